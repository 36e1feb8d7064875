using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using Slowshot.Engine.Audio;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Scenes;
using Slowshot.Engine.Storage;
using Slowshot.Game.Core;
using Slowshot.Game.Library.Kit;

namespace Slowshot.Game.Library.Services;

/// <summary>
/// The library's sound channels: one one-shot source and a loop channel that grows on demand, with a volume and a
/// mute switch per channel kept in the preferences. One-shots play nothing; a clip the table lacks plays nothing.
/// </summary>
public class SoundManager : Component
{
    private const string VolumeOneShotKey = "VolumeOneShot";
    private const string VolumeLoopKey = "VolumeLoop";
    private const string PreVolumeOneShotKey = "PreVolumeOneShot";
    private const string PreVolumeLoopKey = "PreVolumeLoop";
    private const string MuteOneShotKey = "MuteOneShot";
    private const string MuteLoopKey = "MuteLoop";
    private const float DefaultVolume = 0.5f;

    /// <summary>Withdraws the manager before its first frame; every shared operation then does nothing.</summary>
    public bool disabled;

    public AudioSource? oneShotAudioSource;

    /// <summary>The first loop source; it sits on its own child object, which is copied when the channel grows.</summary>
    public AudioSource? loopAudioSource;

    public List<AudioClipInfo> clipInfos = new();

    /// <summary>Clip index of the button sound; -1 for none.</summary>
    public int buttonClipIndex = -1;

    public static SoundManager? Instance { get => SessionSlot<SoundManager>.Value; private set => SessionSlot<SoundManager>.Value = value; }

    /// <summary>The two channels; null until a manager has been created.</summary>
    public static AudioSourceSet? AudioSourceSet => State.audioSourceSet;

    private static SoundManagerState State => SessionState<SoundManagerState>.Value;

    private static bool Live => Instance.IsAlive();

    public static float VolumeOneShot
    {
        get => ReadVolume(VolumeOneShotKey);
        set
        {
            Prefs.SetFloat(PreVolumeOneShotKey, VolumeOneShot);
            Prefs.SetFloat(VolumeOneShotKey, value);
        }
    }

    public static float VolumeLoop
    {
        get => ReadVolume(VolumeLoopKey);
        set
        {
            Prefs.SetFloat(PreVolumeLoopKey, VolumeLoop);
            SetVolumeLoop(value);
            Prefs.SetFloat(VolumeLoopKey, value);
        }
    }

    public static float PreVolumeOneShot
    {
        get => ReadVolume(PreVolumeOneShotKey);
        set => Prefs.SetFloat(PreVolumeOneShotKey, value);
    }

    public static float PreVolumeLoop
    {
        get => ReadVolume(PreVolumeLoopKey);
        set => Prefs.SetFloat(PreVolumeLoopKey, value);
    }

    /// <summary>Muting keeps the volume as the previous one and sets 0; unmuting brings it back. Setting the switch it already has changes nothing.</summary>
    public static bool MuteOneShot
    {
        get => Prefs.GetInt(MuteOneShotKey, 0) != 0;
        set
        {
            if (value == MuteOneShot)
            {
                return;
            }
            VolumeOneShot = value ? 0f : PreVolumeOneShot;
            Prefs.SetInt(MuteOneShotKey, value ? 1 : 0);
        }
    }

    /// <summary>Like <see cref="MuteOneShot"/>, for the loop channel.</summary>
    public static bool MuteLoop
    {
        get => Prefs.GetInt(MuteLoopKey, 0) != 0;
        set
        {
            if (value == MuteLoop)
            {
                return;
            }
            VolumeLoop = value ? 0f : PreVolumeLoop;
            Prefs.SetInt(MuteLoopKey, value ? 1 : 0);
        }
    }

    private static PreferencesStore Prefs => EngineContext.Current.Preferences;

    public static void SetVolumeLoop(float volumeScale)
    {
        var set = State.audioSourceSet;
        if (set is null)
        {
            return;
        }
        var loops = set.LoopList;
        for (var i = 0; i < loops.Count; i++)
        {
            if (loops[i].IsAlive())
            {
                loops[i].Volume = volumeScale;
            }
        }
    }

    /// <summary>The one-shot channel keeps its own volume; nothing here changes it.</summary>
    public static void SetVolumeOneShot(float volumeScale)
    {
    }

    public static void RestoreSoundState()
    {
        if (!Live)
        {
            return;
        }
        SetVolumeOneShot(VolumeOneShot);
        SetVolumeLoop(VolumeLoop);
    }

    public static void Stop()
    {
        if (Live)
        {
            StopLoop();
        }
    }

    /// <summary>Cancels a pending delayed loop start and stops every loop source.</summary>
    public static void StopLoop()
    {
        if (!Live)
        {
            return;
        }
        var state = State;
        Instance!.SafeStopRoutine(ref state.delayPlayLoopRoutine);
        var loops = state.audioSourceSet!.LoopList;
        for (var i = 0; i < loops.Count; i++)
        {
            if (loops[i].IsAlive())
            {
                loops[i].Loop = false;
                loops[i].Stop();
            }
        }
    }

    public static void StopOneShot()
    {
    }

    public static void PlayOneShot(int clipIndex, float volumeScale)
    {
    }

    /// <summary>Looks the clip up; like every one-shot, nothing plays.</summary>
    public static void PlayOneShot(string clipName, float volumeScale)
    {
        var index = IndexOf(clipName);
        if (Live && index >= 0)
        {
            PlayOneShot(index, volumeScale);
        }
    }

    /// <summary>Plays the one-shot after <paramref name="delayTime"/> real seconds, replacing one still pending.</summary>
    public static void DelayPlayOneShot(float delayTime, string clipName, float volumeScale)
    {
        if (Live)
        {
            Instance!.SafeDelayExecute(ref State.delayPlayOneShotRoutine, delayTime, () => PlayOneShot(clipName, volumeScale), useRealTime: true);
        }
    }

    /// <summary>
    /// Loops the clip on the first idle loop source, adding a copy of the first one when all play. A non-zero
    /// <paramref name="time"/> (real seconds) restarts the timer that then stops every loop source.
    /// </summary>
    public static void PlayLoop(int clipIndex, float time)
    {
        var state = State;
        if (!Live || clipIndex < 0 || clipIndex >= state.clips.Count)
        {
            return;
        }
        var source = IdleLoopSource(Instance!, state.audioSourceSet!.LoopList);
        if (source is null)
        {
            return;
        }
        source.Clip = state.clips[clipIndex];
        source.Loop = true;
        source.Play();
        if (time != 0f)
        {
            Instance!.SafeDelayExecute(ref state.stopLoopRoutine, time, StopLoop, useRealTime: true);
        }
    }

    public static void PlayLoop(string clipName, float time)
    {
        if (Live)
        {
            PlayLoop(IndexOf(clipName), time);
        }
    }

    /// <summary>Starts the loop after <paramref name="delayTime"/> real seconds, replacing one still pending.</summary>
    public static void PlayLoop(float delayTime, float loopTime, string clipName)
    {
        if (Live)
        {
            Instance!.SafeDelayExecute(ref State.delayPlayLoopRoutine, delayTime, () => PlayLoop(clipName, loopTime), useRealTime: true);
        }
    }

    public static void PlayButtonSound()
    {
        if (Live && Instance!.buttonClipIndex != -1)
        {
            PlayOneShot(Instance.buttonClipIndex, 1f);
        }
    }

    /// <summary>The clip of that name in the table; null when it has none.</summary>
    public static AudioClip? GetClip(string name)
    {
        var index = IndexOf(name);
        return index >= 0 ? State.clips[index] : null;
    }

    protected override void OnCreate()
    {
        if (!SingleInstance.Claim(this))
        {
            return;
        }
        State.audioSourceSet = new AudioSourceSet(oneShotAudioSource, loopAudioSource);
    }

    protected override void OnStart()
    {
        if (Instance != this)
        {
            return;
        }
        if (disabled)
        {
            SingleInstance.Release(this);
            return;
        }
        SetVolumeLoop(0f);
        StartRoutine(LoadAudioClips());
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            SetVolumeLoop(0f);
        }
        else
        {
            SetVolumeOneShot(VolumeOneShot);
            SetVolumeLoop(VolumeLoop);
        }
        LogLoopVolume(paused);
    }

    /// <summary>What a pause did to the loop channel, read back from its first source, for whoever follows the log.</summary>
    private static void LogLoopVolume(bool paused)
    {
        var loops = State.audioSourceSet?.LoopList;
        var volume = loops is { Count: > 0 } && loops[0].IsAlive() ? loops[0].Volume.ToString("0.###", CultureInfo.InvariantCulture) : "none";
        EngineContext.Current.Log.Debug("SoundManager: " + (paused ? "paused" : "resumed") + ", loop channel volume " + volume + ".");
    }

    protected override void OnDestroy() => SingleInstance.Release(this);

    /// <summary>Fills the clip table from <see cref="clipInfos"/> a frame after start; a path that gives no clip is left out.</summary>
    private IEnumerator LoadAudioClips()
    {
        yield return null;
        var state = State;
        for (var i = 0; i < clipInfos.Count; i++)
        {
            var info = clipInfos[i];
            var clip = Assets.Load<AudioClip>(info.Path);
            if (clip is null)
            {
                EngineContext.Current.Log.Error("SoundManager: clip was not found. (" + info.Path + ")");
                continue;
            }
            state.clipNameIndexPairs[info.Name] = state.clips.Count;
            state.clips.Add(clip);
        }
    }

    private static AudioSource? IdleLoopSource(SoundManager manager, List<AudioSource> loops)
    {
        for (var i = 0; i < loops.Count; i++)
        {
            if (loops[i].IsAlive() && !loops[i].IsPlaying)
            {
                return loops[i];
            }
        }
        if (loops.Count == 0 || !loops[0].IsAlive())
        {
            return null;
        }
        var copy = EngineContext.Current.Templates.Instantiate(loops[0].Host, manager.Host.Transform).GetComponent<AudioSource>();
        if (copy is null)
        {
            return null;
        }
        loops.Add(copy);
        return copy;
    }

    private static int IndexOf(string? clipName) =>
        clipName is not null && State.clipNameIndexPairs.TryGetValue(clipName, out var index) ? index : -1;

    // A stored volume outside 0-1 is clamped; a NaN reads as the default.
    private static float ReadVolume(string key)
    {
        var stored = Prefs.GetFloat(key, DefaultVolume);
        return float.IsNaN(stored) ? DefaultVolume : Math.Clamp(stored, 0f, 1f);
    }
}
