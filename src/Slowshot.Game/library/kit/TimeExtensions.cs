using System;
using System.Collections.Generic;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Timing;
using Slowshot.Game.Core;

namespace Slowshot.Game.Library.Kit;

/// <summary>
/// Shared wait objects, one per duration, so routines that wait in a loop allocate nothing after the first
/// request. The tables belong to the running engine, so each engine starts with empty ones.
/// </summary>
public static class TimeExtensions
{
    public static WaitSeconds ScaledWait(float seconds) =>
        Cached(SessionState<WaitTables>.Value.TimeInterval, seconds, static s => new WaitSeconds(s));

    public static WaitRealSeconds RealtimeWait(float seconds) =>
        Cached(SessionState<WaitTables>.Value.RealTimeInterval, seconds, static s => new WaitRealSeconds(s));

    public static Wait EndOfFrameWait => Wait.EndOfFrame;

    /// <summary>The shared wait of <paramref name="seconds"/>, in unscaled time when <paramref name="useRealTime"/>, else in game time.</summary>
    internal static Wait Delay(float seconds, bool useRealTime) => useRealTime ? RealtimeWait(seconds) : ScaledWait(seconds);

    /// <summary>The last frame's length on the same clock as <see cref="Delay"/>.</summary>
    internal static float FrameTime(bool useRealTime) =>
        useRealTime ? EngineContext.Current.Clock.UnscaledDeltaTime : EngineContext.Current.Clock.DeltaTime;

    public static Wait FixedStepWait => Wait.FixedStep;

    private static T Cached<T>(Dictionary<float, T> table, float seconds, Func<float, T> make)
    {
        if (!table.TryGetValue(seconds, out var wait))
        {
            wait = make(seconds);
            table.Add(seconds, wait);
        }
        return wait;
    }

    /// <summary>
    /// Exact float keys. Every NaN is one key, so NaN durations share one entry instead of adding a new one
    /// on every request; +0 and -0 are one key too.
    /// </summary>
    public sealed class FloatComparer : IEqualityComparer<float>
    {
        public static FloatComparer Instance { get; } = new();

        public bool Equals(float x, float y) => x == y || (float.IsNaN(x) && float.IsNaN(y));

        public int GetHashCode(float obj)
        {
            if (float.IsNaN(obj))
            {
                return BitConverter.SingleToInt32Bits(float.NaN);
            }
            return obj == 0f ? 0 : BitConverter.SingleToInt32Bits(obj);
        }
    }
}
