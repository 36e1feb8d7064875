using System.Numerics;

namespace Slowshot.Game.Core;

/// <summary>One finger or mouse button, reused for the whole run.</summary>
public class PointerRecord : PointerTrack
{
    public PointerId id = PointerId.END;
    public bool pressed;

    /// <summary>The latest position read from the device, in screen pixels.</summary>
    public Vector2 position;

    public override string ToString() => position.X + ", " + position.Y + " (" + GetType().Name + ")";
}
