using System;
using System.Globalization;
using System.IO;
using Raylib_cs;
using Slowshot.Desktop;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Rendering;

namespace Slowshot.WindowReference;

/// <summary>
/// What the window costs with nothing but plain Raylib: the game plays the stage and script
/// headless, and each frame its 3D scene is drawn with Raylib's own calls straight to a plain
/// window (no UI). The benchmark runs it beside the game and compares the CPU time per frame.
/// With --draw-list, it also keeps the last frame's draw calls in FILE, for the bare stage program.
/// Usage: slowshot-window-reference --stage N --script FILE --frames N [--window WxH] [--draw-list FILE]
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var stage = 1;
        var frames = 600;
        string? scriptPath = null;
        string? drawListPath = null;
        int width = 480, height = 960;
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--stage":
                    stage = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
                    break;
                case "--frames":
                    frames = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
                    break;
                case "--script":
                    scriptPath = args[i + 1];
                    break;
                case "--draw-list":
                    drawListPath = args[i + 1];
                    break;
                case "--window":
                    var size = args[i + 1].Split('x');
                    width = int.Parse(size[0], CultureInfo.InvariantCulture);
                    height = int.Parse(size[1], CultureInfo.InvariantCulture);
                    break;
                default:
                    Console.Error.WriteLine("slowshot-window-reference: unknown option " + args[i]);
                    return 2;
            }
        }

        using var host = new HeadlessHost(new HeadlessOptions { BackbufferSize = new PixelSize(width, height) });
        host.Log.Attach(new StderrLogSink());
        var player = scriptPath is null
            ? null
            : new ScriptPlayer(InputScript.Parse(File.ReadAllText(scriptPath), scriptPath), new HeadlessScriptTarget(host), host.Log, host.LogLines, TapLocator.For(host.Context));
        host.Context.Preferences.SetInt("StageIndex", stage - 1);
        Slowshot.Game.Content.GameBoot.Start(host.Context);

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(width, height, "Slowshot reference");
        Raylib.SetTargetFPS(60);
        var registry = RenderRegistry.Of(host.Context);
        var scene = new ReferenceScene(registry, height);
        var drawn = 0;
        var firstFrameCpu = TimeSpan.Zero;
        while (drawn < frames && !Raylib.WindowShouldClose())
        {
            if (player is not null && (player.BeforeFrame() is not null || player.Finished))
            {
                break;
            }
            host.RunFrame();
            var recorder = drawListPath is not null && drawn == frames - 1 ? new DrawListWriter() : null;
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            var main = registry.MainCamera;
            var cameras = registry.Cameras;
            for (var c = 0; c < cameras.Count; c++)
            {
                if (cameras[c].IsActiveAndEnabled)
                {
                    // Cameras under the main one are backgrounds (the sky): drawn without writing depth, so nothing needs clearing after them.
                    scene.DrawCamera(cameras[c], writeDepth: ReferenceEquals(cameras[c], main), drawn, recorder);
                }
            }
            Raylib.EndDrawing();
            recorder?.Write(drawListPath!, width, height);
            drawn++;
            if (drawn == 1)
            {
                firstFrameCpu = RunFigures.FirstFrame(host.Log, new SystemWallClock());
            }
        }
        RunFigures.Stopped(host.Log, firstFrameCpu, drawn);
        scene.Dispose();
        Raylib.CloseWindow();
        return 0;
    }
}
