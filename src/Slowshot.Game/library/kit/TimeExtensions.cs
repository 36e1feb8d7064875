using System;
using System.Collections.Generic;
using Slowshot.Engine.Timing;
using Slowshot.Game.Core;

namespace Slowshot.Game.Library.Kit;

/// <summary>
/// Shared wait objects, one per duration, so routines that wait in a loop allocate nothing after the first
/// request. The tables belong to the running engine, so each engine starts with empty ones.
/// </summary>
public static class TimeExtensions
{
    public static WaitSeconds ScaledWait(float seconds)
    {
        var table = SessionState<WaitTables>.Value.TimeInterval;
        if (!table.TryGetValue(seconds, out var wait))
        {
            wait = new WaitSeconds(seconds);
            table.Add(seconds, wait);
        }
        return wait;
    }

    public static WaitRealSeconds RealtimeWait(float seconds)
    {
        var table = SessionState<WaitTables>.Value.RealTimeInterval;
        if (!table.TryGetValue(seconds, out var wait))
        {
            wait = new WaitRealSeconds(seconds);
            table.Add(seconds, wait);
        }
        return wait;
    }

    public static Wait EndOfFrameWait => Wait.EndOfFrame;

    public static Wait FixedStepWait => Wait.FixedStep;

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
