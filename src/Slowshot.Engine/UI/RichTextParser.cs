/*
 * Turns a string into one TextGlyph per shown character, each carrying the style in force there.
 * Parse scans once and hands the text between angle brackets to ReadTag, which updates the open
 * styles and returns true, or returns false so that the '<' is output as plain text. Bold and
 * italic are depth counters; colours and sizes are stacks whose last entry applies.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using Slowshot.Engine.Rendering;

namespace Slowshot.Engine.UI;

/// <summary>
/// Reads &lt;b&gt;, &lt;i&gt;, &lt;color=#RRGGBB[AA]&gt; and &lt;size=N&gt; with their closing tags. A tag it
/// does not know, a malformed one or a closing tag with nothing open is shown as written; an open
/// tag that is never closed lasts to the end of the text.
/// </summary>
internal static class RichTextParser
{
    /// <summary>
    /// Scratch lists reused by later calls on the same thread. Parse creates them on first use and
    /// clears them, as unclosed tags leave entries behind.
    /// </summary>
    [ThreadStatic]
    private static List<Color>? colorStack;

    [ThreadStatic]
    private static List<float>? sizeStack;

    public static void Parse(string text, bool rich, List<TextGlyph> output)
    {
        output.Clear();
        var colors = colorStack ??= new List<Color>(4);
        var sizes = sizeStack ??= new List<float>(4);
        colors.Clear();
        sizes.Clear();
        var bold = 0;
        var italic = 0;
        var i = 0;
        while (i < text.Length)
        {
            if (rich && text[i] == '<')
            {
                // A rejected tag outputs only its '<' and scanning resumes at the next character,
                // so "<<b>" shows one '<' and then turns bold on.
                var close = text.IndexOf('>', i + 1);
                if (close > i && ReadTag(text.AsSpan(i + 1, close - i - 1), colors, sizes, ref bold, ref italic))
                {
                    i = close + 1;
                    continue;
                }
            }
            // TagSize 0 means no size tag is open; ReadTag accepts only sizes above 0, so the two
            // cannot be confused.
            var glyph = new TextGlyph
            {
                Char = text[i],
                TagSize = sizes.Count > 0 ? sizes[^1] : 0f,
                Bold = bold > 0,
                Italic = italic > 0,
                HasColor = colors.Count > 0,
                Color = colors.Count > 0 ? colors[^1] : Color.White,
            };
            output.Add(glyph);
            i++;
        }
    }

    private static bool ReadTag(ReadOnlySpan<char> tag, List<Color> colors, List<float> sizes, ref int bold, ref int italic)
    {
        // Names match exactly, case included. Each style closes independently, so tags may overlap
        // without nesting.
        switch (tag)
        {
            case "b":
                bold++;
                return true;
            case "/b":
                return Close(ref bold);
            case "i":
                italic++;
                return true;
            case "/i":
                return Close(ref italic);
            case "/color":
                return Pop(colors);
            case "/size":
                return Pop(sizes);
        }
        if (tag.StartsWith("color=", StringComparison.Ordinal) && TryReadColor(tag[6..], out var color))
        {
            colors.Add(color);
            return true;
        }
        if (tag.StartsWith("size=", StringComparison.Ordinal)
            && float.TryParse(tag[5..], NumberStyles.Float, CultureInfo.InvariantCulture, out var size) && size > 0f && float.IsFinite(size))
        {
            sizes.Add(size);
            return true;
        }
        return false;
    }

    private static bool Close(ref int depth)
    {
        if (depth == 0)
        {
            return false;
        }
        depth--;
        return true;
    }

    private static bool Pop<T>(List<T> stack)
    {
        if (stack.Count == 0)
        {
            return false;
        }
        stack.RemoveAt(stack.Count - 1);
        return true;
    }

    private static bool TryReadColor(ReadOnlySpan<char> value, out Color color)
    {
        color = default;
        // The length counts the '#': 7 for RRGGBB, 9 with alpha.
        if (value.Length is not (7 or 9) || value[0] != '#')
        {
            return false;
        }
        Span<float> channels = stackalloc float[4];
        // Six digits fill only three channels, leaving alpha opaque.
        channels[3] = 1f;
        for (var c = 0; c * 2 + 1 < value.Length; c++)
        {
            var high = HexDigit(value[1 + (c * 2)]);
            var low = HexDigit(value[2 + (c * 2)]);
            if (high < 0 || low < 0)
            {
                return false;
            }
            // Two digits make 0–255, scaled to 0–1: "80" is 128, about 0.502.
            channels[c] = ((high * 16) + low) / 255f;
        }
        color = new Color(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    private static int HexDigit(char c) => c switch
    {
        >= '0' and <= '9' => c - '0',
        >= 'a' and <= 'f' => c - 'a' + 10,
        >= 'A' and <= 'F' => c - 'A' + 10,
        _ => -1,
    };
}
