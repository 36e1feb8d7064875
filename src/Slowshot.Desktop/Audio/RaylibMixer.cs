using System;
using System.Collections.Generic;
using Raylib_cs;
using Slowshot.Engine.Audio;
using Slowshot.Engine.Hosting;

namespace Slowshot.Desktop.Audio;

/// <summary>
/// Voices on Raylib's audio device. Each clip is uploaded once; every voice is an alias of it, so
/// one-shots of the same clip overlap. Raylib sounds do not loop, so looping voices restart when
/// they run out, checked once a frame.
/// </summary>
internal sealed unsafe class RaylibMixer : IAudioMixer, IDisposable
{
    private readonly Dictionary<AudioClip, Sound> sounds = new(16);
    private readonly Dictionary<int, Voice> voices = new(32);
    private readonly List<int> ended = new(16);
    private int nextVoice = 1;

    private sealed class Voice
    {
        public Sound Alias;
        public bool Loop;
        public bool Paused;
    }

    private RaylibMixer()
    {
    }

    /// <summary>The mixer on the default device, or null (with one log line) when there is no sound device.</summary>
    public static RaylibMixer? Open(EngineLog log)
    {
        using (StderrSilencer.Begin())
        {
            Raylib.InitAudioDevice();
        }
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Warning("No sound device could be opened; the game plays on without sound.");
            return null;
        }
        return new RaylibMixer();
    }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        if (clip.FrameCount == 0)
        {
            return 0;
        }
        var alias = Raylib.LoadSoundAlias(SoundOf(clip));
        Raylib.SetSoundVolume(alias, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(alias);
        var id = nextVoice++;
        voices.Add(id, new Voice { Alias = alias, Loop = loop });
        return id;
    }

    public void Stop(int voice)
    {
        if (voices.Remove(voice, out var playing))
        {
            Raylib.StopSound(playing.Alias);
            Raylib.UnloadSoundAlias(playing.Alias);
        }
    }

    public void SetPaused(int voice, bool paused)
    {
        if (!voices.TryGetValue(voice, out var playing) || playing.Paused == paused)
        {
            return;
        }
        playing.Paused = paused;
        if (paused)
        {
            Raylib.PauseSound(playing.Alias);
        }
        else
        {
            Raylib.ResumeSound(playing.Alias);
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var playing))
        {
            Raylib.SetSoundVolume(playing.Alias, Math.Clamp(volume, 0f, 1f));
        }
    }

    public bool IsPlaying(int voice) => voices.ContainsKey(voice);

    /// <summary>Once a frame: restarts loops that ran out and retires finished one-shots.</summary>
    public void Update()
    {
        foreach (var pair in voices)
        {
            var playing = pair.Value;
            if (playing.Paused || Raylib.IsSoundPlaying(playing.Alias))
            {
                continue;
            }
            if (playing.Loop)
            {
                Raylib.PlaySound(playing.Alias);
            }
            else
            {
                ended.Add(pair.Key);
            }
        }
        for (var i = 0; i < ended.Count; i++)
        {
            Stop(ended[i]);
        }
        ended.Clear();
    }

    private Sound SoundOf(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out var sound))
        {
            return sound;
        }
        fixed (float* samples = clip.Samples)
        {
            var wave = new Wave
            {
                // Raylib-cs names it SampleCount, but Raylib reads it as frames (samples per channel).
                SampleCount = (uint)clip.FrameCount,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = (uint)clip.Channels,
                Data = samples,
            };
            sound = Raylib.LoadSoundFromWave(wave);
        }
        sounds.Add(clip, sound);
        return sound;
    }

    public void Dispose()
    {
        foreach (var playing in voices.Values)
        {
            Raylib.UnloadSoundAlias(playing.Alias);
        }
        voices.Clear();
        foreach (var sound in sounds.Values)
        {
            Raylib.UnloadSound(sound);
        }
        sounds.Clear();
        Raylib.CloseAudioDevice();
    }
}
