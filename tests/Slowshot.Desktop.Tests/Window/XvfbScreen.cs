/*
 * Starts Xvfb on a display number that looks free and hands back its DISPLAY name once the
 * server's socket exists. Start tries numbers one after another until a server comes up, and
 * throws when none does. The returned object owns the server process, which runs until Dispose
 * kills it.
 */
using System;
using System.Diagnostics;
using System.IO;
using System.Threading;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>An X server of a chosen screen size, started for one test and stopped after it.</summary>
public sealed class XvfbScreen : IDisposable
{
    private const string Program = "Xvfb";

    private readonly Process process;

    private XvfbScreen(Process process, string display)
    {
        this.process = process;
        Display = display;
    }

    /// <summary>The DISPLAY value that names this server.</summary>
    public string Display { get; }

    public static bool Installed => Find() is not null;

    public static XvfbScreen Start(int width, int height)
    {
        var program = Find() ?? throw new InvalidOperationException("Xvfb is not installed.");
        // The process id spreads the starting point over 140 to 189, so that test processes
        // running side by side seldom try the same number first: id 1234 gives 140 + 34 = 174.
        for (var number = 140 + Environment.ProcessId % 50; number < 400; number++)
        {
            // Either file marks the number as taken, perhaps by a server that is still starting.
            if (File.Exists("/tmp/.X" + number + "-lock") || File.Exists("/tmp/.X11-unix/X" + number))
            {
                continue;
            }
            var start = new ProcessStartInfo(program)
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                UseShellExecute = false,
            };
            foreach (var argument in new[] { ":" + number, "-screen", "0", width + "x" + height + "x24", "-nolisten", "tcp" })
            {
                start.ArgumentList.Add(argument);
            }
            var server = Process.Start(start)!;
            // Output is drained and dropped, as a full pipe could block the server.
            _ = server.StandardOutput.ReadToEndAsync();
            _ = server.StandardError.ReadToEndAsync();
            // Up to 100 waits of 50 ms, about five seconds, cut short if the server exits.
            for (var wait = 0; wait < 100 && !server.HasExited; wait++)
            {
                if (File.Exists("/tmp/.X11-unix/X" + number))
                {
                    return new XvfbScreen(server, ":" + number);
                }
                Thread.Sleep(50);
            }
            // Another server took the number first, or this one did not come up: try the next.
            if (!server.HasExited)
            {
                server.Kill();
            }
            server.Dispose();
        }
        throw new InvalidOperationException("No free display number for Xvfb.");
    }

    /// <summary>
    /// Gives the first match on PATH, or null when there is none or the system is not Linux. Empty
    /// PATH entries are passed over, as they would otherwise mean the current directory.
    /// </summary>
    private static string? Find()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(':'))
        {
            var path = Path.Combine(folder, Program);
            if (folder.Length > 0 && File.Exists(path))
            {
                return path;
            }
        }
        return null;
    }

    public void Dispose()
    {
        // Killing a process that has already ended is avoided, and the wait is limited to five
        // seconds so that cleanup cannot hang the run.
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit(5000);
        }
        process.Dispose();
    }
}
