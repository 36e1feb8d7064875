using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;

namespace Slowshot.Bench;

/// <summary>
/// A stage's worth of walls, crates and floor tiles that never move, beside one kinematic body swept
/// across them: what each fixed step pays for colliders whose transforms did not change.
/// </summary>
internal sealed class StillCollidersBenchmark : IFrameBenchmark
{
    private const double StepSeconds = 0.02;
    private readonly int count;
    private HeadlessHost? host;
    private SceneObject? mover;
    private int frame;

    public StillCollidersBenchmark(int count) => this.count = count;

    public string Name => "still-colliders-" + count;

    public void Setup()
    {
        host = new HeadlessHost(new HeadlessOptions { FrameSeconds = StepSeconds });
        var scene = host.Context.Scenes.CreateScene("Bench");
        var holder = new SceneObject("Stage");
        scene.Add(holder);
        for (var i = 0; i < count; i++)
        {
            var wall = new SceneObject("Wall");
            wall.Transform.SetParent(holder.Transform, false);
            wall.Transform.LocalPosition = new Vector3(i % 40 * 2f, 0f, i / 40 * 2f);
            wall.AddComponent(new BoxCollider());
        }
        mover = new SceneObject("Mover");
        mover.AddComponent(new SphereCollider { IsTrigger = true });
        mover.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        scene.Add(mover);
    }

    public void RunFrame()
    {
        frame++;
        mover!.Transform.Position = new Vector3(frame % 80, 3f, 10f);
        host!.RunFrame();
    }

    public void Dispose() => host?.Dispose();
}
