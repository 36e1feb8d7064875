using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Threading.Tasks;
using Slowshot.Reliability.Kill;

namespace Slowshot.Bench;

/// <summary>
/// The long reliability figures: a thousand kills, SIGTERMs, ten thousand fuzzed inputs per loader,
/// a soak of a thousand stages headless and, with a display, of a hundred in the window. The fuzz and
/// the soaks run in a process of their own each, so that their memory figures are theirs alone.
/// </summary>
internal static class ReliabilityBenchmark
{
    private const int Kills = 1_000;
    private const int Terminations = 200;
    private const int Chains = 4;
    private const int FuzzInputs = 10_000;
    private const int SoakStages = 1_000;
    private const int WindowSoakStages = 100;

    public static IEnumerable<string> Rows()
    {
        foreach (var line in RunReliability("fuzz", FuzzInputs.ToString(CultureInfo.InvariantCulture), "2026"))
        {
            yield return line;
        }
        foreach (var line in RunReliability("soak", SoakStages.ToString(CultureInfo.InvariantCulture)))
        {
            yield return line;
        }
        if (WindowBenchmark.HasDisplay())
        {
            foreach (var line in RunReliability("window-soak", WindowSoakStages.ToString(CultureInfo.InvariantCulture)))
            {
                yield return line;
            }
        }
        yield return KillRow(KillSignal.Kill, Kills, "kills");
        yield return KillRow(KillSignal.Terminate, Terminations, "sigterm");
    }

    /// <summary>Several chains of kills side by side, each on a data folder of its own, added up.</summary>
    private static string KillRow(KillSignal signal, int total, string name)
    {
        var root = Path.Combine(Path.GetTempPath(), "slowshot-bench-kills-" + Guid.NewGuid().ToString("N"));
        try
        {
            var reports = new KillReport[Chains];
            Parallel.For(0, Chains, chain =>
                reports[chain] = KillRun.Run(Path.Combine(root, chain.ToString(CultureInfo.InvariantCulture)), total / Chains, 1000 + chain, signal, signal == KillSignal.Kill ? 1500 : 800));
            int kills = 0, corrupt = 0, lost = 0, highest = -1;
            foreach (var report in reports)
            {
                kills += report.Kills;
                corrupt += report.Corrupt;
                lost += report.Lost;
                highest = Math.Max(highest, report.HighestStageIndex);
                foreach (var problem in report.Problems)
                {
                    Console.Error.WriteLine(name + ": " + problem);
                }
            }
            var row = new KillReport(kills, corrupt, lost, highest, []).Row();
            return (signal == KillSignal.Kill ? row : name + " " + row) + " (highest StageIndex reached " + highest + ")";
        }
        finally
        {
            if (Directory.Exists(root))
            {
                Directory.Delete(root, true);
            }
        }
    }

    private static List<string> RunReliability(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Slowshot.Reliability.dll"));
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }
        using var process = Process.Start(start)!;
        var lines = new List<string>();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(line);
        }
        process.WaitForExit();
        return lines;
    }
}
