using Slowshot.Engine.Hosting;

namespace Slowshot.Game.Play;

/// <summary>
/// The slow motion of a shot. Physics steps shrink with the time scale, so contacts are found
/// within a frame of happening, before anything that looks at the bullet frame by frame.
/// </summary>
public static class SlowMotion
{
    /// <summary>The time scale of the whole flight.</summary>
    public const float TimeScale = 0.1f;

    /// <summary>Scaled seconds of a physics step at normal speed.</summary>
    public const float FixedStep = 0.02f;

    public static void Begin()
    {
        var clock = EngineContext.Current.Clock;
        clock.TimeScale = TimeScale;
        clock.FixedDeltaTime = FixedStep * TimeScale;
    }

    public static void End()
    {
        var clock = EngineContext.Current.Clock;
        clock.TimeScale = 1f;
        clock.FixedDeltaTime = FixedStep;
    }
}
