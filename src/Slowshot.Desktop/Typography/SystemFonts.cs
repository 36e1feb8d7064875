/*
 * Resolves the path of a regular or a bold face by running fc-match, and falls back to a fixed
 * list when that answers null. The weights are looked up separately, so they can come from
 * different families. Nothing is cached: each call outside Windows starts a process and blocks on
 * it, which is why FontFiles calls from a worker thread. A path is judged by extension and
 * existence; the font's contents are not read here.
 */
using System;
using System.Diagnostics;
using System.IO;

namespace Slowshot.Desktop.Typography;

/// <summary>Finds a regular and a bold sans-serif TrueType face on this machine: fontconfig first, then the usual paths.</summary>
internal static class SystemFonts
{
    private static readonly string[] RegularPaths =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/System/Library/Fonts/Supplemental/Arial.ttf",
        "/Library/Fonts/Arial.ttf",
        @"C:\Windows\Fonts\arial.ttf",
        @"C:\Windows\Fonts\segoeui.ttf",
    };

    /// <summary>
    /// Families stand in the same order as in RegularPaths, so with both weights of a family
    /// installed the two searches settle on the same one.
    /// </summary>
    private static readonly string[] BoldPaths =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
        "/Library/Fonts/Arial Bold.ttf",
        @"C:\Windows\Fonts\arialbd.ttf",
        @"C:\Windows\Fonts\segoeuib.ttf",
    };

    public static string? Regular() => Ask("sans-serif") ?? FirstExisting(RegularPaths);

    public static string? Bold() => Ask("sans-serif:bold") ?? FirstExisting(BoldPaths);

    private static string? FirstExisting(string[] paths)
    {
        foreach (var path in paths)
        {
            if (File.Exists(path))
            {
                return path;
            }
        }
        return null;
    }

    /// <summary>Asks fc-match for a TrueType file; null when fontconfig is missing or answers something else.</summary>
    private static string? Ask(string pattern)
    {
        if (OperatingSystem.IsWindows())
        {
            return null;
        }
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add("--format=%{file}");
            // For bold this gives "sans-serif:bold:fontformat=TrueType".
            start.ArgumentList.Add(pattern + ":fontformat=TrueType");
            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }
            // Output is drained before waiting, since a child blocked on a full pipe would not
            // exit.
            var path = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(5000))
            {
                process.Kill();
                return null;
            }
            // fc-match answers with its nearest match, which may be another format; an .otf path,
            // for example, becomes null and the fixed list is tried.
            return path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) && File.Exists(path) ? path : null;
        }
        catch (Exception problem) when (problem is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            // Process.Start throws Win32Exception when fc-match is not installed.
            return null;
        }
    }
}
