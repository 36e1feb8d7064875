/*
 * Packs painted sprites into one texture through SpriteAtlasBuilder and checks the result by
 * reading pixels back. Add only records a name, a size and a paint callback; Build places the
 * sprites, registers the atlas and its sprites with the UI assets, and leaves the painting until
 * the pixels are first read. TexturePixels does that reading, so calling it is itself what
 * triggers the painting.
 */
using System;
using System.Collections.Generic;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Content.Sprites;

namespace Slowshot.Game.Tests.Content;

public sealed class SpriteAtlasBuilderTests : GameTest
{
    private UiAssets Assets => UiSystem.Of(Context).Assets;

    [Fact]
    public void Sprites_of_many_sizes_are_packed_apart_inside_the_texture_and_registered()
    {
        var builder = new SpriteAtlasBuilder("Test", 100);
        // The fixed seed gives the same sizes on each run, so a packing failure can be repeated.
        // The upper bound is exclusive: sides run from 1 to 59, and fit the width of 100.
        var random = new Random(5);
        for (var i = 0; i < 40; i++)
        {
            builder.Add("S" + i, random.Next(1, 60), random.Next(1, 60), painter => painter.Clear(Color.White));
        }

        var atlas = builder.Build(Assets);

        var sprites = new List<Sprite>();
        atlas.GetSprites(sprites);
        Assert.Equal(40, sprites.Count);
        Assert.Same(atlas, Assets.FindAtlas("Test"));
        var texture = Assert.IsType<Texture>(sprites[0].Texture);
        Assert.Equal(100, texture.Width);
        Assert.True(texture.Version > 0, "the backend uploads only applied pixels");
        for (var i = 0; i < sprites.Count; i++)
        {
            Assert.Same(sprites[i], Assets.FindSprite("S" + i));
            Assert.Same(texture, sprites[i].Texture);
        }
        TexturePixels.AssertPackedApart(sprites, texture, ShelfPacker.Padding);
    }

    [Fact]
    public void A_sprite_edge_is_copied_into_its_padding_but_no_further()
    {
        var builder = new SpriteAtlasBuilder("Test", 16);
        builder.Add("Square", 4, 4, painter => painter.Clear(Color.White));
        var sprite = builder.Build(Assets).GetSprite("Square")!;
        var texture = (Texture)sprite.Texture;
        var x = (int)sprite.Rect.X;
        var y = (int)sprite.Rect.Y;

        // The sprite covers x to x + 3, so x - 1 and the diagonal x + 4, y + 4 lie just outside
        // it, while x + 6 is the third pixel beyond its edge.
        Assert.Equal(255, TexturePixels.Alpha(texture, x - 1, y));
        Assert.Equal(255, TexturePixels.Alpha(texture, x + 4, y + 4));
        Assert.Equal(0, TexturePixels.Alpha(texture, x + 6, y));
        Assert.Equal(16f, TexturePixels.Coverage(texture, x, y, 4, 4));
        // 36 is 6 by 6: the 4 by 4 square plus one copied pixel on each side.
        Assert.Equal(36f, TexturePixels.Coverage(texture, 0, 0, texture.Width, texture.Height));
        // The empty pixel is white with zero alpha, not black, so blending across the sprite's
        // border does not darken it.
        Assert.Equal((255, 255, 255, 0), TexturePixels.At(texture, x + 6, y));
    }

    [Fact]
    public void An_atlas_is_painted_when_first_read_and_lets_go_of_its_pixels_once_a_backend_has_them()
    {
        var paints = 0;
        var builder = new SpriteAtlasBuilder("Test", 16);
        builder.Add("Square", 4, 4, painter =>
        {
            paints++;
            painter.Clear(Color.White);
        });
        var texture = (Texture)builder.Build(Assets).GetSprite("Square")!.Texture;
        Assert.Equal(0, paints);

        // Summing the coverage reads the pixels, which runs the callback for the first time. It
        // must come before CopiedByBackend, after which the texture can no longer be read.
        Assert.Equal(36f, TexturePixels.Coverage(texture, 0, 0, texture.Width, texture.Height));
        Assert.Equal(1, paints);
        texture.CopiedByBackend();

        Assert.False(texture.IsReadable, "an atlas is only drawn, so the backend's copy serves alone");
    }

    [Fact]
    public void A_sprite_wider_than_the_atlas_or_a_second_of_the_same_name_is_refused_by_name()
    {
        // 62 is less than 64 and is still refused, so the padding beside a sprite counts towards
        // its width.
        var builder = new SpriteAtlasBuilder("Test", 64);
        builder.Add("Wide", 62, 8, _ => { });
        builder.Add("Fine", 8, 8, _ => { });

        // A repeated name fails at once in Add, whereas the width is judged in Build. The failed
        // Add does not spoil the builder: Build still gets as far as naming the wide sprite.
        var duplicate = Assert.Throws<ArgumentException>(() => builder.Add("Fine", 4, 4, _ => { }));
        Assert.Contains("\"Fine\"", duplicate.Message, StringComparison.Ordinal);
        var wide = Assert.Throws<ArgumentException>(() => builder.Build(Assets));
        Assert.Contains("\"Wide\"", wide.Message, StringComparison.Ordinal);
        // A build that throws must leave no half-made atlas behind under its name.
        Assert.Null(Assets.FindAtlas("Test"));
    }
}
