using System;
using System.Numerics;

namespace Slowshot.Desktop;

/// <summary>
/// Where the portrait game area sits inside the window's framebuffer, and how a window point maps
/// into the engine's pixels (origin bottom-left, y up).
/// </summary>
internal readonly record struct Letterbox(float X, float Y, float Width, float Height)
{
    /// <summary>Width over height of the game area: the 1024x2048 reference is portrait 1:2.</summary>
    public const float Aspect = 0.5f;

    public static Letterbox Fit(int framebufferWidth, int framebufferHeight)
    {
        if (framebufferWidth <= 0 || framebufferHeight <= 0)
        {
            return new Letterbox(0, 0, 0, 0);
        }
        float width = framebufferWidth;
        var height = width / Aspect;
        if (height > framebufferHeight)
        {
            height = framebufferHeight;
            width = height * Aspect;
        }
        width = MathF.Max(1f, MathF.Floor(width));
        height = MathF.Max(1f, MathF.Floor(height));
        return new Letterbox(MathF.Floor((framebufferWidth - width) / 2f), MathF.Floor((framebufferHeight - height) / 2f), width, height);
    }

    public bool IsEmpty => Width <= 0f || Height <= 0f;

    /// <summary>A framebuffer point (origin top-left, y down) in game pixels of a backbuffer of the given size.</summary>
    public Vector2 ToEngine(Vector2 framebufferPoint, int backbufferWidth, int backbufferHeight)
    {
        if (IsEmpty)
        {
            return Vector2.Zero;
        }
        var u = (framebufferPoint.X - X) / Width;
        var v = (framebufferPoint.Y - Y) / Height;
        return new Vector2(u * backbufferWidth, (1f - v) * backbufferHeight);
    }

    public bool Contains(Vector2 framebufferPoint) =>
        framebufferPoint.X >= X && framebufferPoint.X < X + Width && framebufferPoint.Y >= Y && framebufferPoint.Y < Y + Height;
}
