/*
 * Registers the plain white icons with the sprite atlas builder. AddTo gives each sprite a name, a
 * pixel size and a callback, and the callback paints distance shapes through the painter it
 * receives. Coordinates are pixels from the bottom-left corner with y upwards, and angles run
 * counter-clockwise from the right. The sprites are white so that a colour set on the image can
 * tint them.
 */
using System.Numerics;
using Slowshot.Engine.Rendering;

namespace Slowshot.Game.Content.Sprites;

/// <summary>The plain white shapes: discs, rings, the reticle, marks, arrows and the play controls.</summary>
internal static class BasicIcons
{
    private const int Size = GameSprites.IconSize;
    private const int ReticleSize = 128;
    private const float Middle = Size * 0.5f;

    public static void AddTo(SpriteAtlasBuilder builder)
    {
        builder.Add("White", 8, 8, painter => painter.Clear(Color.White));
        // The radius stops 2 pixels short of the sprite's edge, which leaves a clear margin around
        // the disc.
        builder.Add("Circle", Size, Size, painter => painter.Fill(new CircleShape(painter.Centre, Middle - 2f), Color.White));
        builder.Add("Ring", Size, Size, painter => painter.Stroke(new CircleShape(painter.Centre, Middle - 7f), 10f, Color.White));
        builder.Add("ReticleRing", ReticleSize, ReticleSize, painter => painter.Stroke(new CircleShape(painter.Centre, (ReticleSize * 0.5f) - 5f), 5f, Color.White));
        builder.Add("Reticle", ReticleSize, ReticleSize, PaintReticle);
        builder.Add("Check", Size, Size, PaintCheck);
        builder.Add("Close", Size, Size, PaintClose);
        // One painter serves the four arrows; the angle passed in is the direction the tip faces.
        builder.Add("ArrowRight", Size, Size, painter => PaintArrow(painter, 0f));
        builder.Add("ArrowUp", Size, Size, painter => PaintArrow(painter, 90f));
        builder.Add("ArrowLeft", Size, Size, painter => PaintArrow(painter, 180f));
        builder.Add("ArrowDown", Size, Size, painter => PaintArrow(painter, 270f));
        builder.Add("Play", Size, Size, PaintPlay);
        builder.Add("Pause", Size, Size, PaintPause);
    }

    private static void PaintReticle(SpritePainter painter)
    {
        var centre = painter.Centre;
        painter.Stroke(new CircleShape(centre, 38f), 4f, Color.White);
        for (var i = 0; i < 4; i++)
        {
            // Four ticks at 0, 90, 180 and 270 degrees run from 16 to 58 pixels from the centre,
            // so each one crosses the ring at 38.
            var angle = i * 90f;
            painter.Fill(new SegmentShape(Polygons.Around(centre, angle, 16f), Polygons.Around(centre, angle, 58f), 5f), Color.White);
        }
        painter.Fill(new CircleShape(centre, 4.5f), Color.White);
    }

    private static void PaintCheck(SpritePainter painter)
    {
        // Both strokes share the point (39, 29), which closes the corner of the mark; move it in
        // both lines together.
        painter.Fill(new SegmentShape(20f, 50f, 39f, 29f, 14f), Color.White);
        painter.Fill(new SegmentShape(39f, 29f, 76f, 68f, 14f), Color.White);
    }

    private static void PaintClose(SpritePainter painter)
    {
        painter.Fill(new SegmentShape(25f, 25f, 71f, 71f, 14f), Color.White);
        painter.Fill(new SegmentShape(25f, 71f, 71f, 25f, 14f), Color.White);
    }

    /// <summary>A block arrow drawn pointing right and turned to face <paramref name="facing"/> degrees.</summary>
    private static void PaintArrow(SpritePainter painter, float facing)
    {
        // The corners run in order around the outline, from the tail at x 17 to the tip at (78,
        // 48), and mirror each other about y 48. They are literal pixels turned about the
        // painter's centre, so they fit only while that centre is near (48, 48).
        var arrow = Polygons.Turned(
            painter.Centre,
            facing,
            new Vector2(17f, 41f),
            new Vector2(49f, 41f),
            new Vector2(49f, 23f),
            new Vector2(78f, 48f),
            new Vector2(49f, 73f),
            new Vector2(49f, 55f),
            new Vector2(17f, 55f));
        painter.Fill(arrow, Color.White, grow: 3f);
    }

    /// <summary>
    /// The triangle's box is off centre to the right, from x 33 to 74, because its mass lies to the
    /// left: the average of its corners is about 46.7.
    /// </summary>
    private static void PaintPlay(SpritePainter painter) =>
        painter.Fill(new PolygonShape(new Vector2(33f, 23f), new Vector2(74f, 48f), new Vector2(33f, 73f)), Color.White, grow: 4f);

    private static void PaintPause(SpritePainter painter)
    {
        // The bars cover x 25 to 41 and 55 to 71, which is symmetric about 48 with a gap of 14.
        painter.Fill(new BoxShape(25f, 20f, 16f, 56f, 4f), Color.White);
        painter.Fill(new BoxShape(55f, 20f, 16f, 56f, 4f), Color.White);
    }
}
