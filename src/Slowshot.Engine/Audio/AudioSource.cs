using System;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Audio;

/// <summary>
/// Plays sounds through the host's mixer: its own clip (once or looping) and overlapping
/// one-shots, up to <see cref="MaxOneShots"/> at a time. Pausing holds all of them;
/// stopping, disabling or destroying the source ends all of them. Like any sound player it
/// plays only while active and enabled, so nothing is left sounding that nothing can stop.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>One-shots sounding at once; a further one takes the place of the oldest.</summary>
    public const int MaxOneShots = 8;

    private readonly int[] oneShots = new int[MaxOneShots];
    private readonly float[] oneShotScales = new float[MaxOneShots];
    private readonly int[] oneShotOrder = new int[MaxOneShots];
    private int oneShotsStarted;
    private int voice;
    private float volume = 1f;

    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1; a change reaches the sounds already playing.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : volume;
            if (voice != 0)
            {
                Mixer.SetVolume(voice, volume);
            }
            for (var i = 0; i < MaxOneShots; i++)
            {
                if (oneShots[i] != 0)
                {
                    Mixer.SetVolume(oneShots[i], volume * oneShotScales[i]);
                }
            }
        }
    }

    /// <summary>Whether <see cref="Play"/> loops the clip; read when it starts.</summary>
    public bool Loop { get; set; }

    /// <summary>Plays the clip whenever the source is enabled, from its creation on.</summary>
    public bool PlayOnCreate { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>True while the clip or a one-shot sounds and the source is not paused.</summary>
    public bool IsPlaying
    {
        get
        {
            if (IsPaused)
            {
                return false;
            }
            var mixer = Mixer;
            if (voice != 0 && mixer.IsPlaying(voice))
            {
                return true;
            }
            for (var i = 0; i < MaxOneShots; i++)
            {
                if (oneShots[i] != 0 && mixer.IsPlaying(oneShots[i]))
                {
                    return true;
                }
            }
            return false;
        }
    }

    /// <summary>Resumes a paused source, whose clip goes on where it was; otherwise starts the clip from its beginning.</summary>
    public void Play()
    {
        if (IsPaused)
        {
            UnPause();
            if (voice != 0 && Mixer.IsPlaying(voice))
            {
                return;
            }
        }
        if (!IsActiveAndEnabled)
        {
            return;
        }
        var mixer = Mixer;
        if (voice != 0)
        {
            mixer.Stop(voice);
            voice = 0;
        }
        if (Clip is not null)
        {
            voice = mixer.Play(Clip, volume, Loop);
        }
    }

    /// <summary>Plays a clip over whatever sounds, at the source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null || !IsActiveAndEnabled)
        {
            return;
        }
        var scale = float.IsFinite(volumeScale) ? Math.Max(0f, volumeScale) : 1f;
        var mixer = Mixer;
        var slot = FreeOneShotSlot(mixer);
        if (oneShots[slot] != 0)
        {
            mixer.Stop(oneShots[slot]);
        }
        var started = mixer.Play(clip, volume * scale, false);
        if (started != 0 && IsPaused)
        {
            mixer.SetPaused(started, true);
        }
        oneShots[slot] = started;
        oneShotScales[slot] = scale;
        oneShotOrder[slot] = ++oneShotsStarted;
    }

    public void Pause() => SetPaused(true);

    public void UnPause() => SetPaused(false);

    public void Stop()
    {
        if (voice != 0)
        {
            Mixer.Stop(voice);
            voice = 0;
        }
        for (var i = 0; i < MaxOneShots; i++)
        {
            if (oneShots[i] != 0)
            {
                Mixer.Stop(oneShots[i]);
                oneShots[i] = 0;
            }
        }
        IsPaused = false;
    }

    /// <summary>A copy of a playing source starts silent: the voices it was copied with belong to the original.</summary>
    protected internal override void OnCreate()
    {
        voice = 0;
        Array.Clear(oneShots);
        IsPaused = false;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnCreate)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();

    private void SetPaused(bool paused)
    {
        if (IsPaused == paused)
        {
            return;
        }
        IsPaused = paused;
        var mixer = Mixer;
        if (voice != 0)
        {
            mixer.SetPaused(voice, paused);
        }
        for (var i = 0; i < MaxOneShots; i++)
        {
            if (oneShots[i] != 0)
            {
                mixer.SetPaused(oneShots[i], paused);
            }
        }
    }

    /// <summary>An empty or finished slot, else the one started longest ago.</summary>
    private int FreeOneShotSlot(IAudioMixer mixer)
    {
        var oldest = 0;
        for (var i = 0; i < MaxOneShots; i++)
        {
            if (oneShots[i] == 0 || !mixer.IsPlaying(oneShots[i]))
            {
                return i;
            }
            if (oneShotOrder[i] < oneShotOrder[oldest])
            {
                oldest = i;
            }
        }
        return oldest;
    }

    private static IAudioMixer Mixer => EngineContext.Current.Host.Mixer;
}
