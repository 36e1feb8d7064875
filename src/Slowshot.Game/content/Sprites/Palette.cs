using Slowshot.Engine.Rendering;

namespace Slowshot.Game.Content.Sprites;

/// <summary>The colours of the full-colour sprites, and a way to write the rest as 0xRRGGBB.</summary>
public static class Palette
{
    public static Color GoldLight => Rgb(0xFFE27A);

    public static Color Gold => Rgb(0xF7B928);

    public static Color GoldDark => Rgb(0xC77D0A);

    public static Color GoldShine => Rgb(0xFFF6C8);

    public static Color StarLight => Rgb(0xFFE45C);

    public static Color Star => Rgb(0xFFB400);

    public static Color StarEdge => Rgb(0xE07800);

    public static Color Rgb(uint rgb) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);
}
