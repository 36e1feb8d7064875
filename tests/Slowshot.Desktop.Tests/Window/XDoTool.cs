using System;
using System.Diagnostics;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>
/// xdotool on one display, in a process of its own: the focus taken and given as a click would, a window
/// minimised and restored as its buttons would. An X error there ends only that process, never the test run.
/// </summary>
internal static class XDoTool
{
    public static bool Installed => XServer.FindOnPath("xdotool") is not null;

    /// <summary>What xdotool printed; empty when it failed (a window not yet shown, say).</summary>
    public static string Run(string display, params string[] arguments)
    {
        var start = new ProcessStartInfo(XServer.FindOnPath("xdotool")!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.Environment["DISPLAY"] = display;
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(20_000))
        {
            process.Kill();
            throw new TimeoutException("xdotool " + string.Join(' ', arguments) + " did not end.");
        }
        return process.ExitCode == 0 ? output.Result.Trim() : string.Empty;
    }

    /// <summary>The top-level window of a process, by its _NET_WM_PID; empty while it has none.</summary>
    public static string WindowOf(string display, int processId)
    {
        var found = Run(display, "search", "--pid", processId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var end = found.IndexOf('\n', StringComparison.Ordinal);
        return end < 0 ? found : found[..end];
    }

    /// <summary>The root window, where the focus goes when nothing else has it.</summary>
    public static string Root(string display) => Run(display, "search", "--maxdepth", "0", "--name", "");
}
