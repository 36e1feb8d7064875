using Slowshot.Engine.Objects;

namespace Slowshot.Game.Screens;

/// <summary>The display's scale factor for the layout code; fixed at 1 in this game.</summary>
public class DeviceDisplay : Component
{
    public static int scaleFactor => 1;
}
