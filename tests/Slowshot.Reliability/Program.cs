using System;
using System.Globalization;
using Slowshot.Reliability.Soak;

namespace Slowshot.Reliability;

internal static class Program
{
    private const string Usage = """
        Usage: Slowshot.Reliability play --data DIR [--seed N]
               Slowshot.Reliability soak STAGES
        """;

    private static int Main(string[] args)
    {
        if (args.Length >= 3 && args[0] == "play" && args[1] == "--data")
        {
            var seed = args.Length == 5 && args[3] == "--seed" ? int.Parse(args[4], CultureInfo.InvariantCulture) : Environment.TickCount;
            return BotPlayer.Run(args[2], seed);
        }
        if (args.Length == 2 && args[0] == "soak")
        {
            Console.WriteLine(SoakRun.Measure(int.Parse(args[1], CultureInfo.InvariantCulture)).Row());
            return 0;
        }
        Console.Error.WriteLine(Usage);
        return 2;
    }
}
