/*
 * Turns a flat list of parsed glyphs into lines and then into positions, writing only into the
 * lists the caller passes in. Text.Layout runs BestFit first when the size is to be chosen, then
 * BreakLines at the final size, then Place with the same glyphs, lines and size. Lines refer to
 * glyphs by index, so the glyph list must not gain or lose entries between breaking and placing. Y
 * grows upwards, so lines are stacked by lowering the top edge.
 */
using System;
using System.Collections.Generic;

namespace Slowshot.Engine.UI;

/// <summary>Breaks parsed glyphs into lines and places them in a rectangle, measured by the host's font metrics.</summary>
internal static class TextLayout
{
    /// <summary>
    /// Keeps rounding in summed float advances and heights from rejecting a line or block that
    /// exactly fills the rectangle.
    /// </summary>
    private const float FitSlack = 1e-3f;

    public readonly record struct Settings(float Width, bool Wrap, float LineSpacing);

    /// <summary>Fills <paramref name="lines"/>; false when a line runs past the width.</summary>
    public static bool BreakLines(List<TextGlyph> glyphs, float size, IFontMetrics metrics, in Settings settings, bool cutWords, List<TextLine> lines)
    {
        lines.Clear();
        var start = 0;
        var lastSpace = -1;
        var x = 0f;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            if (glyph.Char == '\n')
            {
                lines.Add(Measure(glyphs, start, i, size, metrics, settings.LineSpacing));
                start = i + 1;
                lastSpace = -1;
                x = 0f;
                continue;
            }
            var advance = metrics.Advance(glyph.Char, SizeOf(glyph, size));
            // A space never starts a new line; it may hang past the edge, as Measure leaves
            // trailing spaces out of the width. The i > start test keeps at least one glyph on a
            // line however narrow the rectangle is.
            if (settings.Wrap && x + advance > settings.Width + FitSlack && i > start && glyph.Char != ' ')
            {
                if (lastSpace >= start)
                {
                    // The space broken at belongs to neither line. With width 50 and advances of
                    // 10, "abc def" overflows at 'e': the line takes glyphs 0 to 2, the next
                    // starts at 4, and x restarts at 10 for the 'd' carried over.
                    lines.Add(Measure(glyphs, start, lastSpace, size, metrics, settings.LineSpacing));
                    start = lastSpace + 1;
                    lastSpace = -1;
                    x = Span(glyphs, start, i, size, metrics);
                }
                else if (cutWords)
                {
                    lines.Add(Measure(glyphs, start, i, size, metrics, settings.LineSpacing));
                    start = i;
                    x = 0f;
                }
            }
            if (glyph.Char == ' ')
            {
                lastSpace = i;
            }
            x += advance;
        }
        // Added even when empty, so empty text has one line and a final newline opens another.
        lines.Add(Measure(glyphs, start, glyphs.Count, size, metrics, settings.LineSpacing));
        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i].Width > settings.Width + FitSlack)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The largest whole size from <paramref name="min"/> to <paramref name="max"/> at which the text fits; <paramref name="min"/> when none does.</summary>
    public static int BestFit(List<TextGlyph> glyphs, Rect rect, int min, int max, IFontMetrics metrics, in Settings settings, List<TextLine> lines)
    {
        // Sizes start at 1, and a maximum below the minimum collapses the range to the minimum.
        var low = Math.Max(1, min);
        var high = Math.Max(low, max);
        var best = low;
        while (low <= high)
        {
            // The binary search takes it that a size below a fitting one fits too. From 10 to 40
            // with 20 the largest fit, it tries 25, 17, 21, 19 and 20. Afterwards lines holds the
            // last size tried, not necessarily the best, so the caller must break again.
            var middle = low + ((high - low) / 2);
            if (BreakLines(glyphs, middle, metrics, settings, false, lines) && TotalHeight(lines) <= rect.Height + FitSlack)
            {
                best = middle;
                low = middle + 1;
            }
            else
            {
                high = middle - 1;
            }
        }
        return best;
    }

    /// <summary>Gives every glyph of the shown lines its place; glyphs of truncated lines stay unplaced.</summary>
    public static void Place(List<TextGlyph> glyphs, List<TextLine> lines, Rect rect, float size, TextAnchor alignment, bool truncate, IFontMetrics metrics)
    {
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            glyph.Placed = false;
            glyphs[i] = glyph;
        }
        var shown = lines.Count;
        var blockHeight = 0f;
        for (var i = 0; i < lines.Count; i++)
        {
            if (truncate && blockHeight + lines[i].Height > rect.Height + FitSlack)
            {
                shown = i;
                break;
            }
            blockHeight += lines[i].Height;
        }
        // Relies on anchors being numbered in rows of three from the top left: 5 gives column 2,
        // row 1, which is right-aligned and vertically centred.
        var column = (int)alignment % 3;
        var row = (int)alignment / 3;
        var top = row switch
        {
            0 => rect.YMax,
            1 => rect.Center.Y + (blockHeight * 0.5f),
            _ => rect.YMin + blockHeight,
        };
        for (var l = 0; l < shown; l++)
        {
            var line = lines[l];
            var x = column switch
            {
                0 => rect.XMin,
                1 => rect.Center.X - (line.Width * 0.5f),
                _ => rect.XMax - line.Width,
            };
            var baseline = top - line.Ascent;
            for (var i = line.Start; i < line.End; i++)
            {
                var glyph = glyphs[i];
                glyph.Size = SizeOf(glyph, size);
                glyph.Advance = metrics.Advance(glyph.Char, glyph.Size);
                glyph.X = x;
                // Mixed sizes share a baseline: with the line's top at 100 and ascent 30 it lies
                // at 70, and a glyph of ascent 10 has its top at 80.
                glyph.Top = baseline + metrics.Ascent(glyph.Size);
                glyph.Placed = true;
                glyphs[i] = glyph;
                x += glyph.Advance;
            }
            top -= line.Height;
        }
    }

    public static float TotalHeight(List<TextLine> lines)
    {
        var height = 0f;
        for (var i = 0; i < lines.Count; i++)
        {
            height += lines[i].Height;
        }
        return height;
    }

    private static float SizeOf(in TextGlyph glyph, float size) => glyph.TagSize > 0f ? glyph.TagSize : size;

    private static float Span(List<TextGlyph> glyphs, int start, int end, float size, IFontMetrics metrics)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += metrics.Advance(glyphs[i].Char, SizeOf(glyphs[i], size));
        }
        return width;
    }

    private static TextLine Measure(List<TextGlyph> glyphs, int start, int end, float size, IFontMetrics metrics, float lineSpacing)
    {
        var visibleEnd = end;
        while (visibleEnd > start && glyphs[visibleEnd - 1].Char == ' ')
        {
            visibleEnd--;
        }
        var lineHeight = 0f;
        var ascent = 0f;
        for (var i = start; i < end; i++)
        {
            var glyphSize = SizeOf(glyphs[i], size);
            lineHeight = Math.Max(lineHeight, metrics.LineHeight(glyphSize));
            ascent = Math.Max(ascent, metrics.Ascent(glyphSize));
        }
        // An empty line has no glyph to measure, so the text's own size gives it height.
        if (end == start)
        {
            lineHeight = metrics.LineHeight(size);
            ascent = metrics.Ascent(size);
        }
        return new TextLine(start, end, Span(glyphs, start, visibleEnd, size, metrics), lineHeight * lineSpacing, ascent);
    }
}
