/*
 * Checks the wrapper that game code uses to drive an engine animator by state name, trigger,
 * boolean and speed. Actor builds a small state machine and keeps the engine animator in a field,
 * so a test can act through the wrapper and inspect the engine side. A frame runs after building,
 * before the first call. The last test leaves the controller out and expects calls to be harmless.
 */
using Slowshot.Engine.Animation;
using Slowshot.Engine.Objects;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Ui;

public sealed class AnimatorBehaviourTests : UiGameTest
{
    /// <summary>
    /// Filled by Actor, so it is null until a test has built its actor.
    /// </summary>
    private Animator animator = null!;

    /// <summary>An actor whose controller idles by default, fires once on "Shoot" and dies while "Dead" holds.</summary>
    private AnimatorBehaviour Actor(bool withController = true)
    {
        var root = new SceneObject("Actor");
        var body = new SceneObject("Body");
        // The animator sits on a child while the behaviour sits on the root, so the wrapper has to
        // find it below itself.
        body.Transform.SetParent(root.Transform, false);
        animator = body.AddComponent<Animator>();
        if (withController)
        {
            var controller = new AnimatorController();
            var idle = controller.AddState(new AnimationClip("Idle", 1f, true));
            var fire = controller.AddState(new AnimationClip("Action", 0.5f, false));
            var death = controller.AddState(new AnimationClip("Death", 1f, false));
            controller.AddTrigger("Shoot");
            controller.AddBool("Dead");
            controller.AddTransition(idle, fire, "Shoot");
            controller.AddExitTransition(fire, idle);
            // A null source lets the transition start from any state, so death can interrupt the
            // shot as well as idling.
            controller.AddTransition(null, death, "Dead");
            animator.Controller = controller;
        }
        var behaviour = root.AddComponent<AnimatorBehaviour>();
        // Set before the actor goes live, so the default name is in place when the behaviour first
        // runs.
        behaviour.DefaultAnimationName = "Idle";
        AddLive(root);
        return behaviour;
    }

    [Fact]
    public void Playing_the_state_already_played_does_not_restart_it_and_default_returns_to_idle()
    {
        var actor = Actor();
        Host.RunFrame();

        Assert.True(actor.Play("Action", 2f));
        // Moves the state away from its start; otherwise a restart by the second Play would leave
        // the same time and go unnoticed.
        Host.RunFrames(6);
        var time = actor.GetNormalizeTime();
        Assert.False(actor.Play("Action", 2f));
        Assert.Equal(time, actor.GetNormalizeTime());
        Assert.Equal(2f, animator.Speed);

        actor.Default();

        Assert.True(actor.IsName("Idle"));
        // Default also puts the speed back to 1, so the 2 given to Play does not carry over into
        // idling.
        Assert.Equal(1f, animator.Speed);
    }

    [Fact]
    public void A_played_state_ends_once_it_has_run_through_or_another_state_took_over()
    {
        var actor = Actor();
        Host.RunFrame();

        actor.Play("Action", 1f);
        Host.RunFrame();
        Assert.False(actor.IsEnd());
        // At 60 frames a second this is about 0.67 seconds, longer than the half-second clip, so
        // the exit transition has led back to idle.
        Host.RunFrames(40);

        Assert.True(actor.IsEnd());
        Assert.True(actor.IsName("Idle"));
    }

    [Fact]
    public void Triggers_booleans_and_speed_reach_the_engine_animator()
    {
        var actor = Actor();
        Host.RunFrame();

        actor.Trigger("Shoot");
        Host.RunFrame();
        Assert.True(actor.IsName("Action"));

        actor.Bool("Dead", true);
        actor.SetSpeed(0.5f);
        // The boolean is set at once, but the state machine needs a frame to follow the
        // transition.
        Host.RunFrame();

        Assert.True(actor.IsBool("Dead"));
        Assert.True(actor.IsName("Death"));
        Assert.Equal(0.5f, animator.Speed);
        Assert.False(actor.IsName(string.Empty));
    }

    [Fact]
    public void Without_a_controller_every_call_does_nothing_and_answers_false()
    {
        var actor = Actor(withController: false);
        Host.RunFrame();

        Assert.False(actor.Play("Action", 1f));
        Assert.False(actor.IsEnd());
        Assert.False(actor.IsName("Idle"));
        Assert.False(actor.IsBool("Dead"));
        Assert.Equal(0f, actor.GetNormalizeTime());
        actor.Trigger("Shoot");
        actor.SetSpeed(3f);

        // The engine animator keeps its speed of 1, so the request for 3 was dropped and not
        // stored for later.
        Assert.Equal(1f, animator.Speed);
        Assert.Equal(0, Host.LogLines.Count(Engine.Hosting.LogLevel.Error));
    }
}
