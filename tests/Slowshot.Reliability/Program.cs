/*
 * Picks one of four runs from the command line by its first word and argument count, and turns the
 * outcome into the process exit code. Arguments that match no form print the usage to the error
 * stream and give 2. Numbers are parsed with the invariant culture, and a malformed one throws
 * instead of reaching the usage text.
 */
using System;
using System.Globalization;
using System.IO;
using Slowshot.Reliability.Fuzz;
using Slowshot.Reliability.Soak;

namespace Slowshot.Reliability;

internal static class Program
{
    private const string Usage = """
        Usage: Slowshot.Reliability play --data DIR [--seed N]
               Slowshot.Reliability soak STAGES
               Slowshot.Reliability window-soak STAGES
               Slowshot.Reliability fuzz INPUTS SEED [CRASH-FOLDER]
        """;

    private static int Main(string[] args)
    {
        if (args.Length >= 3 && args[0] == "play" && args[1] == "--data")
        {
            // A seed is read only when exactly five arguments are given; otherwise the tick count
            // makes each run differ.
            var seed = args.Length == 5 && args[3] == "--seed" ? int.Parse(args[4], CultureInfo.InvariantCulture) : Environment.TickCount;
            return BotPlayer.Run(args[2], seed);
        }
        if (args.Length == 2 && args[0] == "soak")
        {
            Console.WriteLine(SoakRun.Measure(int.Parse(args[1], CultureInfo.InvariantCulture)).Row());
            return 0;
        }
        if (args.Length == 2 && args[0] == "window-soak")
        {
            return WindowSoak.Run(int.Parse(args[1], CultureInfo.InvariantCulture));
        }
        if (args.Length is 3 or 4 && args[0] == "fuzz")
        {
            // Summed over all reports, so crash counts of 2 and 0 still make the exit code 1.
            var crashes = 0;
            foreach (var report in FuzzSuite.Run(int.Parse(args[1], CultureInfo.InvariantCulture), int.Parse(args[2], CultureInfo.InvariantCulture)))
            {
                Console.WriteLine(report.Details());
                crashes += report.Crashes.Count;
                if (args.Length == 4)
                {
                    // Kept so that each can be cut down to a fixture.
                    Directory.CreateDirectory(args[3]);
                    foreach (var crash in report.Crashes)
                    {
                        // The name joins report and input, so a later run into the same folder
                        // overwrites files of equal name.
                        File.WriteAllBytes(Path.Combine(args[3], report.Name + "-" + crash.Input), crash.Data);
                    }
                }
            }
            return crashes == 0 ? 0 : 1;
        }
        Console.Error.WriteLine(Usage);
        return 2;
    }
}
