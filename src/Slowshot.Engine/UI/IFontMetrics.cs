namespace Slowshot.Engine.UI;

/// <summary>Glyph measures in pixels for a font size in pixels, supplied by the host that draws the text.</summary>
public interface IFontMetrics
{
    /// <summary>Bumped each time the host rebuilds its glyph atlas, so texts can ask again for what they took from it.</summary>
    long AtlasVersion => 0;

    float Advance(char glyph, float size);

    float LineHeight(float size);

    float Ascent(float size);

    /// <summary>Makes sure the atlas holds these glyphs at this size and style; a host that bakes lazily may rebuild it.</summary>
    void RequestGlyphs(string glyphs, float size, FontStyle style)
    {
    }

    /// <summary>The glyph's normalised rectangle in the atlas; false when the atlas does not hold it.</summary>
    bool TryGetGlyphUv(char glyph, float size, FontStyle style, out Rect uv)
    {
        uv = default;
        return false;
    }
}
