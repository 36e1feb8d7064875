/*
 * Exercises the name, country and flag lists that the static members of IoGameManager serve. Each
 * test stores any used indices in the preferences first, then calls Kit, which registers the list
 * texts, points a new manager at them and runs one frame; only then are the static members read.
 * Draws are random, so those tests repeat them many times and check either every result or a wide
 * range of counts.
 */
using System.Text.RegularExpressions;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Library.Services;
using Xunit;

namespace Slowshot.Game.Tests.Library.Services;

public sealed partial class IoGameManagerTests : GameTest
{
    /// <summary>
    /// Parses to five names with indices 0 to 4: the tab cuts Ann's line after the first cell, both
    /// line endings are accepted, and the empty line ends the list before Fay.
    /// </summary>
    private const string Make = "Ann\tx\r\nBen\r\nCid\nDot\nEve\n\nFay";

    /// <summary>
    /// Six fixed letters and five drawn characters make eleven, the longest length a name may have.
    /// </summary>
    [GeneratedRegex("^Player[a-z0-8]{5}$")]
    private static partial Regex GeneratedName();

    [Fact]
    public void Lists_read_the_first_column_up_to_the_first_empty_line_and_country_lines_as_they_are()
    {
        // The break after B leaves a third, empty country, because country lines do not stop at an
        // empty one as name lines do.
        Kit(make: "Ann\tx\r\nBen\n\nCid", countries: "A\nB\n");
        Assert.Equal(["Ann", "Ben"], IoGameManager.EnglishNamesMake);
        Assert.Equal(["A", "B", string.Empty], IoGameManager.CountryNames);
    }

    [Fact]
    public void Stored_indices_are_left_out_of_the_unused_ones()
    {
        Context.Preferences.SetString("UsedNameMake", "0,2");
        Kit(make: Make);
        Assert.Equal([1, 3, 4], IoGameManager.UnusedNameMake);
        IoGameManager.AddUsedNameMake(3);
        Assert.Equal("0,2,3", IoGameManager.UsedNameMake);
        Assert.Equal([1, 4], IoGameManager.UnusedNameMake);
    }

    [Fact]
    public void Drawing_the_last_name_starts_a_new_cycle_with_every_name()
    {
        Context.Preferences.SetString("UsedNameMake", "0,1,2,3");
        Kit(make: Make);
        IoGameManager.AddUsedNameMake(4);
        Assert.Equal("0,1,2,3,4", IoGameManager.UsedNameMake);
        // Reading the unused list is what starts the new cycle: it finds all five indices used,
        // clears the stored text and returns every index. The used text therefore has to be
        // checked before this line and again after it.
        Assert.Equal([0, 1, 2, 3, 4], IoGameManager.UnusedNameMake);
        Assert.Equal(string.Empty, IoGameManager.UsedNameMake);
    }

    [Theory]
    [InlineData("UsedNameMake", true)]
    [InlineData("UsedNameGenerated", false)]
    public void A_stored_text_listing_every_index_makes_the_first_draw_of_the_launch_start_a_new_cycle_with_the_first_name(string key, bool make)
    {
        Context.Preferences.SetString(key, "4,0,3,1,2");
        // Only the list under test has names, so every other draw is a generated name.
        Kit(make: make ? Make : string.Empty, generated: make ? string.Empty : Make);

        string? listed = null;
        // Draws that produce a generated name are skipped. The first listed one must be index 0,
        // possibly with a suffix after Ann, and it alone is then stored as used.
        for (var i = 0; i < 200 && listed is null; i++)
        {
            var name = IoGameManager.GetRandomName();
            listed = GeneratedName().IsMatch(name) ? null : name;
        }

        Assert.NotNull(listed);
        Assert.StartsWith("Ann", listed, System.StringComparison.Ordinal);
        Assert.Equal("0", Context.Preferences.GetString(key));
        Assert.Equal([1, 2, 3, 4], make ? IoGameManager.UnusedNameMake : IoGameManager.UnusedNameGenerated);
    }

    /// <summary>
    /// The three texts fail in different ways: a part that is no number, parts that are empty, and
    /// a number beyond the range of an int.
    /// </summary>
    [Theory]
    [InlineData("3,x")]
    [InlineData(",")]
    [InlineData("99999999999")]
    public void A_corrupt_stored_index_text_starts_again_empty(string stored)
    {
        Context.Preferences.SetString("UsedNameMake", stored);
        Kit(make: Make);
        Assert.Equal([0, 1, 2, 3, 4], IoGameManager.UnusedNameMake);
        Assert.Equal(string.Empty, IoGameManager.UsedNameMake);
        for (var i = 0; i < 50; i++)
        {
            Assert.NotEmpty(IoGameManager.GetRandomName());
        }
    }

    [Fact]
    public void Names_are_generated_or_drawn_from_the_lists_and_never_longer_than_eleven()
    {
        // Sunflower has nine letters, which leaves room for a two-character suffix; Christopher
        // already has eleven and must come back bare.
        Kit(make: "Sunflower\nBob", generated: "Christopher\tx");
        var listed = 0;
        for (var i = 0; i < 400; i++)
        {
            var name = IoGameManager.GetRandomName();
            Assert.InRange(name.Length, 3, 11);
            if (GeneratedName().IsMatch(name))
            {
                continue;
            }
            listed++;
            Assert.Matches("^(Sunflower|Sunflower[0-9]{2}|Sunflower_[0-9]|Bob|Bob_[0-9]{2}|Bob[0-9]{4}|Christopher)$", name);
        }
        // The range is centred on 200, half of the 400 draws. At even odds the standard deviation
        // is 10, so chance alone practically never leaves it.
        Assert.InRange(listed, 120, 280);
    }

    [Fact]
    public void With_no_listed_names_every_name_is_a_generated_one()
    {
        Kit();
        for (var i = 0; i < 100; i++)
        {
            Assert.Matches(GeneratedName(), IoGameManager.GetRandomName());
        }
    }

    [Fact]
    public void Countries_never_come_empty_from_the_lists_and_a_full_list_inside_the_frequent_one_cannot_hang()
    {
        DeviceManager.CountryName = "Narnia";
        // Every country, including the empty entry after the last break, is also in the frequent
        // list, so a search for a rare one has nothing to find and must still end.
        Kit(countries: "France\nJapan\n", high: "France\nJapan\n\n");
        for (var i = 0; i < 300; i++)
        {
            Assert.Contains(IoGameManager.GetRandomCountryName(), new[] { "Narnia", "France", "Japan" });
        }
    }

    [Fact]
    public void Rare_countries_are_drawn_from_outside_the_frequent_list()
    {
        DeviceManager.CountryName = "Narnia";
        Kit(countries: "France\nPeru\n", high: "France");
        var peru = 0;
        for (var i = 0; i < 600; i++)
        {
            peru += IoGameManager.GetRandomCountryName() == "Peru" ? 1 : 0;
        }
        // Peru is the only non-empty country outside the frequent list; 20 to 120 of 600 draws
        // means roughly 3 to 20 percent.
        Assert.InRange(peru, 20, 120);
    }

    [Theory]
    [InlineData("R\u00e9union", "Reunion")]
    [InlineData("Reunion", "Reunion")]
    [InlineData("C\u00f4te d\u2019Ivoire", "Cote d\u2019Ivoire")]
    [InlineData("Peru", null)]
    public void Flags_are_found_by_country_with_accents_folded(string country, string? flag)
    {
        var atlas = new SpriteAtlas("Flags");
        atlas.Add(new Sprite("Reunion(Clone)", new Texture(4, 4)));
        atlas.Add(new Sprite("Cote d\u2019Ivoire", new Texture(4, 4)));
        Kit(flags: atlas);
        Assert.Equal(flag, IoGameManager.GetCountryFlag(country)?.Name.Replace("(Clone)", string.Empty, System.StringComparison.Ordinal));
    }

    /// <summary>
    /// The file paths are set before the holder joins the scene, so they are in place when the
    /// frame runs and the lists are read.
    /// </summary>
    private void Kit(string make = "", string generated = "", string countries = "", string high = "", SpriteAtlas? flags = null)
    {
        Context.Templates.RegisterText("Data/TestMake", make);
        Context.Templates.RegisterText("Data/TestGenerated", generated);
        Context.Templates.RegisterText("Data/TestCountries", countries);
        Context.Templates.RegisterText("Data/TestHigh", high);
        var holder = new Slowshot.Engine.Objects.SceneObject("Names");
        var kit = holder.AddComponent<IoGameManager>();
        kit.EnglishNamesMakeFile = "Data/TestMake";
        kit.EnglishNamesGeneratedFile = "Data/TestGenerated";
        kit.CountryNamesFile = "Data/TestCountries";
        kit.CountryNamesHighFile = "Data/TestHigh";
        kit.flagAtlas = flags;
        TestScene.Add(holder);
        Host.RunFrame();
    }
}
