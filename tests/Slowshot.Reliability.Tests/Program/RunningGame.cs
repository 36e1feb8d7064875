using System;
using System.Diagnostics;
using System.IO;
using System.Text;
using System.Threading;

namespace Slowshot.Reliability.Tests.Program;

/// <summary>The real program started as its own process, to be stopped from outside while it runs.</summary>
public sealed partial class RunningGame : IDisposable
{
    private readonly Process process;
    private readonly StringBuilder errors = new();

    public RunningGame(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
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

    /// <summary>The exit code once the program has ended by itself.</summary>
    public int WaitForExit(int timeoutSeconds = 60)
    {
        if (!process.WaitForExit(timeoutSeconds * 1000))
        {
            process.Kill(true);
            throw new TimeoutException("slowshot did not end within " + timeoutSeconds + " s.\n" + Errors);
        }
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(true);
            process.WaitForExit();
        }
        process.Dispose();
    }
}
