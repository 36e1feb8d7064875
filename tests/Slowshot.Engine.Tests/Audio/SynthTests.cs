using System;
using Slowshot.Engine.Audio;

namespace Slowshot.Engine.Tests.Audio;

public sealed class SynthTests
{
    public static TheoryData<string, float, float> Sounds => new()
    {
        { nameof(StockSounds.Shot), 0.2f, 0.5f },
        { nameof(StockSounds.Hit), 0.1f, 0.3f },
        { nameof(StockSounds.BodyFall), 0.3f, 0.6f },
        { nameof(StockSounds.Break), 0.3f, 0.6f },
        { nameof(StockSounds.CoinTick), 0.03f, 0.12f },
        { nameof(StockSounds.ButtonClick), 0.02f, 0.08f },
        { nameof(StockSounds.Whoosh), 0.4f, 0.8f },
        { nameof(StockSounds.MusicLoop), 4f, 4f },
    };

    private static AudioClip Make(string name) => name switch
    {
        nameof(StockSounds.Shot) => StockSounds.Shot(),
        nameof(StockSounds.Hit) => StockSounds.Hit(),
        nameof(StockSounds.BodyFall) => StockSounds.BodyFall(),
        nameof(StockSounds.Break) => StockSounds.Break(),
        nameof(StockSounds.CoinTick) => StockSounds.CoinTick(),
        nameof(StockSounds.ButtonClick) => StockSounds.ButtonClick(),
        nameof(StockSounds.Whoosh) => StockSounds.Whoosh(),
        _ => StockSounds.MusicLoop(),
    };

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Each_stock_sound_is_audible_within_full_level_and_ends_softly(string name, float shortest, float longest)
    {
        var clip = Make(name);
        var samples = clip.Samples;

        var peak = 0f;
        foreach (var sample in samples)
        {
            Assert.True(float.IsFinite(sample));
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        Assert.InRange(clip.Length, shortest, longest);
        Assert.InRange(peak, 0.05f, 1f);
        Assert.True(MathF.Abs(samples[^1]) < 0.05f, "the last sample would click");
    }

    [Fact]
    public void A_sound_comes_out_the_same_every_time()
    {
        Assert.True(StockSounds.Break().Samples.SequenceEqual(StockSounds.Break().Samples));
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

        var loop = Synth.RenderLoop("Wrap", 1f, [new SynthNote(tone, 0.75f)]);

        Assert.Equal(Synth.SampleRate, loop.FrameCount);
        Assert.True(Loudness(loop.Samples[..(Synth.SampleRate / 5)]) > 0.2f, "the tail should sound at the start");
        Assert.Equal(0f, Loudness(loop.Samples[(Synth.SampleRate * 3 / 10)..(Synth.SampleRate * 7 / 10)]));
    }
}
