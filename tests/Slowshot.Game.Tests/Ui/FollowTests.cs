/*
 * Tests components that tie an object's position or rotation to something else: tracking,
 * attaching, holding a rotation and returning to a start point. Mover supplies steady motion per
 * frame, and the tests compare world positions after a known number of frames. Creation order
 * matters, because a follower that reads its target too early in the frame would lag one step
 * behind.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Ui;

public sealed class FollowTests : UiGameTest
{
    /// <summary>
    /// Positions are compared within 0.0001 because repeated float additions need not land exactly.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void A_tracker_made_before_its_target_still_ends_each_frame_on_the_target()
    {
        // The tracker is spawned before its target on purpose. Three steps of (1, 0, 2) give (3,
        // 0, 6); following before the target moves would leave it at (2, 0, 4).
        var tracker = Spawn("camera");
        tracker.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0f, 0f);
        var tracking = tracker.AddComponent<TrackingBehaviour>();
        var target = Spawn("target");
        target.AddComponent<Mover>().Step = new Vector3(1f, 0f, 2f);
        tracking.m_target = target.Transform;

        Host.RunFrames(3);
        Near(new Vector3(3f, 0f, 6f), tracker.Transform.Position);
        // The dot product of two equal unit quaternions is 1, so this shows that tracking copies
        // the position and leaves the tracker's own rotation alone.
        Assert.True(Quaternion.Dot(Quaternion.CreateFromYawPitchRoll(0.5f, 0f, 0f), tracker.Transform.Rotation) > 0.99999f);

        tracking.OFF();
        // The target moves on to (4, 0, 8) in this frame while the released tracker stays put.
        Host.RunFrame();
        Near(new Vector3(3f, 0f, 6f), tracker.Transform.Position);
    }

    [Fact]
    public void An_attached_object_keeps_its_first_offset_to_a_moving_target()
    {
        var target = Spawn("target");
        target.Transform.Position = new Vector3(1f, 1f, 1f);
        target.AddComponent<Mover>().Step = new Vector3(0f, 0f, 1f);
        var follower = Spawn("follower");
        // The offset to keep is (1, 3, 0) - (1, 1, 1) = (0, 2, -1), the value added to the
        // target's position below.
        follower.Transform.Position = new Vector3(1f, 3f, 0f);
        follower.AddComponent<AttachBehaviour>().target = target.Transform;

        Host.RunFrames(4);

        Near(target.Transform.Position + new Vector3(0f, 2f, -1f), follower.Transform.Position);
    }

    [Fact]
    public void A_fixed_rotation_holds_under_a_spinning_parent()
    {
        var parent = Spawn("spinner");
        parent.AddComponent<Mover>().Turn = new Vector3(0f, 15f, 5f);
        var child = new SceneObject("sight");
        child.Transform.SetParent(parent.Transform, false);
        child.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0f, 0.3f, 0f);
        child.AddComponent<RotateFixed>();
        // This is the world rotation before any frame. The parent then turns in every frame, so
        // the child's local rotation has to be corrected to keep it.
        var start = child.Transform.Rotation;

        Host.RunFrames(10);

        Assert.True(Quaternion.Dot(start, child.Transform.Rotation) > 0.99999f);
    }

    /// <summary>
    /// The limit is inclusive: a push of exactly 5 sends the object back, while 4.9 leaves it where
    /// it is.
    /// </summary>
    [Theory]
    [InlineData(5f, true)]
    [InlineData(4.9f, false)]
    public void A_drifting_object_jumps_back_once_it_is_the_reset_distance_away(float pushed, bool reset)
    {
        var drifter = Spawn("drifter");
        drifter.Transform.Position = new Vector3(2f, 0f, 0f);
        drifter.AddComponent<ResetPosition>();
        // A frame runs before the push so that the component takes (2, 0, 0) as its home and not
        // the pushed position.
        Host.RunFrame();

        drifter.Transform.Position = new Vector3(2f, pushed, 0f);
        Host.RunFrame();

        Assert.Equal(reset ? new Vector3(2f, 0f, 0f) : new Vector3(2f, pushed, 0f), drifter.Transform.Position);
    }
}
