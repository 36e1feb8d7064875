using System;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using System.Text;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Game.Content;
using Slowshot.Game.Core;
using Slowshot.Game.Flow;
using Slowshot.Game.Play;
using Slowshot.Game.Ui;
using Slowshot.Reliability.Play;

namespace Slowshot.Bench;

/// <summary>
/// A shot in flight, steered by a finger that keeps moving: the bullet, its rays, the reticle,
/// the indicator, the camera rig and every target's animator and trigger. The bullet is slowed
/// so that it is still on its way to the first enemy when the measurement ends.
/// </summary>
internal sealed class StageFlightBenchmark : IFrameBenchmark
{
    /// <summary>Slow enough to stay in flight for warm-up and measurement together.</summary>
    private const float FlightSpeed = 40f;

    /// <summary>Pixels; a wider circle would swing the ray off the stage, and the reticle would come and go.</summary>
    private const float FingerCircle = 20f;

    private static readonly Vector2 Middle = new(512f, 1024f);

    private readonly string name;
    private readonly string stageText;
    private HeadlessHost? host;
    private SceneObject? stage;
    private int frame;

    private StageFlightBenchmark(string name, string stageText)
    {
        this.name = name;
        this.stageText = stageText;
    }

    public string Name => name;

    /// <summary>Shipped stage 10, then generated stages of more and more enemies, to show how the frame grows with them.</summary>
    public static IEnumerable<IFrameBenchmark> Rows()
    {
        yield return new StageFlightBenchmark("stage-10-in-flight", System.IO.File.ReadAllText(PlatformUtil.StreamingAssetsPath("stages/10.json")));
        foreach (var enemies in new[] { 10, 100, 200, 1_000, 2_000 })
        {
            yield return new StageFlightBenchmark("stage-" + enemies + "-enemies-in-flight", GeneratedStages.Crowd(enemies));
        }
    }

    public void Setup()
    {
        host = new HeadlessHost();
        var scene = StageHost.Prepare(host);
        stage = StageScene.BuildEntities(StageFile.Parse(stageText, name));
        scene.Add(stage);
        host.RunFrame();
        host.Tap(Middle);
        var bullet = BulletController.Get()!;
        host.RunUntil(() => bullet.Host.ActiveSelf, 120);
        bullet.fSpeedWeight = FlightSpeed;
        host.MovePointer(Middle);
        host.SetButton(0, true);
        host.RunFrame();
    }

    /// <summary>The finger circles its press point, so the bullet slides and turns every frame, never so far that its ray leaves the back wall.</summary>
    public void RunFrame()
    {
        frame++;
        var angle = frame * 0.05f;
        var running = host!;
        running.MovePointer(Middle + new Vector2(MathF.Cos(angle) * FingerCircle, MathF.Sin(angle) * FingerCircle));
        running.RunFrame();
    }

    public void Dispose()
    {
        if (host is null)
        {
            return;
        }
        // The game keeps its registries in statics; the stage leaves them as it goes.
        Util.SafeDestroy(stage);
        host.SetButton(0, false);
        host.RunFrame();
        host.Dispose();
    }
}
