using System;
using System.Collections.Generic;
using Raylib_cs;
using RayFont = Raylib_cs.Font;

namespace Slowshot.Desktop.Typography;

/// <summary>
/// One face's glyphs on the GPU, baked as they are first asked for rather than all at start-up.
/// A new glyph is rasterised at once (its advance is known from then on); the atlas texture is
/// rebuilt at most once a frame, in <see cref="Rebuild"/>, and every glyph's place is read from it
/// afresh when drawn, so text drawn before a rebuild draws right after it.
/// </summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    /// <summary>Space around each glyph in the atlas, as Raylib's own font loader leaves it.</summary>
    private const int Padding = 4;

    /// <summary>The smallest side of the atlas image; it doubles until every glyph fits.</summary>
    private const int AtlasMinWidth = 256;

    private readonly FontFace? file;
    private readonly RayFont builtIn;
    private readonly Dictionary<int, int> indexOf = new(128);
    private readonly int[] asciiIndex = new int[128];
    private GlyphInfo[] glyphs = new GlyphInfo[128];
    private Rectangle* recs;
    private int count;
    private int baked;

    private GlyphAtlas(FontFace? file, RayFont builtIn, int size)
    {
        this.file = file;
        this.builtIn = builtIn;
        BaseSize = size;
        Array.Fill(asciiIndex, -1);
    }

    /// <summary>A TrueType face, baked lazily at <paramref name="size"/> pixels; the atlas owns the face from then on.</summary>
    public static GlyphAtlas FromFile(FontFace file, int size) => new(file, default, size);

    /// <summary>Raylib's built-in font, whose glyphs are all there from the start.</summary>
    public static GlyphAtlas FromBuiltIn(RayFont font) => new(null, font, font.BaseSize);

    /// <summary>The pixel height glyphs are rasterised at; drawn text scales from it.</summary>
    public int BaseSize { get; }

    public Texture2D Texture { get; private set; }

    /// <summary>How many times the atlas texture has been made; each time, glyphs may move in it.</summary>
    public int Version { get; private set; }

    /// <summary>Glyphs rasterised so far.</summary>
    public int Count => file is null ? builtIn.GlyphCount : count;

    /// <summary>True when glyphs were asked for since the texture was last made.</summary>
    public bool Stale => file is not null && baked != count;

    /// <summary>The glyph's index, rasterising it if this is its first use.</summary>
    public int Require(int codepoint)
    {
        if (file is null)
        {
            return Raylib.GetGlyphIndex(builtIn, codepoint);
        }
        var known = Find(codepoint);
        if (known >= 0)
        {
            return known;
        }
        var index = Rasterise(codepoint);
        if (codepoint < asciiIndex.Length)
        {
            asciiIndex[codepoint] = index;
        }
        else
        {
            indexOf.Add(codepoint, index);
        }
        return index;
    }

    public float AdvanceOf(int index)
    {
        var info = file is null ? builtIn.Glyphs[index] : glyphs[index];
        return info.AdvanceX > 0 ? info.AdvanceX : SourceOf(index).Width;
    }

    /// <summary>The glyph's place in the texture and its offset within the size-high box; rebuild first.</summary>
    public (Rectangle Source, float OffsetX, float OffsetY) Place(int index)
    {
        var info = file is null ? builtIn.Glyphs[index] : glyphs[index];
        return (SourceOf(index), info.OffsetX, info.OffsetY);
    }

    /// <summary>Where an already baked glyph lies in the texture; false when it has not been baked.</summary>
    public bool TryPlace(int codepoint, out Rectangle source)
    {
        var index = file is null ? Raylib.GetGlyphIndex(builtIn, codepoint) : Find(codepoint);
        if (index < 0 || (file is not null && index >= baked) || (file is null && builtIn.Glyphs[index].Value != codepoint))
        {
            source = default;
            return false;
        }
        source = SourceOf(index);
        return true;
    }

    /// <summary>Makes the texture again if glyphs were added since it was made.</summary>
    public void Rebuild()
    {
        if (!Stale)
        {
            return;
        }
        Rectangle* placed;
        var image = Pack(out placed);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        if (Texture.Id != 0)
        {
            Raylib.UnloadTexture(Texture);
        }
        if (recs is not null)
        {
            Raylib.MemFree(recs);
        }
        Texture = texture;
        recs = placed;
        baked = count;
        Version++;
    }

    /// <summary>
    /// Lays the glyphs out in rows as tall as the tallest of them, in an image made big enough for all
    /// of them. Raylib's own atlas maker guesses its image from the nominal size, and a glyph taller than
    /// that on its last row, or a short list of glyphs, wrote past the end of the image.
    /// </summary>
    private Image Pack(out Rectangle* placed)
    {
        var widest = 1;
        var tallest = 1;
        var area = 0L;
        for (var i = 0; i < count; i++)
        {
            widest = Math.Max(widest, glyphs[i].Image.Width);
            tallest = Math.Max(tallest, glyphs[i].Image.Height);
            area += (long)(glyphs[i].Image.Width + (2 * Padding)) * (tallest + (2 * Padding));
        }
        var rowHeight = tallest + (2 * Padding);
        var width = AtlasMinWidth;
        while (width < widest + (2 * Padding) || (long)width * width < area)
        {
            width *= 2;
        }
        placed = (Rectangle*)Raylib.MemAlloc((uint)(Math.Max(count, 1) * sizeof(Rectangle)));
        var x = Padding;
        var y = Padding;
        for (var i = 0; i < count; i++)
        {
            var glyphWidth = glyphs[i].Image.Width;
            if (x + glyphWidth + Padding > width)
            {
                x = Padding;
                y += rowHeight;
            }
            placed[i] = new Rectangle(x, y, glyphWidth, glyphs[i].Image.Height);
            x += glyphWidth + (2 * Padding);
        }
        var height = AtlasMinWidth;
        while (height < y + rowHeight)
        {
            height *= 2;
        }
        // White everywhere, the glyph's coverage in the alpha byte: the texture tints like any other.
        var pixels = (byte*)Raylib.MemAlloc((uint)(width * height * 2));
        for (var i = 0; i < width * height; i++)
        {
            pixels[i * 2] = 255;
        }
        for (var i = 0; i < count; i++)
        {
            var glyph = glyphs[i].Image;
            if (glyph.Data is null)
            {
                continue;
            }
            var source = (byte*)glyph.Data;
            var left = (int)placed[i].X;
            var top = (int)placed[i].Y;
            for (var row = 0; row < glyph.Height; row++)
            {
                for (var column = 0; column < glyph.Width; column++)
                {
                    pixels[((((top + row) * width) + left + column) * 2) + 1] = source[(row * glyph.Width) + column];
                }
            }
        }
        return new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
    }

    private int Find(int codepoint)
    {
        if (codepoint < asciiIndex.Length)
        {
            return asciiIndex[codepoint];
        }
        return indexOf.TryGetValue(codepoint, out var index) ? index : -1;
    }

    private Rectangle SourceOf(int index) => file is null ? builtIn.Recs[index] : index < baked ? recs[index] : default;

    private int Rasterise(int codepoint)
    {
        var made = Raylib.LoadFontData(file!.Data, file.Length, BaseSize, &codepoint, 1, FontType.Default);
        if (count == glyphs.Length)
        {
            Array.Resize(ref glyphs, count * 2);
        }
        glyphs[count] = made is null ? new GlyphInfo { Value = codepoint } : made[0];
        if (made is not null)
        {
            // The glyph's image is ours now; only the array that held it goes.
            Raylib.MemFree(made);
        }
        return count++;
    }

    public void Dispose()
    {
        if (file is null)
        {
            return;
        }
        for (var i = 0; i < count; i++)
        {
            if (glyphs[i].Image.Data is not null)
            {
                Raylib.UnloadImage(glyphs[i].Image);
            }
        }
        if (Texture.Id != 0)
        {
            Raylib.UnloadTexture(Texture);
        }
        if (recs is not null)
        {
            Raylib.MemFree(recs);
        }
        file.Dispose();
    }
}
