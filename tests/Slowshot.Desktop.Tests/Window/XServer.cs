using System;
using System.Diagnostics;
using System.IO;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>An Xvfb of a test's own, on a display number it picks itself, ended with the test.</summary>
public sealed class XServer : IDisposable
{
    private readonly Process process;

    private XServer(Process process, string display)
    {
        this.process = process;
        Display = display;
    }

    /// <summary>As DISPLAY names it, ":N".</summary>
    public string Display { get; }

    public static bool Installed => FindOnPath("Xvfb") is not null;

    /// <summary>Starts Xvfb with <paramref name="arguments"/> (screen, extensions) and waits until it takes connections.</summary>
    public static XServer Start(string arguments)
    {
        // -displayfd 1: Xvfb picks a free number and writes it to stdout once it is ready.
        var start = new ProcessStartInfo(FindOnPath("Xvfb")!, "-displayfd 1 -nolisten tcp " + arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var number = process.StandardOutput.ReadLine();
        if (string.IsNullOrWhiteSpace(number))
        {
            process.Kill();
            process.Dispose();
            throw new InvalidOperationException("Xvfb " + arguments + " did not start.");
        }
        return new XServer(process, ":" + number.Trim());
    }

    /// <summary>A display that no X server serves: no socket and no lock file for its number.</summary>
    public static string Unserved()
    {
        for (var number = 999; number > 900; number--)
        {
            if (!File.Exists("/tmp/.X11-unix/X" + number) && !File.Exists("/tmp/.X" + number + "-lock"))
            {
                return ":" + number;
            }
        }
        throw new InvalidOperationException("Every display number from 901 to 999 is in use.");
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit();
        }
        process.Dispose();
    }

    /// <summary>The program of that name on PATH; null when none is installed.</summary>
    internal static string? FindOnPath(string name)
    {
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(Path.PathSeparator))
        {
            var path = Path.Combine(folder, name);
            if (folder.Length > 0 && File.Exists(path))
            {
                return path;
            }
        }
        return null;
    }
}
