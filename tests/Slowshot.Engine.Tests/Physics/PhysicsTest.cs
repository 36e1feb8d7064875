/*
 * Gives each physics test its own headless engine with one scene, and the builders that fill that
 * scene. The constructor makes the host first, because the scene comes from its context. Spawn
 * puts a named object in the scene, Box and Ball hang a collider on a spawned object, and Body
 * adds a rigid body to an object that already exists. Tests then advance time by running host
 * frames, and disposing the fixture disposes the host.
 */
using System;
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;
using Slowshot.Engine.Scenes;

namespace Slowshot.Engine.Tests.Physics;

/// <summary>A headless engine whose frames last one fixed step each, with builders for physics fixtures.</summary>
public abstract class PhysicsTest : IDisposable
{
    /// <summary>
    /// Seconds per frame, so 50 frames make one second.
    /// </summary>
    protected const float Step = 0.02f;

    /// <summary>The layers the fixtures put solid boxes and trigger boxes on when a query tells them apart.</summary>
    protected const int SolidLayer = 8;
    protected const int TriggerLayer = 9;

    protected PhysicsTest()
    {
        Host = new HeadlessHost(new HeadlessOptions { FrameSeconds = Step });
        Scene = Host.Context.Scenes.CreateScene("Physics");
    }

    protected HeadlessHost Host { get; }

    protected Scene Scene { get; }

    protected SceneObject Spawn(string name, Vector3 position, int layer = Layers.Default)
    {
        var created = new SceneObject(name) { Layer = layer };
        created.Transform.Position = position;
        Scene.Add(created);
        return created;
    }

    protected SceneObject Box(string name, Vector3 position, Vector3 size, int layer = Layers.Default, bool trigger = false)
    {
        var created = Spawn(name, position, layer);
        created.AddComponent(new BoxCollider { Size = size, IsTrigger = trigger });
        return created;
    }

    protected SceneObject Ball(string name, Vector3 position, float radius, int layer = Layers.Default, bool trigger = false)
    {
        var created = Spawn(name, position, layer);
        created.AddComponent(new SphereCollider { Radius = radius, IsTrigger = trigger });
        return created;
    }

    /// <summary>
    /// Left at its defaults the body is dynamic and falls; a test that needs it still must pass
    /// kinematic or switch gravity off.
    /// </summary>
    protected static Rigidbody Body(SceneObject target, bool kinematic = false, bool gravity = true) =>
        target.AddComponent(new Rigidbody { IsKinematic = kinematic, UseGravity = gravity });

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
