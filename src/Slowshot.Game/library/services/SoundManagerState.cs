using System.Collections.Generic;
using Slowshot.Engine.Audio;
using Slowshot.Engine.Timing;

namespace Slowshot.Game.Library.Services;

/// <summary>What the sound manager shares across its instances, per engine.</summary>
internal sealed class SoundManagerState
{
    public List<AudioClip> clips = new();

    public Dictionary<string, int> clipNameIndexPairs = new();

    public AudioSourceSet? audioSourceSet;

    public Routine? stopLoopRoutine;

    public Routine? delayPlayOneShotRoutine;

    public Routine? delayPlayLoopRoutine;
}
