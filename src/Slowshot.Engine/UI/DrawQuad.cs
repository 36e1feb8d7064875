using System.Numerics;
using Slowshot.Engine.Rendering;

namespace Slowshot.Engine.UI;

/// <summary>
/// One quad as the backend draws it: corners in world space and in screen pixels (origin
/// bottom-left), listed top-left, top-right, bottom-right, bottom-left; the colour already carries
/// the state tint and the group opacity. See <see cref="UiQuad"/> for what the glyph and UV mean.
/// </summary>
public struct DrawQuad
{
    public Vector3 WorldTopLeft;
    public Vector3 WorldTopRight;
    public Vector3 WorldBottomRight;
    public Vector3 WorldBottomLeft;
    public Vector2 ScreenTopLeft;
    public Vector2 ScreenTopRight;
    public Vector2 ScreenBottomRight;
    public Vector2 ScreenBottomLeft;
    public Color Color;
    public Rect Uv;
    public char Glyph;
    public float FontSize;
    public FontStyle Style;
}
