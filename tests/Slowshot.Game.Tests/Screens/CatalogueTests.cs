/*
 * Checks the weapon catalogue: parsing XML into entries, sorting them into lists by type, queries,
 * the stored selection and purchases, and the background load. The constructor starts the
 * application and takes the catalogue component from its host, so each test begins with an empty
 * catalogue. Most tests parse the shared Fixture with LoadCatalog directly. The routine tests run
 * frames until the read has ended, and check entries and logged errors afterwards.
 */
using System.IO;
using Slowshot.Engine.Hosting;
using Slowshot.Game.Core;
using Slowshot.Game.Screens;

namespace Slowshot.Game.Tests.Screens;

public sealed class CatalogueTests : GameTest
{
    /// <summary>
    /// Holds 14 asset elements and one of another name. The three ids containing a slash or
    /// backslash are refused and the other element is ignored, which leaves the 11 entries the
    /// tests count. The string is raw, so the backslash in a\b is literal.
    /// </summary>
    private const string Fixture = """
        <Assets>
          <asset type="rifle"><id>Alpha</id><category>Sniper</category><unlock>2</unlock><price>100</price></asset>
          <asset type="SCOPE"><id>Lens</id><category>sniper</category><unlock>1</unlock></asset>
          <asset type="Rifle"><id>Bravo</id><category>RIFLE</category><unlock>12a</unlock><price>250</price></asset>
          <asset type="special"><id>Pocket</id><category>pistol</category></asset>
          <asset type="scope"><id>Far</id><category>END</category></asset>
          <asset type="END"><id>Ender</id></asset>
          <asset type="laser"><id>Beam</id><category>character</category></asset>
          <asset><id>Plain</id></asset>
          <asset type="2"><id>Two</id></asset>
          <asset type="rifle, scope"><id>Both</id></asset>
          <asset type="rifle"><category>shotgun</category></asset>
          <asset type="rifle"><id>../prefs</id></asset>
          <asset type="scope"><id>a/b</id></asset>
          <asset type="scope"><id>a\b</id></asset>
          <other type="rifle"><id>Ghost</id></other>
        </Assets>
        """;

    private readonly CAssets catalogue;

    public CatalogueTests()
    {
        // The application must be running before This and its catalogue component can be read in
        // the next line.
        StartApplication();
        catalogue = ApplicationBehaviourBase.This!.Host.GetComponent<CAssets>()!;
    }

    [Fact]
    public void Entries_land_in_their_lists_by_type_read_from_a_table_of_names_in_any_case()
    {
        catalogue.LoadCatalog(Fixture);

        // The null belongs to the rifle entry without an id: it is kept and still counts as a
        // rifle.
        Assert.Equal(["Alpha", "Bravo", null], catalogue.GetRifles().ConvertAll(entry => entry.id));
        Assert.Equal(["Lens", "Far"], catalogue.GetScopes().ConvertAll(entry => entry.id));
        Assert.Equal(["Pocket"], catalogue.GetSpecials().ConvertAll(entry => entry.id));
        Assert.Equal(11, catalogue.assets.Count);
        // These types are END, laser, none at all, "2" and "rifle, scope". The last two are forms
        // that .NET enum parsing would accept as a number and a combination; here they must read
        // NOTHING and give no resource path.
        foreach (var id in new[] { "Ender", "Beam", "Plain", "Two", "Both" })
        {
            Assert.Equal(ShopItemKind.NOTHING, catalogue.Find(id)!.type);
            Assert.Null(CAssets.GetPath(catalogue.Find(id)));
        }
        Assert.Null(catalogue.Find("Ghost"));
        // The index counts within the entry's own type: Far is the fifth element of the document
        // but the second scope, hence 1.
        Assert.Equal(1, catalogue.Find("Far")!.index);
        Assert.Equal("Weapons/Scopes/Far", CAssets.GetPath(catalogue.Find("Far")));
        Assert.Equal("Weapons/Rifles/Bravo", CAssets.GetPath(catalogue.Find("Bravo")));
        // The category END reads NOTHING, while "character" matches CHARACTER whatever its case.
        Assert.Equal(WeaponKind.NOTHING, catalogue.Find("Far")!.category);
        Assert.Equal(WeaponKind.CHARACTER, catalogue.Find("Beam")!.category);
        Assert.Equal("Lens (SCOPE)", catalogue.Find("Lens")!.ToString());
    }

    [Fact]
    public void Numbers_are_read_in_the_invariant_culture_and_a_bad_or_missing_one_reads_0()
    {
        catalogue.LoadCatalog(Fixture);

        Assert.Equal(2, catalogue.Find("Alpha")!.unlock);
        Assert.Equal(100, catalogue.Find("Alpha")!.price);
        // "12a" is not cut down to 12: the whole text is rejected, reads 0 and is logged. The
        // price of Lens is simply absent and also reads 0.
        Assert.Equal(0, catalogue.Find("Bravo")!.unlock);
        Assert.Equal(0, catalogue.Find("Lens")!.price);
        Assert.True(Host.LogLines.Contains("정수가 아닙니다. : 12a"));
    }

    [Fact]
    public void Ids_that_would_leave_their_resource_folder_are_left_out_with_a_line_each()
    {
        catalogue.LoadCatalog(Fixture);

        Assert.Null(catalogue.Find("../prefs"));
        Assert.Null(catalogue.Find("a/b"));
        Assert.Null(catalogue.Find("a\\b"));
        // Three refused ids give three lines, so a skipped entry can be traced in the log.
        Assert.Equal(3, System.Linq.Enumerable.Count(Host.LogLines.Lines, line => line.Line.Contains("is left out", System.StringComparison.Ordinal)));
    }

    [Fact]
    public void Loading_again_replaces_the_entries_rather_than_listing_them_twice()
    {
        catalogue.LoadCatalog(Fixture);
        catalogue.LoadCatalog(Fixture);

        // A second load that appended would give 22 entries and 6 rifles.
        Assert.Equal(11, catalogue.assets.Count);
        Assert.Equal(3, catalogue.Count(ShopItemKind.RIFLE));
    }

    [Theory]
    [InlineData("<!DOCTYPE Assets [<!ENTITY x \"y\">]><Assets><asset type=\"rifle\"><id>&x;</id></asset></Assets>")]
    [InlineData("<Assets><asset type=\"rifle\"><id>Alpha</id></asset>")]
    // Found by the fuzzer: a bad version in the declaration is the reader's ArgumentException, not an XmlException.
    [InlineData("<?xml version=\"1.0[\" encoding=\"utf-8\"?><Assets><asset type=\"rifle\"><id>Alpha</id></asset></Assets>")]
    public void A_document_with_a_doctype_or_malformed_logs_one_error_and_adds_nothing(string xml)
    {
        catalogue.LoadCatalog(xml);

        // In the second document the Alpha entry is complete before the missing end tag is
        // noticed, so an empty list shows that entries read before the failure are not kept.
        Assert.Empty(catalogue.assets);
        Assert.Equal(1, Host.LogLines.Count(LogLevel.Error));
    }

    [Fact]
    public void Queries_by_category_index_and_id()
    {
        catalogue.LoadCatalog(Fixture);

        // Count takes NOTHING to mean no filter and answers 11, but Get matches it as a category
        // of its own. Far, whose category reads NOTHING, is therefore the first hit, not Alpha.
        Assert.Equal(11, catalogue.Count(WeaponKind.NOTHING));
        Assert.Equal("Far", catalogue.Get(0, WeaponKind.NOTHING)!.id);
        // The category cuts across types: Alpha is a rifle and Lens a scope, and both are snipers.
        Assert.Equal(2, catalogue.Count(WeaponKind.SNIPER));
        Assert.Equal("Lens", catalogue.Get(1, WeaponKind.SNIPER)!.id);
        Assert.Null(catalogue.Get(2, WeaponKind.SNIPER));
        // An index outside the list answers null instead of throwing, on both sides: -1, and 3 for
        // a list of three.
        Assert.Null(catalogue.Get(-1, ShopItemKind.RIFLE));
        Assert.Null(catalogue.Get(3, ShopItemKind.RIFLE));
        // Lens is the first scope yet answers 1, so GetIndex does not give the place within the
        // type's list as the index field does.
        Assert.Equal(1, catalogue.GetIndex(catalogue.Find("Lens")));
        Assert.Equal(0, catalogue.GetIndex(null));
        // Ids are matched by exact case, unlike type and category names.
        Assert.Null(catalogue.Find("alpha"));
        Assert.Null(catalogue.Find(string.Empty));
    }

    [Fact]
    public void The_selection_falls_back_to_the_first_entry_and_is_stored_and_a_purchase_takes_no_gold()
    {
        // Stores the id of a rifle that the catalogue does not hold, to force the fallback.
        Context.Preferences.SetString(CAssets.RifleKey, "Gone");
        Context.Preferences.SetInt("Gold", 40);
        catalogue.LoadCatalog(Fixture);

        Assert.Equal("Alpha", catalogue.GetCurrentRifle()!.id);
        // The fallback is written back, so the unknown id is gone from the preferences.
        Assert.Equal("Alpha", Context.Preferences.GetString(CAssets.RifleKey));
        Context.Preferences.SetString(CAssets.ScopeKey, "Far");
        // A stored id that exists is respected: Far is the second scope, so a fallback would have
        // given Lens.
        Assert.Equal("Far", catalogue.GetCurrentScope()!.id);

        catalogue.Purchase(catalogue.Find("Bravo"));
        // A purchase is recorded as 1 under the prefix plus the id. The 40 gold stays, although
        // Bravo costs 250.
        Assert.Equal(1, Context.Preferences.GetInt(CAssets.PurchasePrefix + "Bravo"));
        Assert.Equal(40, Context.Preferences.GetInt("Gold"));
    }

    [Fact]
    public void An_empty_catalogue_has_no_current_rifle_or_scope()
    {
        Assert.Null(catalogue.GetCurrentRifle());
        Assert.Null(catalogue.GetCurrentScope());
    }

    /// <summary>Headless frames take no time, so each one gives the background read a moment.</summary>
    private bool RunUntilRead(Slowshot.Engine.Timing.Routine routine) => Host.RunUntil(() =>
    {
        // Sleeps only while the read is running, so a finished one returns without delay. With
        // 1000 frames of 5 ms, the wait is allowed about five seconds.
        if (routine.IsRunning)
        {
            System.Threading.Thread.Sleep(5);
        }
        return !routine.IsRunning;
    }, 1000);

    [Fact]
    public void The_loading_routine_reads_the_shipped_catalogue_in_the_background()
    {
        // The weapon templates must be registered, or the lookups at the end of this test would
        // find nothing to load.
        Slowshot.Game.Content.WeaponTemplates.Register(Context.Templates);
        var routine = catalogue.StartRoutine(catalogue.StartLoadCatalog())!;

        Assert.True(RunUntilRead(routine));

        Assert.Equal(3, catalogue.Count(ShopItemKind.RIFLE));
        Assert.Equal(2, catalogue.Count(ShopItemKind.SPECIAL));
        Assert.Equal(3, catalogue.Count(ShopItemKind.SCOPE));
        Assert.Equal(0, Host.LogLines.Count(LogLevel.Error));
        foreach (var entry in catalogue.assets)
        {
            // Ties the shipped data to the code: an entry whose type has no path, or whose id has
            // no template, fails here.
            Assert.NotNull(Context.Templates.Load(CAssets.GetPath(entry)!));
        }
    }

    [Fact]
    public void A_catalogue_that_cannot_be_read_is_logged_and_leaves_the_catalogue_empty()
    {
        var routine = catalogue.StartRoutine(new AssetsLoadRoutine(catalogue, Path.Combine(Host.DataFolder, "missing.xml")))!;

        Assert.True(RunUntilRead(routine));

        // The routine still has to end when the file is missing; the failure shows as one logged
        // error and no entries.
        Assert.Empty(catalogue.assets);
        Assert.Equal(1, Host.LogLines.Count(LogLevel.Error));
    }

    [Fact]
    public void The_display_factor_is_1_and_a_missing_install_check_module_answers_false()
    {
        Assert.Equal(1, DeviceDisplay.scaleFactor);
        Assert.False(IOSInstallChecker.IsPackageInstalled("com.example.other"));
        Assert.False(IOSInstallChecker.IsPackageInstalled(null));
    }
}
