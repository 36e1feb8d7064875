/*
 * Follows a single shot through firing, slow motion and flight to its endings: clear, hostage hit,
 * scenery hit, or enemies left behind. Each test fills the stage with targets at chosen z
 * distances, opens it, fires, and runs frames until the bullet gets there. The recording stage
 * keeps each ending with its delay as text, such as "Failed 2", and the view checks then confirm
 * that the result screen opens after that delay.
 */
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using Slowshot.Game.Flow;
using Slowshot.Game.Play;
using Slowshot.Game.Screens;

namespace Slowshot.Game.Tests.Play;

/// <summary>The road of one shot, from the release to each of its endings.</summary>
public sealed class ShotRoadTests : ShotTest
{
    [Fact]
    public void The_release_fires_after_one_second_of_scaled_time_into_slow_motion()
    {
        Shot.Enemy(25f);
        Open();
        Assert.False(Shot.Bullet.Host.ActiveSelf);

        Press(Middle);
        Release();
        // With the release frame this makes 59 frames, just short of one second; the three below
        // carry it past.
        Host.RunFrames(58);
        Assert.False(Shot.Bullet.Host.ActiveSelf);
        Assert.False(Shot.Effect.ActiveSelf);
        Assert.Equal(1f, Context.Clock.TimeScale);

        Host.RunFrames(3);
        Assert.True(Shot.Bullet.Host.ActiveSelf);
        Assert.True(Shot.Effect.ActiveSelf);
        // Slow motion is checked one frame after the bullet appears.
        Host.RunFrame();
        Assert.Equal(SlowMotion.TimeScale, Context.Clock.TimeScale);
        Assert.False(Shot.Player.Enabled);
    }

    [Fact]
    public void One_release_fires_one_shot_and_later_releases_do_nothing()
    {
        Shot.Enemy(25f);
        Open();

        Press(Middle);
        Release();
        Press(Middle);
        Release();

        Assert.False(Shot.Player.Enabled);
        // Each shot would bring its own indicator, so a single one on the canvas shows that the
        // second tap did nothing.
        Assert.Single(PlayBehaviourBase.This!.uiCanvas!.Host.GetComponentsInChildren<TargetIndicator>());
    }

    [Fact]
    public void The_bullet_flies_straight_along_z_at_its_speed_in_scaled_time()
    {
        Shot.Enemy(80f);
        Open();
        Fire();
        var start = Shot.Bullet.GetPosition();

        Host.RunFrames(30);

        var moved = Shot.Bullet.GetPosition() - start;
        // Speed 100 at a time scale of 0.1 for half a second gives 5 units.
        Assert.Equal(ShotStage.BulletSpeed * SlowMotion.TimeScale * 30f / 60f, moved.Z, 2);
        Assert.Equal(0f, moved.X, 4);
        Assert.Equal(0f, moved.Y, 4);
    }

    [Fact]
    public void A_pause_in_the_background_mid_flight_holds_the_bullet_and_its_slow_motion_flies_on_after_it()
    {
        Context.RunInBackground = false;
        Shot.Enemy(80f);
        Open();
        Fire();
        Host.RunFrames(10);
        var held = Shot.Bullet.GetPosition();

        Host.Loop.ReportWindow(false, true);
        Host.RunFrames(120);
        // Compared without tolerance: the bullet must not move at all in the 120 frames of the
        // pause.
        Assert.Equal(held, Shot.Bullet.GetPosition());
        Host.Loop.ReportWindow(true, false);

        // The pause must give back the slow motion it interrupted, not the normal scale of 1.
        Assert.Equal(SlowMotion.TimeScale, Context.Clock.TimeScale);
        Host.RunFrames(30);
        Assert.Equal(ShotStage.BulletSpeed * SlowMotion.TimeScale * 30f / 60f, Shot.Bullet.GetPosition().Z - held.Z, 2);
    }

    [Fact]
    public void A_kill_with_a_live_enemy_ahead_flies_on_and_the_last_kill_clears_after_two_seconds()
    {
        var first = Shot.Enemy(10f);
        var second = Shot.Enemy(20f);
        Open();
        Fire();

        // Stops between the enemies at 10 and 20. FlyTo also returns true when the bullet is gone,
        // so its survival is asserted separately below.
        Assert.True(FlyTo(12f));
        Assert.False(first.IsLife());
        Assert.True(Shot.Bullet.IsAlive());
        Assert.Empty(Shot.Stage.Ends);
        Assert.Equal(SlowMotion.TimeScale, Context.Clock.TimeScale);

        // In slow motion the bullet covers 1/6 unit a frame, so 200 frames reach about 33 units,
        // well past the second enemy.
        Assert.True(Host.RunUntil(() => !Shot.Bullet.IsAlive(), 200));
        Assert.False(second.IsLife());
        Assert.Equal(new[] { "Clear 2" }, Shot.Stage.Ends);
        Assert.True(Shot.Stage.IsClear());
        Assert.Equal(1f, Context.Clock.TimeScale);
        Assert.Equal(0, TargetBehaviour.GetLifeTargets());
        AssertViewOpensAfter(ViewClear.TemplatePath, 2f);
    }

    [Fact]
    public void A_last_kill_with_an_enemy_left_behind_fails_after_two_seconds()
    {
        // Three units to the side is outside the line of fire: the target box is 0.4 wide on each
        // side and the bullet's radius is 0.1.
        Shot.Enemy(10f, x: 3f);
        var far = Shot.Enemy(20f);
        Open();
        Fire();

        Assert.True(Host.RunUntil(() => !Shot.Bullet.IsAlive(), 300));

        Assert.False(far.IsLife());
        Assert.Equal(new[] { "Failed 2" }, Shot.Stage.Ends);
        Assert.False(Shot.Stage.IsClear());
        // The one left is the enemy that was passed, which turns the last kill into a failure.
        Assert.Equal(1, TargetBehaviour.GetLifeTargets());
        AssertViewOpensAfter(ViewFailed.TemplatePath, 2f);
    }

    [Fact]
    public void A_hostage_hit_removes_the_bullet_and_fails_after_two_seconds_with_the_enemy_behind_alive()
    {
        var hostage = Shot.Hostage(10f);
        var enemy = Shot.Enemy(20f);
        Open();
        Fire();

        Assert.True(Host.RunUntil(() => !Shot.Bullet.IsAlive(), 200));

        Assert.False(hostage.IsLife());
        // The bullet ends at the hostage and never reaches the enemy in line behind.
        Assert.True(enemy.IsLife());
        Assert.Equal(new[] { "Failed 2" }, Shot.Stage.Ends);
        Assert.Equal(1f, Context.Clock.TimeScale);
        AssertViewOpensAfter(ViewFailed.TemplatePath, 2f);
    }

    /// <summary>
    /// A wall on either layer must end the shot in the same way.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void Scenery_drops_the_bullet_and_fails_after_half_a_second(int layer)
    {
        Shot.Wall(10f, layer);
        Shot.Enemy(20f);
        Open();
        Fire();

        Assert.True(Host.RunUntil(() => Shot.Stage.Ends.Count > 0, 200));

        Assert.Equal(new[] { "Failed 0.5" }, Shot.Stage.Ends);
        Assert.Equal(1f, Context.Clock.TimeScale);
        // In flight the bullet is a kinematic trigger without gravity; after the hit it becomes a
        // solid body that falls, with its model no longer turning.
        var body = Shot.Bullet.Host.GetComponent<Engine.Physics.Rigidbody>()!;
        Assert.False(body.IsKinematic);
        Assert.True(body.UseGravity);
        Assert.False(Shot.Bullet.Host.GetComponent<Engine.Physics.SphereCollider>()!.IsTrigger);
        Assert.False(Shot.Bullet.Host.GetComponentInChildren<Rotation>()!.Enabled);
        Assert.False(Shot.Effect.ActiveSelf);
        Assert.Equal(1, Count(EffectPaths.BulletHit));
        var height = Shot.Bullet.GetPosition().Y;
        // Time is back to normal, so 15 frames are a quarter second, before the view is due. The
        // 17 below make 32, just past the half second.
        Host.RunFrames(15);
        Assert.True(Shot.Bullet.GetPosition().Y < height - 0.1f, "the bullet falls");
        Assert.Equal(0, OnCanvas(ViewFailed.TemplatePath));
        Host.RunFrames(17);
        Assert.Equal(1, OnCanvas(ViewFailed.TemplatePath));
        // The falling bullet must not report a second failure.
        Assert.Equal(new[] { "Failed 0.5" }, Shot.Stage.Ends);
    }

    [Fact]
    public void Passing_every_enemy_fails_after_two_seconds()
    {
        // Both enemies stand four units to the side, so the bullet passes them without a hit.
        Shot.Enemy(8f, x: 4f);
        Shot.Enemy(14f, x: -4f);
        Open();
        Fire();

        Assert.True(FlyTo(14f));
        Host.RunFrame();

        Assert.Equal(new[] { "Failed 2" }, Shot.Stage.Ends);
        // The indicator is checked a frame after the failure, while the bullet itself flies on.
        Host.RunFrame();
        Assert.Null(TargetIndicator.Get());
        Assert.True(Shot.Bullet.IsAlive());
        AssertViewOpensAfter(ViewFailed.TemplatePath, 2f);
    }

    [Fact]
    public void The_camera_stops_following_and_glides_above_the_enemy_hit()
    {
        var enemy = Shot.Enemy(12f);
        Open();
        Fire();

        Assert.True(Host.RunUntil(() => !Shot.Bullet.IsAlive(), 200));
        // The glide gets 70 frames, over a second at normal speed, before its end point is
        // compared.
        Host.RunFrames(70);

        Assert.False(Shot.Camera.Tracking().Enabled);
        PlayAssert.Near(enemy.GetPosition() + new System.Numerics.Vector3(0f, 1f, 0f), Shot.Camera.GetPosition());
    }
}
