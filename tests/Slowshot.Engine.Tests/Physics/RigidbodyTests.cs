/*
 * Checks how rigid bodies and transforms drive each other, and how forces, impulses, explosions
 * and gravity change a body's velocity. A kinematic body is placed by its transform, while a
 * dynamic one writes its own motion back to the transform as frames run. Tests set up bodies,
 * advance a counted number of fixed steps, and compare position and velocity with values worked
 * out from the step length. The last test runs the same pile of boxes in two separate engines and
 * expects identical results.
 */
using System;
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;

namespace Slowshot.Engine.Tests.Physics;

// Inside this namespace the bare name would mean the namespace itself.
using Physics = Slowshot.Engine.Physics.Physics;

public sealed class RigidbodyTests : PhysicsTest
{
    private const float Gravity = 9.81f;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Kinematic_body_follows_its_transform_until_switched_to_dynamic(bool gravity)
    {
        var block = Box("block", new Vector3(0, 10, 0), Vector3.One);
        var body = Body(block, kinematic: true, gravity: gravity);
        Host.RunFrames(10);
        Assert.Equal(new Vector3(0, 10, 0), block.Transform.Position);

        block.Transform.Position = new Vector3(0, 12, 0);
        Host.RunFrame();
        Assert.True(Physics.Raycast(new Vector3(0, 20, 0), -Vector3.UnitY, 100f, Physics.AllLayers, out var top));
        // The block's top face is at 12.5, so a ray falling from 20 travels 7.5; this shows that
        // the collider moved with the transform.
        Assert.Equal(7.5f, top.Distance, 3);

        body.IsKinematic = false;
        const int steps = 25;
        Host.RunFrames(steps);

        // Free fall for n steps of dt: Jitter may take the first step after the switch without gravity yet.
        var fallen = 12f - block.Transform.Position.Y;
        var speed = -body.Velocity.Y;
        if (gravity)
        {
            // Velocity changes before position in each step, so n steps cover g · dt² · n(n + 1) /
            // 2. With 25 steps that is about 1.275, or 1.177 if the first step has no gravity. The
            // speed lies between 4.709 and 4.905.
            Assert.InRange(fallen, Gravity * Step * Step * steps * (steps - 1) / 2f - 1e-3f, Gravity * Step * Step * steps * (steps + 1) / 2f + 1e-3f);
            Assert.InRange(speed, Gravity * Step * (steps - 1) - 1e-3f, Gravity * Step * steps + 1e-3f);
        }
        else
        {
            // Without gravity nothing may move the block after the switch, so the comparison is
            // exact.
            Assert.Equal(0f, fallen);
            Assert.Equal(0f, speed);
        }
    }

    [Fact]
    public void Explosion_pushes_dynamic_bodies_in_reach_away_with_linear_falloff()
    {
        var near = Body(Ball("near", new Vector3(1, 0, 0), 0.2f), gravity: false);
        var far = Body(Ball("far", new Vector3(0, 3, 0), 0.2f), gravity: false);
        var outside = Body(Ball("outside", new Vector3(0, 0, 6), 0.2f), gravity: false);
        var frozen = Body(Ball("frozen", new Vector3(-1, 0, 0), 0.2f), kinematic: true, gravity: false);
        Host.RunFrame();

        // The same blast is given to all four: distances 1 and 3 of a radius of 5 leave 0.8 and
        // 0.4 of the strength, distance 6 is out of reach, and the kinematic body must ignore it.
        foreach (var body in new[] { near, far, outside, frozen })
        {
            body.AddExplosionForce(100f, Vector3.Zero, 5f);
        }
        Host.RunFrame();

        // The force acts for one step: strength · (1 − distance / radius) · dt / mass.
        AssertClose(new Vector3(100f * 0.8f * Step, 0, 0), near.Velocity);
        AssertClose(new Vector3(0, 100f * 0.4f * Step, 0), far.Velocity);
        Assert.Equal(Vector3.Zero, outside.Velocity);
        Assert.Equal(Vector3.Zero, frozen.Velocity);
        Assert.Equal(new Vector3(-1, 0, 0), frozen.Host.Transform.Position);
        Assert.True(near.Host.Transform.Position.X > 1f);
    }

    [Fact]
    public void Frozen_pieces_blasted_loose_fly_and_fall_then_return_when_frozen_again()
    {
        var piece = Box("piece", new Vector3(0, 1, 0), Vector3.One);
        var body = Body(piece, kinematic: true);
        Host.RunFrames(5);

        body.IsKinematic = false;
        // The blast sits straight behind the piece, so it pushes along +z only: 200 · (1 - 1 / 50)
        // · 0.02 = 3.92 units a second, or nearly 0.8 units in ten frames. Any downward speed
        // therefore comes from gravity.
        body.AddExplosionForce(200f, new Vector3(0, 1, -1), 50f);
        Host.RunFrames(10);
        Assert.True(piece.Transform.Position.Z > 0.5f);
        Assert.True(body.Velocity.Y < 0f);

        // The body is frozen before the transform is reset, so that it follows the new pose
        // instead of writing its own over it.
        body.IsKinematic = true;
        piece.Transform.LocalPosition = new Vector3(0, 1, 0);
        piece.Transform.LocalRotation = Quaternion.Identity;
        Host.RunFrames(10);
        Assert.Equal(new Vector3(0, 1, 0), piece.Transform.Position);
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Fact]
    public void Dynamic_body_drives_its_transform_and_comes_to_rest_on_the_ground()
    {
        Box("ground", Vector3.Zero, new Vector3(10, 1, 10));
        var ball = Ball("ball", new Vector3(0, 3, 0), 0.5f);
        Body(ball);

        // Three seconds leave time to fall and settle. The ground's top is at 0.5 and the radius
        // is 0.5, so the ball rests at 1.
        Host.RunFrames(150);

        Assert.Equal(1f, ball.Transform.Position.Y, 1);
        Assert.True(Physics.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, 10f, Physics.AllLayers, out var hit));
        Assert.Equal("ball", hit.Collider!.Host.Name);
    }

    [Fact]
    public void Velocity_impulse_and_force_act_on_dynamic_bodies_only()
    {
        var moving = Body(Ball("moving", Vector3.Zero, 0.2f), gravity: false);
        moving.Mass = 2f;
        var frozen = Body(Ball("frozen", new Vector3(5, 0, 0), 0.2f), kinematic: true, gravity: false);

        moving.Velocity = new Vector3(1, 0, 0);
        moving.AddImpulse(new Vector3(0, 2, 0));
        // The impulse counts at once, before any frame: 2 / mass 2 adds 1 to the velocity along y.
        Assert.Equal(new Vector3(1, 1, 0), moving.Velocity);
        moving.AddForce(new Vector3(0, 0, 10));
        frozen.Velocity = new Vector3(1, 0, 0);
        frozen.AddImpulse(Vector3.One);
        frozen.AddForce(Vector3.One);
        Host.RunFrames(10);

        // The force waits for a step and acts during one only: 10 / 2 · 0.02 = 0.1 along z, even
        // though ten frames ran.
        AssertClose(new Vector3(1, 1, 10f / 2f * Step), moving.Velocity);
        Assert.Equal(10 * Step, moving.Host.Transform.Position.X, 3);
        Assert.Equal(Vector3.Zero, frozen.Velocity);
        Assert.Equal(new Vector3(5, 0, 0), frozen.Host.Transform.Position);
        Assert.Throws<ArgumentOutOfRangeException>(() => moving.Mass = 0f);
    }

    [Fact]
    public void Colliders_join_a_body_added_after_them_and_leave_it_when_it_goes()
    {
        var crate = Box("crate", new Vector3(0, 5, 0), Vector3.One);
        var body = Body(crate);
        // The collider was there first, yet it must know its body as soon as the body is added,
        // with no frame in between.
        Assert.Same(body, crate.GetComponent<BoxCollider>()!.AttachedRigidbody);
        Host.RunFrames(10);
        var fallen = crate.Transform.Position.Y;
        Assert.True(fallen < 5f);

        body.Enabled = false;
        Host.RunFrames(10);

        Assert.Null(crate.GetComponent<BoxCollider>()!.AttachedRigidbody);
        // With its body disabled the crate must stay exactly where it had fallen to, since nothing
        // drives its transform any more.
        Assert.Equal(fallen, crate.Transform.Position.Y);
    }

    [Fact]
    public void Stepping_repeats_exactly()
    {
        // The arrays are compared element by element without tolerance, so the slightest drift
        // between the two runs fails the test.
        Assert.Equal(Tumble(), Tumble());
    }

    /// <summary>Boxes dropped askew onto each other and the ground, in a fresh engine; where they are after two seconds.</summary>
    private static Vector3[] Tumble()
    {
        // Each run has its own engine, so nothing left from the first can influence the second.
        using var host = new HeadlessHost(new HeadlessOptions { FrameSeconds = Step });
        var scene = host.Context.Scenes.CreateScene("Tumble");
        var ground = new SceneObject("ground");
        ground.AddComponent(new BoxCollider { Size = new Vector3(20, 1, 20) });
        scene.Add(ground);
        var boxes = new SceneObject[6];
        for (var i = 0; i < boxes.Length; i++)
        {
            boxes[i] = new SceneObject("box" + i);
            // Each box starts 1.1 above the last with a small sideways shift and its own tilt, so
            // the pile collides and tumbles instead of landing flat.
            boxes[i].Transform.Position = new Vector3(i * 0.3f, 1.5f + i * 1.1f, i * 0.2f);
            boxes[i].Transform.EulerAngles = new Vector3(i * 17f, i * 29f, 0f);
            boxes[i].AddComponent(new BoxCollider());
            boxes[i].AddComponent(new Rigidbody());
            scene.Add(boxes[i]);
        }
        host.RunFrames(100);
        var positions = new Vector3[boxes.Length];
        for (var i = 0; i < boxes.Length; i++)
        {
            positions[i] = boxes[i].Transform.Position;
        }
        return positions;
    }

    /// <summary>
    /// The tolerance is on the length of the difference, not on each axis.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
