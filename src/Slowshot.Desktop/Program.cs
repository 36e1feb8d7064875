using System;

namespace Slowshot.Desktop;

internal static class Program
{
    private static int Main()
    {
        Console.Error.WriteLine("Slowshot: the desktop window is not built yet; run `dotnet test` to exercise the engine.");
        return 0;
    }
}
