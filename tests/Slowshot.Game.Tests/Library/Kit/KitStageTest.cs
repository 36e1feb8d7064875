/*
 * Runs physics tests on a headless host whose frame lasts 0.02 s, and supplies the helpers that
 * fill its scene. Place creates, attaches and positions an object; Crate and Ball go through it
 * and then add their collider.
 */
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;

namespace Slowshot.Game.Tests.Library.Kit;

/// <summary>A small stage built in code for the kit's components: each frame lasts one physics step.</summary>
public abstract class KitStageTest : GameTest
{
    protected const float Step = 0.02f;

    protected KitStageTest()
        : base(new HeadlessOptions { FrameSeconds = Step, BackbufferSize = new PixelSize(1000, 2000) })
    {
    }

    protected SceneObject Place(string name, Vector3 position, int layer = Layers.Default, Transform? parent = null)
    {
        var created = new SceneObject(name) { Layer = layer };
        // A child is not added to the scene directly; it belongs to it only through its parent's
        // transform.
        if (parent is null)
        {
            TestScene.Add(created);
        }
        else
        {
            created.Transform.SetParent(parent, false);
        }
        // Position is set after the parent because it is a world position: set earlier, it would
        // be taken as an offset from the parent.
        created.Transform.Position = position;
        return created;
    }

    protected SceneObject Crate(string name, Vector3 position, Vector3 size, int layer = Layers.Default, Transform? parent = null)
    {
        var created = Place(name, position, layer, parent);
        created.AddComponent(new BoxCollider { Size = size });
        return created;
    }

    protected SceneObject Ball(string name, Vector3 position, float radius, int layer = Layers.Default)
    {
        var created = Place(name, position, layer);
        created.AddComponent(new SphereCollider { Radius = radius });
        return created;
    }
}
