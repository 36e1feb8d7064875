/*
 * Describes a circle by its signed distance, the distance to the centre less the radius, so a
 * circle of radius 22 gives -22 at its centre, 0 on its edge and 3 at 25 from the centre.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Content.Sprites;

public readonly struct CircleShape : IDistanceShape
{
    private readonly Vector2 centre;
    private readonly float radius;

    public CircleShape(Vector2 centre, float radius)
    {
        this.centre = centre;
        this.radius = radius;
    }

    public CircleShape(float x, float y, float radius)
        : this(new Vector2(x, y), radius)
    {
    }

    public Rect Bounds => new(centre.X - radius, centre.Y - radius, radius * 2f, radius * 2f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Distance(Vector2 point) => Vector2.Distance(point, centre) - radius;
}
