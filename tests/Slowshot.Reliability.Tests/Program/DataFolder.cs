using System;
using System.Collections.Generic;
using System.IO;
using System.Text.Json;

namespace Slowshot.Reliability.Tests.Program;

/// <summary>A --data folder for one run of the program, and what its prefs.json holds.</summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>Stage 1 cleared with a straight shot, then the next stage, then a long wait for whoever stops the game.</summary>
    public const string ClearThenWait = "wait 90\ndown 0.5 0.6\nwait 5\nup 0.5 0.6\nwait 480\ntap ButtonNextStage\nwait 1000000\n";

    /// <summary>The same, leaving by itself once the next stage is up.</summary>
    public const string ClearThenQuit = "wait 90\ndown 0.5 0.6\nwait 5\nup 0.5 0.6\nwait 480\ntap ButtonNextStage\nwait 120\nquit\n";

    public DataFolder(string? path = null)
    {
        Path = path ?? System.IO.Path.Combine(System.IO.Path.GetTempPath(), "slowshot-run-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string Preferences => System.IO.Path.Combine(Path, "prefs.json");

    /// <summary>A script written outside the data folder, so that the folder holds only what the game writes.</summary>
    public static string Script(string text)
    {
        var file = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "slowshot-script-" + Guid.NewGuid().ToString("N") + ".txt");
        File.WriteAllText(file, text);
        return file;
    }

    /// <summary>The saved "StageIndex", or -1 while there is none; read without a store, which would move a bad file aside.</summary>
    public int StageIndex()
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(Preferences));
            return json.RootElement.GetProperty("ints").TryGetProperty("StageIndex", out var value) ? value.GetInt32() : -1;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or KeyNotFoundException)
        {
            return -1;
        }
    }

    public void Dispose()
    {
        if (Directory.Exists(Path))
        {
            Directory.Delete(Path, true);
        }
    }
}
