using System;
using System.Threading;
using Slowshot.Engine.Objects;

using Slowshot.Engine.UI;

namespace Slowshot.Engine.Rendering;

/// <summary>
/// An RGBA picture, 4 bytes a pixel, rows bottom-up like screen coordinates. The texture owns its
/// pixel memory and lets go of it when destroyed. <see cref="Version"/> rises with every
/// <see cref="Apply"/>, so the backend knows when to upload the pixels again. A texture made with a
/// painter gets its pixels, memory and all, only when they are first read.
/// </summary>
public sealed class Texture : EngineObject, IUiTexture
{
    public const int MaximumSide = 16384;
    public const int BytesPerPixel = 4;

    // Every engine in the process counts here: a diagnostic for soak runs, where a texture that
    // is never destroyed would hold its pixels (and, in a window, its GPU copy) for ever.
    private static int liveCount;

    private byte[] pixels;
    private Action<Texture>? paint;
    private bool keepNoCopy;

    /// <summary>A texture of transparent black.</summary>
    public Texture(int width, int height, string name = "Texture")
        : this(width, height, name, null)
    {
    }

    /// <summary>
    /// A texture that <paramref name="paint"/> fills from transparent black when its pixels are first read,
    /// on the thread that reads them: a picture that nothing shows costs neither the painting nor the memory.
    /// </summary>
    public Texture(int width, int height, string name, Action<Texture>? paint)
    {
        if (width is <= 0 or > MaximumSide || height is <= 0 or > MaximumSide)
        {
            throw new ArgumentOutOfRangeException(nameof(width), "Texture \"" + name + "\": " + width + " × " + height + " is not a size from 1 to " + MaximumSide + " on each side.");
        }
        Name = name;
        Width = width;
        Height = height;
        this.paint = paint;
        pixels = paint is null ? new byte[width * height * BytesPerPixel] : [];
        Interlocked.Increment(ref liveCount);
    }

    /// <summary>Textures made and not yet destroyed, in every engine of the process.</summary>
    public static int LiveCount => Volatile.Read(ref liveCount);

    public string Name { get; set; }

    /// <summary>Width in pixels; 0 once destroyed.</summary>
    public int Width { get; private set; }

    /// <summary>Height in pixels; 0 once destroyed.</summary>
    public int Height { get; private set; }

    public int Version { get; private set; }

    /// <summary>False once the backend's copy is the only one, after <see cref="Apply(bool)"/> asked for that and the backend took its copy.</summary>
    public bool IsReadable { get; private set; } = true;

    /// <summary>
    /// The pixels to read or write; empty once destroyed. Call <see cref="Apply()"/> after writing. Throws
    /// once the texture is no longer readable.
    /// </summary>
    public Span<byte> Pixels => Painted();

    public int ByteCount => Width * Height * BytesPerPixel;

    internal byte[] PixelBuffer => Painted();

    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            throw new ArgumentOutOfRangeException(nameof(x), "Pixel (" + x + ", " + y + ") is outside texture \"" + Name + "\" of " + Width + " × " + Height + ".");
        }
        var pixels = Painted();
        var at = (y * Width + x) * BytesPerPixel;
        pixels[at] = ToByte(color.R);
        pixels[at + 1] = ToByte(color.G);
        pixels[at + 2] = ToByte(color.B);
        pixels[at + 3] = ToByte(color.A);
    }

    /// <summary>Marks the pixels as changed for the backend.</summary>
    public void Apply() => Apply(false);

    /// <summary>
    /// Marks the pixels as changed; with <paramref name="makeNoLongerReadable"/>, the pixels are let go of
    /// once the backend has its own copy, for a picture that is only ever drawn.
    /// </summary>
    public void Apply(bool makeNoLongerReadable)
    {
        RefuseUnreadable();
        Version++;
        keepNoCopy = makeNoLongerReadable;
    }

    /// <summary>Told by a backend that has just copied the pixels: lets go of them when <see cref="Apply(bool)"/> asked for that.</summary>
    public void CopiedByBackend()
    {
        if (!keepNoCopy)
        {
            return;
        }
        keepNoCopy = false;
        IsReadable = false;
        paint = null;
        pixels = [];
    }

    internal override void ReleaseAsset()
    {
        if (Width == 0)
        {
            return;
        }
        Interlocked.Decrement(ref liveCount);
        paint = null;
        pixels = [];
        Width = 0;
        Height = 0;
        Version++;
    }

    private void RefuseUnreadable()
    {
        if (!IsReadable && Width > 0)
        {
            throw new InvalidOperationException("Texture \"" + Name + "\" is no longer readable: only the backend holds its pixels.");
        }
    }

    private byte[] Painted()
    {
        RefuseUnreadable();
        if (paint is not null)
        {
            // Cleared first, so that the painter's own reads get the buffer it is filling.
            var painter = paint;
            paint = null;
            pixels = new byte[Width * Height * BytesPerPixel];
            painter(this);
        }
        return pixels;
    }

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);

    public override string ToString() => Name;
}
