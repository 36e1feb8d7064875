using System;
using System.Globalization;
using Raylib_cs;
using Slowshot.Bench.Bare;

namespace Slowshot.BareWindow;

/// <summary>
/// The floor under the game's start-up in the window: Raylib-cs opens the same window with the same
/// flags and presents cleared frames, nothing else. It logs its figures in the game's own words.
/// Usage: bare-window [--frames N]
/// </summary>
internal static class Program
{
    private const int Width = 480;
    private const int Height = 960;

    private static int Main(string[] args)
    {
        var frames = args is ["--frames", var count] ? int.Parse(count, CultureInfo.InvariantCulture) : 1;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(Width, Height, "bare window");
        Raylib.SetTargetFPS(60);
        var cpuAtFirstFrame = TimeSpan.Zero;
        var drawn = 0;
        while (drawn < frames && !Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.EndDrawing();
            drawn++;
            if (drawn == 1)
            {
                cpuAtFirstFrame = BareFigures.FirstFrame();
            }
        }
        BareFigures.Stopped(cpuAtFirstFrame, drawn);
        Raylib.CloseWindow();
        return 0;
    }
}
