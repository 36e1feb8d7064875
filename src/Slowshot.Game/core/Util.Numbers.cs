using System;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Rendering;

namespace Slowshot.Game.Core;

/// <summary>Arithmetic, layer masks, colours and the seeded random numbers.</summary>
public static partial class Util
{
    public static int BoolToInt(bool b) => b ? 1 : 0;

    public static bool IntToBool(int n) => n != 0;

    public static float SafeDivide(float a, float b) => b == 0f ? 0f : a / b;

    /// <summary><paramref name="v"/> limited to the range between a and b, in either order.</summary>
    public static float ClampBetween(float a, float b, float v) => Math.Clamp(v, Math.Min(a, b), Math.Max(a, b));

    /// <summary>The one-bit mask of a layer; empty for a missing layer (-1).</summary>
    public static int LayerToMask(int layer) => layer < 0 ? 0 : 1 << (layer % Engine.Objects.Layers.Count);

    /// <summary>The colour with its alpha replaced; a negative alpha becomes 0.</summary>
    public static Color WithAlpha(Color colour, float a) => colour.WithAlpha(Math.Max(a, 0f));

    /// <summary>Uniform between a and b, both ends included.</summary>
    public static float RandomBetween(float a, float b)
    {
        var low = Math.Min(a, b);
        var high = Math.Max(a, b);
        var unit = EngineContext.Current.Random.Next(0, int.MaxValue) / (double)(int.MaxValue - 1);
        return (float)(low + (high - low) * unit);
    }

    /// <summary><see cref="RandomBetween"/>, negated half of the time.</summary>
    public static float RandomSigned(float a, float b)
    {
        var m = RandomBetween(a, b);
        return EngineContext.Current.Random.Next(0, 100) < 50 ? -m : m;
    }

    public static float RandomSigned(float max) => RandomSigned(0f, max);
}
