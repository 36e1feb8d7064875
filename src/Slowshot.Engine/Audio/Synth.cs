using System;

namespace Slowshot.Engine.Audio;

/// <summary>Makes mono clips from layers of simple waveforms, so the game needs no sound files.</summary>
public static class Synth
{
    public const int SampleRate = 44100;

    /// <summary>Every layer fades out over its last few milliseconds, so that no sound ends in a click.</summary>
    private const float ReleaseSeconds = 0.004f;

    /// <summary>A sound of all <paramref name="layers"/> started together, as long as the longest.</summary>
    public static AudioClip Render(string name, params SynthLayer[] layers)
    {
        var seconds = 0f;
        foreach (var layer in layers)
        {
            seconds = MathF.Max(seconds, layer.Duration);
        }
        var samples = new float[Math.Max(1, (int)MathF.Ceiling(seconds * SampleRate))];
        foreach (var layer in layers)
        {
            AddNote(samples, new SynthNote(layer, 0f));
        }
        return Finish(name, samples);
    }

    /// <summary>A loop exactly <paramref name="seconds"/> long: a note that runs past the end goes on at the start, so it loops without a seam.</summary>
    public static AudioClip RenderLoop(string name, float seconds, ReadOnlySpan<SynthNote> notes)
    {
        var samples = new float[Math.Max(1, (int)MathF.Round(seconds * SampleRate))];
        foreach (var note in notes)
        {
            AddNote(samples, note);
        }
        return Finish(name, samples);
    }

    private static void AddNote(float[] into, SynthNote note)
    {
        var layer = note.Layer;
        var pitch = MathF.Pow(2f, note.Semitones / 12f);
        var startHz = layer.Frequency * pitch;
        var endHz = (layer.EndFrequency > 0f ? layer.EndFrequency : layer.Frequency) * pitch;
        var sweep = startHz > 0f ? endHz / startHz : 1f;
        var frames = (int)(layer.Duration * SampleRate);
        var offset = (int)(note.Start * SampleRate);
        var smoothing = layer.LowPass > 0f ? 1f - MathF.Exp(-2f * MathF.PI * layer.LowPass / SampleRate) : 1f;
        var noise = (uint)layer.Seed * 2654435761u | 1u;
        var phase = 0.0;
        var filtered = 0f;
        for (var i = 0; i < frames; i++)
        {
            var t = i / (float)SampleRate;
            phase += startHz * MathF.Pow(sweep, t / layer.Duration) / SampleRate;
            phase -= Math.Floor(phase);
            filtered += smoothing * (Wave(layer.Wave, (float)phase, ref noise) - filtered);
            into[(offset + i) % into.Length] += filtered * Envelope(layer, t) * layer.Gain;
        }
    }

    private static float Wave(Waveform wave, float phase, ref uint noise)
    {
        switch (wave)
        {
            case Waveform.Square:
                return phase < 0.5f ? 1f : -1f;
            case Waveform.Triangle:
                return 1f - 4f * MathF.Abs(phase - 0.5f);
            case Waveform.Saw:
                return 2f * phase - 1f;
            case Waveform.Noise:
                noise ^= noise << 13;
                noise ^= noise >> 17;
                noise ^= noise << 5;
                return noise / (float)uint.MaxValue * 2f - 1f;
            default:
                return MathF.Sin(phase * 2f * MathF.PI);
        }
    }

    private static float Envelope(SynthLayer layer, float t)
    {
        var level = t < layer.Attack ? t / layer.Attack : MathF.Exp(-layer.Decay * (t - layer.Attack));
        return level * MathF.Min(1f, (layer.Duration - t) / ReleaseSeconds);
    }

    /// <summary>Scales the mix down when layers add up past full level, rather than letting it clip.</summary>
    private static AudioClip Finish(string name, float[] samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }
        if (peak > 1f)
        {
            var scale = 0.98f / peak;
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] *= scale;
            }
        }
        return new AudioClip(name, samples, SampleRate);
    }
}
