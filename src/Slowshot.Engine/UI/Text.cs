using System;
using System.Collections.Generic;
using Slowshot.Engine.Hosting;

namespace Slowshot.Engine.UI;

/// <summary>
/// A label laid out in the element's rectangle with the host's font metrics, one glyph quad per
/// visible character. Setting the same text again costs nothing; the layout is redone only when
/// the text, its settings or the rectangle change, and a colour change only repaints. A colour tag
/// replaces the text's colour but still fades with the text's alpha.
/// </summary>
public sealed class Text : Graphic
{
    private readonly List<TextGlyph> glyphs = new(16);
    private readonly List<TextLine> lines = new(2);
    private string text = string.Empty;
    private Font? font = Font.Default;
    private int fontSize = 14;
    private FontStyle fontStyle;
    private TextAnchor alignment;
    private HorizontalWrapMode horizontalOverflow;
    private VerticalWrapMode verticalOverflow;
    private bool resizeTextForBestFit;
    private int resizeTextMinSize = 10;
    private int resizeTextMaxSize = 40;
    private bool supportRichText = true;
    private float lineSpacing = 1f;
    private bool parseDirty = true;
    private bool layoutDirty = true;
    private Rect layoutRect;

    /// <summary>Null reads as empty.</summary>
    public string Value
    {
        get => text;
        set
        {
            if (!string.Equals(text, value ?? string.Empty, StringComparison.Ordinal))
            {
                text = value ?? string.Empty;
                Reparse();
            }
        }
    }

    /// <summary>A text without a font draws nothing.</summary>
    public Font? Font
    {
        get => font;
        set
        {
            if (SetLayout(ref font, value))
            {
                RaiseMaterialChanged();
            }
        }
    }

    /// <summary>In canvas units; best fit, when on, chooses the size instead.</summary>
    public int FontSize
    {
        get => fontSize;
        set => SetLayout(ref fontSize, value);
    }

    public FontStyle FontStyle
    {
        get => fontStyle;
        set => SetLayout(ref fontStyle, value);
    }

    public TextAnchor Alignment
    {
        get => alignment;
        set => SetLayout(ref alignment, value);
    }

    public HorizontalWrapMode HorizontalOverflow
    {
        get => horizontalOverflow;
        set => SetLayout(ref horizontalOverflow, value);
    }

    public VerticalWrapMode VerticalOverflow
    {
        get => verticalOverflow;
        set => SetLayout(ref verticalOverflow, value);
    }

    /// <summary>Chooses the largest whole size from the minimum to the maximum at which the whole text fits the rectangle; sizes from size tags stay as written.</summary>
    public bool ResizeTextForBestFit
    {
        get => resizeTextForBestFit;
        set => SetLayout(ref resizeTextForBestFit, value);
    }

    public int ResizeTextMinSize
    {
        get => resizeTextMinSize;
        set => SetLayout(ref resizeTextMinSize, value);
    }

    public int ResizeTextMaxSize
    {
        get => resizeTextMaxSize;
        set => SetLayout(ref resizeTextMaxSize, value);
    }

    /// <summary>When off, tags are shown as written.</summary>
    public bool SupportRichText
    {
        get => supportRichText;
        set
        {
            if (SetLayout(ref supportRichText, value))
            {
                Reparse();
            }
        }
    }

    /// <summary>Multiplies the height of every line.</summary>
    public float LineSpacing
    {
        get => lineSpacing;
        set => SetLayout(ref lineSpacing, value);
    }

    /// <summary>The size the text was last laid out at: <see cref="FontSize"/>, or the best-fit choice.</summary>
    public int ResolvedFontSize { get; private set; }

    internal override void PopulateMesh(Rect rect, List<UiQuad> output)
    {
        if (font is null)
        {
            return;
        }
        if (parseDirty)
        {
            RichTextParser.Parse(text, supportRichText, glyphs);
            parseDirty = false;
            layoutDirty = true;
        }
        if (layoutDirty || rect != layoutRect)
        {
            Layout(rect, EngineContext.Current.Host.Fonts);
            layoutDirty = false;
            layoutRect = rect;
        }
        var baseBold = fontStyle is FontStyle.Bold or FontStyle.BoldAndItalic;
        var baseItalic = fontStyle is FontStyle.Italic or FontStyle.BoldAndItalic;
        var color = Color;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            if (!glyph.Placed || char.IsWhiteSpace(glyph.Char))
            {
                continue;
            }
            var quad = UiQuad.Box(
                new Rect(glyph.X, glyph.Top - glyph.Size, glyph.Advance, glyph.Size),
                glyph.HasColor ? glyph.Color.WithAlpha(glyph.Color.A * color.A) : color,
                Rect.Unit);
            quad.Glyph = glyph.Char;
            quad.FontSize = glyph.Size;
            quad.Style = StyleOf(baseBold || glyph.Bold, baseItalic || glyph.Italic);
            output.Add(quad);
        }
    }

    /// <summary>The host's glyph atlas was rebuilt: what was taken from it is stale.</summary>
    internal void OnAtlasRebuilt()
    {
        SetVerticesDirty();
        RaiseMaterialChanged();
    }

    private void Layout(Rect rect, IFontMetrics metrics)
    {
        var settings = new TextLayout.Settings(rect.Width, horizontalOverflow == HorizontalWrapMode.Wrap, lineSpacing);
        var size = resizeTextForBestFit
            ? TextLayout.BestFit(glyphs, rect, resizeTextMinSize, resizeTextMaxSize, metrics, settings, lines)
            : fontSize;
        ResolvedFontSize = size;
        TextLayout.BreakLines(glyphs, size, metrics, settings, true, lines);
        TextLayout.Place(glyphs, lines, rect, size, alignment, verticalOverflow == VerticalWrapMode.Truncate, metrics);
    }

    private static FontStyle StyleOf(bool bold, bool italic) => bold
        ? (italic ? FontStyle.BoldAndItalic : FontStyle.Bold)
        : (italic ? FontStyle.Italic : FontStyle.Normal);

    private bool SetLayout<T>(ref T field, T value)
    {
        if (!SetMeshField(ref field, value))
        {
            return false;
        }
        layoutDirty = true;
        return true;
    }

    private void Reparse()
    {
        parseDirty = true;
        layoutDirty = true;
        SetVerticesDirty();
    }
}
