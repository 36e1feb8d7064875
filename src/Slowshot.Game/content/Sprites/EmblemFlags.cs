/*
 * Paints simplified national flags, one public method for each flag, onto the painter it is given.
 * Every flag is built in layers, with the background first and each later fill covering what lies
 * under it, so the order of calls is part of the design. Coordinates are pixels from the
 * bottom-left corner with y upwards; Grid converts from positions counted down from the top. Some
 * measures follow the painter's size and others are literal pixels, so a different canvas size
 * would need the literal ones adjusted. UnionJack also takes an area, which lets Australia reuse
 * it.
 */
using System;
using System.Numerics;
using Slowshot.Engine.Rendering;

namespace Slowshot.Game.Content.Sprites;

/// <summary>Flags with a disc, a cross, stars or a crest, simplified to what reads at icon size.</summary>
internal static class EmblemFlags
{
    private static readonly Color White = Color.White;
    private static readonly Color Yellow = Palette.Rgb(0xFFDE00);

    /// <summary>Half a maple leaf, from the top point down to the stem; the other half mirrors it.</summary>
    private static readonly Vector2[] MapleHalf =
    [
        new(0f, 1f), new(0.16f, 0.72f), new(0.33f, 0.8f), new(0.27f, 0.36f), new(0.56f, 0.62f), new(0.61f, 0.47f),
        new(0.92f, 0.54f), new(0.81f, 0.27f), new(0.96f, 0.18f), new(0.56f, -0.14f), new(0.63f, -0.32f),
        new(0.07f, -0.25f), new(0.07f, -0.72f),
    ];

    public static void Korea(SpritePainter painter)
    {
        painter.Clear(White);
        var centre = painter.Centre;
        const float radius = 16f;
        var disc = new CircleShape(centre, radius);
        // Each half of the disc is its overlap with a box above or below the centre line. The
        // boxes may run past the canvas, because the disc limits the result.
        painter.Fill(new IntersectionShape<CircleShape, BoxShape>(disc, new BoxShape(0f, centre.Y, painter.Width, painter.Height)), Palette.Rgb(0xCD2E3A));
        painter.Fill(new IntersectionShape<CircleShape, BoxShape>(disc, new BoxShape(0f, 0f, painter.Width, centre.Y)), Palette.Rgb(0x0047A0));
        // Two discs of half the radius, centred 8 pixels left and right of the middle, turn the
        // straight divide into a wave: red dips into the blue half on the left and blue rises into
        // the red on the right. They must follow both halves.
        painter.Fill(new CircleShape(centre.X - (radius * 0.5f), centre.Y, radius * 0.5f), Palette.Rgb(0xCD2E3A));
        painter.Fill(new CircleShape(centre.X + (radius * 0.5f), centre.Y, radius * 0.5f), Palette.Rgb(0x0047A0));
        // This is the angle from the centre to the top-right corner, about 33.7 degrees on a 3:2
        // canvas. The other three corners are its mirror images.
        var diagonal = MathF.Atan2(painter.Height, painter.Width) * (180f / MathF.PI);
        Trigram(painter, centre, diagonal);
        Trigram(painter, centre, 180f - diagonal);
        Trigram(painter, centre, 180f + diagonal);
        Trigram(painter, centre, -diagonal);
    }

    public static void UnitedStates(SpritePainter painter)
    {
        painter.Clear(Palette.Rgb(0xB22234));
        var stripe = painter.Height / 13f;
        // The canvas is already red, so only the odd stripes from the top are painted: six white
        // ones, which leave seven red.
        for (var i = 1; i < 13; i += 2)
        {
            painter.Fill(new BoxShape(0f, painter.Height - ((i + 1) * stripe), painter.Width, stripe), White);
        }
        // The canton covers the top seven stripes, so it ends exactly on a stripe's edge.
        var cantonBottom = painter.Height - (7f * stripe);
        var cantonWidth = painter.Width * 0.4f;
        painter.Fill(new BoxShape(0f, cantonBottom, cantonWidth, painter.Height - cantonBottom), Palette.Rgb(0x3C3B6E));
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 5; column++)
            {
                // Even rows shift left and odd rows right by an eighth of a cell, which staggers
                // the dots and keeps the whole field centred: the outermost ones lie at 7.5% and
                // 92.5% of the canton's width.
                var x = cantonWidth * (column + 0.5f + (row % 2 * 0.25f) - 0.125f) / 5f;
                var y = cantonBottom + ((painter.Height - cantonBottom) * (row + 0.5f) / 4f);
                painter.Fill(new CircleShape(x, y, 1.4f), White);
            }
        }
    }

    public static void Japan(SpritePainter painter)
    {
        painter.Clear(White);
        painter.Fill(new CircleShape(painter.Centre, painter.Height * 0.3f), Palette.Rgb(0xBC002D));
    }

    public static void China(SpritePainter painter)
    {
        painter.Clear(Palette.Rgb(0xEE1C25));
        // The flag's height is split into 20 units, and the stars are placed on that grid from the
        // top-left corner; the large star has three times the radius of the small ones.
        var unit = painter.Height / 20f;
        painter.Fill(Polygons.Star(Grid(painter, unit, 5f, 5f), unit * 3f, unit * 1.15f), Yellow);
        painter.Fill(Polygons.Star(Grid(painter, unit, 10f, 2f), unit, unit * 0.4f), Yellow);
        painter.Fill(Polygons.Star(Grid(painter, unit, 12f, 4f), unit, unit * 0.4f), Yellow);
        painter.Fill(Polygons.Star(Grid(painter, unit, 12f, 7f), unit, unit * 0.4f), Yellow);
        painter.Fill(Polygons.Star(Grid(painter, unit, 10f, 9f), unit, unit * 0.4f), Yellow);
    }

    /// <summary>The Union flag filling <paramref name="area"/>, which it is clipped to; Australia carries it in a corner.</summary>
    public static void UnionJack(SpritePainter painter, PixelRect area)
    {
        // The diagonals are drawn past the area's corners, so without the clip they would spill
        // over the rest of a flag that holds this one in a corner.
        painter.ClipTo(area);
        var red = Palette.Rgb(0xC8102E);
        painter.Fill(new BoxShape(area.X, area.Y, area.Width, area.Height), Palette.Rgb(0x012169));
        var unit = area.Height / 30f;
        // Moving the ends 4 units out both ways puts the strokes' ends outside the clipped area,
        // so the corners are filled.
        var overhang = new Vector2(unit * 4f);
        var lowLeft = new Vector2(area.X, area.Y) - overhang;
        var highRight = new Vector2(area.XMax, area.YMax) + overhang;
        var highLeft = new Vector2(area.X - overhang.X, area.YMax + overhang.Y);
        var lowRight = new Vector2(area.XMax + overhang.X, area.Y - overhang.Y);
        // White goes under red, and both diagonals under the upright cross. The widths leave 2
        // units of white on each side of the red: 6 against 2 here, and 10 against 6 for the
        // cross.
        painter.Fill(new SegmentShape(lowLeft, highRight, unit * 6f), White);
        painter.Fill(new SegmentShape(highLeft, lowRight, unit * 6f), White);
        painter.Fill(new SegmentShape(lowLeft, highRight, unit * 2f), red);
        painter.Fill(new SegmentShape(highLeft, lowRight, unit * 2f), red);
        var middle = new Vector2(area.X + (area.Width * 0.5f), area.Y + (area.Height * 0.5f));
        painter.Fill(new BoxShape(middle.X - (unit * 5f), area.Y, unit * 10f, area.Height), White);
        painter.Fill(new BoxShape(area.X, middle.Y - (unit * 5f), area.Width, unit * 10f), White);
        painter.Fill(new BoxShape(middle.X - (unit * 3f), area.Y, unit * 6f, area.Height), red);
        painter.Fill(new BoxShape(area.X, middle.Y - (unit * 3f), area.Width, unit * 6f), red);
        // Lifting the clip lets the caller paint outside the area again, as Australia does with
        // its stars.
        painter.Unclip();
    }

    public static void Canada(SpritePainter painter)
    {
        var red = Palette.Rgb(0xD52B1E);
        FlagStripes.Columns(painter, [1f, 2f, 1f], red, White, red);
        // The top point lies on the axis and is shared by both halves, so 13 listed points make an
        // outline of 25.
        var leaf = new Vector2[(MapleHalf.Length * 2) - 1];
        var centre = painter.Centre;
        const float scale = 17f;
        for (var i = 0; i < MapleHalf.Length; i++)
        {
            leaf[i] = centre + (MapleHalf[i] * scale);
        }
        for (var i = 1; i < MapleHalf.Length; i++)
        {
            // The mirrored half is walked backwards, so that the outline goes on from the stem up
            // to the top without crossing itself. The first step takes entry 12 into slot 13, and
            // the last takes entry 1 into slot 24.
            var corner = MapleHalf[MapleHalf.Length - i];
            leaf[MapleHalf.Length - 1 + i] = centre + (new Vector2(-corner.X, corner.Y) * scale);
        }
        painter.Fill(new PolygonShape(leaf), red);
    }

    public static void Brazil(SpritePainter painter)
    {
        painter.Clear(Palette.Rgb(0x009C3B));
        var centre = painter.Centre;
        var rhombus = new PolygonShape(
            new Vector2(8f, centre.Y),
            new Vector2(centre.X, painter.Height - 7f),
            new Vector2(painter.Width - 8f, centre.Y),
            new Vector2(centre.X, 7f));
        painter.Fill(rhombus, Palette.Rgb(0xFFDF00));
        var globe = new CircleShape(centre, 14f);
        painter.Fill(globe, Palette.Rgb(0x002776));
        // The arc's centre lies 32 pixels below the globe's and its radius is 34, so the band
        // passes just above the middle in a shallow curve. Its ends reach beyond the globe, and
        // the intersection below trims them.
        var band = new ArcShape(new Vector2(centre.X + 4f, centre.Y - 32f), 34f, 3f, 95f, 90f);
        painter.Fill(new IntersectionShape<CircleShape, ArcShape>(globe, band), White);
    }

    public static void India(SpritePainter painter)
    {
        FlagStripes.Rows(painter, Palette.Rgb(0xFF9933), White, Palette.Rgb(0x138808));
        var navy = Palette.Rgb(0x000080);
        var centre = painter.Centre;
        painter.Stroke(new CircleShape(centre, 8f), 1.6f, navy);
        for (var i = 0; i < 12; i++)
        {
            // Each segment is a full diameter, so 12 of them at 15 degree steps make 24 spokes.
            var angle = i * 15f;
            painter.Fill(new SegmentShape(Polygons.Around(centre, angle, 8f), Polygons.Around(centre, angle + 180f, 8f), 0.8f), navy);
        }
        painter.Fill(new CircleShape(centre, 1.8f), navy);
    }

    public static void Mexico(SpritePainter painter)
    {
        FlagStripes.Columns(painter, Palette.Rgb(0x006847), White, Palette.Rgb(0xCE1126));
        var centre = painter.Centre;
        // Facing 270 with a span of 170 gives the lower part of a circle, from 185 to 355 degrees,
        // open at the top. Its inner edge is 8.75 from the centre, which leaves a gap around the
        // brown disc.
        painter.Fill(new ArcShape(centre, 10f, 2.5f, 270f, 170f), Palette.Rgb(0x006847));
        painter.Fill(new CircleShape(centre + new Vector2(0f, 1f), 6.5f), Palette.Rgb(0x8C5A2B));
    }

    public static void Australia(SpritePainter painter)
    {
        painter.Clear(Palette.Rgb(0x012169));
        // With y upwards, starting at half the height picks the top-left quarter. The background
        // is cleared first because UnionJack paints only its own area.
        UnionJack(painter, new PixelRect(0, painter.Height / 2, painter.Width / 2, painter.Height / 2));
        SevenPointStar(painter, new Vector2(24f, 16f), 7.5f);
        SevenPointStar(painter, new Vector2(72f, 54f), 3.6f);
        SevenPointStar(painter, new Vector2(61f, 37f), 3.6f);
        SevenPointStar(painter, new Vector2(84f, 40f), 3.6f);
        SevenPointStar(painter, new Vector2(72f, 12f), 3.6f);
        painter.Fill(Polygons.Star(new Vector2(78f, 31f), 2.2f, 1f), White);
    }

    public static void Sweden(SpritePainter painter)
    {
        painter.Clear(Palette.Rgb(0x006AA7));
        var gold = Palette.Rgb(0xFECC02);
        var bar = painter.Height * 0.2f;
        // The upright covers 5/16 to 7/16 of the width, left of the middle, while the level bar is
        // a fifth of the height and centred.
        painter.Fill(new BoxShape(painter.Width * 5f / 16f, 0f, painter.Width / 8f, painter.Height), gold);
        painter.Fill(new BoxShape(0f, (painter.Height - bar) * 0.5f, painter.Width, bar), gold);
    }

    public static void Turkey(SpritePainter painter)
    {
        var red = Palette.Rgb(0xE30A17);
        painter.Clear(red);
        var centre = painter.Centre;
        // The crescent is what a smaller red disc, 4 pixels further right, leaves of the white
        // one. The red disc reaches 4.8 right of the centre and the white only 4, so the crescent
        // opens to the right and is 7.2 thick on the left.
        painter.Fill(new CircleShape(centre.X - 12f, centre.Y, 16f), White);
        painter.Fill(new CircleShape(centre.X - 8f, centre.Y, 12.8f), red);
        // The star must follow the red disc, which its left tip overlaps; facing 180 turns that
        // tip towards the crescent.
        painter.Fill(Polygons.Star(new Vector2(centre.X + 8f, centre.Y), 8f, 3.2f, facing: 180f), White);
    }

    public static void Vietnam(SpritePainter painter)
    {
        painter.Clear(Palette.Rgb(0xDA251D));
        painter.Fill(Polygons.Star(painter.Centre, 19f, 7.5f), Yellow);
    }

    /// <summary>The volcano under five rays, in the island's colours.</summary>
    public static void Reunion(SpritePainter painter)
    {
        painter.Clear(Palette.Rgb(0x0F47AF));
        var summit = new Vector2(painter.Centre.X, 24f);
        for (var i = 0; i < 5; i++)
        {
            // The rays fan out from the summit to the top edge, centred at 10, 30, 50, 70 and 90%
            // of the width, and are 12 pixels wide there.
            var x = painter.Width * (0.1f + (i * 0.2f));
            painter.Fill(new PolygonShape(summit, new Vector2(x + 6f, painter.Height), new Vector2(x - 6f, painter.Height)), Palette.Rgb(0xFCD116));
        }
        painter.Fill(new PolygonShape(new Vector2(18f, 0f), new Vector2(painter.Width - 18f, 0f), summit), Palette.Rgb(0xEF2B2D));
    }

    /// <summary>Three black bars across <paramref name="facing"/>, near the corner that way from the disc.</summary>
    private static void Trigram(SpritePainter painter, Vector2 centre, float facing)
    {
        var along = Polygons.Around(Vector2.Zero, facing, 1f);
        // This is the facing direction turned by 90 degrees and made 7 long, so a bar runs 14
        // pixels between its end points.
        var across = new Vector2(-along.Y, along.X) * 7f;
        for (var i = -1; i <= 1; i++)
        {
            // The bars' middles lie 21.5, 26 and 30.5 pixels from the centre, which keeps them
            // clear of the disc of radius 16.
            var middle = centre + (along * (26f + (i * 4.5f)));
            painter.Fill(new SegmentShape(middle - across, middle + across, 2.6f), Color.Black);
        }
    }

    private static void SevenPointStar(SpritePainter painter, Vector2 centre, float radius) =>
        painter.Fill(Polygons.Star(centre, radius, radius * 0.45f, 7), White);

    /// <summary>A point on the flag's grid, counted from its top-left corner.</summary>
    private static Vector2 Grid(SpritePainter painter, float unit, float across, float down) =>
        new(across * unit, painter.Height - (down * unit));
}
