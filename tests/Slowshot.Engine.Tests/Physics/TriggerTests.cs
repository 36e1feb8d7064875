/*
 * Checks which trigger events are raised, to whom and in what order, when volumes meet, part or
 * leave the world. Listen attaches a TriggerLog that writes to one shared list, so a single
 * comparison covers both sides of a meeting and their order. Bullet and Target build the usual
 * pair, a small kinematic trigger ball and a trigger box without a body. Fly moves an object a set
 * distance before each frame, which turns a flight into counted fixed steps.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;

namespace Slowshot.Engine.Tests.Physics;

public sealed class TriggerTests : PhysicsTest
{
    /// <summary>
    /// The listeners of a test share this list; xUnit creates a new instance for each test case, so
    /// it starts empty.
    /// </summary>
    private readonly List<string> lines = new();

    private TriggerLog Listen(SceneObject target, string label) =>
        target.AddComponent(new TriggerLog { Lines = lines, Label = label });

    /// <summary>A small kinematic trigger ball, the way a bullet is built.</summary>
    private SceneObject Bullet(Vector3 position)
    {
        var bullet = Ball("bullet", position, 0.05f, trigger: true);
        Body(bullet, kinematic: true);
        Listen(bullet, "B");
        return bullet;
    }

    private SceneObject Target(Vector3 position, float depth = 1f)
    {
        var target = Box("target", position, new Vector3(1, 1, depth), TriggerLayer, trigger: true);
        Listen(target, "T");
        return target;
    }

    private void Fly(SceneObject mover, float stepAlongZ, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // The move comes before the frame, so each step sees exactly one new position.
            mover.Transform.Position += new Vector3(0, 0, stepAlongZ);
            Host.RunFrame();
        }
    }

    [Fact]
    public void Kinematic_body_entering_and_leaving_a_target_raises_one_enter_and_one_exit_on_each_side()
    {
        var bullet = Bullet(Vector3.Zero);
        Target(new Vector3(0, 0, 5));

        // After 17 moves the ball is at 4.25 and reaches 4.3, short of the target's face at 4.5.
        // The 18th move puts its centre on that face.
        Fly(bullet, 0.25f, 17);
        Assert.Empty(lines);

        Fly(bullet, 0.25f, 1);
        Assert.Equal(new[] { "B:Enter:target", "T:Enter:bullet" }, lines);

        // Twelve more moves end at 7.5, well past the back face at 5.5. The list is not cleared,
        // so a repeated enter during the crossing would show.
        Fly(bullet, 0.25f, 12);
        Assert.Equal(new[] { "B:Enter:target", "T:Enter:bullet", "B:Exit:target", "T:Exit:bullet" }, lines);
    }

    /// <summary>
    /// With no offset the path runs through the target. With an offset of 1 the ball, 0.05 in
    /// radius, passes clear of a side that ends at 0.5, so a sweep must not report it.
    /// </summary>
    public static TheoryData<float, string[]> FastPasses => new()
    {
        { 0f, new[] { "B:Enter:target", "T:Enter:bullet", "B:Exit:target", "T:Exit:bullet" } },
        { 1f, Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(FastPasses))]
    public void Body_moving_two_units_a_step_still_meets_a_thin_target_it_crosses(float sideOffset, string[] expected)
    {
        // Stops at z = 4 and z = 6 straddle the target, which spans 4.95 to 5.25.
        var bullet = Bullet(new Vector3(sideOffset, 0, 0));
        Target(new Vector3(0, 0, 5.1f), depth: 0.3f);
        // One frame at the starting point gives the bullet a settled position to be swept from.
        Host.RunFrame();

        Fly(bullet, 2f, 5);

        Assert.Equal(expected, lines);
    }

    [Fact]
    public void Overlaps_without_a_rigid_body_or_within_one_body_raise_nothing()
    {
        var still = Ball("still", Vector3.Zero, 0.5f, trigger: true);
        Listen(still, "S");
        Target(Vector3.Zero);
        var pair = Box("pair", new Vector3(10, 0, 0), Vector3.One, trigger: true);
        // The second collider overlaps the first, but both belong to the same body, which must not
        // trigger against itself.
        pair.AddComponent(new SphereCollider { Radius = 1f, IsTrigger = true });
        Body(pair, kinematic: true);
        Listen(pair, "P");

        Host.RunFrames(5);

        Assert.Empty(lines);
    }

    [Fact]
    public void A_collider_on_a_child_reports_to_its_own_object_and_to_the_body_object()
    {
        var carrier = Spawn("carrier", Vector3.Zero);
        Body(carrier, kinematic: true);
        Listen(carrier, "P");
        var tip = new SceneObject("tip");
        tip.AddComponent(new SphereCollider { Radius = 0.1f, IsTrigger = true });
        tip.Transform.SetParent(carrier.Transform, false);
        tip.Transform.LocalPosition = new Vector3(0, 0, 1);
        Listen(tip, "C");
        Target(new Vector3(0, 0, 3));
        Host.RunFrame();

        // The tip rides one unit ahead of the carrier and so goes from z = 1 to 3, inside the
        // target that spans 2.5 to 3.5. The target's line names the tip, the collider's own
        // object, and not the carrier that holds the body.
        Fly(carrier, 1f, 2);

        Assert.Equal(new[] { "C:Enter:target", "P:Enter:target", "T:Enter:tip" }, lines);
    }

    /// <summary>
    /// A destroyed bullet no longer hears its own exit, so only the target reports; when just a
    /// component is disabled, both sides still do.
    /// </summary>
    public static TheoryData<string, string[]> Removals => new()
    {
        { "destroy object", new[] { "T:Exit:bullet" } },
        { "disable collider", new[] { "B:Exit:target", "T:Exit:bullet" } },
        { "disable body", new[] { "B:Exit:target", "T:Exit:bullet" } },
    };

    [Theory]
    [MemberData(nameof(Removals))]
    public void Leaving_the_world_inside_a_target_raises_the_exits_it_owes(string how, string[] expected)
    {
        var bullet = Bullet(new Vector3(0, 0, 5));
        Target(new Vector3(0, 0, 5));
        Host.RunFrame();
        // Both enters must have arrived before the list is cleared, otherwise no exit would be
        // owed.
        Assert.Equal(2, lines.Count);
        lines.Clear();

        switch (how)
        {
            case "destroy object":
                EngineObject.Destroy(bullet);
                break;
            case "disable collider":
                bullet.GetComponent<SphereCollider>()!.Enabled = false;
                break;
            default:
                // Without its body the bullet is a static volume, and two static volumes do not trigger.
                bullet.GetComponent<Rigidbody>()!.Enabled = false;
                break;
        }
        Host.RunFrames(2);

        Assert.Equal(expected, lines);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_other_side_still_hears()
    {
        var bullet = Bullet(new Vector3(0, 0, 5));
        // The thrower sits beside the bullet's log on the same object, so its exception must stop
        // neither the frame nor the target's event.
        bullet.AddComponent<ThrowingListener>();
        Target(new Vector3(0, 0, 5));

        Host.RunFrame();

        Assert.Equal(new[] { "B:Enter:target", "T:Enter:bullet" }, lines);
        Assert.True(Host.LogLines.Contains("ThrowingListener.TriggerEnter"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Trigger_volumes_let_bodies_through_and_solid_ones_hold_them(bool trigger)
    {
        var floor = Box("floor", Vector3.Zero, new Vector3(10, 1, 10), trigger: trigger);
        Listen(floor, "F");
        var ball = Ball("ball", new Vector3(0, 2, 0), 0.5f);
        Body(ball);

        Host.RunFrames(100);

        // The floor's top is at 0.5. As a trigger it lets the ball drop through during two seconds
        // of fall; as a solid it holds the ball at 0.5 + 0.5 = 1 and raises no trigger events.
        if (trigger)
        {
            Assert.True(ball.Transform.Position.Y < -1f);
            Assert.Equal(new[] { "F:Enter:ball", "F:Exit:ball" }, lines);
        }
        else
        {
            Assert.Equal(1f, ball.Transform.Position.Y, 1);
            Assert.Empty(lines);
        }
    }

    private sealed class ThrowingListener : Component
    {
        protected internal override void OnTriggerEnter(Collider other) => throw new InvalidOperationException("listener failed");
    }
}
