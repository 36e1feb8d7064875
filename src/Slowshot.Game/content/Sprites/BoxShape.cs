/*
 * Describes a rounded rectangle by its signed distance: negative inside, 0 on the edge and
 * positive outside.
 */
using System;
using System.Numerics;
using System.Runtime.CompilerServices;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Content.Sprites;

/// <summary>An axis-aligned rectangle with rounded corners; a radius of 0 gives sharp ones.</summary>
public readonly struct BoxShape : IDistanceShape
{
    private readonly Rect rect;
    private readonly float radius;

    public BoxShape(Rect rect, float radius = 0f)
    {
        this.rect = rect;
        // Capping at half the shorter side keeps the corners from overlapping: a 40 by 10 box
        // asked for radius 8 gets 5 and becomes a pill.
        this.radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) * 0.5f);
    }

    public BoxShape(float x, float y, float width, float height, float radius = 0f)
        : this(new Rect(x, y, width, height), radius)
    {
    }

    public Rect Bounds => rect;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Distance(Vector2 point)
    {
        var half = rect.Size * 0.5f;
        // Abs folds the four corners into one. For a sharp 10 by 10 box, a point (8, 9) from the
        // centre gives q (3, 4) and distance 5, while the centre gives -5 through the Min term
        // below.
        var q = Vector2.Abs(point - rect.Center) - half + new Vector2(radius);
        var outside = Vector2.Max(q, Vector2.Zero).Length();
        return outside + Math.Min(Math.Max(q.X, q.Y), 0f) - radius;
    }
}
