/*
 * Fuzzes eight loaders one after another and returns their reports in target order. The targets
 * share one scratch folder, and the stage target also uses the host created here.
 */
using System;
using System.Collections.Generic;
using System.IO;
using Slowshot.Engine.Hosting;

namespace Slowshot.Reliability.Fuzz;

/// <summary>Every loader's fuzzer in turn, each from its own seed, in a scratch folder removed afterwards.</summary>
public static class FuzzSuite
{
    public static List<FuzzReport> Run(int inputs, int seed)
    {
        var scratch = Path.Combine(Path.GetTempPath(), "slowshot-fuzz-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Declared inside the try, so the host is disposed before the finally block deletes
            // the folder.
            using var host = new HeadlessHost();
            var targets = new[]
            {
                LoaderTargets.Preferences(Path.Combine(scratch, "prefs")),
                StageTarget.Create(host, Path.Combine(scratch, "stages")),
                LoaderTargets.Scripts(),
                LoaderTargets.CommandLine(),
                NameListTarget.Create(),
                CatalogueTargets.Assets(),
                CatalogueTargets.Promotion(),
                CatalogueTargets.Version(),
            };
            var reports = new List<FuzzReport>();
            for (var i = 0; i < targets.Length; i++)
            {
                Directory.CreateDirectory(Path.Combine(scratch, "prefs"));
                // Seeds follow position: with seed 20 the third target gets 22, so inserting a
                // target changes the inputs of those after it.
                reports.Add(Fuzzer.Run(targets[i], inputs, seed + i));
            }
            return reports;
        }
        finally
        {
            // If the host fails to start, the folder does not exist yet, and deleting it would
            // hide the first exception.
            if (Directory.Exists(scratch))
            {
                Directory.Delete(scratch, true);
            }
        }
    }
}
