/*
 * Measures frames in which many objects each rewrite their own transform. Setup builds the host
 * and fills its scene, and must come before RunFrame, which uses the host unchecked; Dispose also
 * works without it.
 */
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;

namespace Slowshot.Bench;

/// <summary>A scene of objects whose components update and move every frame.</summary>
internal sealed class MovingObjectsBenchmark : IFrameBenchmark
{
    private readonly int count;
    private HeadlessHost? host;

    public MovingObjectsBenchmark(int count) => this.count = count;

    public string Name => "objects-" + count;

    public void Setup()
    {
        host = new HeadlessHost();
        var scene = host.Context.Scenes.CreateScene("Bench");
        for (var i = 0; i < count; i++)
        {
            var moving = new SceneObject("Mover");
            // Staggers the objects along the same curve: number 100 gets phase 1.0 and so runs
            // that far ahead of number 0.
            moving.AddComponent<Mover>().Phase = i * 0.01f;
            scene.Add(moving);
        }
    }

    public void RunFrame() => host!.RunFrame();

    public void Dispose() => host?.Dispose();

    private sealed class Mover : Component
    {
        public float Phase { get; set; }

        protected override void OnUpdate()
        {
            var time = (float)EngineContext.Current.Clock.Time + Phase;
            var transform = Host.Transform;
            transform.LocalPosition = new Vector3(System.MathF.Sin(time), System.MathF.Cos(time), time * 0.1f);
            // Scaled by the frame's delta, so the turn rate does not depend on frame length.
            transform.Rotate(new Vector3(0f, 90f * EngineContext.Current.Clock.DeltaTime, 0f));
        }
    }
}
