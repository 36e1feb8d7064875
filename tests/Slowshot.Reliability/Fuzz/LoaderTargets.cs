using System;
using System.Collections.Generic;
using System.IO;
using System.Text;
using Slowshot.Desktop;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Storage;

namespace Slowshot.Reliability.Fuzz;

/// <summary>The loaders that read what a player or a packager can put in front of the game, each as a fuzz target.</summary>
public static class LoaderTargets
{
    public const string ScriptName = "fuzz.txt";

    /// <summary>
    /// prefs.json in a data folder of its own inside <paramref name="sandbox"/>: the store loads it (or
    /// says once why not), then saves a change. Nothing may appear in the sandbox beside the data folder.
    /// </summary>
    public static FuzzTarget Preferences(string sandbox)
    {
        var data = Path.Combine(sandbox, "data");
        var path = Path.Combine(data, "prefs.json");
        return new FuzzTarget("prefs.json", PreferenceSamples(), bytes =>
        {
            if (Directory.Exists(data))
            {
                Directory.Delete(data, true);
            }
            Directory.CreateDirectory(data);
            File.WriteAllBytes(path, bytes);
            var lines = new MemoryLogSink();
            var log = new EngineLog();
            log.Attach(lines);
            var store = new PreferencesStore(path, log);
            store.SetInt("StageIndex", store.GetInt("StageIndex") + 1);
            store.Save();
            if (Directory.GetFileSystemEntries(sandbox).Length != 1)
            {
                throw new FuzzFaultException("something was written beside the data folder: " + string.Join(", ", Directory.GetFileSystemEntries(sandbox)));
            }
            return lines.Lines.Count switch
            {
                0 => FuzzOutcome.Loaded,
                1 => FuzzOutcome.Refused(lines.Lines[0].Line),
                _ => throw new FuzzFaultException("the store said " + lines.Lines.Count + " things: " + string.Join(" | ", lines.Lines)),
            };
        }, path);
    }

    /// <summary>A <c>--script</c> file, as the program reads it.</summary>
    public static FuzzTarget Scripts() => new("script", Samples(Path.Combine(AppContext.BaseDirectory, "e2e"), "*.txt"), bytes =>
    {
        try
        {
            InputScript.Parse(Encoding.UTF8.GetString(bytes), ScriptName);
            return FuzzOutcome.Loaded;
        }
        catch (FormatException problem)
        {
            return FuzzOutcome.Refused(problem.Message);
        }
    }, ScriptName + ":");

    /// <summary>The command line, one argument a line; a refusal names the option at fault, so only its presence is checked.</summary>
    public static FuzzTarget CommandLine() => new("command-line", CommandLineSamples(), bytes =>
    {
        // No argument can hold a NUL: the system ends each one there, so it parts them here too.
        var args = Encoding.UTF8.GetString(bytes).Split('\n', '\0');
        var options = DesktopOptions.Parse(args, out var error);
        if (options is null)
        {
            return FuzzOutcome.Refused(error ?? string.Empty);
        }
        if (options.DataFolder is not null)
        {
            UserFolders.ForDataFolder(options.DataFolder);
        }
        return FuzzOutcome.Loaded;
    }, string.Empty);

    public static IReadOnlyList<byte[]> Samples(string folder, string pattern)
    {
        var files = Directory.GetFiles(folder, pattern);
        Array.Sort(files, StringComparer.Ordinal);
        var samples = new List<byte[]>(files.Length);
        foreach (var file in files)
        {
            samples.Add(File.ReadAllBytes(file));
        }
        return samples;
    }

    private static List<byte[]> PreferenceSamples()
    {
        var folder = Path.Combine(Path.GetTempPath(), "slowshot-fuzz-samples-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Written by the store itself, so the samples are exactly what players' disks hold.
            var path = Path.Combine(folder, "prefs.json");
            var store = new PreferencesStore(path, new EngineLog());
            store.SetInt("StageIndex", 12);
            store.SetInt("EndStage", 10);
            store.SetInt("Sound", 1);
            store.SetFloat("Volume", 0.5f);
            store.SetFloat("Odd", float.NaN);
            store.SetFloat("Far", float.NegativeInfinity);
            store.SetString("Name", "정수 🎯");
            store.SetString("Empty", "");
            store.Save();
            var full = File.ReadAllBytes(path);
            return [full, Encoding.UTF8.GetBytes("{\"version\":1,\"ints\":{\"StageIndex\":3},\"floats\":{},\"texts\":{}}"), Encoding.UTF8.GetBytes("{\"ints\":{\"A\":1}}")];
        }
        finally
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, true);
            }
        }
    }

    private static List<byte[]> CommandLineSamples() =>
    [
        Encoding.UTF8.GetBytes("--window\n480x960\n--data\nsaves\n--stage\n3"),
        Encoding.UTF8.GetBytes("--headless\n--frames\n120\n--script\ne2e/clear-stage-1.txt\n--data\n/tmp/slowshot"),
        Encoding.UTF8.GetBytes("--fullscreen\n--screenshot\nshot.png\n--frames\n2"),
        Encoding.UTF8.GetBytes("--help"),
    ];
}
