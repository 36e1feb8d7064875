/*
 * Paints the numbered placeholder-style pictures into the atlas builder: a head-and-shoulders
 * figure for each character number and a small scene for each stage number. AddTo builds the names
 * and picks colours from one shared table, then hands each painter its values through a lambda.
 * Characters count from 0 and stages from 1, which is why the two loops index the table
 * differently.
 */
using System.Globalization;
using Slowshot.Engine.Rendering;

namespace Slowshot.Game.Content.Sprites;

/// <summary>
/// The numbered sprites the library looks up by name: character previews "00", "01"… (a figure in its own
/// colour) and stage thumbnails "Stage_01"… (a small scene of sky, floor and the stage's targets).
/// </summary>
internal static class PreviewIcons
{
    public const int PreviewCount = 10;

    /// <summary>One per shipped stage, numbered from 1.</summary>
    public const int ThumbnailCount = 10;

    private const int Size = GameSprites.IconSize;

    private static readonly uint[] Colours = [0xE8524A, 0xF59B2F, 0xF2CF3C, 0x7CC451, 0x34B6A0, 0x3C8FD8, 0x6363D6, 0xA459CF, 0xD95797, 0x8B8F99];

    public static void AddTo(SpriteAtlasBuilder builder)
    {
        for (var i = 0; i < PreviewCount; i++)
        {
            var colour = Palette.Rgb(Colours[i % Colours.Length]);
            builder.Add(i.ToString("D2", CultureInfo.InvariantCulture), Size, Size, painter => PaintFigure(painter, colour));
        }
        for (var stage = 1; stage <= ThumbnailCount; stage++)
        {
            // A for variable is shared by all the lambdas made in its loop, so a painter run later
            // would read its final value; this local belongs to one pass.
            var targets = stage;
            var sky = Palette.Rgb(Colours[(stage - 1) % Colours.Length]);
            builder.Add("Stage_" + stage.ToString("D2", CultureInfo.InvariantCulture), Size, Size, painter => PaintStage(painter, sky, targets));
        }
    }

    private static void PaintFigure(SpritePainter painter, Color colour)
    {
        painter.Fill(new BoxShape(4f, 4f, Size - 8f, Size - 8f, 14f), colour.WithAlpha(0.35f));
        painter.Fill(new CircleShape(Size * 0.5f, 64f, 15f), colour);
        // The body's top is at 48 and the head's lowest point at 64 - 15 = 49, which leaves a thin
        // gap between them.
        painter.Fill(new BoxShape(26f, 10f, 44f, 38f, 16f), colour);
    }

    private static void PaintStage(SpritePainter painter, Color sky, int targets)
    {
        painter.Fill(new BoxShape(2f, 2f, Size - 4f, Size - 4f, 10f), Color.Lerp(sky, Color.White, 0.45f));
        painter.Fill(new BoxShape(2f, 2f, Size - 4f, 30f, 10f), Color.Lerp(sky, Color.Black, 0.35f));
        // At most five targets are drawn, so stages 5 to 10 differ only in colour.
        var shown = targets > 5 ? 5 : targets;
        var step = (Size - 16f) / shown;
        for (var i = 0; i < shown; i++)
        {
            // Centres each target in its own slot: five give a step of 16 and x = 16, 32, 48, 64,
            // 80, while one sits at 48.
            var x = 8f + (step * (i + 0.5f));
            painter.Fill(new BoxShape(x - 4f, 30f, 8f, 22f, 3f), Palette.Rgb(0x2B2B33));
            painter.Fill(new CircleShape(x, 58f, 6f), Palette.Rgb(0x2B2B33));
        }
    }
}
