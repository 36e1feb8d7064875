namespace Slowshot.Engine.UI;

/// <summary>Glyph measures in pixels for a font size in pixels, supplied by the host that draws the text.</summary>
public interface IFontMetrics
{
    float Advance(char glyph, float size);

    float LineHeight(float size);

    float Ascent(float size);
}
