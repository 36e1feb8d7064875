/*
 * Covers components that hide or destroy their own object at a set moment. WithEnabler builds an
 * object with a StartProbe and an EnableBehaviour, and the probe records whether the object was
 * active when it started. The other tests spawn an object, step frames of 1/60 s around the
 * expected moment and check whether it is still active or alive. Util.Show has to work together
 * with a waiting enabler, which could otherwise hide the object again.
 */
using Slowshot.Engine.Animation;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Ui;

public sealed class LifetimeTests : UiGameTest
{
    private SceneObject WithEnabler(RunTiming timing, bool enabled, out StartProbe probe)
    {
        var target = new SceneObject("target");
        probe = target.AddComponent<StartProbe>();
        var enabler = target.AddComponent<EnableBehaviour>();
        enabler.onStart = timing;
        // The lower-case enabled is the active state the enabler will apply to its object,
        // separate from the component's own Enabled switch. Both settings come before AddLive
        // because an AWAKE enabler acts during creation.
        enabler.enabled = enabled;
        AddLive(target);
        return target;
    }

    /// <summary>
    /// A null in the last column means the probe never started, since the object was hidden before
    /// its first frame. With START and UPDATE the object is still active after creation, and the
    /// probe sees it active before it is hidden.
    /// </summary>
    [Theory]
    [InlineData(RunTiming.NOTHING, false, null)]
    [InlineData(RunTiming.AWAKE, false, null)]
    [InlineData(RunTiming.START, true, true)]
    [InlineData(RunTiming.UPDATE, true, true)]
    public void An_enabler_hides_its_object_at_its_moment_and_removes_itself(RunTiming timing, bool activeAfterCreation, bool? activeAtStart)
    {
        var target = WithEnabler(timing, false, out var probe);
        Assert.Equal(activeAfterCreation, target.ActiveSelf);

        Host.RunFrame();

        Assert.False(target.ActiveSelf);
        Assert.Equal(activeAtStart, probe.ActiveAtStart);
        Assert.Null(target.GetComponent<EnableBehaviour>());
    }

    [Fact]
    public void An_enabler_waiting_on_show_never_acts_and_show_removes_it_before_activating()
    {
        var target = WithEnabler(RunTiming.ENABLE, false, out _);
        Host.RunFrames(2);
        var enabler = target.GetComponent<EnableBehaviour>()!;
        Assert.True(target.ActiveSelf);
        // With ENABLE the enabler has switched itself off and left the object visible, even though
        // its state to apply is false.
        Assert.False(enabler.Enabled);

        Util.Hide(target);
        Util.Show(target);
        Host.RunFrame();

        Assert.True(target.ActiveSelf);
        // Show has set the state to true before removing the enabler, and the field can still be
        // read on the destroyed component.
        Assert.True(enabler.enabled);
        Assert.False(enabler.IsAlive());
    }

    [Fact]
    public void Show_activates_a_hidden_object_that_was_never_created_without_its_enabler_hiding_it_again()
    {
        var target = new SceneObject("hidden");
        // While inactive, the object has not run its creation step, so the AWAKE enabler is still
        // pending. Show must remove it before activating, or the activation would trigger the
        // hiding.
        target.SetActive(false);
        target.AddComponent<EnableBehaviour>().onStart = RunTiming.AWAKE;
        AddLive(target);

        Util.Show(target);
        Host.RunFrame();

        Assert.True(target.ActiveSelf);
        Assert.Null(target.GetComponent<EnableBehaviour>());
    }

    [Fact]
    public void A_destroyer_without_delay_or_particles_destroys_its_object_in_the_first_frame()
    {
        var target = Spawn("effect");
        target.AddComponent<DestroyBehaviour>();

        Host.RunFrame();

        Assert.False(target.IsAlive());
    }

    [Fact]
    public void A_destroyer_waits_for_its_particles_in_scaled_time()
    {
        var target = Spawn("blood");
        var particles = new SceneObject("particles");
        particles.AddComponent<ParticleEmitter>().Duration = 0.5f;
        particles.Transform.SetParent(target.Transform, false);
        target.AddComponent<DestroyBehaviour>();

        // The particles last 0.5 s, or 30 frames. 20 frames pass, the 60 paused ones do not count,
        // and 12 more make 32, just past the end.
        Host.RunFrames(20);
        Context.Clock.TimeScale = 0f;
        Host.RunFrames(60);
        Assert.True(target.IsAlive());

        Context.Clock.TimeScale = 1f;
        Host.RunFrames(12);
        Assert.False(target.IsAlive());
    }

    [Fact]
    public void A_hider_hides_after_its_delay_and_hides_again_the_frame_after_a_show()
    {
        var target = Spawn("flash");
        target.AddComponent<InactiveBehaviour>().delay = 0.25f;

        // The delay of 0.25 s is 15 frames, so the object is still visible after 14 and hidden
        // after 16.
        Host.RunFrames(14);
        Assert.True(target.ActiveSelf);
        Host.RunFrames(2);
        Assert.False(target.ActiveSelf);

        Util.Show(target);
        // The delay is already used up, so a single frame after the show is enough to hide the
        // object again.
        Host.RunFrame();

        Assert.False(target.ActiveSelf);
    }

    [Fact]
    public void An_editing_aid_is_gone_after_its_first_frame()
    {
        var aid = Spawn("guide");
        aid.AddComponent<RuntimeDestroy>();

        Host.RunFrame();

        Assert.False(aid.IsAlive());
    }
}
