/*
 * Registers the country flags with an atlas builder, so each can be found by the country string
 * given here. AddTo pairs each name with a design, either a FlagStripes call written in place or
 * an EmblemFlags method, and passes both to the private Add. That helper gives the flags one size
 * and wraps each design so that the corners are cut after it has painted. A new flag therefore
 * needs only one more line in AddTo and no corner code of its own.
 */
using Slowshot.Engine.Rendering;

namespace Slowshot.Game.Content.Sprites;

/// <summary>
/// Simple flags, 3:2, named by country as the player-name kit looks them up. Plain stripes are
/// listed here; flags with emblems are painted by <see cref="EmblemFlags"/>.
/// </summary>
internal static class FlagSprites
{
    /// <summary>
    /// 96 by 64 pixels is the 3:2 shape. Stripe sizes follow from it, because FlagStripes divides
    /// the painter's width or height by the sum of the weights.
    /// </summary>
    public const int Width = 96;
    public const int Height = 64;
    private const float CornerRadius = 4f;

    private static readonly Color White = Color.White;

    public static void AddTo(SpriteAtlasBuilder builder)
    {
        Add(builder, "South Korea", EmblemFlags.Korea);
        Add(builder, "United States", EmblemFlags.UnitedStates);
        Add(builder, "Japan", EmblemFlags.Japan);
        Add(builder, "China", EmblemFlags.China);
        Add(builder, "France", painter => FlagStripes.Columns(painter, Palette.Rgb(0x0055A4), White, Palette.Rgb(0xEF4135)));
        Add(builder, "Germany", painter => FlagStripes.Rows(painter, Palette.Rgb(0x000000), Palette.Rgb(0xDD0000), Palette.Rgb(0xFFCE00)));
        Add(builder, "Italy", painter => FlagStripes.Columns(painter, Palette.Rgb(0x009246), White, Palette.Rgb(0xCE2B37)));
        // The weights add up to 4, so one part is 64 / 4 = 16 pixels and the rows are 16, 32 and
        // 16 high. There must be a weight for each colour.
        Add(builder, "Spain", painter => FlagStripes.Rows(painter, [1f, 2f, 1f], Palette.Rgb(0xAA151B), Palette.Rgb(0xF1BF00), Palette.Rgb(0xAA151B)));
        Add(builder, "United Kingdom", painter => EmblemFlags.UnionJack(painter, new PixelRect(0, 0, Width, Height)));
        Add(builder, "Canada", EmblemFlags.Canada);
        Add(builder, "Brazil", EmblemFlags.Brazil);
        Add(builder, "Russia", painter => FlagStripes.Rows(painter, White, Palette.Rgb(0x0039A6), Palette.Rgb(0xD52B1E)));
        Add(builder, "India", EmblemFlags.India);
        Add(builder, "Mexico", EmblemFlags.Mexico);
        Add(builder, "Australia", EmblemFlags.Australia);
        Add(builder, "Sweden", EmblemFlags.Sweden);
        Add(builder, "Netherlands", painter => FlagStripes.Rows(painter, Palette.Rgb(0xAE1C28), White, Palette.Rgb(0x21468B)));
        Add(builder, "Turkey", EmblemFlags.Turkey);
        Add(builder, "Vietnam", EmblemFlags.Vietnam);
        Add(builder, "Thailand", painter => FlagStripes.Rows(painter, [1f, 1f, 2f, 1f, 1f], Palette.Rgb(0xA51931), White, Palette.Rgb(0x2D2A4A), White, Palette.Rgb(0xA51931)));
        Add(builder, "Reunion", EmblemFlags.Reunion);
        // The name holds the typographic apostrophe U+2019, so a lookup spelled with a plain ' is
        // a different string.
        Add(builder, "Cote d\u2019Ivoire", painter => FlagStripes.Columns(painter, Palette.Rgb(0xF77F00), White, Palette.Rgb(0x009E60)));
        Add(builder, "Indonesia", painter => FlagStripes.Rows(painter, Palette.Rgb(0xCE1126), White));
        Add(builder, "Poland", painter => FlagStripes.Rows(painter, White, Palette.Rgb(0xDC143C)));
        Add(builder, "Ukraine", painter => FlagStripes.Rows(painter, Palette.Rgb(0x0057B7), Palette.Rgb(0xFFD700)));
        Add(builder, "Belgium", painter => FlagStripes.Columns(painter, Palette.Rgb(0x000000), Palette.Rgb(0xFDDA24), Palette.Rgb(0xEF3340)));
        Add(builder, "Ireland", painter => FlagStripes.Columns(painter, Palette.Rgb(0x169B62), White, Palette.Rgb(0xFF883E)));
        Add(builder, "Austria", painter => FlagStripes.Rows(painter, Palette.Rgb(0xC8102E), White, Palette.Rgb(0xC8102E)));
    }

    /// <summary>Every flag gets the same small rounded corners once its design is down.</summary>
    private static void Add(SpriteAtlasBuilder builder, string country, SpritePaint design) =>
        builder.Add(country, Width, Height, painter =>
        {
            // The design goes first because Keep only takes alpha away: anything painted after it
            // could fill the corners again. Unclip comes between them so that a clip set by the
            // design does not limit the corner cut.
            design(painter);
            painter.Unclip();
            painter.Keep(new BoxShape(0f, 0f, Width, Height, CornerRadius));
        });
}
