using System.Numerics;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Ui;

/// <summary>The screen's insets around its safe area, in pixels.</summary>
internal static class ScreenInsets
{
    public static bool IsPortrait => UiScreen.Orientation == ScreenOrientation.Portrait;

    /// <summary>Left and bottom.</summary>
    public static Vector2 Near
    {
        get
        {
            var safe = UiScreen.SafeArea;
            return new Vector2(safe.X, safe.Y);
        }
    }

    /// <summary>Right and top.</summary>
    public static Vector2 Far
    {
        get
        {
            var safe = UiScreen.SafeArea;
            return new Vector2(UiScreen.Width - safe.Width - safe.X, UiScreen.Height - safe.Height - safe.Y);
        }
    }

    /// <summary>The larger inset of each axis, for a layout that must look the same on both sides.</summary>
    public static Vector2 Largest => Vector2.Max(Near, Far);
}
