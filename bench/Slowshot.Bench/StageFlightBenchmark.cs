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

    /// <summary>Shipped stage 10, and a generated stage of 200 enemies.</summary>
    public static IEnumerable<IFrameBenchmark> Rows()
    {
        yield return new StageFlightBenchmark("stage-10-in-flight", System.IO.File.ReadAllText(PlatformUtil.StreamingAssetsPath("stages/10.json")));
        yield return new StageFlightBenchmark("stage-200-enemies-in-flight", Crowd(200));
    }

    public void Setup()
    {
        host = new HeadlessHost();
        var context = host.Context;
        ApplicationTemplate.Register(context.Templates);
        ScreenTemplates.Register(context.Templates);
        EffectTemplates.Register(context.Templates);
        PlayContent.Register(context.Templates);
        var scene = context.Scenes.CreateScene("Bench");
        Util.InstantiateResource(LoaderBase.ApplicationPath);
        MainUIScene.Build(scene);
        PlayBehaviourBase.This!.uiCanvas = scene.GetRootObjects().Find(root => root.GetComponent<CanvasBehaviour>() is { nDepth: DrawLayer.UI })!.GetComponent<CanvasBehaviour>();
        stage = StageScene.BuildEntities(StageFile.Parse(stageText, name));
        context.Scenes.ActiveScene.Add(stage);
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

    /// <summary>A stage file of <paramref name="enemies"/> enemies in rows from 60 units ahead, wall to wall, before a back wall.</summary>
    private static string Crowd(int enemies)
    {
        var text = new StringBuilder("{ \"name\": \"Crowd\", \"entities\": [ ");
        text.Append("{ \"kind\": \"floor\", \"position\": [0, 0, 80], \"params\": { \"size\": [40, 200] } }, ");
        text.Append("{ \"kind\": \"light\", \"rotation\": [50, -30, 0] }, { \"kind\": \"player\" }, { \"kind\": \"hud\" }");
        for (var i = 0; i < enemies; i++)
        {
            var x = (i % 20 * 1.5f) - 14.25f;
            var z = 60f + (i / 20 * 8f);
            text.Append(CultureInfo.InvariantCulture, $", {{ \"kind\": \"enemy\", \"position\": [{x}, 0, {z}] }}");
        }
        return text.Append(", { \"kind\": \"wall\", \"position\": [0, 0, 150], \"params\": { \"size\": [60, 20, 1] } } ] }").ToString();
    }
}
