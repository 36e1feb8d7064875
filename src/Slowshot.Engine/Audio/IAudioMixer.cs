namespace Slowshot.Engine.Audio;

/// <summary>The host's sound output: voices, each one clip playing once or looping, mixed together.</summary>
public interface IAudioMixer
{
    /// <summary>Starts a voice of the clip at a volume from 0 to 1 and answers its id (never 0), or 0 when it could not play.</summary>
    int Play(AudioClip clip, float volume, bool loop);

    /// <summary>Ends the voice; unknown and ended voices are ignored.</summary>
    void Stop(int voice);

    void SetPaused(int voice, bool paused);

    void SetVolume(int voice, float volume);

    /// <summary>True until the voice has ended or been stopped; pausing does not end it.</summary>
    bool IsPlaying(int voice);
}
