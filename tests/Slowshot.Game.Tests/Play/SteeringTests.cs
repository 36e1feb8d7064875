/*
 * Checks how a held pointer steers the bullet: sliding it, keeping it inside the play space,
 * turning it with the camera, and letting go. Most tests use OpenStill to fire a bullet without
 * forward speed, so that a change of position comes from steering alone. They then press, move the
 * pointer and run frames, since steering takes effect as frames pass. The pointer stays down until
 * Release.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;

namespace Slowshot.Game.Tests.Play;

public sealed class SteeringTests : ShotTest
{
    /// <summary>A bullet that does not move forward, so only the steering moves it.</summary>
    private void OpenStill()
    {
        Shot.Enemy(60f);
        Shot.Bullet.fSpeedWeight = 0f;
        Open();
        Fire();
    }

    /// <summary>
    /// Leaves the pointer down on return, so the steering goes on in the frames the caller runs
    /// next. The distance from press to held is the drag that steers.
    /// </summary>
    private void Hold(Vector2 press, Vector2 held)
    {
        Press(press);
        Host.MovePointer(held);
        Host.RunFrame();
    }

    [Fact]
    public void A_finger_held_100_pixels_right_slides_the_bullet_15_thousandths_a_frame()
    {
        OpenStill();
        Hold(Middle, Middle + new Vector2(100f, 0f));
        // Read after the frame that Hold runs, so the measured slide covers exactly the ten frames
        // below.
        var before = Shot.Bullet.GetPosition();

        Host.RunFrames(10);

        var slide = Shot.Bullet.GetPosition() - before;
        // Ten frames at 0.015 each give 0.15.
        Assert.Equal(0.15f, slide.X, 4);
        Assert.Equal(0f, slide.Y, 4);
    }

    /// <summary>
    /// The rows drag right, left, up and down. They reach x of 15 and -15 and y of 15 and -5, while
    /// the other axis keeps its starting value.
    /// </summary>
    [Theory]
    [InlineData(60f, 1024f, 1000f, 1024f, 15f, 1f)]
    [InlineData(1000f, 1024f, 20f, 1024f, -15f, 1f)]
    [InlineData(512f, 100f, 512f, 2000f, 0f, 15f)]
    [InlineData(512f, 2000f, 512f, 40f, 0f, -5f)]
    public void Steering_stops_at_the_edges_of_the_play_space(float fromX, float fromY, float toX, float toY, float x, float y)
    {
        OpenStill();
        Hold(new Vector2(fromX, fromY), new Vector2(toX, toY));

        Host.RunFrames(400);

        PlayAssert.Near(new Vector3(x, y, ShotStage.BulletStart.Z), Shot.Bullet.GetPosition());
    }

    [Fact]
    public void Without_a_held_pointer_the_bullet_is_not_held_in_the_play_space()
    {
        // Both coordinates lie beyond the steering limit of 15, so limiting the position without a
        // held pointer would pull the bullet back and fail the checks.
        Shot.Bullet.Host.Transform.LocalPosition = new Vector3(20f, 18f, 0f);
        Shot.Enemy(60f);
        Open();
        Fire();

        Host.RunFrames(30);

        Assert.Equal(20f, Shot.Bullet.GetPosition().X, 3);
        Assert.Equal(18f, Shot.Bullet.GetPosition().Y, 3);
    }

    [Fact]
    public void A_drag_turns_the_bullet_and_the_camera_the_way_of_the_finger_and_both_settle_back()
    {
        OpenStill();
        Press(Middle);
        Host.MovePointer(Middle + new Vector2(40f, 30f));
        Host.RunFrame();

        var bullet = Shot.Bullet.Host.Transform;
        var lens = Shot.Camera.GetRawCameraTransform()!;
        Assert.True(bullet.Forward.X > 0.05f, "dragging right turns right");
        Assert.True(bullet.Forward.Y > 0.05f, "dragging up tilts the nose up");
        Assert.True(lens.Forward.X > 0.01f);
        // Angles from the identity rotation compare the size of both turns whatever their axes.
        var bulletTurn = Rotations.Angle(Quaternion.Identity, bullet.LocalRotation);
        var lensTurn = Rotations.Angle(Quaternion.Identity, lens.LocalRotation);
        Assert.True(lensTurn < bulletTurn, "the camera turns less than the bullet");

        Release();
        // Ten seconds of frames leave time to settle; the checks accept a remainder below 0.1
        // instead of demanding an exact return.
        Host.RunFrames(600);

        Assert.True(Rotations.Angle(Quaternion.Identity, bullet.LocalRotation) < 0.1f);
        Assert.True(Rotations.Angle(Quaternion.Identity, lens.LocalRotation) < 0.1f);
    }

    [Fact]
    public void A_release_of_the_steering_pointer_stops_the_slide()
    {
        OpenStill();
        Hold(Middle, Middle + new Vector2(100f, 0f));
        Host.RunFrames(5);
        Release();
        // Read after the release, so any further slide in the next ten frames would show as a
        // difference.
        var x = Shot.Bullet.GetPosition().X;

        Host.RunFrames(10);

        Assert.Null(Shot.Bullet.pointer);
        Assert.Equal(x, Shot.Bullet.GetPosition().X, 4);
    }

    [Fact]
    public void The_bullet_takes_a_press_while_still_hidden_and_gives_it_back_at_its_release()
    {
        Shot.Enemy(60f);
        Open();

        Press(Middle);
        // The shot has not been fired, so the bullet object is still inactive when it takes the
        // press. The claim must show on both sides: in the bullet's pointer and in the touch's
        // owner.
        Assert.False(Shot.Bullet.Host.ActiveSelf);
        Assert.Same(TouchRegistry.Get(0), Shot.Bullet.pointer);
        Assert.True(TouchRegistry.Get(0)!.IsOwnedBy(Shot.Bullet));

        Release();
        Assert.Null(Shot.Bullet.pointer);
    }
}
