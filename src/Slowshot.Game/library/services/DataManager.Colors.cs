/*
 * Darkens a colour by converting it to hue, saturation and value, scaling only the value and
 * converting back. Both public methods pass a factor to one shared helper, so hue and saturation
 * survive. Nothing is stored between calls.
 */
using System;
using Slowshot.Engine.Rendering;

namespace Slowshot.Game.Library.Services;

public partial class DataManager
{
    /// <summary>The colour at half its brightness (HSV value), fully opaque.</summary>
    public static Color ConvertColorValueInHalf(Color color) => ScaleValue(color, 0.5f);

    /// <summary>The colour with its brightness (HSV value) reduced by <paramref name="ratio"/>, fully opaque.</summary>
    public static Color ReduceColorValueByRatio(Color color, float ratio) => ScaleValue(color, 1f - ratio);

    private static Color ScaleValue(Color color, float factor)
    {
        var max = MathF.Max(color.R, MathF.Max(color.G, color.B));
        var min = MathF.Min(color.R, MathF.Min(color.G, color.B));
        var delta = max - min;
        // Grey has no spread between channels, so hue stays 0 and the division by delta is
        // skipped.
        var hue = 0f;
        if (delta > 0f)
        {
            if (max == color.R)
            {
                hue = (color.G - color.B) / delta % 6f;
            }
            else if (max == color.G)
            {
                hue = (color.B - color.R) / delta + 2f;
            }
            else
            {
                hue = (color.R - color.G) / delta + 4f;
            }
            // Turns sixths into a 0–1 fraction; adding 1 wraps negatives, so magenta-red's -0.5
            // becomes about 0.917.
            hue = (hue / 6f + 1f) % 1f;
        }
        // Black would otherwise divide by zero.
        var saturation = max > 0f ? delta / max : 0f;
        return FromHsv(hue, saturation, max * factor);
    }

    /// <summary>Back to red, green and blue; a value above 1 is kept, not clamped.</summary>
    private static Color FromHsv(float hue, float saturation, float value)
    {
        var sector = hue * 6f;
        var index = (int)MathF.Floor(sector) % 6;
        var f = sector - MathF.Floor(sector);
        var p = value * (1f - saturation);
        var q = value * (1f - f * saturation);
        var t = value * (1f - (1f - f) * saturation);
        // The sector decides which channel gets the peak: (0.2, 0.4, 0.8) halved has value 0.4 and
        // index 3, giving (0.1, 0.2, 0.4).
        return index switch
        {
            0 => new Color(value, t, p, 1f),
            1 => new Color(q, value, p, 1f),
            2 => new Color(p, value, t, 1f),
            3 => new Color(p, q, value, 1f),
            4 => new Color(t, p, value, 1f),
            _ => new Color(value, p, q, 1f),
        };
    }
}
