using System;
using System.Collections.Generic;
using System.IO;
using Raylib_cs;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.UI;
using RayFont = Raylib_cs.Font;

namespace Slowshot.Desktop.Typography;

/// <summary>
/// The faces the UI draws with, rasterised once at the largest size the game draws and scaled down
/// from there; their metrics are what the engine lays text out with, so layout and drawing agree.
/// </summary>
internal sealed unsafe class FontSet : IFontMetrics, IDisposable
{
    /// <summary>Titles at the 1024x2048 reference reach about this many pixels.</summary>
    public const int BaseSize = 96;

    private readonly bool owned;
    private readonly TrueTypeMetrics metrics;
    private readonly float[] asciiAdvance = new float[128];

    private FontSet(RayFont regular, RayFont bold, bool owned, TrueTypeMetrics metrics)
    {
        Regular = regular;
        Bold = bold;
        this.owned = owned;
        this.metrics = metrics;
        for (var c = 0; c < asciiAdvance.Length; c++)
        {
            asciiAdvance[c] = MeasureAdvance(c);
        }
    }

    public RayFont Regular { get; }

    public RayFont Bold { get; }

    public static FontSet Load(EngineLog log)
    {
        var regularPath = SystemFonts.Regular();
        if (regularPath is null)
        {
            log.Warning("No TrueType font was found on this system; text uses Raylib's built-in font.");
            var builtIn = Raylib.GetFontDefault();
            return new FontSet(builtIn, builtIn, false, TrueTypeMetrics.Fallback);
        }
        var boldPath = SystemFonts.Bold() ?? regularPath;
        var codepoints = Codepoints();
        var regular = Raylib.LoadFontEx(regularPath, BaseSize, codepoints, codepoints.Length);
        var bold = boldPath == regularPath ? regular : Raylib.LoadFontEx(boldPath, BaseSize, codepoints, codepoints.Length);
        Raylib.SetTextureFilter(regular.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureFilter(bold.Texture, TextureFilter.Bilinear);
        log.Info("Fonts: " + regularPath + (boldPath == regularPath ? string.Empty : ", " + boldPath) + ".");
        return new FontSet(regular, bold, true, TrueTypeMetrics.Read(File.ReadAllBytes(regularPath)));
    }

    public float Advance(char glyph, float size)
    {
        if (glyph == '\n')
        {
            return 0f;
        }
        var atBase = glyph < asciiAdvance.Length ? asciiAdvance[glyph] : MeasureAdvance(glyph);
        return atBase * size / Regular.BaseSize;
    }

    public float LineHeight(float size) => size * metrics.LineHeight;

    public float Ascent(float size) => size * metrics.Ascent;

    /// <summary>The glyph's place in the face's atlas and its offset within the size-high box.</summary>
    public (Rectangle Source, float OffsetX, float OffsetY) Glyph(RayFont face, char glyph)
    {
        var index = Raylib.GetGlyphIndex(face, glyph);
        var info = face.Glyphs[index];
        return (face.Recs[index], info.OffsetX, info.OffsetY);
    }

    public bool TryGetGlyphUv(char glyph, float size, FontStyle style, out Rect uv)
    {
        var face = style is FontStyle.Bold or FontStyle.BoldAndItalic ? Bold : Regular;
        var index = Raylib.GetGlyphIndex(face, glyph);
        if (face.Glyphs[index].Value != glyph)
        {
            uv = default;
            return false;
        }
        var source = face.Recs[index];
        var atlas = face.Texture;
        uv = new Rect(source.X / atlas.Width, source.Y / atlas.Height, source.Width / atlas.Width, source.Height / atlas.Height);
        return true;
    }

    private float MeasureAdvance(int codepoint)
    {
        var index = Raylib.GetGlyphIndex(Regular, codepoint);
        var advance = Regular.Glyphs[index].AdvanceX;
        return advance > 0 ? advance : Regular.Recs[index].Width;
    }

    private static int[] Codepoints()
    {
        var list = new List<int>(256);
        for (var c = 32; c < 127; c++)
        {
            list.Add(c);
        }
        for (var c = 160; c < 256; c++)
        {
            list.Add(c);
        }
        foreach (var c in "•…×→←↑↓★☆♥✓✔✕€₩–—“”‘’")
        {
            list.Add(c);
        }
        return list.ToArray();
    }

    public void Dispose()
    {
        if (!owned)
        {
            return;
        }
        Raylib.UnloadFont(Regular);
        if (Bold.Texture.Id != Regular.Texture.Id)
        {
            Raylib.UnloadFont(Bold);
        }
    }
}
