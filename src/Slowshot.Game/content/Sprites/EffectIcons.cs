/*
 * Registers the splat, spark and hand sprites with the atlas builder, each painted by its own
 * callback. The shapes are laid over one another in white, so overlapping fills merge into one
 * silhouette. Only the hand also erases, which makes the order of its steps matter.
 */
using System.Numerics;
using Slowshot.Engine.Rendering;

namespace Slowshot.Game.Content.Sprites;

/// <summary>White effect and hint sprites: the blood splat, the hit spark and the pointing hand.</summary>
internal static class EffectIcons
{
    private const int Size = GameSprites.IconSize;
    private const int SparkSize = 64;

    /// <summary>The splat's lobes and drops: angle in degrees, distance from the middle, radius.</summary>
    private static readonly Vector3[] Splat =
    [
        new(10f, 22f, 10f),
        new(62f, 20f, 12f),
        new(118f, 23f, 9f),
        new(170f, 20f, 11f),
        new(222f, 22f, 10f),
        new(276f, 21f, 12f),
        new(322f, 23f, 9f),
        new(38f, 38f, 5f),
        new(146f, 39f, 4.5f),
        new(250f, 38f, 5.5f),
        new(300f, 41f, 3.5f),
        new(95f, 41f, 3.5f),
    ];

    public static void AddTo(SpriteAtlasBuilder builder)
    {
        builder.Add("Blood", Size, Size, PaintBlood);
        builder.Add("Spark", SparkSize, SparkSize, PaintSpark);
        builder.Add("Hand", Size, Size, PaintHand);
    }

    private static void PaintBlood(SpritePainter painter)
    {
        var centre = painter.Centre;
        painter.Fill(new CircleShape(centre, 22f), Color.White);
        for (var i = 0; i < Splat.Length; i++)
        {
            var blob = Splat[i];
            var at = Polygons.Around(centre, blob.X, blob.Y);
            painter.Fill(new CircleShape(at, blob.Z), Color.White);
            // Entries nearer than 30 are lobes and get a neck to the middle; those farther out
            // stay loose drops. The neck is 1.4 radii wide, so a lobe of radius 10, 20 across,
            // gets a neck of 14.
            if (blob.Y < 30f)
            {
                painter.Fill(new SegmentShape(centre, at, blob.Z * 1.4f), Color.White);
            }
        }
    }

    private static void PaintSpark(SpritePainter painter)
    {
        var centre = painter.Centre;
        var reach = (SparkSize * 0.5f) - 1f;
        // The glow fades from 70% opacity at the centre to nothing at the disc's own radius, 31,
        // so it shows no hard rim.
        painter.Fill(new CircleShape(centre, reach), Paint.Radial(centre, Color.White.WithAlpha(0.7f), reach, Color.White.WithAlpha(0f)));
        // A star of four points, 30 pixels out and only 4 at the notches, gives thin rays over the
        // glow.
        painter.Fill(Polygons.Star(centre, reach - 1f, 4f, 4), Color.White, softness: 1.5f);
        painter.Fill(new CircleShape(centre, 5f), Color.White, softness: 3f);
    }

    /// <summary>A hand pointing up with its index finger, the tap hint of the tutorials.</summary>
    private static void PaintHand(SpritePainter painter)
    {
        painter.Fill(new SegmentShape(40f, 54f, 40f, 85f, 16f), Color.White);
        painter.Fill(new BoxShape(30f, 18f, 46f, 42f, 13f), Color.White);
        painter.Fill(new SegmentShape(55f, 52f, 55f, 58f, 14f), Color.White);
        painter.Fill(new SegmentShape(68f, 48f, 68f, 54f, 13f), Color.White);
        painter.Fill(new SegmentShape(33f, 38f, 20f, 55f, 13f), Color.White);
        // The erasing must follow the fills, since it cuts lines into the merged hand: at x 48.5
        // and 62 between the fingers, and at y 14 to 17 under the palm. The cuff comes last, just
        // below that strip, so the gap at the wrist stays open.
        painter.Erase(new SegmentShape(48.5f, 52f, 48.5f, 66f, 2.5f));
        painter.Erase(new SegmentShape(62f, 48f, 62f, 62f, 2.5f));
        painter.Erase(new BoxShape(28f, 14f, 50f, 3f));
        painter.Fill(new BoxShape(32f, 3f, 42f, 11f, 3f), Color.White);
    }
}
