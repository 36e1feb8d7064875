using System;

namespace Slowshot.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var options = DesktopOptions.Parse(args, out var error);
        if (options is null)
        {
            Console.Error.WriteLine("slowshot: " + error);
            // The reason stays in sight; the whole help would push it off the top of the terminal.
            Console.Error.WriteLine("slowshot: run slowshot --help for the options.");
            return ExitCodes.Usage;
        }
        if (options.Help)
        {
            Console.WriteLine(DesktopOptions.Usage);
            return ExitCodes.Ok;
        }
        return new DesktopApp(options).Run();
    }
}
