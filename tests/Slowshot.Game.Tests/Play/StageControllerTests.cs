/*
 * Checks the stage controller: its target list, the single current instance, and what a clear, a
 * failure or a teardown does to views, reticle and time. Tests set the scene up through the Shot
 * fixture, call Open to start the stage, then advance Host frame by frame. Targets belong before
 * Open, because the stage does not pick up later ones. After a SafeDestroy a frame is run before
 * the outcome is checked.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using Slowshot.Game.Play;
using Slowshot.Game.Screens;

namespace Slowshot.Game.Tests.Play;

public sealed class StageControllerTests : ShotTest
{
    [Fact]
    public void The_stage_sorts_its_own_targets_by_depth_and_keeps_ties_in_hierarchy_order()
    {
        var a = Shot.Enemy(5f);
        var b = Shot.Enemy(30f);
        var c = Shot.Enemy(12f);
        var d = Shot.Hostage(12f, x: 2f);
        Open();

        // Depths read 5, 12, 12, 30; c and d tie at 12, and c was created first, so it stays
        // ahead.
        Assert.Equal(new TargetBehaviour[] { a, c, d, b }, Shot.Stage.targets);
        Assert.Same(Shot.Stage, StageBehaviour.Get());
    }

    [Fact]
    public void GetTarget_answers_the_first_live_enemy_beyond_the_bullet_never_a_hostage()
    {
        Shot.Enemy(12f);
        var dead = Shot.Enemy(30f);
        Shot.Hostage(20f);
        Open();
        dead.Die();
        // At depth 12.5 the bullet has passed the enemy at 12; the target at 20 is a hostage and
        // the one at 30 is dead, so no candidate is left.
        Shot.Bullet.Host.Transform.LocalPosition = new Vector3(0f, 1f, 12.5f);

        Assert.Null(Shot.Stage.GetTarget());

        // One that joins later counts among the live enemies, but the stage does not know it.
        var later = Shot.Enemy(25f);
        Host.RunFrame();
        Assert.Null(Shot.Stage.GetTarget());
        Assert.DoesNotContain(later, Shot.Stage.targets);
        // The live enemies are those at 12 and 25; this count does not use the stage's own list.
        Assert.Equal(2, TargetBehaviour.GetLifeTargets());
    }

    [Fact]
    public void A_second_controller_takes_over_and_the_first_one_going_leaves_it_in_place()
    {
        Open();
        var second = Spawn("Next stage").AddComponent<StageBehaviour>();
        Assert.Same(second, StageBehaviour.Get());

        Util.SafeDestroy(Shot.Root);
        Host.RunFrame();

        Assert.Same(second, StageBehaviour.Get());
    }

    [Fact]
    public void GetTarget_answers_none_without_a_bullet()
    {
        Shot.Enemy(12f);
        Open();
        Util.SafeDestroy(Shot.Bullet.Host);
        Host.RunFrame();

        Assert.Null(Shot.Stage.GetTarget());
    }

    [Fact]
    public void A_failure_on_a_cleared_stage_still_removes_the_reticle_and_restores_time()
    {
        Shot.Enemy(30f);
        Open();
        Fire();
        Host.RunFrame();
        Assert.NotNull(TargetCast.Get());

        Shot.Stage.Clear(2f);
        // Slow motion and a reticle are set up again after Clear, so the checks below show what
        // follows Failed, not what Clear already did.
        Context.Clock.TimeScale = SlowMotion.TimeScale;
        TargetCast.ON(Vector3.Zero, 1f, default);
        Shot.Stage.Failed(0.5f);
        Host.RunFrame();

        Assert.True(Shot.Stage.IsClear());
        Assert.False(Shot.Stage.IsPlay());
        Assert.Null(TargetCast.Get());
        Assert.Equal(1f, Context.Clock.TimeScale);
        Assert.Equal(SlowMotion.FixedStep, Context.Clock.FixedDeltaTime);
    }

    [Fact]
    public void The_stage_start_opens_the_tap_to_start_view_and_drops_result_views_left_from_the_stage_before()
    {
        ViewFailed.ON(0.5f);
        ViewClear.ON(1f);

        Open();

        Assert.Equal(1, OnCanvas(ViewTabToStart.TemplatePath));
        // 120 frames are two seconds, longer than both delays of 0.5 and 1, so a leftover view
        // that was still pending would have opened by now.
        Host.RunFrames(120);
        Assert.Equal(0, OnCanvas(ViewFailed.TemplatePath));
        Assert.Equal(0, OnCanvas(ViewClear.TemplatePath));
    }

    [Fact]
    public void A_clear_a_second_after_a_failure_opens_only_the_clear_view()
    {
        Open();

        Shot.Stage.Failed(2f);
        // 60 frames are one second, half of the failure's delay, so the failed view is still
        // pending when the clear arrives.
        Host.RunFrames(60);
        Shot.Stage.Clear(2f);

        AssertViewOpensAfter(ViewClear.TemplatePath, 2f);
    }

    [Fact]
    public void A_failure_after_a_clear_opens_nothing()
    {
        Open();

        Shot.Stage.Clear(2f);
        // With its shorter delay, a failed view would open 1.5 seconds ahead of the clear view if
        // the failure were accepted.
        Shot.Stage.Failed(0.5f);

        AssertViewOpensAfter(ViewClear.TemplatePath, 2f);
    }

    [Fact]
    public void Two_failures_open_one_failed_view_half_a_second_after_the_first()
    {
        Open();

        Shot.Stage.Failed(0.5f);
        Shot.Stage.Failed(2f);

        AssertViewOpensAfter(ViewFailed.TemplatePath, 0.5f);
    }

    [Fact]
    public void The_stage_start_hides_the_play_group()
    {
        var hud = Spawn("Hud");
        var play = new SceneObject("Play");
        play.Transform.SetParent(hud.Transform, false);
        hud.AddComponent<InterfaceEventListener>().m_play = play;

        Open();

        Assert.False(play.ActiveSelf);
    }

    [Fact]
    public void Leaving_the_stage_in_flight_ends_the_slow_motion()
    {
        Shot.Enemy(60f);
        Open();
        Fire();
        // Proves that slow motion was on before the teardown; otherwise the final time checks
        // would pass without testing anything.
        Assert.Equal(SlowMotion.TimeScale, Context.Clock.TimeScale);

        Util.SafeDestroy(Shot.Root);
        Host.RunFrame();

        Assert.Null(StageBehaviour.Get());
        Assert.Null(BulletController.Get());
        Assert.Equal(1f, Context.Clock.TimeScale);
        Assert.Equal(SlowMotion.FixedStep, Context.Clock.FixedDeltaTime);
    }
}
