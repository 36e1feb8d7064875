namespace Slowshot.Engine.UI;

/// <summary>Every glyph the same width, so text layout is exact and repeatable in tests.</summary>
public sealed class FixedAdvanceFontMetrics : IFontMetrics
{
    public const float AdvanceRatio = 0.5f;
    public const float LineHeightRatio = 1.2f;
    public const float AscentRatio = 0.8f;

    public float Advance(char glyph, float size) => glyph == '\n' ? 0f : size * AdvanceRatio;

    public float LineHeight(float size) => size * LineHeightRatio;

    public float Ascent(float size) => size * AscentRatio;
}
