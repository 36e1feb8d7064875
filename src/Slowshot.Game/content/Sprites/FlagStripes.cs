using Slowshot.Engine.Rendering;

namespace Slowshot.Game.Content.Sprites;

/// <summary>
/// Equal or weighted stripes across a whole flag. Each stripe is laid from its start to the far edge
/// and the next one over it, so no seam of half-covered pixels shows between two stripes.
/// </summary>
public static class FlagStripes
{
    /// <summary>Stripes from the top down, equal in height.</summary>
    public static void Rows(SpritePainter painter, params Color[] colours) => Rows(painter, Equal(colours.Length), colours);

    /// <summary>Stripes from the top down, each <paramref name="weights"/>[i] parts of the height.</summary>
    public static void Rows(SpritePainter painter, float[] weights, params Color[] colours)
    {
        var unit = painter.Height / Sum(weights);
        var top = (float)painter.Height;
        for (var i = 0; i < colours.Length; i++)
        {
            painter.Fill(new BoxShape(0f, 0f, painter.Width, top), colours[i]);
            top -= weights[i] * unit;
        }
    }

    /// <summary>Stripes from the hoist (left) outwards, equal in width.</summary>
    public static void Columns(SpritePainter painter, params Color[] colours) => Columns(painter, Equal(colours.Length), colours);

    public static void Columns(SpritePainter painter, float[] weights, params Color[] colours)
    {
        var unit = painter.Width / Sum(weights);
        var left = 0f;
        for (var i = 0; i < colours.Length; i++)
        {
            painter.Fill(new BoxShape(left, 0f, painter.Width - left, painter.Height), colours[i]);
            left += weights[i] * unit;
        }
    }

    private static float[] Equal(int count)
    {
        var weights = new float[count];
        for (var i = 0; i < count; i++)
        {
            weights[i] = 1f;
        }
        return weights;
    }

    private static float Sum(float[] weights)
    {
        var sum = 0f;
        for (var i = 0; i < weights.Length; i++)
        {
            sum += weights[i];
        }
        return sum;
    }
}
