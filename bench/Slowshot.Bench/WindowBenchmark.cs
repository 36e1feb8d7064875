using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;

namespace Slowshot.Bench;

/// <summary>
/// The game's window on a stage, played by the same script for the same number of frames, beside two
/// floors, run in turn (game, reference, bare stage; ten times): the reference, a plain Raylib program
/// that draws the game's 3D scene (the game runs headless inside it, no UI); and the bare stage, which
/// draws one frame of that scene, kept by the reference, with Raylib alone in its process. All are the
/// published builds with the game's runtime settings and shader programs. The CPU figure is user and
/// system time per frame after the first, as each program logs it; under Xvfb that is software
/// rendering, so the CPU is the whole cost, and wall time on a busy machine would mean little.
/// </summary>
internal static class WindowBenchmark
{
    private const int Pairs = 10;
    private const int Frames = 600;
    private const int MemoryFrames = 300;

    /// <summary>Through a stage, the game may hold this many times the bare stage's peak memory.</summary>
    private const double MemoryGoal = 1.15;

    /// <summary>The reference's frame that the bare stage draws: the bullet well on its way.</summary>
    private const int DrawListFrame = 300;

    private static readonly int[] TimedStages = [1, 10];

    public static bool HasDisplay() =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public static IEnumerable<string> Rows()
    {
        foreach (var stage in TimedStages)
        {
            foreach (var row in StageRows(stage))
            {
                yield return row;
            }
        }
        yield return MemoryRow();
    }

    private static IEnumerable<string> StageRows(int stage)
    {
        var game = PublishedPrograms.Launcher(PublishedPrograms.Game);
        var reference = PublishedPrograms.Launcher(PublishedPrograms.Reference);
        var bare = PublishedPrograms.Launcher(PublishedPrograms.BareStage);
        var drawList = Path.Combine(Path.GetTempPath(), "slowshot-bench-draw-list-" + Guid.NewGuid().ToString("N"));
        var name = "window-stage-" + stage.ToString(CultureInfo.InvariantCulture);
        var referenceCpu = new PairedFigure();
        var bareCpu = new PairedFigure();
        var bareMemory = new PairedFigure();
        try
        {
            if (Stage(reference, stage, DrawListFrame, "--draw-list", drawList).PeakMiB is null || !File.Exists(drawList))
            {
                yield return name + ": failed (the reference kept no draw list)";
                yield break;
            }
            var frames = Frames.ToString(CultureInfo.InvariantCulture);
            for (var pair = 0; pair < Pairs; pair++)
            {
                var g = Stage(game, stage, Frames);
                var r = Stage(reference, stage, Frames);
                var b = ProgramRun.Of(bare, ProgramRun.FirstFrameMark, "--draw-list", drawList, "--frames", frames);
                if (g.CpuMsPerFrame is not { } gameCpu || r.CpuMsPerFrame is not { } referenceMs || b.CpuMsPerFrame is not { } bareMs)
                {
                    yield return name + ": failed (" + (g.CpuMsPerFrame is null ? "the game" : r.CpuMsPerFrame is null ? "the reference" : "the bare stage") + " logged no CPU figure)";
                    yield break;
                }
                referenceCpu.Add(gameCpu, referenceMs);
                bareCpu.Add(gameCpu, bareMs);
                bareMemory.Add(g.PeakMiB!.Value, b.PeakMiB!.Value);
            }
        }
        finally
        {
            File.Delete(drawList);
        }
        yield return referenceCpu.Row(name + "-cpu", "reference", "ms/frame", "0.0", null);
        yield return bareCpu.Row(name + "-cpu", "bare stage", "ms/frame", "0.0", null);
        yield return bareMemory.Row(name + "-peak-memory", "bare stage", "MiB", "0", MemoryGoal);
    }

    /// <summary>The highest peak resident memory over the ten stages, each played in the window once.</summary>
    private static string MemoryRow()
    {
        var game = PublishedPrograms.Launcher(PublishedPrograms.Game);
        var reference = PublishedPrograms.Launcher(PublishedPrograms.Reference);
        double gamePeak = 0, referencePeak = 0;
        for (var stage = 1; stage <= 10; stage++)
        {
            var g = Stage(game, stage, MemoryFrames).PeakMiB;
            var r = Stage(reference, stage, MemoryFrames).PeakMiB;
            if (g is null || r is null)
            {
                return "window-memory-10-stages: failed at stage " + stage;
            }
            gamePeak = Math.Max(gamePeak, g.Value);
            referencePeak = Math.Max(referencePeak, r.Value);
        }
        return string.Create(CultureInfo.InvariantCulture, $"window-memory-10-stages: highest peak resident memory game {gamePeak:0} MiB, reference {referencePeak:0} MiB");
    }

    private static ProgramRun Stage(string launcher, int stage, int frames, params string[] more)
    {
        var arguments = new List<string>
        {
            "--stage",
            stage.ToString(CultureInfo.InvariantCulture),
            "--script",
            Path.Combine(AppContext.BaseDirectory, "scripts", "window-flight.txt"),
            "--frames",
            frames.ToString(CultureInfo.InvariantCulture),
        };
        arguments.AddRange(more);
        return ProgramRun.Of(launcher, ProgramRun.FirstFrameMark, [.. arguments]);
    }
}
