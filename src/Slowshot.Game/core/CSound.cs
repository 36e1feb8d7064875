using Slowshot.Engine.Audio;
using Slowshot.Engine.Objects;
using Slowshot.Game.Screens;

namespace Slowshot.Game.Core;

/// <summary>
/// The application's sound-effect service: every clip plays as an overlapping one-shot at half the
/// asked volume, now or after a delay, while the player's sound setting is on when it is due.
/// </summary>
public class CSound : FrameworkBehaviour
{
    /// <summary>Effects play at half the volume asked for.</summary>
    private const float OneShotScale = 0.5f;

    private AudioSource? source;

    /// <summary>
    /// Plays <paramref name="clip"/> at <paramref name="volume"/> after <paramref name="delay"/>
    /// seconds of game time (at once for 0 or less). The sound setting is asked again when a delayed
    /// sound is due; a service without an audio player stays silent.
    /// </summary>
    public void ON(AudioClip? clip, float volume, float delay)
    {
        if (clip is null || !ConfigPrefs.IsSound)
        {
            return;
        }
        if (delay > 0f)
        {
            MessageUtil.Post(funcON, clip, volume, delay, 0);
            return;
        }
        if (source.IsAlive())
        {
            source.PlayOneShot(clip, volume * OneShotScale);
        }
    }

    /// <summary>The delayed half of <see cref="ON"/>: the clip in <paramref name="wParam"/>, its volume boxed in <paramref name="lParam"/>.</summary>
    public void funcON(object? wParam, object? lParam)
    {
        if (wParam is AudioClip clip)
        {
            ON(clip, lParam is float volume ? volume : 1f, 0f);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        source = Host.GetComponent<AudioSource>();
    }
}
