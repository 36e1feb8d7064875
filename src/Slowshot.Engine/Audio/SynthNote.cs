namespace Slowshot.Engine.Audio;

/// <summary>A layer sounded at <paramref name="Start"/> seconds, shifted by <paramref name="Semitones"/> in pitch.</summary>
public readonly record struct SynthNote(SynthLayer Layer, float Start, float Semitones = 0f);
