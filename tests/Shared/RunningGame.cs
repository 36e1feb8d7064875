using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Text;
using System.Threading;

namespace Slowshot.Tests.Programs;

/// <summary>The built game started as its own process, the way a player starts it, to be watched and stopped from outside while it runs.</summary>
public sealed class RunningGame : IDisposable
{
    private readonly Process process;
    private readonly StringBuilder errors = new();

    public RunningGame(params string[] arguments)
        : this(null, arguments)
    {
    }

    /// <summary>Starts the game on <paramref name="display"/>; null keeps the test's own display.</summary>
    public RunningGame(string? display, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (display is not null)
        {
            start.Environment["DISPLAY"] = display;
        }
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "slowshot.dll"));
        foreach (var argument in arguments)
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

    public bool HasExited => process.HasExited;

    /// <summary>Everything written to stderr so far (the log goes there too).</summary>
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

    /// <summary>Waits for a condition while the program runs; false when it did not hold in time or the program ended first.</summary>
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
            Thread.Sleep(20);
        }
        return false;
    }

    /// <summary>Sends SIGTERM, as a desktop session or a service manager does; false when kill could not send it.</summary>
    public bool Terminate()
    {
        using var kill = Process.Start("kill", ["-TERM", Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
        return kill.ExitCode == 0;
    }

    /// <summary>The exit code; null when the program did not end in time.</summary>
    public int? TryWaitForExit(int timeoutSeconds)
    {
        if (!process.WaitForExit(timeoutSeconds * 1000))
        {
            return null;
        }
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>The exit code once the program has ended by itself; a program still running then is killed and the wait fails.</summary>
    public int WaitForExit(int timeoutSeconds = 60)
    {
        if (TryWaitForExit(timeoutSeconds) is { } code)
        {
            return code;
        }
        process.Kill(true);
        throw new TimeoutException("slowshot did not end within " + timeoutSeconds + " s.\n" + Errors);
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
}
