/*
 * Carries an immutable colour and clamps no channel, so values outside 0–1 survive construction
 * and multiplication.
 */
namespace Slowshot.Engine.UI;

/// <summary>A linear RGBA colour, each channel nominally 0–1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f, 1f);

    public static Color Clear => new(0f, 0f, 0f, 0f);

    public static Color Red => new(1f, 0f, 0f, 1f);

    public Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>
    /// Works channel by channel, alpha included: White changes nothing, and two alphas of 0.5 give
    /// 0.25.
    /// </summary>
    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    public static Color Multiply(Color left, Color right) => left * right;
}
