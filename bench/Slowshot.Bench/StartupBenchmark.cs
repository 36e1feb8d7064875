using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Text.RegularExpressions;

namespace Slowshot.Bench;

/// <summary>
/// Process start to the first presented frame, as the program itself logs it, over several cold
/// runs of the real binary: headless always, in a window when there is a display.
/// </summary>
internal static partial class StartupBenchmark
{
    private const int Runs = 5;

    public static IEnumerable<string> Rows()
    {
        yield return Row("startup-headless", "--headless --frames 1");
    }

    /// <summary>The game's window, then the bare Raylib reference's, for comparison.</summary>
    public static IEnumerable<string> WindowRow()
    {
        yield return Row("startup-window", "--frames 1");
        yield return Row("startup-window-reference", "--frames 1", "slowshot-window-reference.dll");
    }

    private static string Row(string name, string arguments, string program = "slowshot.dll")
    {
        var samples = new List<double>(Runs);
        for (var i = 0; i < Runs; i++)
        {
            var figure = RunOnce(program, arguments);
            if (figure is null)
            {
                return name + ": failed (the program logged no first frame)";
            }
            samples.Add(figure.Value);
        }
        samples.Sort();
        return string.Create(CultureInfo.InvariantCulture, $"{name}: {samples[Runs / 2]:0} ms to the first frame (median of {Runs})");
    }

    private static double? RunOnce(string program, string arguments)
    {
        var data = Path.Combine(Path.GetTempPath(), "slowshot-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            var start = new ProcessStartInfo("dotnet")
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, program));
            foreach (var part in arguments.Split(' '))
            {
                start.ArgumentList.Add(part);
            }
            if (program == "slowshot.dll")
            {
                start.ArgumentList.Add("--data");
                start.ArgumentList.Add(data);
            }
            using var process = Process.Start(start)!;
            _ = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            var match = FirstFrame().Match(errors);
            return match.Success ? double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : null;
        }
        finally
        {
            if (Directory.Exists(data))
            {
                Directory.Delete(data, true);
            }
        }
    }

    [GeneratedRegex(@"First frame presented (\d+) ms")]
    private static partial Regex FirstFrame();
}
