/*
 * Tests how AudioSource turns its calls into mixer voices. Each test drives one source at volume
 * 0.8 and looks at the host's RecordingMixer, which logs the sounds started and tells which voices
 * are still live. Time moves only when frames are run, so clip lengths can be counted in frames:
 * Tick takes 6 and Shot takes 30. The class is in the allocation collection because its last test
 * measures memory.
 */
using System;
using System.Linq;
using Slowshot.Engine.Audio;
using Slowshot.Engine.Scenes;
using Slowshot.Tests.Allocations;

namespace Slowshot.Engine.Tests.Audio;

[Collection(AllocationCollection.Name)]
public sealed class AudioSourceTests : EngineTest
{
    private static readonly AudioClip Tick = Silence("Tick", 0.1f);
    private static readonly AudioClip Shot = Silence("Shot", 0.5f);

    private readonly AudioSource source;

    public AudioSourceTests()
    {
        source = Spawn("Sound").AddComponent<AudioSource>();
        source.Volume = 0.8f;
    }

    private RecordingMixer Mixer => Host.Mixer;

    /// <summary>The looping shot clip with a tick one-shot over it: two voices.</summary>
    private void PlayLoopWithTick()
    {
        source.Clip = Shot;
        source.Loop = true;
        source.Play();
        source.PlayOneShot(Tick);
    }

    /// <summary>
    /// At 1000 samples a second the sample count is the length in milliseconds, so Tick has 100.
    /// </summary>
    private static AudioClip Silence(string name, float seconds) => new(name, new float[(int)(seconds * 1000)], 1000);

    [Fact]
    public void One_shots_overlap_each_at_the_source_volume_times_its_scale_and_end_with_their_clips()
    {
        source.PlayOneShot(Shot, 0.5f);
        Host.RunFrame();
        source.PlayOneShot(Tick);

        Assert.Equal(2, Mixer.LiveVoiceCount);
        // The volumes are 0.8 · 0.5 and 0.8 · 1, the second using the default scale.
        Assert.Equal(new[] { 0.4f, 0.8f }, Mixer.Played.Select(p => p.Volume));
        // Tick needs 6 frames and is gone after 7, while the shot has played 8 of its 30. The next
        // 23 take the shot to 31.
        Host.RunFrames(7);
        Assert.Equal(1, Mixer.LiveVoiceCount);
        Assert.True(source.IsPlaying);

        Host.RunFrames(23);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Pause_holds_every_sound_where_it_is_and_play_resumes_it()
    {
        source.Clip = Shot;
        source.Play();
        source.PlayOneShot(Tick);
        Host.RunFrames(3);

        source.Pause();
        Host.RunFrames(120);
        Assert.False(source.IsPlaying);
        // Paused voices stay live in the mixer although the source no longer counts as playing.
        Assert.Equal(2, Mixer.LiveVoiceCount);

        source.Play();
        Assert.True(source.IsPlaying);
        // Only one start of the shot is on record, so Play resumed the held voice. Tick then ends
        // after 3 + 3 frames and the shot after 3 + 3 + 24, with the 120 paused frames not
        // counted.
        Assert.Single(Mixer.Played, p => p.Clip == Shot);
        Host.RunFrames(3);
        Assert.Equal(1, Mixer.LiveVoiceCount);
        Host.RunFrames(24);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Play_restarts_the_clip_and_stop_ends_everything()
    {
        PlayLoopWithTick();
        source.Play();

        // Play replaces the clip's own voice and leaves the tick alone: two voices are live,
        // though the shot has been started twice.
        Assert.Equal(2, Mixer.LiveVoiceCount);
        Assert.Equal(2, Mixer.Played.Count(p => p.Clip == Shot));
        Host.RunFrames(120);
        Assert.True(source.IsPlaying, "a looping clip plays on");

        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Mixer.LiveVoiceCount);
    }

    [Fact]
    public void A_source_sounds_only_while_active_and_enabled()
    {
        source.Clip = Shot;
        source.Loop = true;
        source.PlayOnCreate = true;
        // The flag is set when the source is already live, so the object is switched off and on to
        // make it come alive again.
        source.Host.SetActive(false);
        source.Host.SetActive(true);
        Assert.True(source.IsPlaying, "play-on-create starts the clip when the source comes alive");

        source.Host.SetActive(false);
        Assert.Equal(0, Mixer.LiveVoiceCount);

        // Both calls on an inactive source are ignored.
        source.Play();
        source.PlayOneShot(Tick);
        Assert.Equal(0, Mixer.LiveVoiceCount);
    }

    [Fact]
    public void A_copy_of_a_playing_source_starts_silent_and_leaves_the_original_playing()
    {
        PlayLoopWithTick();

        var copy = Context.Templates.Instantiate(source.Host).GetComponent<AudioSource>()!;
        // Stopping the copy must not reach the voices of the source it was made from. Its Play
        // then adds one voice to the original's two.
        copy.Stop();
        copy.Play();

        Assert.True(source.IsPlaying);
        Assert.Equal(3, Mixer.LiveVoiceCount);
        Assert.Equal(source.Volume, copy.Volume);
    }

    [Fact]
    public void A_one_shot_past_the_limit_takes_the_place_of_the_oldest()
    {
        // The bound is inclusive, so one sound more than the limit is started. The first gives up
        // its place and the second plays on.
        for (var i = 0; i <= AudioSource.MaxOneShots; i++)
        {
            source.PlayOneShot(Shot);
        }

        Assert.Equal(AudioSource.MaxOneShots, Mixer.LiveVoiceCount);
        Assert.False(Mixer.IsPlaying(Mixer.Played[0].Voice));
        Assert.True(Mixer.IsPlaying(Mixer.Played[1].Voice));
    }

    [Fact]
    public void A_volume_change_reaches_the_sounds_already_playing()
    {
        source.PlayOneShot(Shot, 0.5f);

        source.Volume = 0.4f;
        // The volume is capped at 1, so the live voice ends at 1 · 0.5. Without the cap it would
        // be 3.5.
        source.Volume = 7f;

        Assert.Equal(0.5f, Mixer.VolumeOf(Mixer.Played[0].Voice));
    }

    [Fact]
    public void Clips_are_found_by_resource_path()
    {
        Assets.Registry<AudioClip>(Context).Register("Sounds/tick", () => Synth.Render("Tick", new SynthLayer { Duration = 0.05f }));

        var clip = Assets.Load<AudioClip>("Sounds/tick");

        Assert.NotNull(clip);
        // The second load returns the same clip instead of rendering it again.
        Assert.Same(clip, Assets.Load<AudioClip>("Sounds/tick"));
        Assert.Null(Assets.Load<AudioClip>("Sounds/none"));
        Assert.Null(Assets.Load<AudioClip>(""));
    }

    [Fact]
    public void Polling_a_playing_source_allocates_nothing()
    {
        PlayLoopWithTick();
        // One read before the measurement keeps first-call costs out of it.
        _ = source.IsPlaying;

        var before = GC.GetAllocatedBytesForCurrentThread();
        var playing = 0;
        for (var i = 0; i < 1000; i++)
        {
            playing += source.IsPlaying ? 1 : 0;
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The sum proves that each read took the playing path.
        Assert.Equal(1000, playing);
    }
}
