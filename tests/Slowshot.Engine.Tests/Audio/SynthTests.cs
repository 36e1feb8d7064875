/*
 * Tests that synthesised sound is repeatable, even for seeded noise, and that a loop folds an
 * overrunning note back to its beginning. Loudness gives the level of a stretch of samples as
 * their root mean square, and expects at least one sample.
 */
using System;
using Slowshot.Engine.Audio;

namespace Slowshot.Engine.Tests.Audio;

public sealed class SynthTests
{
    [Fact]
    public void A_sound_comes_out_the_same_every_time()
    {
        var noise = new SynthLayer { Wave = Waveform.Noise, Duration = 0.2f, Decay = 7f, LowPass = 7000f, Gain = 0.7f, Seed = 41 };

        Assert.True(Synth.Render("Noise", noise).Samples.SequenceEqual(Synth.Render("Noise", noise).Samples));
    }

    private static float Loudness(ReadOnlySpan<float> samples)
    {
        var sum = 0f;
        foreach (var sample in samples)
        {
            sum += sample * sample;
        }
        return MathF.Sqrt(sum / samples.Length);
    }

    [Fact]
    public void A_loop_wraps_a_note_that_runs_past_its_end_to_its_start()
    {
        var tone = new SynthLayer { Duration = 0.5f, Decay = 0f, Gain = 0.5f };

        // The note starts at 0.75 and lasts 0.5 seconds, so its last quarter second lands at 0 to
        // 0.25. The first 0.2 seconds must sound, and 0.3 to 0.7 must be silent.
        var loop = Synth.RenderLoop("Wrap", 1f, [new SynthNote(tone, 0.75f)]);

        Assert.Equal(Synth.SampleRate, loop.FrameCount);
        Assert.True(Loudness(loop.Samples[..(Synth.SampleRate / 5)]) > 0.2f, "the tail should sound at the start");
        Assert.Equal(0f, Loudness(loop.Samples[(Synth.SampleRate * 3 / 10)..(Synth.SampleRate * 7 / 10)]));
    }
}
