namespace Slowshot.Engine.Audio;

/// <summary>One voice a <see cref="RecordingMixer"/> was asked to play, at its mixer time in seconds.</summary>
public readonly record struct MixerRecord(int Voice, AudioClip Clip, float Volume, bool Loop, double Time);
