/*
 * Registers the settings icons with an atlas builder and holds the routines that paint them. AddTo
 * only stores the routines; they run when the atlas texture paints itself, each with a painter
 * aimed at its own sprite. Sprites are painted in parallel, so a routine must work through the
 * painter it is given and keep no shared mutable state. Within a routine the calls layer in order,
 * so a hole has to be erased after the fill it cuts.
 */
using System.Numerics;
using Slowshot.Engine.Rendering;

namespace Slowshot.Game.Content.Sprites;

/// <summary>The settings icons in white: gear, sound, music and vibration, each switch with an off state.</summary>
internal static class SettingIcons
{
    /// <summary>
    /// Apart from the gear's centre, the painters use fixed pixel coordinates, so changing this
    /// size does not rescale the drawings.
    /// </summary>
    private const int Size = GameSprites.IconSize;

    public static void AddTo(SpriteAtlasBuilder builder)
    {
        // The builder throws on a name it already holds, so each name here must be unique in the
        // atlas.
        builder.Add("Gear", Size, Size, PaintGear);
        builder.Add("SoundOn", Size, Size, PaintSoundOn);
        builder.Add("SoundOff", Size, Size, PaintSoundOff);
        builder.Add("MusicOn", Size, Size, PaintNotes);
        builder.Add("MusicOff", Size, Size, PaintMusicOff);
        builder.Add("Vibrate", Size, Size, PaintVibrate);
    }

    private static void PaintGear(SpritePainter painter)
    {
        painter.Fill(Polygons.Gear(painter.Centre, 43f, 33f, 8), Color.White, grow: 1.5f);
        painter.Erase(new CircleShape(painter.Centre, 14f));
    }

    private static void PaintSpeaker(SpritePainter painter)
    {
        var speaker = new PolygonShape(
            new Vector2(14f, 37f),
            new Vector2(28f, 37f),
            new Vector2(46f, 20f),
            new Vector2(46f, 76f),
            new Vector2(28f, 59f),
            new Vector2(14f, 59f));
        painter.Fill(speaker, Color.White, grow: 2f);
    }

    private static void PaintSoundOn(SpritePainter painter)
    {
        PaintSpeaker(painter);
        // Both arcs share the centre (46, 48), halfway up the speaker's right edge, which runs
        // from y 20 to 76.
        painter.Fill(new ArcShape(new Vector2(46f, 48f), 15f, 7f, 0f, 80f), Color.White);
        painter.Fill(new ArcShape(new Vector2(46f, 48f), 29f, 7f, 0f, 90f), Color.White);
    }

    private static void PaintSoundOff(SpritePainter painter)
    {
        PaintSpeaker(painter);
        painter.Fill(new SegmentShape(60f, 37f, 80f, 59f, 7f), Color.White);
        painter.Fill(new SegmentShape(60f, 59f, 80f, 37f, 7f), Color.White);
    }

    /// <summary>Two beamed eighth notes.</summary>
    private static void PaintNotes(SpritePainter painter)
    {
        painter.Fill(new CircleShape(28f, 25f, 11f), Color.White);
        painter.Fill(new CircleShape(67f, 31f, 11f), Color.White);
        painter.Fill(new BoxShape(32f, 25f, 7f, 47f), Color.White);
        painter.Fill(new BoxShape(71f, 31f, 7f, 47f), Color.White);
        // The beam rises 6 pixels from left to right, as much as the second note sits above the
        // first (31 against 25).
        painter.Fill(new PolygonShape(new Vector2(32f, 62f), new Vector2(78f, 68f), new Vector2(78f, 82f), new Vector2(32f, 76f)), Color.White);
    }

    private static void PaintMusicOff(SpritePainter painter)
    {
        PaintNotes(painter);
        var slash = new SegmentShape(14f, 82f, 82f, 14f, 7f);
        // Growing the slash by 5 clears a band 17 pixels wide; the 7-pixel slash painted next
        // leaves a 5-pixel gap on each side. Erasing after that fill would remove the slash
        // itself.
        painter.Erase(slash, grow: 5f);
        painter.Fill(slash, Color.White);
    }

    private static void PaintVibrate(SpritePainter painter)
    {
        painter.Fill(new BoxShape(31f, 12f, 34f, 72f, 7f), Color.White);
        painter.Erase(new BoxShape(37f, 24f, 22f, 50f, 2f));
        painter.Erase(new CircleShape(48f, 18f, 2.5f));
        // The bars mirror each other about x = 48: 21 and 75 lie 27 pixels away, 11 and 85 lie 37
        // away.
        painter.Fill(new SegmentShape(21f, 34f, 21f, 62f, 5f), Color.White);
        painter.Fill(new SegmentShape(11f, 40f, 11f, 56f, 5f), Color.White);
        painter.Fill(new SegmentShape(75f, 34f, 75f, 62f, 5f), Color.White);
        painter.Fill(new SegmentShape(85f, 40f, 85f, 56f, 5f), Color.White);
    }
}
