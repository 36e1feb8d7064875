/*
 * Checks the sounds that StockSounds makes in code against limits a listener would notice: length,
 * loudness and a quiet ending. Each row of Sounds carries a method name and a length range; Make
 * turns the name into a clip, and the test scans its samples once.
 */
using System;
using Slowshot.Engine.Audio;
using Slowshot.Game.Content;

namespace Slowshot.Game.Tests.Content;

public sealed class StockSoundsTests
{
    /// <summary>
    /// The two numbers are the shortest and longest allowed clip length. The music loop has the
    /// same value twice, so it must last exactly 4.
    /// </summary>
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

    /// <summary>
    /// The last arm catches any other name, so a row added without its own arm would quietly test
    /// the music loop instead.
    /// </summary>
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
        // The lower bound refuses a clip that is practically silent, the upper one a clip beyond
        // full level.
        Assert.InRange(peak, 0.05f, 1f);
        Assert.True(MathF.Abs(samples[^1]) < 0.05f, "the last sample would click");
    }
}
