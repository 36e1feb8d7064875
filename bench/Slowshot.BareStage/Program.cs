using System;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Slowshot.Bench.Bare;

namespace Slowshot.BareStage;

/// <summary>
/// The floor under the game drawing a stage: one frame of it, kept by the window reference, drawn again
/// every frame with Raylib alone (the same meshes, programs, colours, cameras and light), with nothing
/// else in the process. It logs its figures in the game's own words.
/// Usage: bare-stage --draw-list FILE [--frames N]
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        string? path = null;
        var frames = 1;
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--draw-list":
                    path = args[i + 1];
                    break;
                case "--frames":
                    frames = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
                    break;
                default:
                    Console.Error.WriteLine("bare-stage: unknown option " + args[i]);
                    return 2;
            }
        }
        if (path is null)
        {
            Console.Error.WriteLine("bare-stage: --draw-list FILE is needed");
            return 2;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(480, 960, "bare stage");
        Raylib.SetTargetFPS(60);
        var list = DrawList.Load(path);
        Raylib.SetWindowSize(list.Width, list.Height);
        var programs = new Shader[list.Fragments.Length];
        for (var i = 0; i < programs.Length; i++)
        {
            programs[i] = Raylib.LoadShaderFromMemory(list.Vertex, list.Fragments[i]);
            SetLight(programs[i], list);
        }
        var material = Raylib.LoadMaterialDefault();
        var cpuAtFirstFrame = TimeSpan.Zero;
        var drawn = 0;
        while (drawn < frames && !Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            foreach (var camera in list.Cameras)
            {
                DrawCamera(camera, list, programs, ref material);
            }
            Raylib.EndDrawing();
            drawn++;
            if (drawn == 1)
            {
                cpuAtFirstFrame = BareFigures.FirstFrame();
            }
        }
        BareFigures.Stopped(cpuAtFirstFrame, drawn);
        foreach (var program in programs)
        {
            Raylib.UnloadShader(program);
        }
        // The meshes live in the window's GL context: they go before it does.
        list.Dispose();
        Raylib.CloseWindow();
        return 0;
    }

    private static unsafe void DrawCamera(DrawListCamera camera, DrawList list, Shader[] programs, ref Material material)
    {
        Rlgl.SetClipPlanes(camera.Near, camera.Far);
        Raylib.BeginMode3D(camera.View);
        if (!camera.WriteDepth)
        {
            Rlgl.DisableDepthMask();
        }
        foreach (var draw in camera.Draws)
        {
            if (draw.CullFace < 0)
            {
                Rlgl.DisableBackfaceCulling();
            }
            else
            {
                Rlgl.EnableBackfaceCulling();
                Rlgl.SetCullFace(draw.CullFace);
            }
            material.Shader = programs[draw.Program];
            material.Maps[(int)MaterialMapIndex.Albedo].Color = draw.Color;
            Raylib.DrawMesh(list.Meshes[draw.Mesh], material, draw.Model);
        }
        Rlgl.SetCullFace(1);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Raylib.EndMode3D();
    }

    /// <summary>The light is the same all frame: set once, where the program has it.</summary>
    private static void SetLight(Shader program, DrawList list)
    {
        SetVector(program, "lightDirection", list.LightDirection);
        SetVector(program, "lightColor", list.LightColor);
        SetVector(program, "ambientColor", list.AmbientColor);
    }

    private static void SetVector(Shader program, string name, Vector3 value)
    {
        var location = Raylib.GetShaderLocation(program, name);
        if (location >= 0)
        {
            Raylib.SetShaderValue(program, location, value, ShaderUniformDataType.Vec3);
        }
    }
}
