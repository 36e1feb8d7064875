using System.Collections.Generic;

namespace Slowshot.Engine.Audio;

/// <summary>
/// A mixer without a sound device. It keeps voice bookkeeping (a looping voice plays until
/// stopped, a one-shot ends at once) so that the game runs the same with or without sound.
/// </summary>
public sealed class SilentMixer : IAudioMixer
{
    private readonly HashSet<int> looping = new();
    private int nextVoice = 1;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        var voice = nextVoice++;
        if (loop)
        {
            looping.Add(voice);
        }
        return voice;
    }

    public void Stop(int voice) => looping.Remove(voice);

    public void SetPaused(int voice, bool paused)
    {
    }

    public void SetVolume(int voice, float volume)
    {
    }

    public bool IsPlaying(int voice) => looping.Contains(voice);
}
