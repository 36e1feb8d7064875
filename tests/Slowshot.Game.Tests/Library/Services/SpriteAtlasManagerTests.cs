/*
 * Checks the sprite lookups and colour scans that SpriteAtlasManager offers as static calls. The
 * lookup tests build an atlas in memory, hang it on a manager through AddManager and then ask the
 * class, not the instance, so they depend on the manager that registered itself as Instance. The
 * scan tests need no manager: they paint small textures pixel by pixel and compare the rarest and
 * the average colour of an area with values worked out by hand.
 */
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Content.Sprites;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Tests.Library.Services;

public sealed class SpriteAtlasManagerTests : GameTest
{
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);

    private static Texture Square() => new(4, 4, "Fixture");

    /// <summary>
    /// The atlas is assigned before the host joins the scene, so whatever the manager does on
    /// joining already finds it. A null atlas is allowed and gives a manager whose lookups answer
    /// null.
    /// </summary>
    private SpriteAtlasManager AddManager(SpriteAtlas? atlas)
    {
        var manager = new SceneObject("Atlas").AddComponent<SpriteAtlasManager>();
        manager.spriteAtlas = atlas;
        TestScene.Add(manager.Host);
        return manager;
    }

    /// <summary>
    /// The sprites share one blank texture, since the lookups are told apart by name alone.
    /// </summary>
    private static SpriteAtlas AtlasOf(params string[] names)
    {
        var texture = Square();
        var atlas = new SpriteAtlas("Fixture");
        foreach (var name in names)
        {
            atlas.Add(new Sprite(name, texture));
        }
        return atlas;
    }

    /// <summary>
    /// The number is padded to two digits but not cut: 3 becomes "Stage_03", while 123 keeps its
    /// three digits.
    /// </summary>
    [Theory]
    [InlineData(3, "Stage_03")]
    [InlineData(12, "Stage_12")]
    [InlineData(123, "Stage_123")]
    public void Stage_thumbnails_are_named_with_at_least_two_digits(int stage, string name)
    {
        AddManager(AtlasOf(name));
        Assert.Equal(name, SpriteAtlasManager.GetStageThumbnail(stage)!.Name);
    }

    [Fact]
    public void Sprites_are_found_by_name_with_the_copy_suffix_taken_off_and_missing_names_answer_none()
    {
        // The key loses "(Clone)" but the sprite keeps its full name, so asking for "Coin" returns
        // a sprite still called "Coin(Clone)". Shark previews use the bare padded number: 5 finds
        // "05", and 6 finds nothing because "06" was not added.
        AddManager(AtlasOf("05", "Coin(Clone)"));
        Assert.Equal("05", SpriteAtlasManager.GetSharkPreview(5)!.Name);
        Assert.Equal("Coin(Clone)", SpriteAtlasManager.GetSprite("Coin")!.Name);
        Assert.Null(SpriteAtlasManager.GetSprite("Missing"));
        Assert.Null(SpriteAtlasManager.GetSprite(null));
        Assert.Null(SpriteAtlasManager.GetSharkPreview(6));
    }

    [Fact]
    public void Without_an_atlas_every_lookup_answers_none()
    {
        AddManager(null);
        Assert.Null(SpriteAtlasManager.GetSprite("05"));
        Assert.Null(SpriteAtlasManager.GetStageThumbnail(1));
    }

    [Fact]
    public void A_second_manager_deactivates_itself_and_leaves_the_first_map_in_use()
    {
        var first = AddManager(AtlasOf("First"));
        var second = AddManager(AtlasOf("Second"));
        Assert.Same(first, SpriteAtlasManager.Instance);
        // The loser switches off its whole host, not just the component, and its sprites never
        // reach the shared map, which is why "Second" is not found below.
        Assert.False(second.Host.ActiveSelf);
        Assert.NotNull(SpriteAtlasManager.GetSprite("First"));
        Assert.Null(SpriteAtlasManager.GetSprite("Second"));
    }

    [Fact]
    public void The_game_atlas_holds_painted_previews_and_thumbnails()
    {
        // Installing comes first because the atlas is then fetched by name from the current UI
        // assets.
        GameSprites.Install(Context);
        AddManager(UiAssets.Current.FindAtlas(GameSprites.IconAtlasName));
        Assert.NotNull(SpriteAtlasManager.GetSharkPreview(0));
        Assert.NotNull(SpriteAtlasManager.GetStageThumbnail(10));
    }

    /// <summary>A 4 × 4 texture: the bottom row has 3 red and 1 blue, the row above 4 red, the rest transparent.</summary>
    private static Texture Fixture()
    {
        var texture = Square();
        for (var x = 0; x < 4; x++)
        {
            // Rows 2 and 3 are left unpainted and count as transparent, so a scan of the full
            // texture still averages 8 pixels: 7 red and 1 blue.
            texture.SetPixel(x, 0, x == 3 ? Blue : Red);
            texture.SetPixel(x, 1, Red);
        }
        return texture;
    }

    public static TheoryData<Rect, Color, Color> Scans => new()
    {
        // The rarest colour wins; the average mixes them.
        { new Rect(0f, 0f, 4f, 2f), Blue, new Color(7f / 8f, 0f, 1f / 8f) },
        { new Rect(0f, 0f, 4f, 4f), Blue, new Color(7f / 8f, 0f, 1f / 8f) },
        // Areas reaching past the texture are clipped to it; between equal counts the colour met first wins.
        { new Rect(2f, -3f, 10f, 4f), Red, new Color(0.5f, 0f, 0.5f) },
        { new Rect(-5f, 1f, 20f, 20f), Red, Red },
        // Fully transparent, empty or outside areas give white.
        { new Rect(0f, 2f, 4f, 2f), Color.White, Color.White },
        { new Rect(1f, 1f, 0f, 0f), Color.White, Color.White },
        { new Rect(9f, 9f, 2f, 2f), Color.White, Color.White },
    };

    [Theory]
    [MemberData(nameof(Scans))]
    public void Colour_scans_read_the_opaque_pixels_of_the_area_bottom_row_first(Rect area, Color rarest, Color average)
    {
        var texture = Fixture();
        AssertColour(rarest, SpriteAtlasManager.GetMostColor(texture, area));
        AssertColour(average, SpriteAtlasManager.GetAverageColor(texture, area));
    }

    [Fact]
    public void Colour_scans_use_the_real_width_of_a_wide_texture()
    {
        // Width and height differ here so that a scan assuming a square texture would read the
        // wrong pixels. Each area covers four pixels of which one is painted, and the transparent
        // three must not dilute the result.
        var texture = new Texture(8, 2, "Wide");
        texture.SetPixel(6, 1, Blue);
        texture.SetPixel(1, 0, Red);
        AssertColour(Blue, SpriteAtlasManager.GetAverageColor(texture, new Rect(4f, 1f, 4f, 1f)));
        AssertColour(Red, SpriteAtlasManager.GetMostColor(texture, new Rect(0f, 0f, 4f, 1f)));
    }

    /// <summary>
    /// Channels are compared to three decimals because averages such as 7/8 come from division.
    /// Alpha must be exactly 1 whatever the expected colour holds, so a scan's answer is opaque
    /// even for an empty area.
    /// </summary>
    private static void AssertColour(Color expected, Color actual)
    {
        Assert.Equal(expected.R, actual.R, 3);
        Assert.Equal(expected.G, actual.G, 3);
        Assert.Equal(expected.B, actual.B, 3);
        Assert.Equal(1f, actual.A);
    }
}
