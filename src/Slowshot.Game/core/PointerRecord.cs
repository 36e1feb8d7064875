using System.Numerics;

namespace Slowshot.Game.Core;

/// <summary>One finger or mouse button, reused for the whole run.</summary>
public class PointerRecord : PointerTrack
{
    public PointerId id = PointerId.END;
    public bool pressed;

    /// <summary>The latest position read from the device, in screen pixels.</summary>
    public Vector2 position;

    /// <summary>Whether the pointer was over an interface graphic at the latest poll, as the interface's event pass found it.</summary>
    public bool overUi;

    /// <summary>
    /// Whether the interface took the latest press (a button, say): that press, its movements and its
    /// release are the interface's, and no receiver is offered them.
    /// </summary>
    public bool onUi;

    public override string ToString() => position.X + ", " + position.Y + " (" + GetType().Name + ")";
}
