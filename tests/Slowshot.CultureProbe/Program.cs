/*
 * Prints the country report for the system's region and the given data folder; a wrong argument
 * count exits with 2.
 */
using System;
using Slowshot.Engine.Platform;

namespace Slowshot.CultureProbe;

internal static class Program
{
    private static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("Usage: Slowshot.CultureProbe DATA-FOLDER");
            return 2;
        }
        Console.Write(CountryReport.Write(DeviceRegion.System(), args[0]));
        return 0;
    }
}
