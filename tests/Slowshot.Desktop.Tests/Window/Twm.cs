using System;
using System.Diagnostics;
using System.IO;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>
/// twm on a display of a test's own: the smallest window manager that minimises and restores a window as a
/// desktop does. Bare Xvfb has none, and without one a window cannot be minimised at all.
/// </summary>
internal sealed class Twm : IDisposable
{
    /// <summary>Windows placed without asking, and only the server's built-in font, which Xvfb always has.</summary>
    private const string Settings = """
        RandomPlacement
        NoTitle
        TitleFont "fixed"
        ResizeFont "fixed"
        MenuFont "fixed"
        IconFont "fixed"
        IconManagerFont "fixed"
        """;

    private readonly Process process;

    private Twm(Process process) => this.process = process;

    public static bool Installed => XServer.FindOnPath("twm") is not null;

    /// <summary>Starts twm on <paramref name="display"/>, with its settings file in <paramref name="folder"/>.</summary>
    public static Twm Start(string display, string folder)
    {
        Directory.CreateDirectory(folder);
        var settings = Path.Combine(folder, "twmrc");
        File.WriteAllText(settings, Settings);
        var start = new ProcessStartInfo(XServer.FindOnPath("twm")!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.Environment["DISPLAY"] = display;
        start.ArgumentList.Add("-f");
        start.ArgumentList.Add(settings);
        var process = Process.Start(start)!;
        // It complains of every character set the built-in font lacks; none of that matters here.
        _ = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        return new Twm(process);
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit(5000);
        }
        process.Dispose();
    }
}
