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
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            yield return Row("startup-window", "--frames 1");
        }
    }

    private static string Row(string name, string arguments)
    {
        var samples = new List<double>(Runs);
        for (var i = 0; i < Runs; i++)
        {
            var figure = RunOnce(arguments);
            if (figure is null)
            {
                return name + ": failed (the program logged no first frame)";
            }
            samples.Add(figure.Value);
        }
        samples.Sort();
        return string.Create(CultureInfo.InvariantCulture, $"{name}: {samples[Runs / 2]:0} ms to the first frame (median of {Runs})");
    }

    private static double? RunOnce(string arguments)
    {
        var data = Path.Combine(Path.GetTempPath(), "slowshot-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            var program = Path.Combine(AppContext.BaseDirectory, "slowshot.dll");
            var start = new ProcessStartInfo("dotnet")
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add(program);
            foreach (var part in arguments.Split(' '))
            {
                start.ArgumentList.Add(part);
            }
            start.ArgumentList.Add("--data");
            start.ArgumentList.Add(data);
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
