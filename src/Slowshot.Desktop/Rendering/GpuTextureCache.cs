/*
 * Holds one GPU texture per engine texture, created when Get is first asked for it and kept in
 * step through the engine texture's Version. Get overwrites the pixels in place while the size is
 * unchanged, and otherwise frees the GPU texture and uploads a new one. Sweep drops copies whose
 * engine texture is no longer alive, and Dispose frees the rest. Callers borrow the Texture2D and
 * must not unload it.
 */
using System;
using System.Collections.Generic;
using Raylib_cs;
using Slowshot.Engine.Objects;
using EngineTexture = Slowshot.Engine.Rendering.Texture;

namespace Slowshot.Desktop.Rendering;

/// <summary>Engine textures on the GPU, re-uploaded when their pixels change and freed once the texture is gone.</summary>
internal sealed unsafe class GpuTextureCache : IDisposable
{
    private readonly Dictionary<EngineTexture, Entry> entries = new(32);
    private readonly List<EngineTexture> stale = new(16);

    private sealed class Entry
    {
        public Texture2D Gpu;
        public int Version;
    }

    /// <summary>How many are on the GPU now.</summary>
    public int Count => entries.Count;

    public Texture2D Get(EngineTexture texture)
    {
        if (!entries.TryGetValue(texture, out var entry))
        {
            entry = new Entry { Gpu = Upload(texture), Version = texture.Version };
            entries.Add(texture, entry);
        }
        else if (entry.Version != texture.Version)
        {
            if (entry.Gpu.Width == texture.Width && entry.Gpu.Height == texture.Height)
            {
                fixed (byte* pixels = texture.Pixels)
                {
                    // The update covers the whole existing GPU texture, so it is only valid for
                    // the same width and height.
                    Raylib.UpdateTexture(entry.Gpu, pixels);
                }
                texture.CopiedByBackend();
            }
            else
            {
                Raylib.UnloadTexture(entry.Gpu);
                entry.Gpu = Upload(texture);
            }
            entry.Version = texture.Version;
        }
        return entry.Gpu;
    }

    /// <summary>Frees the GPU copies of destroyed textures.</summary>
    public void Sweep()
    {
        foreach (var texture in entries.Keys)
        {
            // A destroyed texture stays here as a key until a sweep finds it, holding its GPU
            // memory meanwhile.
            if (!texture.IsAlive())
            {
                stale.Add(texture);
            }
        }
        for (var i = 0; i < stale.Count; i++)
        {
            Raylib.UnloadTexture(entries[stale[i]].Gpu);
            entries.Remove(stale[i]);
        }
        stale.Clear();
    }

    /// <summary>A texture that is no longer readable (its pixels already went to a GPU) is made blank rather than read.</summary>
    private static Texture2D Upload(EngineTexture texture)
    {
        // Pinning an empty span gives a null pointer, so the GPU texture gets its size but no
        // pixels.
        fixed (byte* pixels = texture.IsReadable ? texture.Pixels : default)
        {
            // This image only borrows the pinned pixels: it must be used inside the fixed block
            // and not passed to UnloadImage.
            var image = new Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var gpu = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(gpu, TextureFilter.Bilinear);
            // Reported only after the upload has read the pixels, since a texture may stop being
            // readable once they are on a GPU.
            texture.CopiedByBackend();
            return gpu;
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            Raylib.UnloadTexture(entry.Gpu);
        }
        entries.Clear();
    }
}
