using System.Collections.Generic;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Tests.Content;

/// <summary>Reads back painted pixels as bytes, x right and y up like the texture's rows.</summary>
internal static class TexturePixels
{
    public static (int R, int G, int B, int A) At(Texture texture, int x, int y)
    {
        var at = ((y * texture.Width) + x) * Texture.BytesPerPixel;
        var pixels = texture.Pixels;
        return (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]);
    }

    public static int Alpha(Texture texture, int x, int y) => At(texture, x, y).A;

    /// <summary>A pixel of a sprite, in the sprite's own pixels.</summary>
    public static (int R, int G, int B, int A) At(Sprite sprite, int x, int y) =>
        At((Texture)sprite.Texture, (int)sprite.Rect.X + x, (int)sprite.Rect.Y + y);

    /// <summary>The summed coverage of a rectangle, in whole pixels.</summary>
    public static float Coverage(Texture texture, int x, int y, int width, int height)
    {
        var sum = 0f;
        for (var row = y; row < y + height; row++)
        {
            for (var column = x; column < x + width; column++)
            {
                sum += Alpha(texture, column, row) / 255f;
            }
        }
        return sum;
    }

    /// <summary>Every sprite lies inside the texture and at least <paramref name="gap"/> pixels from every other.</summary>
    public static void AssertPackedApart(List<Sprite> sprites, Texture texture, float gap)
    {
        for (var i = 0; i < sprites.Count; i++)
        {
            var rect = sprites[i].Rect;
            Assert.True(rect.Width > 0f && rect.XMin >= 0f && rect.YMin >= 0f && rect.XMax <= texture.Width && rect.YMax <= texture.Height, sprites[i].Name + " lies outside its texture: " + rect);
            for (var j = 0; j < i; j++)
            {
                var other = sprites[j].Rect;
                var near = rect.XMin < other.XMax + gap && other.XMin < rect.XMax + gap && rect.YMin < other.YMax + gap && other.YMin < rect.YMax + gap;
                Assert.False(near, sprites[i].Name + " and " + sprites[j].Name + " are closer than " + gap + " pixels");
            }
        }
    }
}
