/*
 * Builds audio clips in code by passing fixed layer parameters to Synth. The effects are one-shot
 * clips from Synth.Render, pairing a noise layer with a pitched one where both a burst and a body
 * are wanted. The music instead places two reusable layers as timed notes and goes through
 * Synth.RenderLoop. Nothing is kept here, so each call asks Synth for the clip again.
 */
using System;
using Slowshot.Engine.Audio;

namespace Slowshot.Game.Content;

/// <summary>The game's sounds, synthesised from a few layers of parameters each, so it ships no sound files.</summary>
public static class StockSounds
{
    public static AudioClip Shot() => Synth.Render("Shot",
        new SynthLayer { Wave = Waveform.Noise, Duration = 0.3f, Decay = 14f, LowPass = 5000f, Gain = 0.9f, Seed = 11 },
        new SynthLayer { Frequency = 160f, EndFrequency = 50f, Duration = 0.25f, Decay = 10f, Gain = 0.8f });

    public static AudioClip Hit() => Synth.Render("Hit",
        new SynthLayer { Frequency = 220f, EndFrequency = 70f, Duration = 0.18f, Decay = 18f, Gain = 0.8f },
        new SynthLayer { Wave = Waveform.Noise, Duration = 0.08f, Decay = 40f, LowPass = 2500f, Gain = 0.5f, Seed = 23 });

    public static AudioClip BodyFall() => Synth.Render("BodyFall",
        new SynthLayer { Frequency = 90f, EndFrequency = 40f, Duration = 0.4f, Decay = 9f, Gain = 0.9f },
        new SynthLayer { Wave = Waveform.Noise, Duration = 0.35f, Decay = 10f, LowPass = 600f, Gain = 0.7f, Seed = 37 });

    public static AudioClip Break() => Synth.Render("Break",
        new SynthLayer { Wave = Waveform.Noise, Duration = 0.45f, Decay = 7f, LowPass = 7000f, Gain = 0.7f, Seed = 41 },
        new SynthLayer { Wave = Waveform.Square, Frequency = 1200f, EndFrequency = 600f, Duration = 0.12f, Decay = 30f, Gain = 0.15f });

    public static AudioClip CoinTick() => Synth.Render("CoinTick",
        new SynthLayer { Wave = Waveform.Square, Frequency = 1760f, EndFrequency = 2640f, Duration = 0.07f, Decay = 45f, Gain = 0.3f },
        new SynthLayer { Frequency = 3520f, Duration = 0.05f, Decay = 60f, Gain = 0.2f });

    public static AudioClip ButtonClick() => Synth.Render("ButtonClick",
        new SynthLayer { Frequency = 1000f, EndFrequency = 700f, Duration = 0.04f, Decay = 80f, Gain = 0.6f });

    /// <summary>
    /// The only sound with an Attack, so it swells in where the others strike at once.
    /// </summary>
    public static AudioClip Whoosh() => Synth.Render("Whoosh",
        new SynthLayer { Wave = Waveform.Noise, Duration = 0.6f, Attack = 0.25f, Decay = 6f, LowPass = 900f, Gain = 0.8f, Seed = 53 });

    /// <summary>Two bars at 120 beats a minute over A minor, F, C and G: a bass note a beat and an arpeggio in eighths.</summary>
    public static AudioClip MusicLoop()
    {
        const float beat = 0.5f;
        // Both durations stay under their note spacing, 0.45 of 0.5 and 0.2 of 0.25, so successive
        // notes of one layer do not overlap.
        var bass = new SynthLayer { Wave = Waveform.Triangle, Frequency = 110f, Duration = 0.45f, Decay = 3f, Gain = 0.5f };
        var arpeggio = new SynthLayer { Wave = Waveform.Square, Frequency = 440f, Duration = 0.2f, Decay = 12f, LowPass = 2500f, Gain = 0.12f };
        // Semitones from A, one root for every two beats: -4 is F, 3 is C and -2 is G.
        ReadOnlySpan<float> roots = [0f, -4f, 3f, -2f];
        ReadOnlySpan<float> chord = [0f, 3f, 7f, 12f];
        // Three notes for each of 8 beats; changing either count means changing this size too.
        var notes = new SynthNote[24];
        var n = 0;
        for (var b = 0; b < 8; b++)
        {
            var root = roots[b / 2];
            notes[n++] = new SynthNote(bass, b * beat, root);
            notes[n++] = new SynthNote(arpeggio, b * beat, root + chord[b % 4]);
            // The off-beat note is two chord steps from the on-beat one, wrapping at four: beat 0
            // plays offsets 0 then 7, beat 1 plays 3 then 12.
            notes[n++] = new SynthNote(arpeggio, (b + 0.5f) * beat, root + chord[(b + 2) % 4]);
        }
        // The loop lasts 4 seconds, and the last notes end at 3.95, before the wrap.
        return Synth.RenderLoop("MusicLoop", 8 * beat, notes);
    }
}
