namespace Slowshot.Engine.Audio;

/// <summary>One voice of a synthesised sound: a waveform sweeping in pitch, under an attack and an exponential decay.</summary>
public sealed class SynthLayer
{
    public Waveform Wave { get; init; } = Waveform.Sine;

    /// <summary>Hz at the start.</summary>
    public float Frequency { get; init; } = 440f;

    /// <summary>Hz at the end, reached along an exponential sweep; 0 keeps <see cref="Frequency"/>.</summary>
    public float EndFrequency { get; init; }

    /// <summary>Seconds the layer sounds.</summary>
    public float Duration { get; init; } = 0.2f;

    /// <summary>Seconds from silence to full level.</summary>
    public float Attack { get; init; } = 0.002f;

    /// <summary>How fast the level falls after the attack, per second (e-folds); 0 holds it.</summary>
    public float Decay { get; init; } = 10f;

    /// <summary>Cut-off of a gentle low-pass filter in Hz; 0 leaves the sound unfiltered.</summary>
    public float LowPass { get; init; }

    /// <summary>Peak level, 0 to 1.</summary>
    public float Gain { get; init; } = 0.5f;

    /// <summary>Seed of the noise, so that a sound comes out the same on every run.</summary>
    public int Seed { get; init; } = 1;
}
