using System;
using Slowshot.Engine.Hosting;

namespace Slowshot.Game.Core;

/// <summary>Frame time: real deltas with a cap, and the shared per-frame step in frames of the target rate.</summary>
public static partial class Util
{
    private const float DefaultFrameRate = 59.999996f;

    internal static float lastFrameTime { get => FrameState.lastFrameTime; set => FrameState.lastFrameTime = value; }

    internal static float frameDelta { get => FrameState.frameDelta; set => FrameState.frameDelta = value; }

    private static FrameClock FrameState => SessionState<FrameClock>.Value;

    /// <summary>Real frame seconds, capped at 1/60 when <paramref name="fine"/>, else at 1/30.</summary>
    public static float ClampedUnscaledDelta(bool fine) =>
        Math.Min(EngineContext.Current.Clock.UnscaledDeltaTime, fine ? FrameTime.Step60 : FrameTime.Step30);

    /// <summary>Real seconds of a physics step, capped like <see cref="ClampedUnscaledDelta"/>.</summary>
    public static float ClampedFixedUnscaledDelta(bool fine) =>
        Math.Min(EngineContext.Current.Clock.FixedUnscaledDeltaTime, fine ? FrameTime.Step60 : FrameTime.Step30);

    /// <summary>
    /// This frame's time in frames of the target rate, at most 1. The first caller of a frame fixes
    /// the value for everyone; while game time stands still the last value stays.
    /// </summary>
    public static float FrameDelta(bool unscaled)
    {
        var clock = EngineContext.Current.Clock;
        var now = (float)clock.Time;
        if (now > lastFrameTime)
        {
            var rate = clock.TargetFrameRate;
            var d = unscaled ? clock.UnscaledDeltaTime : clock.DeltaTime;
            frameDelta = d * (rate == -1 ? DefaultFrameRate : 1f / (1f / rate));
            lastFrameTime = now;
        }
        return Math.Min(frameDelta, 1f);
    }

    private sealed class FrameClock
    {
        public float lastFrameTime;
        public float frameDelta;
    }
}
