using System;
using System.Collections.Generic;
using System.Threading.Tasks;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Content.Sprites;

/// <summary>Collects named sprites with their painters, then packs and paints them into one texture.</summary>
public sealed class SpriteAtlasBuilder
{
    private readonly List<SpriteRequest> requests = new();
    private readonly int width;

    public SpriteAtlasBuilder(string name, int width)
    {
        Name = name;
        this.width = width;
    }

    public string Name { get; }

    public void Add(string name, int spriteWidth, int spriteHeight, SpritePaint paint)
    {
        if (spriteWidth <= 0 || spriteHeight <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(spriteWidth), "Sprite \"" + name + "\" needs a size, not " + spriteWidth + " × " + spriteHeight + ".");
        }
        for (var i = 0; i < requests.Count; i++)
        {
            if (string.Equals(requests[i].Name, name, StringComparison.Ordinal))
            {
                throw new ArgumentException("Atlas \"" + Name + "\" already has a sprite \"" + name + "\".", nameof(name));
            }
        }
        requests.Add(new SpriteRequest(name, spriteWidth, spriteHeight, paint));
    }

    /// <summary>
    /// Registers the atlas and each sprite over a new texture, which paints every sprite when its pixels are
    /// first read: when a sprite is first drawn, or never in a run that shows none.
    /// </summary>
    public SpriteAtlas Build(UiAssets assets)
    {
        var places = new PixelRect[requests.Count];
        var height = ShelfPacker.Pack(requests, width, places);
        var texture = new Texture(width, height, Name, painted => Paint(painted, places));
        var atlas = new SpriteAtlas(Name);
        for (var i = 0; i < requests.Count; i++)
        {
            var place = places[i];
            var sprite = new Sprite(requests[i].Name, texture, new Rect(place.X, place.Y, place.Width, place.Height));
            atlas.Add(sprite);
            assets.Register(sprite);
        }
        // Nothing reads an atlas back, so once it is on the GPU that copy is the only one.
        texture.Apply(makeNoLongerReadable: true);
        assets.Register(atlas);
        return atlas;
    }

    private void Paint(Texture texture, PixelRect[] places)
    {
        // Transparent white, so a filtered edge of a white icon fades out instead of going grey.
        new SpritePainter(texture).Clear(Color.White.WithAlpha(0f));
        // Sprites and their bled borders never share a pixel, so they can be painted side by side.
        Parallel.For(0, requests.Count, () => new SpritePainter(texture), (i, _, painter) =>
        {
            painter.Target(places[i]);
            requests[i].Paint(painter);
            Bleed(texture, places[i]);
            return painter;
        }, _ => { });
    }

    /// <summary>
    /// Copies a sprite's outer pixels one step into its padding, so a stretched panel filtered at its
    /// border still reads its own edge rather than the empty gap.
    /// </summary>
    private static void Bleed(Texture texture, PixelRect place)
    {
        var pixels = texture.Pixels;
        for (var y = place.Y; y < place.YMax; y++)
        {
            Copy(texture, pixels, place.X, y, place.X - 1, y);
            Copy(texture, pixels, place.XMax - 1, y, place.XMax, y);
        }
        for (var x = place.X - 1; x <= place.XMax; x++)
        {
            Copy(texture, pixels, x, place.Y, x, place.Y - 1);
            Copy(texture, pixels, x, place.YMax - 1, x, place.YMax);
        }
    }

    private static void Copy(Texture texture, Span<byte> pixels, int fromX, int fromY, int toX, int toY)
    {
        if ((uint)toX >= (uint)texture.Width || (uint)toY >= (uint)texture.Height || (uint)fromX >= (uint)texture.Width || (uint)fromY >= (uint)texture.Height)
        {
            return;
        }
        var from = ((fromY * texture.Width) + fromX) * Texture.BytesPerPixel;
        var to = ((toY * texture.Width) + toX) * Texture.BytesPerPixel;
        pixels.Slice(from, Texture.BytesPerPixel).CopyTo(pixels.Slice(to, Texture.BytesPerPixel));
    }
}
