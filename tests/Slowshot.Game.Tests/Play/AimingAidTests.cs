/*
 * Covers the two aids drawn over a shot: the reticle behind TargetCast and the distance indicator
 * behind TargetIndicator. Both are reached through static Get calls that answer null while the aid
 * is absent, so the helper properties below may be used only once it exists. Some tests drive ON
 * and OFF by hand; others fire the bullet and let the frames update the aids. Where a distance
 * must stay exact, the bullet's speed weight is set to 0 before the stage opens.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;
using Slowshot.Game.Play;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Play;

public sealed class AimingAidTests : ShotTest
{
    private static readonly Color Red = new(1f, 0f, 0f, 1f);
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);

    private static bool Locked => TargetCast.Get()!.Host.GetComponent<AnimatorBehaviour>()!.IsBool(TargetCast.ActionBool);

    private static Image ReticleImage => TargetCast.Get()!.Host.GetComponent<Image>()!;

    private static string IndicatorText => TargetIndicator.Get()!.Host.GetComponentInChildren<Text>()!.Value;

    private static RectTransform IndicatorRect => (RectTransform)TargetIndicator.Get()!.Host.Transform;

    [Fact]
    public void The_first_call_only_makes_the_reticle_and_the_next_one_fills_it_with_a_floor_on_its_scale()
    {
        Open();

        TargetCast.ON(new Vector3(0f, 1f, 10f), 0.8f, Red);
        var reticle = TargetCast.Get();
        Assert.NotNull(reticle);
        Host.RunFrame();
        // The first ON passes a scale of 0.8, yet the reticle still stands at 0 after a frame:
        // that call creates it and drops its arguments.
        Assert.Equal(0f, reticle!.Host.Transform.LocalScale.X);

        TargetCast.ON(new Vector3(0f, 1f, 10f), 0.1f, Grey);
        Host.RunFrame();

        // The requested 0.1 lies below the floor, so X and Y are raised to MinimumScale while Z
        // stays 1.
        Assert.Equal(TargetCast.MinimumScale, reticle.Host.Transform.LocalScale.X);
        Assert.Equal(TargetCast.MinimumScale, reticle.Host.Transform.LocalScale.Y);
        Assert.Equal(1f, reticle.Host.Transform.LocalScale.Z);
        Assert.Equal(Grey, ReticleImage.Color);

        TargetCast.OFF();
        Host.RunFrame();
        Assert.Null(TargetCast.Get());
    }

    [Fact]
    public void Red_locks_the_reticle_on_and_anything_else_lets_go()
    {
        Open();
        // This call merely creates the reticle. The two that follow set the lock, and the repeat
        // shows that staying on red does not toggle it off.
        TargetCast.ON(Vector3.Zero, 1f, Red);

        TargetCast.ON(Vector3.Zero, 1f, Red);
        TargetCast.ON(Vector3.Zero, 1f, Red);
        Assert.True(Locked);

        TargetCast.ON(Vector3.Zero, 1f, Grey);
        Assert.False(Locked);

        // Half-transparent red does not lock, so alpha counts in the comparison with red.
        TargetCast.ON(Vector3.Zero, 1f, new Color(1f, 0f, 0f, 0.5f));
        Assert.False(Locked);
    }

    [Fact]
    public void In_flight_the_reticle_is_red_on_a_target_grey_on_scenery_and_gone_over_nothing()
    {
        var enemy = Shot.Enemy(30f);
        Open();
        Fire();
        Host.RunFrame();
        Assert.Equal(Red, ReticleImage.Color);
        Assert.True(Locked);

        Util.SafeDestroy(enemy.Host);
        Shot.Wall(40f, Slowshot.Engine.Objects.Layers.Default);
        Host.RunFrames(3);
        Assert.Equal(Grey, ReticleImage.Color);
        Assert.False(Locked);

        // The wall was added last, so it is the root's last child; removing it leaves nothing
        // ahead of the bullet.
        Util.SafeDestroy(Shot.Root.Transform.GetChild(Shot.Root.Transform.ChildCount - 1).Host);
        Host.RunFrames(3);
        Assert.Null(TargetCast.Get());
    }

    [Fact]
    public void A_target_layer_object_without_a_target_reads_as_scenery()
    {
        Shot.Enemy(50f);
        // The layer alone makes the ray hit count as a candidate; without a target component on
        // the object the reticle must stay grey, even with a real enemy further back.
        var dummy = new SceneObject("Dummy") { Layer = GameLayers.Target };
        dummy.Transform.LocalPosition = new Vector3(0f, 1f, 20f);
        dummy.AddComponent<BoxCollider>().IsTrigger = true;
        dummy.Transform.SetParent(Shot.Root.Transform, false);
        Open();
        Fire();
        Host.RunFrames(2);

        Assert.Equal(Grey, ReticleImage.Color);
    }

    [Fact]
    public void The_reticle_grows_as_the_bullet_nears_the_indicated_enemy()
    {
        Shot.Enemy(40f);
        Open();
        Fire();
        Host.RunFrame();
        Assert.Equal(TargetCast.MinimumScale, TargetCast.Get()!.Host.Transform.LocalScale.X);

        Assert.True(FlyTo(30f));
        Host.RunFrame();

        var distance = Vector3.Distance(Shot.Bullet.GetPosition(), new Vector3(0f, 0f, 40f));
        // The scale falls by 0.035 for each unit of distance: 10 units give 1 - 0.35 = 0.65, while
        // 30 units would give -0.05 and so fall to the floor seen at the start. One decimal is
        // compared because the bullet moves between the update and this reading.
        Assert.Equal(1f - 0.035f * distance, TargetCast.Get()!.Host.Transform.LocalScale.X, 1);
        Assert.True(TargetCast.Get()!.Host.Transform.LocalScale.X > 0.5f);
    }

    [Fact]
    public void The_indicator_shows_the_distance_in_whole_metres()
    {
        Shot.Bullet.Host.Transform.LocalPosition = Vector3.Zero;
        Shot.Bullet.fSpeedWeight = 0f;
        Shot.Enemy(37.8f);
        Open();
        Fire();

        // The fraction is cut off, not rounded: 37.8 shows as 37.
        Assert.Equal("37m", IndicatorText);
    }

    [Fact]
    public void Passing_the_indicated_enemy_moves_the_indicator_on_in_the_same_frame()
    {
        var behind = Shot.Enemy(5f, x: 4f);
        var ahead = Shot.Enemy(40f);
        Shot.Bullet.Host.Transform.LocalPosition = new Vector3(0f, 1f, 15f);
        Shot.Bullet.fSpeedWeight = 0f;
        Open();
        Fire();
        Assert.Same(ahead, TargetIndicator.Get()!.GetTarget());

        // The indicator is pushed back onto the enemy already passed, so the next frame has to
        // find the one ahead again. From (0, 1, 15) to the enemy at z = 40 the distance is just
        // over 25, which shows as "25m".
        TargetIndicator.Get()!.SetTarget(behind);
        Host.RunFrame();

        Assert.Same(ahead, TargetIndicator.Get()!.GetTarget());
        Assert.Equal("25m", IndicatorText);
        Assert.Empty(Shot.Stage.Ends);
    }

    [Fact]
    public void With_no_enemy_ahead_and_one_left_behind_the_indicator_goes_and_the_stage_fails_after_two_seconds()
    {
        var behind = Shot.Enemy(5f, x: 4f);
        Shot.Bullet.fSpeedWeight = 0f;
        Shot.Bullet.Host.Transform.LocalPosition = new Vector3(0f, 1f, 15f);
        Open();
        Fire();
        TargetIndicator.ON(behind);

        Host.RunFrames(2);

        Assert.Null(TargetIndicator.Get());
        // The entry is there after two frames, so its 2 is the delay handed to the stage and not
        // time that has run here.
        Assert.Equal(new[] { "Failed 2" }, Shot.Stage.Ends);
    }

    [Fact]
    public void Once_the_bullet_is_gone_the_indicator_stays_on_its_target_and_its_text_stands_still()
    {
        Shot.Hostage(10f);
        var enemy = Shot.Enemy(30f);
        Open();
        Fire();
        // The hostage at 10 stops the bullet before it reaches the enemy at 30, which therefore
        // remains the indicated target.
        Assert.True(Host.RunUntil(() => !Shot.Bullet.IsAlive(), 200));
        var text = IndicatorText;

        Host.RunFrames(30);

        Assert.Same(enemy, TargetIndicator.Get()!.GetTarget());
        Assert.Equal(text, IndicatorText);
    }

    [Fact]
    public void A_target_far_to_the_right_puts_the_indicator_at_the_right_edge_inset_by_its_scaled_width()
    {
        Shot.Enemy(20f, x: 40f);
        Open();
        Fire();
        IndicatorRect.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        Host.RunFrame();

        // The position is measured from the canvas centre, so the right edge is half the width.
        // The inset uses the scaled width: 120 × 1.5 = 180.
        Assert.Equal(ScreenUtil.CanvasWidth / 2f - 120f * 1.5f, IndicatorRect.AnchoredPosition.X, 2);
    }
}
