using System.Numerics;

namespace Slowshot.Game.Library.Services;

/// <summary>
/// Where an element stands on one screen class; a component of 0 keeps the current value. Horizontal offsets
/// are (left, right) edges, vertical ones (top, bottom).
/// </summary>
public struct ResolutionInfo
{
    public Vector2 Pos;
    public float Scale;
    public Vector2 Size;
    public Vector2 OffsetHorizontal;
    public Vector2 OffsetVertical;

    public ResolutionInfo(Vector2 pos, float scale, Vector2 size, Vector2 offsetHorizontal, Vector2 offsetVertical)
    {
        Pos = pos;
        Scale = scale;
        Size = size;
        OffsetHorizontal = offsetHorizontal;
        OffsetVertical = offsetVertical;
    }
}
