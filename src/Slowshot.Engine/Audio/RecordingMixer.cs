using System.Collections.Generic;
using System.Runtime.InteropServices;

namespace Slowshot.Engine.Audio;

/// <summary>
/// The headless host's mixer: it plays nothing aloud but keeps time like a sound card, so a
/// voice lasts as long as its clip, and it records every voice it was asked to play, for tests.
/// The host advances it by each frame's real time.
/// </summary>
public sealed class RecordingMixer : IAudioMixer
{
    private readonly List<Voice> voices = new(32);
    private readonly List<MixerRecord> played = new(64);
    private int nextVoice = 1;

    /// <summary>Every voice started so far, in order.</summary>
    public IReadOnlyList<MixerRecord> Played => played;

    /// <summary>Seconds of sound time so far.</summary>
    public double Time { get; private set; }

    /// <summary>Voices not yet ended or stopped, paused ones included.</summary>
    public int LiveVoiceCount => voices.Count;

    /// <summary>Forgets the voices recorded so far (the live ones play on), so that a long run does not keep a record of every sound.</summary>
    public void ClearPlayed() => played.Clear();

    public int Play(AudioClip clip, float volume, bool loop)
    {
        var id = nextVoice++;
        voices.Add(new Voice { Id = id, Length = clip.Length, Volume = volume, Loop = loop });
        played.Add(new MixerRecord(id, clip, volume, loop, Time));
        return id;
    }

    public void Stop(int voice)
    {
        var index = IndexOf(voice);
        if (index >= 0)
        {
            voices.RemoveAt(index);
        }
    }

    public void SetPaused(int voice, bool paused)
    {
        var index = IndexOf(voice);
        if (index >= 0)
        {
            CollectionsMarshal.AsSpan(voices)[index].Paused = paused;
        }
    }

    public void SetVolume(int voice, float volume)
    {
        var index = IndexOf(voice);
        if (index >= 0)
        {
            CollectionsMarshal.AsSpan(voices)[index].Volume = volume;
        }
    }

    public bool IsPlaying(int voice) => IndexOf(voice) >= 0;

    public bool IsPaused(int voice)
    {
        var index = IndexOf(voice);
        return index >= 0 && voices[index].Paused;
    }

    /// <summary>The voice's current volume; 0 once it has ended.</summary>
    public float VolumeOf(int voice)
    {
        var index = IndexOf(voice);
        return index >= 0 ? voices[index].Volume : 0f;
    }

    /// <summary>Plays <paramref name="seconds"/> of sound: playing voices move on, and one-shots that reach their clip's end are over.</summary>
    public void Advance(double seconds)
    {
        Time += seconds;
        var live = CollectionsMarshal.AsSpan(voices);
        for (var i = live.Length - 1; i >= 0; i--)
        {
            ref var voice = ref live[i];
            if (voice.Paused)
            {
                continue;
            }
            voice.Position += seconds;
            if (!voice.Loop && voice.Position >= voice.Length)
            {
                voices.RemoveAt(i);
                live = CollectionsMarshal.AsSpan(voices);
            }
        }
    }

    private int IndexOf(int voice)
    {
        for (var i = 0; i < voices.Count; i++)
        {
            if (voices[i].Id == voice)
            {
                return i;
            }
        }
        return -1;
    }

    private struct Voice
    {
        public int Id;
        public double Length;
        public double Position;
        public float Volume;
        public bool Loop;
        public bool Paused;
    }
}
