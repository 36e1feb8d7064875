using System;
using System.Diagnostics;
using System.IO;
using System.Text;
using System.Threading;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>
/// The built game in a window on a given display, left running while a test drives it from outside, and
/// read through what it writes in its data folder: the log (every level) and the saves.
/// </summary>
internal sealed class DrivenGame : IDisposable
{
    private readonly Process process;
    private readonly string data;
    private readonly StringBuilder errors = new();

    public DrivenGame(string display, string data)
    {
        this.data = data;
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        start.Environment["DISPLAY"] = display;
        foreach (var argument in new[] { Path.Combine(AppContext.BaseDirectory, "slowshot.dll"), "--data", data, "--window", "240x480" })
        {
            start.ArgumentList.Add(argument);
        }
        process = new Process { StartInfo = start };
        process.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
            {
                errors.AppendLine(line.Data);
            }
        };
        process.OutputDataReceived += (_, _) => { };
        process.Start();
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    public int Id => process.Id;

    public string Errors
    {
        get
        {
            lock (errors)
            {
                return errors.ToString();
            }
        }
    }

    /// <summary>The log file as far as it is written, debug lines included.</summary>
    public string Log => Read("slowshot.log");

    /// <summary>prefs.json as it stands on disk; empty before the first save.</summary>
    public string Preferences => Read("prefs.json");

    /// <summary>Waits while the game runs; false when the condition did not hold in time.</summary>
    public bool WaitFor(Func<bool> condition, int timeoutSeconds = 60)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(timeoutSeconds))
        {
            if (condition())
            {
                return true;
            }
            if (process.HasExited)
            {
                return condition();
            }
            Thread.Sleep(50);
        }
        return false;
    }

    /// <summary>Does <paramref name="act"/> again, a second apart, until <paramref name="condition"/> holds; false when it never did.</summary>
    public bool RepeatUntil(Action act, Func<bool> condition, int timeoutSeconds = 60)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(timeoutSeconds) && !process.HasExited)
        {
            act();
            if (WaitFor(condition, 1))
            {
                return true;
            }
        }
        return condition();
    }

    public void Terminate()
    {
        using var kill = Process.Start("kill", ["-TERM", Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
    }

    /// <summary>The exit code; null when the game did not end in time.</summary>
    public int? WaitForExit(int timeoutSeconds = 30)
    {
        if (!process.WaitForExit(timeoutSeconds * 1000))
        {
            return null;
        }
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(true);
            process.WaitForExit(5000);
        }
        process.Dispose();
    }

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
