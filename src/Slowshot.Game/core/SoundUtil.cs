using Slowshot.Engine.Audio;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Scenes;

namespace Slowshot.Game.Core;

/// <summary>Plays sound effects through the running application's sound service; silent while it is not running.</summary>
public static class SoundUtil
{
    public const string ProgressSamplePath = "Sounds/progress_sample";

    /// <summary>Game seconds a progress tick waits for the one before, so a burst of coins ticks about 28 times a second at most.</summary>
    private const float TickInterval = 0.035f;

    /// <summary>Game time of the last progress tick, in seconds.</summary>
    internal static float LastTickTime { get => SessionState<TickClock>.Value.lastTickTime; set => SessionState<TickClock>.Value.lastTickTime = value; }

    public static void Play(AudioClip? clip, float volume, float delay)
    {
        var sound = Service();
        if (clip is not null && sound is not null)
        {
            sound.ON(clip, volume, delay);
        }
    }

    /// <summary>The clip at a resource path; a path with no clip behind it plays nothing.</summary>
    public static void Play(string? path, float volume, float delay)
    {
        var sound = Service();
        if (Util.HasText(path) && sound is not null)
        {
            sound.ON(Assets.Load<AudioClip>(path), volume, delay);
        }
    }

    public static void PlayProgressTick()
    {
        var now = (float)EngineContext.Current.Clock.Time;
        if (now - LastTickTime > TickInterval)
        {
            Play(ProgressSamplePath, 1f, 0f);
            LastTickTime = now;
        }
    }

    private static CSound? Service()
    {
        if (!ApplicationBehaviourBase.IsStartup())
        {
            return null;
        }
        var sound = ApplicationBehaviourBase.This!.Sound;
        return sound.IsAlive() ? sound : null;
    }

    private sealed class TickClock
    {
        public float lastTickTime;
    }
}
