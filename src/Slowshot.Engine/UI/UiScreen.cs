using System.Numerics;
using Slowshot.Engine.Hosting;

namespace Slowshot.Engine.UI;

/// <summary>The drawing surface as the UI sees it, in pixels with the origin at the bottom left.</summary>
public static class UiScreen
{
    public static int Width => EngineContext.Current.Host.BackbufferSize.Width;

    public static int Height => EngineContext.Current.Host.BackbufferSize.Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part of the screen free of notches and system bars; a desktop window has none, so it is the whole surface.</summary>
    public static Rect SafeArea => new(0f, 0f, Width, Height);

    public static ScreenOrientation Orientation => Height >= Width ? ScreenOrientation.Portrait : ScreenOrientation.Landscape;
}
