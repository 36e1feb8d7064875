using System.Numerics;
using Slowshot.Engine.Rendering;

namespace Slowshot.Engine.UI;

/// <summary>
/// One quad of a graphic's mesh, in the space of the graphic's rectangle (pivot at the origin),
/// corners listed top-left, top-right, bottom-right, bottom-left. A text glyph quad is the glyph's
/// em box: as wide as its advance, <see cref="FontSize"/> high, its top at the ascent above the
/// baseline. A quad with no glyph is filled with the graphic's texture over <see cref="Uv"/>, or
/// with plain colour when the graphic has none (a text's underline, say).
/// </summary>
public struct UiQuad
{
    public Vector2 TopLeft;
    public Vector2 TopRight;
    public Vector2 BottomRight;
    public Vector2 BottomLeft;
    public Color Color;

    /// <summary>Normalised texture rectangle the quad shows.</summary>
    public Rect Uv;

    /// <summary>The character drawn in the quad, or '\0' for a filled quad.</summary>
    public char Glyph;

    /// <summary>Font size of the glyph in canvas units.</summary>
    public float FontSize;

    public FontStyle Style;

    /// <summary>An axis-aligned quad over <paramref name="area"/>.</summary>
    public static UiQuad Box(Rect area, Color color, Rect uv) => new()
    {
        TopLeft = new Vector2(area.XMin, area.YMax),
        TopRight = new Vector2(area.XMax, area.YMax),
        BottomRight = new Vector2(area.XMax, area.YMin),
        BottomLeft = new Vector2(area.XMin, area.YMin),
        Color = color,
        Uv = uv,
    };

    public void Offset(Vector2 delta)
    {
        TopLeft += delta;
        TopRight += delta;
        BottomRight += delta;
        BottomLeft += delta;
    }
}
