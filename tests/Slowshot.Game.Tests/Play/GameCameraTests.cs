/*
 * Checks the stage camera's switches: focusing, the effect object and the inertial turn. Each test
 * opens the Shot stage first, then calls the camera and reads its state, running frames where the
 * result needs time.
 */
using System.Numerics;
using Slowshot.Game.Play;

namespace Slowshot.Game.Tests.Play;

public sealed class GameCameraTests : ShotTest
{
    [Fact]
    public void Focus_without_a_target_leaves_the_camera_following()
    {
        Open();

        Shot.Camera.Focus(null, 1f);
        Host.RunFrame();

        Assert.True(Shot.Camera.Tracking().Enabled);
        Assert.False(Shot.Camera.IsAction());
        // The camera's position is that of the bullet it follows, so a focus on null must not have
        // detached it.
        PlayAssert.Near(Shot.Bullet.GetPosition(), Shot.Camera.GetPosition());
    }

    [Fact]
    public void The_camera_is_the_stage_main_camera_and_its_effect_follows_the_switch()
    {
        Open();

        Assert.Same(Shot.Camera, GameCamera.Get());
        Assert.Same(Shot.Camera, Slowshot.Game.Core.CameraUtil.MainCamera);
        Shot.Camera.Effect(true);
        Assert.True(Shot.Effect.ActiveSelf);
        Shot.Camera.Effect(false);
        Assert.False(Shot.Effect.ActiveSelf);
    }

    [Fact]
    public void A_camera_turn_settles_back_within_a_fraction_of_a_second()
    {
        Open();
        var lens = Shot.Camera.GetRawCameraTransform()!;

        Shot.Camera.Ineria(new Vector3(0f, 20f, 0f));
        // The turn is applied to the lens at once; the 30 frames then bring its local rotation
        // back to identity.
        Assert.Equal(20f, lens.LocalEulerAngles.Y, 3);
        Host.RunFrames(30);

        Assert.True(Slowshot.Engine.Objects.Rotations.Angle(Quaternion.Identity, lens.LocalRotation) < 0.1f);
    }
}
