using System;

namespace Slowshot.Game.Ui;

/// <summary>The ease every tween of the game shares.</summary>
public static class TweenEase
{
    /// <summary>sin(progress^ease × π/2), clamped to [0, 1].</summary>
    public static float Factor(float progress, float ease) =>
        Math.Clamp(MathF.Sin(MathF.Pow(progress, ease) * MathF.PI / 2f), 0f, 1f);
}
