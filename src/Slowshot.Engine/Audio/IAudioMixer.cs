namespace Slowshot.Engine.Audio;

/// <summary>The host's sound output: voices of clips named by resource path.</summary>
public interface IAudioMixer
{
    /// <summary>Starts a voice and answers its id, or 0 when it could not play.</summary>
    int Play(string clipPath, float volume, bool loop);

    void Stop(int voice);

    void SetPaused(int voice, bool paused);

    void SetVolume(int voice, float volume);

    bool IsPlaying(int voice);
}
