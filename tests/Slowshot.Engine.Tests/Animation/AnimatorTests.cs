/*
 * Tests the Animator state machine through the actor from ActorRig: triggers, booleans, speed,
 * direct Play calls, poses and bad names. The constructor makes a fresh live copy for each test,
 * and the tests then set parameters and step the headless host at 60 frames a second. Changes made
 * by SetTrigger and SetBool show after the next frame, whereas Play takes effect at once. The last
 * two tests build controllers of their own.
 */
using System;
using System.Numerics;
using Slowshot.Engine.Animation;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    private const float Frame = 1f / 60f;

    private readonly SceneObject actor;
    private readonly Animator animator;

    public AnimatorTests()
    {
        actor = Context.Templates.Instantiate(ActorRig.Template());
        animator = actor.GetComponent<Animator>()!;
    }

    [Fact]
    public void A_trigger_moves_to_its_state_in_the_same_frame_and_is_used_up()
    {
        // The first frame settles the animator in idle, the state that was added first.
        Host.RunFrame();
        Assert.Equal("Idle", animator.CurrentStateName);

        animator.SetTrigger("Action");
        Host.RunFrame();

        Assert.True(animator.IsInState("Action"));
        // The frame that takes the transition also advances the new state: 1/60 of a second over
        // 0.5 gives about 0.033.
        Assert.Equal(Frame / ActorRig.ActionLength, animator.NormalizedTime, 4);

        Host.RunFrames(30);
        Assert.Equal("Idle", animator.CurrentStateName);
        // Had the trigger stayed set, idle would have gone back into the action during these
        // frames.
        Host.RunFrames(5);
        Assert.Equal("Idle", animator.CurrentStateName);
    }

    /// <summary>
    /// Death lasts one second, so the expected value is speed · frames / 60. At speed 50 two frames
    /// give 1.6667, which shows that a clip without a loop runs on past 1. At speed 0 the state is
    /// still entered but its time stands still.
    /// </summary>
    [Theory]
    [InlineData(1f, 15, 0.25f)]
    [InlineData(2f, 15, 0.5f)]
    [InlineData(50f, 2, 1.6667f)]
    [InlineData(0f, 15, 0f)]
    public void Speed_scales_how_fast_the_normalised_time_runs(float speed, int frames, float expected)
    {
        animator.Speed = speed;
        animator.SetTrigger("Death");

        Host.RunFrames(frames);

        Assert.True(animator.IsInState("Death"));
        Assert.Equal(expected, animator.NormalizedTime, 3);
    }

    [Fact]
    public void A_boolean_moves_there_while_set_and_back_once_cleared()
    {
        animator.SetBool("Aim", true);
        Host.RunFrames(3);
        Assert.True(animator.IsInState("Aim"));
        Assert.True(animator.GetBool("Aim"));

        animator.SetBool("Aim", false);
        Host.RunFrame();
        Assert.True(animator.IsInState("Idle"));
    }

    /// <summary>
    /// Death is reachable from any state, itself included. If the second trigger re-entered it, the
    /// time would drop to about one frame's worth, below the halfway value.
    /// </summary>
    [Fact]
    public void A_transition_from_any_state_does_not_restart_the_state_it_leads_to()
    {
        animator.SetTrigger("Action");
        Host.RunFrame();
        animator.SetTrigger("Death");
        Host.RunFrames(30);
        var halfway = animator.NormalizedTime;

        animator.SetTrigger("Death");
        Host.RunFrame();

        Assert.True(animator.IsInState("Death"));
        Assert.True(animator.NormalizedTime > halfway);
    }

    [Fact]
    public void State_poses_drive_the_children_and_leaving_a_state_puts_its_parts_back_at_rest()
    {
        animator.SetTrigger("Action");
        Host.RunFrames(6);
        Assert.NotEqual(ActorRig.ArmRest, ActorRig.Arm(actor).LocalPosition);

        // Death interrupts the action after 6 of its 30 frames, while the arm is still displaced.
        // Death drives only the body, so the arm gets home only if leaving the action restores it.
        animator.SetTrigger("Death");
        // Seventy frames outlast the 60 of the fall, so the body has its full turn.
        Host.RunFrames(70);

        Assert.Equal(ActorRig.ArmRest, ActorRig.Arm(actor).LocalPosition);
        Assert.True(Rotations.Angle(Rotations.Euler(ActorRig.DeathTurn), ActorRig.Body(actor).LocalRotation) < 0.01f, "the body lies down at the end of the fall");

        animator.Play("Idle");
        Host.RunFrame();
        Assert.True(Rotations.Angle(Quaternion.Identity, ActorRig.Body(actor).LocalRotation) < 1f, "idle sways about the rest pose");
    }

    [Fact]
    public void Each_copy_of_a_template_keeps_its_own_state_and_pose()
    {
        var other = Context.Templates.Instantiate(ActorRig.Template());
        var otherAnimator = other.GetComponent<Animator>()!;

        animator.SetTrigger("Death");
        Host.RunFrames(70);

        Assert.True(otherAnimator.IsInState("Idle"));
        // The other actor gets no trigger and keeps swaying in idle, so the limit leaves room for
        // the sway's 4 degrees.
        Assert.True(Rotations.Angle(Quaternion.Identity, ActorRig.Body(other).LocalRotation) < 5f);
    }

    [Fact]
    public void Unknown_names_change_nothing()
    {
        Host.RunFrame();

        animator.Play("Dance");
        animator.SetTrigger("Jump");
        // Action is declared as a trigger, so setting it as a boolean must neither store a value
        // nor fire it.
        animator.SetBool("Action", true);
        Host.RunFrame();

        Assert.True(animator.IsInState("Idle"));
        Assert.False(animator.GetBool("Action"));
        Assert.False(animator.GetBool("Missing"));
    }

    [Fact]
    public void Play_enters_a_state_from_its_start_even_when_already_in_it()
    {
        animator.Play("Death");
        Host.RunFrames(30);

        animator.Play("Death");

        // No frame runs after the second Play, so the zero comes from the call itself.
        Assert.Equal(0f, animator.NormalizedTime);
    }

    [Fact]
    public void A_controller_refuses_transitions_on_undeclared_parameters_and_foreign_states()
    {
        var controller = new AnimatorController();
        var idle = controller.AddState(new AnimationClip("Idle", 1f, true));
        var stranger = new AnimationClip("Stranger", 1f, false);
        controller.AddTrigger("Go");

        // Each refusal must name the culprit: the undeclared parameter first, then the clip that
        // was not added as a state. Adding a second state with a taken name is refused as well.
        var parameter = Assert.Throws<ArgumentException>(() => controller.AddTransition(idle, idle, "Stop"));
        var state = Assert.Throws<ArgumentException>(() => controller.AddTransition(idle, stranger, "Go"));

        Assert.Contains("\"Stop\"", parameter.Message, StringComparison.Ordinal);
        Assert.Contains("\"Stranger\"", state.Message, StringComparison.Ordinal);
        Assert.Throws<ArgumentException>(() => controller.AddState(new AnimationClip("Idle", 2f, false)));
    }

    [Fact]
    public void A_driver_whose_target_is_missing_is_reported_and_skipped()
    {
        var controller = new AnimatorController();
        controller.AddState(new AnimationClip("Idle", 1f, true, new SwayDriver("Tail") { Turn = Vector3.One }));
        var lone = Spawn("Lone");
        lone.AddComponent<Animator>().Controller = controller;

        Host.RunFrames(2);

        Assert.True(Host.LogLines.Contains("\"Tail\""));
        // The object has no child called Tail, and the sway must not fall back to turning the
        // host.
        Assert.Equal(Quaternion.Identity, lone.Transform.LocalRotation);
    }
}
