using System;

namespace Slowshot.BareDotnet;

/// <summary>The floor under the game's headless start-up: a .NET program that writes one line and exits.</summary>
internal static class Program
{
    private static int Main()
    {
        Console.Error.WriteLine("Hello.");
        return 0;
    }
}
