using System;
using System.Collections.Generic;
using System.Globalization;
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
        yield return Row("startup-window-reference", "--frames 1", ProgramRun.Reference);
    }

    private static string Row(string name, string arguments, string program = ProgramRun.Game)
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
        var match = FirstFrame().Match(ProgramRun.Errors(program, arguments.Split(' ')));
        return match.Success ? double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : null;
    }

    [GeneratedRegex(@"First frame presented (\d+) ms")]
    private static partial Regex FirstFrame();
}
