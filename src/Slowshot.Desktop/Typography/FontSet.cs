using System;
using Raylib_cs;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.UI;

namespace Slowshot.Desktop.Typography;

/// <summary>
/// The faces the UI draws with, rasterised at the largest size the game draws and scaled down from
/// there. Only the glyphs that texts ask for are baked, when they first ask; their metrics are what
/// the engine lays text out with, so layout and drawing agree.
/// </summary>
internal sealed class FontSet : IFontMetrics, IDisposable
{
    /// <summary>Titles at the 1024x2048 reference reach about this many pixels.</summary>
    public const int BaseSize = 96;

    private readonly TrueTypeMetrics metrics;

    private FontSet(GlyphAtlas regular, GlyphAtlas bold, TrueTypeMetrics metrics)
    {
        Regular = regular;
        Bold = bold;
        this.metrics = metrics;
    }

    public GlyphAtlas Regular { get; }

    public GlyphAtlas Bold { get; }

    /// <summary>The faces found by <see cref="FontFiles.FindInBackground"/>; nothing is rasterised until a text asks.</summary>
    public static FontSet Load(FontFiles? files, EngineLog log)
    {
        if (files is null)
        {
            log.Warning("No TrueType font was found on this system; text uses Raylib's built-in font.");
            var builtIn = GlyphAtlas.FromBuiltIn(Raylib.GetFontDefault());
            return new FontSet(builtIn, builtIn, TrueTypeMetrics.Fallback);
        }
        var regular = GlyphAtlas.FromFile(files.Regular, BaseSize);
        var bold = files.Bold is null ? regular : GlyphAtlas.FromFile(files.Bold, BaseSize);
        log.Info("Fonts: " + files.RegularPath + (files.BoldPath is null ? string.Empty : ", " + files.BoldPath) + ".");
        return new FontSet(regular, bold, TrueTypeMetrics.Read(files.Regular.Bytes));
    }

    public float Advance(char glyph, float size)
    {
        if (glyph == '\n')
        {
            return 0f;
        }
        return Regular.AdvanceOf(Regular.Require(glyph)) * size / Regular.BaseSize;
    }

    /// <summary>Moves whenever either face's atlas is made again.</summary>
    public long AtlasVersion => ReferenceEquals(Bold, Regular) ? Regular.Version : (long)Regular.Version + Bold.Version;

    public float LineHeight(float size) => size * metrics.LineHeight;

    public float Ascent(float size) => size * metrics.Ascent;

    /// <summary>
    /// Bakes every glyph this frame's draw list shows and not yet in its face's atlas, so each face's
    /// atlas is made again at most once a frame, before anything is drawn from it.
    /// </summary>
    public void Prepare(EngineContext context)
    {
        var list = UiSystem.Find(context)?.DrawList;
        if (list is not null)
        {
            var canvases = list.Canvases;
            for (var c = 0; c < canvases.Length; c++)
            {
                var graphics = list.GraphicsOf(canvases[c]);
                for (var g = 0; g < graphics.Length; g++)
                {
                    if (graphics[g].Font is null)
                    {
                        continue;
                    }
                    var quads = list.QuadsOf(graphics[g]);
                    for (var q = 0; q < quads.Length; q++)
                    {
                        var glyph = quads[q].Glyph;
                        if (glyph != '\0' && glyph != ' ')
                        {
                            FaceOf(quads[q].Style).Require(glyph);
                        }
                    }
                }
            }
        }
        Regular.Rebuild();
        Bold.Rebuild();
    }

    /// <summary>Bakes the glyphs now, so that their places can be asked for at once.</summary>
    public void RequestGlyphs(string glyphs, float size, FontStyle style)
    {
        var face = FaceOf(style);
        for (var i = 0; i < glyphs.Length; i++)
        {
            face.Require(glyphs[i]);
        }
        face.Rebuild();
    }

    /// <summary>The glyph's rectangle in its face's atlas, in texture coordinates as OpenGL reads them (rows from the top).</summary>
    public bool TryGetGlyphUv(char glyph, float size, FontStyle style, out Rect uv)
    {
        var face = FaceOf(style);
        if (!face.TryPlace(glyph, out var source))
        {
            uv = default;
            return false;
        }
        var atlas = face.Texture;
        uv = new Rect(source.X / atlas.Width, source.Y / atlas.Height, source.Width / atlas.Width, source.Height / atlas.Height);
        return true;
    }

    public GlyphAtlas FaceOf(FontStyle style) => style is FontStyle.Bold or FontStyle.BoldAndItalic ? Bold : Regular;

    public void Dispose()
    {
        Regular.Dispose();
        if (!ReferenceEquals(Bold, Regular))
        {
            Bold.Dispose();
        }
    }
}
