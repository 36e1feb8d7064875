using System;

namespace Slowshot.Engine.Audio;

/// <summary>A sound as 32-bit float PCM, −1 to 1, channels interleaved.</summary>
public sealed class AudioClip
{
    private readonly float[] samples;

    /// <param name="samples">Taken over by the clip; the caller must not change it afterwards.</param>
    public AudioClip(string name, float[] samples, int sampleRate, int channels = 1)
    {
        if (sampleRate <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "Clip \"" + name + "\" needs a sample rate above 0.");
        }
        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "Clip \"" + name + "\" must be mono or stereo.");
        }
        if (samples.Length % channels != 0)
        {
            throw new ArgumentException("Clip \"" + name + "\": " + samples.Length + " samples do not split into " + channels + " channels.", nameof(samples));
        }
        Name = name;
        this.samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
    }

    public string Name { get; }

    /// <summary>Frames per second; a frame holds one sample per channel.</summary>
    public int SampleRate { get; }

    public int Channels { get; }

    public ReadOnlySpan<float> Samples => samples;

    public int FrameCount => samples.Length / Channels;

    /// <summary>Seconds of sound.</summary>
    public float Length => FrameCount / (float)SampleRate;

    public override string ToString() => Name;
}
