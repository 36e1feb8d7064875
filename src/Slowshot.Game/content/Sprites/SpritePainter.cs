using System;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Slowshot.Engine.Rendering;

namespace Slowshot.Game.Content.Sprites;

/// <summary>
/// Paints anti-aliased shapes into one sprite's rectangle of a texture. Coordinates are the sprite's
/// own pixels, origin at its lower left and y up, with pixel centres at half steps; colours are laid
/// over what is there. A shape's edge fades over <c>softness</c> pixels around its outline, moved
/// outwards by <c>grow</c> pixels, which also rounds the corners of polygons.
/// </summary>
public sealed class SpritePainter
{
    public const float CrispEdge = 1f;

    private readonly Texture texture;
    private PixelRect cell;
    private PixelRect clip;
    private float[] coverage = new float[128];

    /// <summary>A painter over the whole texture.</summary>
    public SpritePainter(Texture texture)
    {
        this.texture = texture;
        Target(new PixelRect(0, 0, texture.Width, texture.Height));
    }

    public int Width => cell.Width;

    public int Height => cell.Height;

    public Vector2 Centre => new(cell.Width * 0.5f, cell.Height * 0.5f);

    /// <summary>Moves the painter to another rectangle of the texture, in texture pixels, with no clip.</summary>
    public void Target(PixelRect rect)
    {
        cell = rect.Intersect(new PixelRect(0, 0, texture.Width, texture.Height));
        Unclip();
    }

    /// <summary>Limits painting to part of the sprite, in its pixels.</summary>
    public void ClipTo(PixelRect area) => clip = area.Intersect(new PixelRect(0, 0, cell.Width, cell.Height));

    public void Unclip() => clip = new PixelRect(0, 0, cell.Width, cell.Height);

    /// <summary>Sets every pixel of the clip to exactly this colour, alpha included.</summary>
    public void Clear(Color color)
    {
        if (clip.IsEmpty)
        {
            return;
        }
        Span<byte> one = stackalloc byte[Texture.BytesPerPixel];
        Write(one, 0, color.R, color.G, color.B, color.A);
        var pixel = MemoryMarshal.Read<uint>(one);
        var pixels = texture.Pixels;
        for (var y = clip.Y; y < clip.YMax; y++)
        {
            var row = pixels.Slice(IndexOf(clip.X, y), clip.Width * Texture.BytesPerPixel);
            MemoryMarshal.Cast<byte, uint>(row).Fill(pixel);
        }
    }

    public void Fill<T>(in T shape, Color color, float grow = 0f, float softness = CrispEdge)
        where T : struct, IDistanceShape =>
        Cover(shape, 0f, grow, softness, Paint.Solid(color), PaintBlend.Over);

    public void Fill<T>(in T shape, in Paint paint, float grow = 0f, float softness = CrispEdge)
        where T : struct, IDistanceShape =>
        Cover(shape, 0f, grow, softness, paint, PaintBlend.Over);

    /// <summary>Paints a band <paramref name="width"/> pixels wide centred on the shape's outline.</summary>
    public void Stroke<T>(in T shape, float width, Color color, float softness = CrispEdge)
        where T : struct, IDistanceShape =>
        Cover(shape, width * 0.5f, 0f, softness, Paint.Solid(color), PaintBlend.Over);

    /// <summary>Clears the shape (grown by <paramref name="grow"/>) back to transparent: holes, gaps, slashes.</summary>
    public void Erase<T>(in T shape, float grow = 0f, float softness = CrispEdge)
        where T : struct, IDistanceShape =>
        Cover(shape, 0f, grow, softness, Paint.Solid(Color.White), PaintBlend.Erase);

    /// <summary>Clears everything outside the shape, so what was painted takes its outline.</summary>
    public void Keep<T>(in T shape, float softness = CrispEdge)
        where T : struct, IDistanceShape =>
        Cover(shape, 0f, 0f, softness, Paint.Solid(Color.White), PaintBlend.Keep);

    // Painting runs once, at start-up, long before tiered compilation would optimise these loops.
    // The shape-specific part only measures a row; blending it is shared by every shape.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Cover<T>(in T shape, float halfStroke, float grow, float softness, in Paint paint, PaintBlend blend)
        where T : struct, IDistanceShape
    {
        var area = clip;
        if (blend != PaintBlend.Keep)
        {
            var bounds = shape.Bounds;
            var reach = halfStroke + grow + softness + 1f;
            var xMin = (int)MathF.Floor(bounds.XMin - reach);
            var yMin = (int)MathF.Floor(bounds.YMin - reach);
            var box = new PixelRect(xMin, yMin, (int)MathF.Ceiling(bounds.XMax + reach) - xMin, (int)MathF.Ceiling(bounds.YMax + reach) - yMin);
            area = area.Intersect(box);
        }
        if (area.IsEmpty)
        {
            return;
        }
        if (coverage.Length < area.Width)
        {
            coverage = new float[area.Width];
        }
        var inverseSoftness = 1f / Math.Max(softness, 0.001f);
        for (var y = area.Y; y < area.YMax; y++)
        {
            for (var x = area.X; x < area.XMax; x++)
            {
                var distance = shape.Distance(new Vector2(x + 0.5f, y + 0.5f));
                if (halfStroke > 0f)
                {
                    distance = Math.Abs(distance) - halfStroke;
                }
                coverage[x - area.X] = Math.Clamp(0.5f - ((distance - grow) * inverseSoftness), 0f, 1f);
            }
            BlendRow(area.X, y, area.Width, paint, blend);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void BlendRow(int left, int y, int count, in Paint paint, PaintBlend blend)
    {
        var pixels = texture.Pixels;
        var at = IndexOf(left, y);
        for (var i = 0; i < count; i++, at += Texture.BytesPerPixel)
        {
            var amount = coverage[i];
            switch (blend)
            {
                case PaintBlend.Over:
                    if (amount > 0f)
                    {
                        BlendOver(pixels, at, paint.At(new Vector2(left + i + 0.5f, y + 0.5f)), amount);
                    }
                    break;
                case PaintBlend.Erase:
                    if (amount > 0f)
                    {
                        pixels[at + 3] = ToByte(pixels[at + 3] / 255f * (1f - amount));
                    }
                    break;
                default:
                    if (amount < 1f)
                    {
                        pixels[at + 3] = ToByte(pixels[at + 3] / 255f * amount);
                    }
                    break;
            }
        }
    }

    private int IndexOf(int x, int y) => (((cell.Y + y) * texture.Width) + cell.X + x) * Texture.BytesPerPixel;

    /// <summary>Straight-alpha "over": the colour a pixel would show on any backdrop, kept unpremultiplied.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void BlendOver(Span<byte> pixels, int at, Color color, float coverage)
    {
        var sourceAlpha = Math.Clamp(color.A, 0f, 1f) * coverage;
        if (sourceAlpha >= 1f)
        {
            Write(pixels, at, color.R, color.G, color.B, 1f);
            return;
        }
        if (sourceAlpha <= 0f)
        {
            return;
        }
        var backAlpha = pixels[at + 3] / 255f * (1f - sourceAlpha);
        var alpha = sourceAlpha + backAlpha;
        var r = ((color.R * sourceAlpha) + (pixels[at] / 255f * backAlpha)) / alpha;
        var g = ((color.G * sourceAlpha) + (pixels[at + 1] / 255f * backAlpha)) / alpha;
        var b = ((color.B * sourceAlpha) + (pixels[at + 2] / 255f * backAlpha)) / alpha;
        Write(pixels, at, r, g, b, alpha);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Write(Span<byte> pixels, int at, float r, float g, float b, float a)
    {
        pixels[at] = ToByte(r);
        pixels[at + 1] = ToByte(g);
        pixels[at + 2] = ToByte(b);
        pixels[at + 3] = ToByte(a);
    }

    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0f, 1f) * 255f) + 0.5f);
}
