namespace Slowshot.Engine.UI;

/// <summary>Every glyph the same width, so text layout is exact and repeatable in tests.</summary>
public sealed class FixedAdvanceFontMetrics : IFontMetrics
{
    public const float AdvanceRatio = 0.5f;
    public const float LineHeightRatio = 1.2f;
    public const float AscentRatio = 0.8f;

    /// <summary>The atlas is a 16 x 16 grid of the first 256 characters, whatever the size and style.</summary>
    private const int AtlasColumns = 16;

    public long AtlasVersion { get; private set; }

    /// <summary>Stands for a host that rebuilt its glyph atlas.</summary>
    public void RebuildAtlas() => AtlasVersion++;

    public float Advance(char glyph, float size) => glyph == '\n' ? 0f : size * AdvanceRatio;

    public float LineHeight(float size) => size * LineHeightRatio;

    public float Ascent(float size) => size * AscentRatio;

    public bool TryGetGlyphUv(char glyph, float size, FontStyle style, out Rect uv)
    {
        if (glyph >= AtlasColumns * AtlasColumns)
        {
            uv = default;
            return false;
        }
        const float cell = 1f / AtlasColumns;
        uv = new Rect(glyph % AtlasColumns * cell, glyph / AtlasColumns * cell, cell, cell);
        return true;
    }
}
