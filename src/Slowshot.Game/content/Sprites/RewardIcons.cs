/*
 * Paints the reward icons on square canvases, with AddTo tying each sprite name to its paint
 * method. Shapes are laid in order, so later fills cover earlier ones and Erase cuts through
 * whatever is already down. The coloured icons build up from a dark base to a lighter face and a
 * shine, while the white ones get their inner lines from erased gaps. Changing the order of calls
 * in a method can therefore hide a detail or cut one that should stay whole.
 */
using System.Numerics;
using Slowshot.Engine.Rendering;

namespace Slowshot.Game.Content.Sprites;

/// <summary>The reward icons: coin, key and star in their own colours; gift, chest, roulette, crown and lock in white.</summary>
internal static class RewardIcons
{
    private const int Size = GameSprites.IconSize;

    public static void AddTo(SpriteAtlasBuilder builder)
    {
        builder.Add("Coin", Size, Size, PaintCoin);
        builder.Add("Key", Size, Size, PaintKey);
        builder.Add("Star", Size, Size, PaintStar);
        builder.Add("StarEmpty", Size, Size, PaintStarEmpty);
        builder.Add("Gift", Size, Size, PaintGift);
        builder.Add("Chest", Size, Size, PaintChest);
        builder.Add("Roulette", Size, Size, PaintRoulette);
        builder.Add("Crown", Size, Size, PaintCrown);
        builder.Add("Lock", Size, Size, PaintLock);
    }

    private static void PaintCoin(SpritePainter painter)
    {
        var centre = painter.Centre;
        painter.Fill(new CircleShape(centre, 45f), Palette.GoldDark);
        // The face is 6 pixels smaller in radius than the dark disc, which leaves that disc
        // showing as the rim.
        painter.Fill(new CircleShape(centre, 39f), Paint.Linear(new Vector2(26f, 74f), Palette.GoldLight, new Vector2(70f, 22f), Palette.Gold));
        painter.Stroke(new CircleShape(centre, 31f), 3f, Palette.GoldDark.WithAlpha(0.55f));
        painter.Fill(Polygons.Star(centre + new Vector2(0f, 1f), 18f, 7.5f), Palette.GoldDark.WithAlpha(0.6f), grow: 1f);
        painter.Fill(new ArcShape(centre, 35f, 4f, 135f, 70f), Palette.GoldShine.WithAlpha(0.8f));
    }

    private static void PaintKey(SpritePainter painter)
    {
        // The whole key is painted dark and grown first, then again in gold at its true size.
        // Outlining part by part would leave dark lines across the joints.
        PaintKeyShape(painter, Paint.Solid(Palette.GoldDark), 3f);
        PaintKeyShape(painter, Paint.Linear(new Vector2(20f, 80f), Palette.GoldLight, new Vector2(76f, 20f), Palette.Gold), 0f);
        painter.Fill(new ArcShape(new Vector2(32f, 62f), 16f, 3f, 135f, 60f), Palette.GoldShine.WithAlpha(0.8f));
    }

    /// <summary>The key's bow, shaft and teeth, grown by <paramref name="grow"/> for the dark outline under it.</summary>
    private static void PaintKeyShape(SpritePainter painter, in Paint paint, float grow)
    {
        var bow = new Vector2(32f, 62f);
        // The bow's thickness spreads to both sides of its radius, so it takes twice the grow: at
        // 3 the band goes from 10 to 16 wide, 3 more on each side, matching the outline of the
        // segments.
        painter.Fill(new ArcShape(bow, 15f, 10f + (grow * 2f), 0f, 360f), paint);
        painter.Fill(new SegmentShape(43f, 51f, 78f, 16f, 10f), paint, grow);
        // Both teeth start on the shaft's centre line, where x + y = 94, and run at right angles
        // to it. Moving the shaft means moving them too.
        painter.Fill(new SegmentShape(62f, 32f, 70f, 40f, 9f), paint, grow);
        painter.Fill(new SegmentShape(72f, 22f, 79f, 29f, 9f), paint, grow);
    }

    private static void PaintStar(SpritePainter painter)
    {
        var star = Polygons.Star(new Vector2(48f, 45f), 38f, 17f);
        // One outline serves both fills: grown by 5 for the edge and by 1 for the face, so a
        // border of 4 pixels stays visible.
        painter.Fill(star, Palette.StarEdge, grow: 5f);
        painter.Fill(star, Paint.Linear(new Vector2(48f, 82f), Palette.StarLight, new Vector2(48f, 14f), Palette.Star), grow: 1f);
        painter.Fill(Polygons.Star(new Vector2(44f, 52f), 12f, 5f), Color.White.WithAlpha(0.35f), grow: 1f);
    }

    private static void PaintStarEmpty(SpritePainter painter)
    {
        // These are the same corners as in PaintStar, so the empty and full stars line up when one
        // replaces the other.
        var star = Polygons.Star(new Vector2(48f, 45f), 38f, 17f);
        painter.Fill(star, Color.White.WithAlpha(0.3f), grow: 1f);
        painter.Stroke(star, 6f, Color.White);
    }

    private static void PaintGift(SpritePainter painter)
    {
        painter.Fill(new BoxShape(14f, 48f, 68f, 17f, 3f), Color.White);
        painter.Fill(new BoxShape(20f, 12f, 56f, 38f, 3f), Color.White);
        // The lid and box overlap between 48 and 50, and this cut from 46 to 49 parts them again
        // with an even gap.
        painter.Erase(new BoxShape(14f, 46f, 68f, 3f));
        // The two upright cuts leave a ribbon from x = 42 to 54, centred on 48. The bow is filled
        // after them so that it stays whole.
        painter.Erase(new BoxShape(39f, 12f, 3f, 53f));
        painter.Erase(new BoxShape(54f, 12f, 3f, 53f));
        painter.Stroke(new CircleShape(37f, 75f, 8f), 6f, Color.White);
        painter.Stroke(new CircleShape(59f, 75f, 8f), 6f, Color.White);
        painter.Fill(new CircleShape(48f, 69f, 6f), Color.White);
    }

    private static void PaintChest(SpritePainter painter)
    {
        // Cutting the rounded box off below y = 50 keeps its round upper corners and gives the lid
        // a flat bottom, level with the top of the body.
        var lid = new IntersectionShape<BoxShape, BoxShape>(new BoxShape(12f, 36f, 72f, 46f, 16f), new BoxShape(0f, 50f, Size, 40f));
        painter.Fill(lid, Color.White);
        painter.Fill(new BoxShape(12f, 14f, 72f, 36f, 4f), Color.White);
        painter.Erase(new BoxShape(12f, 49f, 72f, 3f));
        painter.Erase(new BoxShape(25f, 14f, 3f, 68f));
        painter.Erase(new BoxShape(68f, 14f, 3f, 68f));
        // The hole is 3 pixels larger than the clasp on each side, so the clasp stands clear of
        // the seam and straps cut before it.
        painter.Erase(new BoxShape(40f, 36f, 16f, 20f, 4f));
        painter.Fill(new BoxShape(43f, 39f, 10f, 14f, 2f), Color.White);
    }

    private static void PaintRoulette(SpritePainter painter)
    {
        var hub = new Vector2(48f, 44f);
        painter.Fill(new CircleShape(hub, 41f), Color.White);
        painter.Erase(new ArcShape(hub, 34f, 3f, 0f, 360f));
        for (var i = 0; i < 8; i++)
        {
            // The half-step offset puts cuts at 67.5 and 112.5 degrees, so the pointer at 90
            // degrees meets the middle of a wedge, not a line.
            var angle = 22.5f + (i * 45f);
            painter.Erase(new SegmentShape(Polygons.Around(hub, angle, 9f), Polygons.Around(hub, angle, 34f), 3f));
        }
        // Radius 10 also clears the inner ends of the spokes, which start at 9.
        painter.Erase(new CircleShape(hub, 10f));
        painter.Fill(new CircleShape(hub, 6.5f), Color.White);
        var pointer = new PolygonShape(new Vector2(40f, 93f), new Vector2(56f, 93f), new Vector2(48f, 78f));
        // The pointer's tip at 78 reaches below the wheel's top at 44 + 41 = 85. Erasing it at
        // grow 4 and filling at grow 1 leaves a 3-pixel gap between the two.
        painter.Erase(pointer, grow: 4f);
        painter.Fill(pointer, Color.White, grow: 1f);
    }

    private static void PaintCrown(SpritePainter painter)
    {
        var crown = new PolygonShape(
            new Vector2(16f, 30f),
            new Vector2(18f, 66f),
            new Vector2(34f, 48f),
            new Vector2(48f, 72f),
            new Vector2(62f, 48f),
            new Vector2(78f, 66f),
            new Vector2(80f, 30f));
        painter.Fill(crown, Color.White, grow: 2f);
        painter.Fill(new CircleShape(18f, 70f, 6f), Color.White);
        painter.Fill(new CircleShape(48f, 77f, 6.5f), Color.White);
        painter.Fill(new CircleShape(78f, 70f, 6f), Color.White);
        // Growing the crown pushes its lower edge from 30 to 28. This cut trims it to 31, clear of
        // the base bar, whose top is at 27.
        painter.Erase(new BoxShape(10f, 28f, 76f, 3f));
        painter.Fill(new BoxShape(16f, 14f, 64f, 13f, 3f), Color.White);
    }

    private static void PaintLock(SpritePainter painter)
    {
        // The half ring faces up and ends at x = 48 - 17 = 31 and 48 + 17 = 65, where the two legs
        // carry on down into the body.
        painter.Fill(new ArcShape(new Vector2(48f, 58f), 17f, 9f, 90f, 180f), Color.White);
        painter.Fill(new SegmentShape(31f, 58f, 31f, 46f, 9f), Color.White);
        painter.Fill(new SegmentShape(65f, 58f, 65f, 46f, 9f), Color.White);
        painter.Fill(new BoxShape(20f, 10f, 56f, 44f, 8f), Color.White);
        // The keyhole's circle and slot overlap between 30.5 and 36, so they join. They are cut
        // last because the body's fill would cover them.
        painter.Erase(new CircleShape(48f, 37f, 6.5f));
        painter.Erase(new BoxShape(45f, 22f, 6f, 14f, 2f));
    }
}
