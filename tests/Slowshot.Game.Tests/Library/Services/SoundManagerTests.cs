/*
 * Exercises SoundManager's loop and one-shot channels, its stored volumes and mute switches, and
 * its clip table. AddManager builds a manager with a source for each channel and puts it in the
 * scene; two frames later the listed clips can be played by name. The loop channel starts silent
 * until RestoreSoundState applies the stored volume. Tests observe the loop sources, the mixer's
 * record of played clips and the preferences, and count frames to step through delays.
 */
using System;
using Slowshot.Engine.Audio;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Content;
using Slowshot.Game.Core;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Tests.Library.Services;

public sealed class SoundManagerTests : GameTest
{
    private const string Click = "Click";
    private const string Tick = "Tick";

    /// <summary>
    /// The clip paths have to be registered before a manager loads them.
    /// </summary>
    public SoundManagerTests() => GameSounds.Register(Context);

    /// <summary>A manager with both channels on child objects, as the start-up scene has it, loading the listed clips.</summary>
    private SoundManager AddManager(params string[] clipNames)
    {
        // Sources and clip entries are attached before the root joins the scene, so the manager
        // has them when it starts.
        var root = new SceneObject("Sound");
        var manager = root.AddComponent<SoundManager>();
        manager.oneShotAudioSource = Channel("OneShot", root);
        manager.loopAudioSource = Channel("Loop", root);
        foreach (var name in clipNames)
        {
            // Any name other than Click gets the progress sample.
            manager.clipInfos.Add(new AudioClipInfo { Name = name, Path = name == Click ? GameSounds.ButtonClickPath : SoundUtil.ProgressSamplePath });
        }
        TestScene.Add(root);
        return manager;
    }

    private static AudioSource Channel(string name, SceneObject parent)
    {
        var channel = new SceneObject(name);
        channel.Transform.SetParent(parent.Transform, false);
        return channel.AddComponent<AudioSource>();
    }

    /// <summary>
    /// Read through the static set on each use, so sources added by later loops are included.
    /// </summary>
    private static System.Collections.Generic.List<AudioSource> Loops => SoundManager.AudioSourceSet!.LoopList;

    [Fact]
    public void The_loop_channel_stays_silent_from_start_up_until_the_sound_state_is_restored()
    {
        SoundManager.VolumeLoop = 0.8f;
        AddManager();
        Host.RunFrames(2);
        Assert.Equal(0f, Loops[0].Volume);

        SoundManager.RestoreSoundState();
        Assert.Equal(0.8f, Loops[0].Volume);

        // A pause silences the channel without touching the stored volume, which is why resuming
        // can bring back 0.8.
        Host.Loop.Pause(true);
        Assert.Equal(0f, Loops[0].Volume);
        Host.Loop.Pause(false);
        Assert.Equal(0.8f, Loops[0].Volume);
    }

    /// <summary>
    /// The columns are the steps, then the expected volume, previous volume and mute switch. From
    /// the default of 0.5, muting moves 0.5 to the previous volume and sets the volume to 0;
    /// unmuting moves it back and leaves 0 as the previous one.
    /// </summary>
    public static TheoryData<string, float, float, bool> Bookkeeping => new()
    {
        { "", 0.5f, 0.5f, false },
        { "mute", 0f, 0.5f, true },
        { "mute unmute", 0.5f, 0f, false },
        { "volume:0.8 mute unmute", 0.8f, 0f, false },
        // Setting the switch it already has changes nothing: no volume 0 behind an unmuted switch, no lost volume.
        { "mute unmute unmute", 0.5f, 0f, false },
        { "mute mute unmute", 0.5f, 0f, false },
        { "unmute", 0.5f, 0.5f, false },
        // Stored volumes outside 0-1 are clamped; a NaN reads as the default.
        { "store:3", 1f, 0.5f, false },
        { "store:-1", 0f, 0.5f, false },
        { "store:NaN", 0.5f, 0.5f, false },
    };

    [Theory]
    [MemberData(nameof(Bookkeeping))]
    public void Volume_and_mute_bookkeeping_survives_a_restart_of_the_store(string steps, float volume, float previous, bool muted)
    {
        AddManager();
        Host.RunFrame();
        SoundManager.RestoreSoundState();
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Only steps with a colon carry a number; the invariant culture keeps 0.8 readable
            // where the decimal sign is a comma.
            var value = step.Contains(':', StringComparison.Ordinal) ? float.Parse(step[(step.IndexOf(':', StringComparison.Ordinal) + 1)..], System.Globalization.CultureInfo.InvariantCulture) : 0f;
            switch (step.Split(':')[0])
            {
                case "mute":
                    SoundManager.MuteLoop = true;
                    SoundManager.MuteOneShot = true;
                    break;
                case "unmute":
                    SoundManager.MuteLoop = false;
                    SoundManager.MuteOneShot = false;
                    break;
                case "volume":
                    SoundManager.VolumeLoop = value;
                    SoundManager.VolumeOneShot = value;
                    break;
                case "store":
                    Context.Preferences.SetFloat("VolumeLoop", value);
                    Context.Preferences.SetFloat("VolumeOneShot", value);
                    break;
            }
        }
        SoundManager.RestoreSoundState();
        Assert.Equal(volume, Loops[0].Volume);
        // The second host reads the same data folder, so the values must be on disk before it
        // starts.
        Assert.True(Context.Preferences.Save());

        using (var restarted = new HeadlessHost(new HeadlessOptions { DataFolder = Host.DataFolder }))
        {
            Assert.Equal(volume, SoundManager.VolumeLoop);
            Assert.Equal(previous, SoundManager.PreVolumeLoop);
            Assert.Equal(muted, SoundManager.MuteLoop);
            Assert.Equal(volume, SoundManager.VolumeOneShot);
            Assert.Equal(previous, SoundManager.PreVolumeOneShot);
            Assert.Equal(muted, SoundManager.MuteOneShot);
        }
        // The restarted host had taken over as the current context; this gives the static members
        // back to the test's own one.
        Context.MakeCurrent();
    }

    [Fact]
    public void Clips_the_table_lacks_play_nothing_and_fail_nothing()
    {
        AddManager(Click);
        Host.RunFrames(2);

        SoundManager.PlayLoop("Missing", 0f);
        // The table has a single clip, so 5 lies past its end and -1 before its start.
        SoundManager.PlayLoop(5, 0f);
        SoundManager.PlayLoop(-1, 0f);
        SoundManager.PlayOneShot("Missing", 1f);
        SoundManager.DelayPlayOneShot(0.1f, "Missing", 1f);
        SoundManager.PlayButtonSound();
        // Runs past the 0.1 second delay, so the delayed one-shot also has its chance to fail.
        Host.RunFrames(10);

        Assert.Null(SoundManager.GetClip("Missing"));
        Assert.NotNull(SoundManager.GetClip(Click));
        Assert.Empty(Host.Mixer.Played);
        Assert.Equal(0, Host.LogLines.Count(LogLevel.Error));
    }

    [Fact]
    public void The_clip_table_fills_a_frame_after_start_from_the_listed_clips()
    {
        AddManager(Click, Tick);
        Host.RunFrame();
        // One frame is not enough, which is why tests that play clips run two frames first.
        Assert.Null(SoundManager.GetClip(Click));
        Host.RunFrame();
        Assert.Same(Assets.Load<AudioClip>(GameSounds.ButtonClickPath), SoundManager.GetClip(Click));
        Assert.Same(Assets.Load<AudioClip>(SoundUtil.ProgressSamplePath), SoundManager.GetClip(Tick));
    }

    [Fact]
    public void A_second_loop_grows_the_channel_and_a_stopped_source_is_reused()
    {
        var manager = AddManager(Click, Tick);
        Host.RunFrames(2);

        SoundManager.PlayLoop(Click, 0f);
        SoundManager.PlayLoop(Tick, 0f);
        Assert.Equal(2, Loops.Count);
        Assert.Same(manager.Host.Transform, Loops[1].Host.Transform.Parent);
        Assert.True(Loops[0].IsPlaying && Loops[1].IsPlaying && Loops[1].Loop);

        // Frees the first source while the second still plays; the next loop must take it over
        // with the new clip instead of adding a third.
        Loops[0].Stop();
        SoundManager.PlayLoop(Tick, 0f);
        Assert.Equal(2, Loops.Count);
        Assert.Same(SoundManager.GetClip(Tick), Loops[0].Clip);
        Assert.True(Loops[0].IsPlaying);
    }

    [Fact]
    public void A_timed_loop_replaces_the_pending_stop_and_its_stop_ends_every_loop()
    {
        AddManager(Click, Tick);
        Host.RunFrames(2);
        // With game time stopped, the loops can only end if their stop is timed in real time.
        Context.Clock.TimeScale = 0f;

        SoundManager.PlayLoop(Click, 0.5f);
        Host.RunFrames(20);
        SoundManager.PlayLoop(Tick, 0.5f);
        Host.RunFrames(20);
        // Forty frames after the first loop its own stop of 0.5 seconds would be past; both still
        // play because the second call replaced it. Twelve frames later, 32 after that call, the
        // new stop ends both.
        Assert.True(Loops[0].IsPlaying && Loops[1].IsPlaying);

        Host.RunFrames(12);
        Assert.False(Loops[0].IsPlaying || Loops[1].IsPlaying);
        Assert.False(Loops[0].Loop || Loops[1].Loop);
    }

    [Fact]
    public void A_delayed_loop_start_is_cancelled_by_stopping_the_loops()
    {
        AddManager(Click);
        Host.RunFrames(2);

        // The first argument is the delay before the start, so stopping after five frames falls
        // within the wait.
        SoundManager.PlayLoop(0.2f, 0f, Click);
        Host.RunFrames(5);
        SoundManager.StopLoop();
        Host.RunFrames(30);
        Assert.Empty(Host.Mixer.Played);

        SoundManager.PlayLoop(0.2f, 0f, Click);
        // Shows that an undisturbed start does play after the same delay, so the empty record
        // above is due to the stop.
        Host.RunFrames(13);
        Assert.Single(Host.Mixer.Played);
    }

    [Fact]
    public void A_disabled_manager_withdraws_and_a_second_one_deactivates_itself()
    {
        var first = AddManager();
        var second = AddManager();
        Assert.Same(first, SoundManager.Instance);
        Assert.False(second.Host.ActiveSelf);

        first.disabled = true;
        Host.RunFrame();
        Assert.Null(SoundManager.Instance);
        SoundManager.RestoreSoundState();
        // A volume of 1 is neither the silent 0 nor the default 0.5: without a live manager the
        // restore leaves the source alone.
        Assert.Equal(1f, Loops[0].Volume);
    }
}
