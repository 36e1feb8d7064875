using System.Collections.Generic;
using Slowshot.Engine.Audio;

namespace Slowshot.Game.Library.Services;

/// <summary>The sound manager's two channels: one one-shot source and the loop sources, the first of which is copied to grow.</summary>
public sealed class AudioSourceSet
{
    public AudioSourceSet(AudioSource? oneShot, AudioSource? firstLoop)
    {
        OneShot = oneShot;
        LoopList = new List<AudioSource>(4);
        if (firstLoop is not null)
        {
            LoopList.Add(firstLoop);
        }
    }

    public AudioSource? OneShot { get; }

    public List<AudioSource> LoopList { get; }
}
