using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;

namespace Slowshot.Bench;

/// <summary>
/// Dynamic boxes in free fall from a cube-shaped cloud that spreads outwards, so no two ever touch:
/// every body stays awake, and each frame's fixed step pays for the whole crowd (transform sync,
/// integration, broad phase, write-back) in a steady state that a contact's first creation would not disturb.
/// </summary>
internal sealed class PhysicsBenchmark : IFrameBenchmark
{
    private const double StepSeconds = 0.02;
    private readonly int count;
    private HeadlessHost? host;

    public PhysicsBenchmark(int count) => this.count = count;

    public string Name => "physics-" + count;

    public void Setup()
    {
        host = new HeadlessHost(new HeadlessOptions { FrameSeconds = StepSeconds });
        var scene = host.Context.Scenes.CreateScene("Bench");
        var side = 1;
        while (side * side * side < count)
        {
            side++;
        }
        for (var i = 0; i < count; i++)
        {
            var box = new SceneObject("Box");
            var cell = new Vector3(i % side, i / side % side, i / (side * side)) - new Vector3((side - 1) * 0.5f);
            box.Transform.Position = cell * 3f;
            box.Transform.EulerAngles = new Vector3(i * 7 % 360, i * 13 % 360, 0f);
            box.AddComponent(new BoxCollider());
            box.AddComponent(new Rigidbody { Velocity = cell * 0.5f });
            scene.Add(box);
        }
    }

    public void RunFrame() => host!.RunFrame();

    public void Dispose() => host?.Dispose();
}
