using System;
using System.Diagnostics;
using System.IO;
using Slowshot.Tests.Programs;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>
/// The built game in a window on a given display, left running while a test drives it from outside, and
/// read through what it writes in its data folder: the log (every level) and the saves.
/// </summary>
internal sealed class DrivenGame : IDisposable
{
    private readonly RunningGame game;
    private readonly string data;

    public DrivenGame(string display, string data)
    {
        this.data = data;
        game = new RunningGame(display, ["--data", data, "--window", "240x480"]);
    }

    public int Id => game.Id;

    public string Errors => game.Errors;

    /// <summary>The log file as far as it is written, debug lines included.</summary>
    public string Log => Read("slowshot.log");

    /// <summary>prefs.json as it stands on disk; empty before the first save.</summary>
    public string Preferences => Read("prefs.json");

    /// <summary>Waits while the game runs; false when the condition did not hold in time.</summary>
    public bool WaitFor(Func<bool> condition, int timeoutSeconds = 60) => game.WaitFor(condition, timeoutSeconds);

    /// <summary>Does <paramref name="act"/> again, a second apart, until <paramref name="condition"/> holds; false when it never did.</summary>
    public bool RepeatUntil(Action act, Func<bool> condition, int timeoutSeconds = 60)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(timeoutSeconds) && !game.HasExited)
        {
            act();
            if (WaitFor(condition, 1))
            {
                return true;
            }
        }
        return condition();
    }

    public void Terminate() => game.Terminate();

    /// <summary>The exit code; null when the game did not end in time.</summary>
    public int? WaitForExit(int timeoutSeconds = 30) => game.TryWaitForExit(timeoutSeconds);

    public void Dispose() => game.Dispose();

    private string Read(string name)
    {
        var path = Path.Combine(data, name);
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var reader = new StreamReader(file);
            return reader.ReadToEnd();
        }
        catch (Exception problem) when (problem is FileNotFoundException or DirectoryNotFoundException)
        {
            return string.Empty;
        }
    }
}
