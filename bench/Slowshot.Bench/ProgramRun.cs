using System;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Text;
using System.Text.RegularExpressions;

namespace Slowshot.Bench;

/// <summary>
/// One run of a published program to its end: what it logged, when (timed from just before the
/// process is started) the line that marks its first frame came, the CPU time of the whole run, and
/// the figures of its last line.
/// </summary>
internal sealed partial record ProgramRun(string Errors, double? MarkMs, double? CpuMs)
{
    /// <summary>The game's line, and the bare programs', after the first presented frame.</summary>
    public const string FirstFrameMark = "First frame presented";

    /// <summary>The bare .NET program's one line.</summary>
    public const string HelloMark = "Hello.";

    /// <summary>CPU time (user and system) per frame after the first, as the program logged it.</summary>
    public double? CpuMsPerFrame => Figures() is { } f ? f.Frames > 0 ? f.CpuMs / f.Frames : 0 : null;

    /// <summary>Peak resident memory in MiB, as the program logged it.</summary>
    public double? PeakMiB => Figures()?.PeakMiB;

    /// <summary>
    /// Runs <paramref name="launcher"/> with <paramref name="arguments"/>; the game gets a fresh data
    /// folder, removed afterwards. The working folder is a temporary one, never the program's own.
    /// </summary>
    public static ProgramRun Of(string launcher, string mark, params string[] arguments)
    {
        var scratch = Path.Combine(Path.GetTempPath(), "slowshot-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(scratch);
        try
        {
            var start = new ProcessStartInfo(launcher)
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                UseShellExecute = false,
                WorkingDirectory = scratch,
            };
            foreach (var argument in arguments)
            {
                start.ArgumentList.Add(argument);
            }
            if (Path.GetFileNameWithoutExtension(launcher) == "slowshot")
            {
                start.ArgumentList.Add("--data");
                start.ArgumentList.Add(Path.Combine(scratch, "data"));
            }
            var errors = new StringBuilder();
            double? markMs = null;
            var cpuBefore = CpuClock.Children();
            var clock = Stopwatch.StartNew();
            using var process = Process.Start(start)!;
            _ = process.StandardOutput.ReadToEndAsync();
            while (process.StandardError.ReadLine() is { } line)
            {
                if (markMs is null && line.Contains(mark, StringComparison.Ordinal))
                {
                    markMs = clock.Elapsed.TotalMilliseconds;
                }
                errors.AppendLine(line);
            }
            process.WaitForExit();
            var cpu = CpuClock.Children() - cpuBefore;
            return process.ExitCode == 0 ? new ProgramRun(errors.ToString(), markMs, cpu / 1000.0) : new ProgramRun(errors.ToString(), null, null);
        }
        finally
        {
            Directory.Delete(scratch, true);
        }
    }

    private (double CpuMs, double Frames, double PeakMiB)? Figures()
    {
        var match = CpuFigure().Match(Errors);
        return match.Success
            ? (Parse(match.Groups[1].Value), Parse(match.Groups[2].Value), Parse(match.Groups[3].Value))
            : null;
    }

    private static double Parse(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"CPU time after the first frame: (\d+) ms over (\d+) frames; peak resident memory (\d+) MiB")]
    private static partial Regex CpuFigure();
}
