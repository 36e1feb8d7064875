using Slowshot.Engine.Rendering;

namespace Slowshot.Game.Content.Sprites;

/// <summary>
/// White rounded rectangles for panels, buttons and bars. The UI stretches them whole, so they are
/// drawn large with modest corners that stay small when stretched.
/// </summary>
internal static class PanelSprites
{
    private const int PanelSize = 128;
    private const int ButtonWidth = 192;
    private const int ButtonHeight = 80;
    private const int BarWidth = 128;
    private const int BarHeight = 32;

    public static void AddTo(SpriteAtlasBuilder builder)
    {
        Add(builder, "Panel", PanelSize, PanelSize, 10f);
        Add(builder, "PanelRounded", PanelSize, PanelSize, 24f);
        Add(builder, "Button", ButtonWidth, ButtonHeight, 14f);
        Add(builder, "ButtonRounded", ButtonWidth, ButtonHeight, ButtonHeight * 0.5f);
        Add(builder, "Bar", BarWidth, BarHeight, BarHeight * 0.5f);
    }

    private static void Add(SpriteAtlasBuilder builder, string name, int width, int height, float radius) =>
        builder.Add(name, width, height, painter => painter.Fill(new BoxShape(0f, 0f, width, height, radius), Color.White));
}
