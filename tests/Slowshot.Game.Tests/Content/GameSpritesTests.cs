/*
 * Checks the sprites that GameSprites paints at run time into an icon atlas and a flag atlas. The
 * constructor installs them, and xUnit creates the class anew for each test, so every test begins
 * with installed atlases. Tests then find sprites by name through Assets and read single pixels
 * with TexturePixels. The name lists below state what must exist, and the icon lists together must
 * match the icon atlas exactly in number. The last two tests install a second time to see what is
 * kept and what is painted again.
 */
using System.Collections.Generic;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Content.Sprites;

namespace Slowshot.Game.Tests.Content;

public sealed class GameSpritesTests : GameTest
{
    /// <summary>
    /// Icons with colours of their own, which are therefore left out of the check for pure white.
    /// </summary>
    private static readonly string[] FullColourIcons = ["Coin", "Key", "Star"];

    /// <summary>
    /// Icons meant to be tinted. A name added here must be painted in pure white and have at least
    /// one opaque pixel.
    /// </summary>
    private static readonly string[] WhiteIcons =
    [
        "White", "Circle", "Ring", "ReticleRing", "Reticle", "Hand", "StarEmpty", "Check", "Close",
        "ArrowLeft", "ArrowRight", "ArrowUp", "ArrowDown", "Panel", "PanelRounded", "Button", "ButtonRounded",
        "Bar", "Blood", "Spark", "Gear", "Play", "Pause", "SoundOn", "SoundOff", "MusicOn", "MusicOff",
        "Vibrate", "Lock", "Gift", "Chest", "Roulette", "Crown", "WheelSector",
    ];

    private static readonly string[] NumberedIcons =
    [
        "00", "01", "02", "03", "04", "05", "06", "07", "08", "09",
        "Stage_01", "Stage_02", "Stage_03", "Stage_04", "Stage_05", "Stage_06", "Stage_07", "Stage_08", "Stage_09", "Stage_10",
    ];

    private static readonly string[] Countries =
    [
        "South Korea", "United States", "Japan", "China", "France", "Germany", "Italy", "Spain", "United Kingdom",
        "Canada", "Brazil", "Russia", "India", "Mexico", "Australia", "Sweden", "Netherlands", "Turkey",
        "Vietnam", "Thailand", "Reunion", "Cote d\u2019Ivoire",
    ];

    public GameSpritesTests() => GameSprites.Install(Context);

    private UiAssets Assets => UiSystem.Of(Context).Assets;

    [Fact]
    public void Every_icon_and_flag_is_registered_inside_its_atlas_without_overlapping_another()
    {
        AssertAtlasHolds(GameSprites.IconAtlasName, [.. WhiteIcons, .. FullColourIcons, .. NumberedIcons]);
        AssertAtlasHolds(GameSprites.FlagAtlasName, Countries);
    }

    [Fact]
    public void White_icons_are_pure_white_wherever_they_show_so_a_tint_gives_its_exact_colour()
    {
        // Tinting multiplies, so only 255 in each channel gives back the exact tint. Soft edges
        // must be white as well, with only their alpha lowered; otherwise they would show a dark
        // rim. Pixels with alpha 0 may hold any colour.
        foreach (var name in WhiteIcons)
        {
            var sprite = Assets.FindSprite(name)!;
            var shown = 0;
            for (var y = 0; y < (int)sprite.Rect.Height; y++)
            {
                for (var x = 0; x < (int)sprite.Rect.Width; x++)
                {
                    var (r, g, b, a) = TexturePixels.At(sprite, x, y);
                    if (a > 0)
                    {
                        Assert.True(r == 255 && g == 255 && b == 255, name + " is not white at (" + x + ", " + y + ")");
                        shown += a == 255 ? 1 : 0;
                    }
                }
            }
            // Without this, a fully transparent sprite would pass, as none of its pixels would be
            // compared.
            Assert.True(shown > 0, name + " has no opaque pixel");
        }
    }

    /// <summary>
    /// The coordinates are pixels inside the sprite, chosen to hit solid metal rather than a hole
    /// or an edge.
    /// </summary>
    [Theory]
    [InlineData("Coin", 48, 48)]
    [InlineData("Key", 30, 72)]
    [InlineData("Star", 48, 40)]
    public void Coin_key_and_star_are_opaque_gold_at_their_heart(string name, int x, int y)
    {
        var (r, g, b, a) = TexturePixels.At(Assets.FindSprite(name)!, x, y);

        Assert.Equal(255, a);
        // Accepts a range of golds instead of one value: strong red, medium or more green, and
        // blue at least 101 below red.
        Assert.True(r > 200 && g > 120 && b < 140 && r > b + 100, name + " is not gold: " + (r, g, b));
    }

    /// <summary>
    /// The colours are those of the centre pixel, for example the red disc of Japan, the white
    /// middle stripe of France and the yellow star of Vietnam.
    /// </summary>
    [Theory]
    [InlineData("Japan", 188, 0, 45)]
    [InlineData("France", 255, 255, 255)]
    [InlineData("Vietnam", 255, 222, 0)]
    [InlineData("Sweden", 254, 204, 2)]
    public void A_flag_shows_its_colours_with_softly_rounded_corners(string country, int r, int g, int b)
    {
        var flag = Assets.FindSprite(country)!;

        Assert.Equal(3f / 2f, flag.Rect.Width / flag.Rect.Height);
        Assert.Equal((r, g, b, 255), TexturePixels.At(flag, (int)flag.Rect.Width / 2, (int)flag.Rect.Height / 2));
        // The corner pixel is fully clear while the middle of the same edge is opaque, so the
        // rounding cuts only the corners.
        Assert.Equal(0, TexturePixels.At(flag, 0, 0).A);
        Assert.Equal(255, TexturePixels.At(flag, (int)flag.Rect.Width / 2, 0).A);
    }

    [Fact]
    public void Panels_are_opaque_to_their_straight_edges_and_clear_in_their_corners()
    {
        foreach (var name in new[] { "Panel", "PanelRounded", "Button", "ButtonRounded", "Bar" })
        {
            var panel = Assets.FindSprite(name)!;
            var width = (int)panel.Rect.Width;
            var height = (int)panel.Rect.Height;
            // The middle of the top and bottom edges must be opaque up to the last pixel row, so a
            // panel fills its rectangle with no clear margin there.
            Assert.Equal(255, TexturePixels.At(panel, width / 2, 0).A);
            Assert.Equal(255, TexturePixels.At(panel, width / 2, height - 1).A);
            Assert.Equal(255, TexturePixels.At(panel, width / 2, height / 2).A);
            Assert.Equal(0, TexturePixels.At(panel, 0, 0).A);
            Assert.Equal(0, TexturePixels.At(panel, width - 1, height - 1).A);
        }
    }

    [Fact]
    public void Installing_again_keeps_the_painted_atlases_and_makes_no_new_texture()
    {
        var coin = Assets.FindSprite("Coin");
        var japan = Assets.FindSprite("Japan");
        var icons = Assets.FindAtlas(GameSprites.IconAtlasName)!;

        GameSprites.Install(Context);

        Assert.Same(coin, Assets.FindSprite("Coin"));
        Assert.Same(japan, Assets.FindSprite("Japan"));
        Assert.Same(icons, Assets.FindAtlas(GameSprites.IconAtlasName));
        // The total catches sprites that were registered twice or that are missing from the lists
        // above.
        Assert.Equal(WhiteIcons.Length + FullColourIcons.Length + NumberedIcons.Length, icons.SpriteCount);
        Assert.Equal(1, ((Texture)coin!.Texture).Version);
    }

    [Fact]
    public void An_atlas_whose_texture_was_destroyed_is_painted_again_alone()
    {
        var oldIcons = (Texture)Assets.FindSprite("Coin")!.Texture;
        var flags = Assets.FindSprite("Japan")!.Texture;
        // Destroys only the icon texture and runs a frame before installing again, so that the
        // installer meets a dead texture behind a registered atlas.
        EngineObject.Destroy(oldIcons);
        Host.RunFrames(1);

        GameSprites.Install(Context);

        var icons = (Texture)Assets.FindSprite("Coin")!.Texture;
        Assert.NotSame(oldIcons, icons);
        Assert.True(icons.IsAlive());
        // Coin and Gear share the new texture, which shows that the whole icon atlas was rebuilt,
        // while the flags keep the texture they had.
        Assert.Same(icons, Assets.FindSprite("Gear")!.Texture);
        Assert.Same(flags, Assets.FindSprite("Japan")!.Texture);
    }

    /// <summary>
    /// Checks that each name is found both globally and in the atlas as the same sprite, and that
    /// all of them share one texture. Sprites missing from the names do not fail here, but they do
    /// take part in the spacing check at the end.
    /// </summary>
    private void AssertAtlasHolds(string atlasName, string[] names)
    {
        var atlas = Assets.FindAtlas(atlasName);
        Assert.NotNull(atlas);
        var sprites = new List<Sprite>();
        atlas!.GetSprites(sprites);
        // The first sprite supplies the texture to compare with, so the atlas must hold at least
        // one.
        var texture = Assert.IsType<Texture>(sprites[0].Texture);
        foreach (var name in names)
        {
            var sprite = Assets.FindSprite(name);
            Assert.True(sprite is not null, "no sprite \"" + name + "\"");
            Assert.Same(sprite, atlas.GetSprite(name));
            Assert.Same(texture, sprite!.Texture);
        }
        // Checks every sprite of the atlas against the packer's own padding, so the test follows
        // if that value changes.
        TexturePixels.AssertPackedApart(sprites, texture, ShelfPacker.Padding);
    }
}
