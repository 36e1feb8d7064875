using System.Numerics;

namespace Slowshot.Game.Core;

/// <summary>Who owns a pointer and how far it travelled since its press, in screen pixels.</summary>
public class PointerTrack
{
    /// <summary>The receiver that consumed the press; null once released.</summary>
    public object? owner;
    public Vector2 lastPosition;
    public Vector2 downPosition;

    /// <summary>Path length since the press.</summary>
    public float distance;

    public void Capture(object? receiver, Vector2 position)
    {
        if (receiver is null)
        {
            return;
        }
        owner = receiver;
        lastPosition = position;
    }

    public bool IsOwnedBy(object? o) => o is not null && ReferenceEquals(owner, o);

    public bool IsLocked() => false;

    public virtual void Release() => owner = null;
}
