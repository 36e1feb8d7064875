using Slowshot.Engine.Audio;
using Slowshot.Engine.Objects;

namespace Slowshot.Game.Ui;

/// <summary>Plays and pauses the first audio source of its subtree; the scenes bind both to events.</summary>
public class SoundBehaviour : Component
{
    protected AudioSource? source;

    /// <summary>Starts the source unless it is already playing.</summary>
    public virtual void Play()
    {
        if (source.IsAlive() && !source!.IsPlaying)
        {
            source.Play();
        }
    }

    public virtual void Pause()
    {
        if (source.IsAlive())
        {
            source.Pause();
        }
    }

    protected override void OnCreate() => source = Host.GetComponentInChildren<AudioSource>();
}
