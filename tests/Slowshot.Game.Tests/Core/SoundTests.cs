/*
 * Checks how game sounds reach the mixer: directly through CSound.ON with a clip, a volume and a
 * delay, through the SoundUtil service, and through SoundComponent and SoundController. Each test
 * acts and then reads what the headless host's mixer recorded as played. The constructor registers
 * the game sounds before a test starts the application, and the Sound property works only once
 * StartApplication has run. Frames last 0.02 s, so a number of frames stands for a known delay.
 */
using Slowshot.Engine.Audio;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Content;
using Slowshot.Game.Core;
using Slowshot.Game.Screens;

namespace Slowshot.Game.Tests.Core;

public sealed class SoundTests : GameTest
{
    private static readonly AudioClip Clip = new("Beep", new float[4410], Synth.SampleRate);

    /// <summary>Frames of 0.02 s, so that game time steps in known amounts.</summary>
    public SoundTests()
        : base(new HeadlessOptions { FrameSeconds = 0.02 })
    {
        GameSounds.Register(Context);
    }

    /// <summary>
    /// Needs a running application: both null-forgiving steps throw if StartApplication has not
    /// been called.
    /// </summary>
    private CSound Sound => ApplicationBehaviourBase.This!.Sound!;

    private int Played => Host.Mixer.Played.Count;

    /// <summary>
    /// The stored key has the opposite sense to the parameter: on writes 0, off writes 1.
    /// </summary>
    private void SwitchSound(bool on) => Context.Preferences.SetInt(ConfigKeys.NotSound, on ? 0 : 1);

    [Fact]
    public void A_sound_plays_at_once_as_a_one_shot_at_half_the_volume()
    {
        StartApplication();

        // A zero and a negative delay both play within the call, with no frame run. Volumes are
        // halved on the way to the mixer: 1 becomes 0.5 and 0.6 becomes 0.3.
        Sound.ON(Clip, 1f, 0f);
        Sound.ON(Clip, 0.6f, -1f);

        Assert.Equal(2, Played);
        Assert.Equal(0.5f, Host.Mixer.Played[0].Volume);
        Assert.Equal(0.3f, Host.Mixer.Played[1].Volume, 5);
        Assert.False(Host.Mixer.Played[0].Loop);
    }

    [Fact]
    public void A_delayed_sound_is_dropped_when_sound_is_switched_off_before_it_is_due()
    {
        StartApplication();

        // The 2 s delay is 100 frames of 0.02 s. Sound goes off after 50 frames and 60 more pass
        // the due time, so the setting has to be read again when the sound falls due.
        Sound.ON(Clip, 0.8f, 2f);
        Host.RunFrames(50);
        SwitchSound(false);
        Host.RunFrames(60);

        Assert.Equal(0, Played);
    }

    [Fact]
    public void A_delayed_sound_plays_when_due_at_its_volume()
    {
        StartApplication();

        // Due after 25 frames: 20 frames (0.4 s) are too early, and 30 frames (0.6 s) are past it.
        Sound.ON(Clip, 0.8f, 0.5f);
        Host.RunFrames(20);
        Assert.Equal(0, Played);
        Host.RunFrames(10);

        Assert.Equal(1, Played);
        Assert.Equal(0.4f, Host.Mixer.Played[0].Volume, 5);
    }

    [Fact]
    public void With_sound_switched_off_nothing_is_played_or_scheduled()
    {
        StartApplication();
        SwitchSound(false);

        // One immediate and one delayed request. The empty message queue shows that the setting is
        // also read at the call, so a delayed sound is not even queued.
        Sound.ON(Clip, 1f, 0f);
        Sound.ON(Clip, 1f, 1f);

        Assert.Equal(0, Played);
        Assert.Empty(ApplicationBehaviourBase.This!.MessageQueue!.Messages);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void Progress_ticks_closer_than_35_milliseconds_play_once(int framesApart, int ticks)
    {
        StartApplication();
        Host.RunFrames(3);

        // One frame apart is 20 ms, under the 35 ms limit, so the second tick is dropped. Two
        // frames apart is 40 ms, and both are heard.
        SoundUtil.PlayProgressTick();
        Host.RunFrames(framesApart);
        SoundUtil.PlayProgressTick();

        Assert.Equal(ticks, Played);
        Assert.Equal("CoinTick", Host.Mixer.Played[0].Clip.Name);
    }

    [Fact]
    public void The_service_is_silent_without_an_application_or_an_audio_player()
    {
        // These calls come before StartApplication on purpose: with no application they must
        // return quietly instead of throwing.
        SoundUtil.Play(Clip, 1f, 0f);
        SoundUtil.Play(SoundUtil.ProgressSamplePath, 1f, 0f);
        SoundUtil.PlayProgressTick();
        Assert.Equal(0, Played);

        StartApplication();
        // The application stays but its AudioSource goes. The frame lets the destruction take
        // effect before the next calls.
        EngineObject.Destroy(ApplicationBehaviourBase.This!.Host.GetComponent<AudioSource>());
        Host.RunFrame();
        SoundUtil.Play(Clip, 1f, 0f);
        SoundUtil.Play("Sounds/none", 1f, 0f);

        Assert.Equal(0, Played);
    }

    [Fact]
    public void An_enabled_sound_component_plays_at_volume_one_each_time()
    {
        StartApplication();
        var holder = new SceneObject("Sound");
        var component = holder.AddComponent<SoundComponent>();
        component.clip = Clip;
        component.volume = 0.3f;
        component.PlayOnAwake = true;
        TestScene.Add(holder);

        // Three plays are expected: on joining the scene with PlayOnAwake set, on being enabled
        // again, and by ON. Re-enabling ignores the component's 0.3 and plays at 1, halved to 0.5,
        // while ON uses it and gives 0.15.
        component.Enabled = false;
        component.Enabled = true;
        component.ON(0f);

        Assert.Equal(3, Played);
        Assert.Equal(0.5f, Host.Mixer.Played[1].Volume);
        Assert.Equal(0.15f, Host.Mixer.Played[2].Volume, 5);
    }

    [Fact]
    public void A_click_plays_the_shared_click_sound_only_for_a_component_without_a_clip()
    {
        StartApplication();
        var controller = new SceneObject("SoundController");
        controller.AddComponent<SoundController>();
        // The controller's click sound comes from a child with this name, so the button is
        // attached before the controller enters the scene and the frame runs.
        var button = new SceneObject(SoundController.ButtonChildName);
        var click = button.AddComponent<SoundComponent>();
        click.clip = Assets.Load<AudioClip>(GameSounds.ButtonClickPath);
        click.volume = 0.6f;
        button.Transform.SetParent(controller.Transform, false);
        TestScene.Add(controller);
        Host.RunFrame();
        var bare = Spawn("Bare").AddComponent<SoundComponent>();
        var own = Spawn("Own").AddComponent<SoundComponent>();
        own.clip = Clip;

        // Only the component without a clip makes a sound, borrowing the shared button's clip and
        // volume (0.6 halved to 0.3). The one with its own clip adds no play on a click.
        bare.OnClick();
        own.OnClick();

        Assert.Same(click, SoundController.Button);
        Assert.Equal(1, Played);
        Assert.Equal("ButtonClick", Host.Mixer.Played[0].Clip.Name);
        Assert.Equal(0.3f, Host.Mixer.Played[0].Volume, 5);
    }
}
