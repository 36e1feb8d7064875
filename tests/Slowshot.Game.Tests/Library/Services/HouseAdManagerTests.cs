/*
 * Follows the promotion manager from the version file on the server to the catalogue, its cached
 * copy and the stored date. A test scripts the server's answers, optionally puts a catalogue and
 * date in the cache, then calls StartPromotion and runs frames until loading ends. The stored date
 * must match the server's version and the cached file must exist and parse, or the catalogue is
 * downloaded. Request counts tell the two ways apart. The cache has to be written before frames
 * run, since the manager reads it once they do.
 */
using System;
using System.IO;
using Slowshot.Engine.Hosting;
using Slowshot.Game.Library.Services;
using Slowshot.Tests.Web;

namespace Slowshot.Game.Tests.Library.Services;

public sealed class HouseAdManagerTests : HouseAdTest
{
    private static readonly DateTime May = new(2026, 5, 1, 10, 0, 0);

    private int ended;

    /// <summary>
    /// Subscribes before a test starts the promotion, so an end of loading in the first frames is
    /// counted as well.
    /// </summary>
    public HouseAdManagerTests() => HouseAdManager.LoadNativeDataEndAction += () => ended++;

    /// <summary>
    /// Needs both the flag and the event, because the flag alone can be set from the cache while
    /// the manager is still waiting for the network.
    /// </summary>
    private bool Loaded() => HouseAdManager.LoadedNativeData && ended > 0;

    [Fact]
    public void A_first_run_downloads_and_caches_the_catalogue_and_stores_its_version()
    {
        var catalogue = Catalogue(["a", "b"], ["c"]);
        Server.RouteText(VersionPath, "26.05.01.10\tversion");
        Server.RouteText(CataloguePath, catalogue);
        StartPromotion();
        Assert.True(RunUntil(Loaded));
        Assert.Equal([VersionPath, CataloguePath], Server.Requests);
        Assert.Equal(catalogue, File.ReadAllText(CachedCatalogue));
        Assert.Equal(May, HouseAdManager.LastUpdateHouseAdNative);
        Assert.Equal(May, HouseAdManager.nativeUpdateDate);
        Assert.Equal(2, HouseAdManager.NativeBoostDatas.Count);
        Assert.Single(HouseAdManager.NativeNormalDatas);
        Assert.Equal(Server.Address + "/v", HouseAdManager.NativeVideoFolderUrl);
        Assert.Equal(1, ended);
    }

    /// <summary>
    /// The same version with a byte order mark, a Windows line end, trailing tabs or a second line
    /// must still compare equal to the stored date.
    /// </summary>
    [Theory]
    [InlineData("26.05.01.10")]
    [InlineData("\uFEFF26.05.01.10\r\n")]
    [InlineData("26.05.01.10\t\t\r\nsecond line")]
    public void The_same_version_uses_the_cache_without_asking_for_the_catalogue(string version)
    {
        Cache(Catalogue(["a"]), May);
        Server.RouteText(VersionPath, version);
        Server.RouteText(CataloguePath, Catalogue(["x", "y"]));
        StartPromotion();
        Assert.True(RunUntil(Loaded));
        // Loading has already ended, so the extra time is there for a late catalogue request to
        // turn up before the request list is checked.
        RunFor(0.3);
        Assert.Equal([VersionPath], Server.Requests);
        Assert.Equal("com.marrowvale.a", Assert.Single(HouseAdManager.NativeBoostDatas).androidPackageName);
    }

    [Fact]
    public void A_newer_version_downloads_the_catalogue_again()
    {
        Cache(Catalogue(["old"]), new DateTime(2026, 2, 1));
        Server.RouteText(VersionPath, "26.05.01.10");
        Server.RouteText(CataloguePath, Catalogue(["new"]));
        StartPromotion();
        Assert.True(RunUntil(Loaded));
        Assert.Equal(1, Server.CountOf(CataloguePath));
        Assert.Equal("com.marrowvale.new", Assert.Single(HouseAdManager.NativeBoostDatas).androidPackageName);
        Assert.Equal(May, HouseAdManager.LastUpdateHouseAdNative);
    }

    [Fact]
    public void A_current_date_without_the_cache_file_downloads_it()
    {
        // Stores the date alone, without a file, so the version matches and just the missing cache
        // file can cause the download.
        HouseAdManager.UpdateLastHouseAdNativeDate(May);
        Server.RouteText(VersionPath, "26.05.01.10");
        Server.RouteText(CataloguePath, Catalogue(["a"]));
        StartPromotion();
        Assert.True(RunUntil(Loaded));
        Assert.Equal(1, Server.CountOf(CataloguePath));
        Assert.True(File.Exists(CachedCatalogue));
    }

    /// <summary>
    /// The cache is older than the served version, yet an unreadable version gives no date to
    /// compare, so the cached entry is used and no error is logged.
    /// </summary>
    [Theory]
    [InlineData("\n26.05.01")]
    [InlineData("<!DOCTYPE html><html><body>Server error</body></html>")]
    public void A_version_that_does_not_parse_falls_back_to_the_cache(string version)
    {
        Cache(Catalogue(["a"]), new DateTime(2026, 2, 1));
        Server.RouteText(VersionPath, version);
        Server.RouteText(CataloguePath, Catalogue(["x"]));
        StartPromotion();
        Assert.True(RunUntil(Loaded));
        RunFor(0.3);
        Assert.Equal(0, Server.CountOf(CataloguePath));
        Assert.Equal("com.marrowvale.a", Assert.Single(HouseAdManager.NativeBoostDatas).androidPackageName);
        Assert.Equal(0, Host.LogLines.Count(LogLevel.Error));
    }

    public static TheoryData<string, LoopbackServer.Answer> BadCatalogues => new()
    {
        { "a 404 page", LoopbackServer.Answer.Text("<html>Not found</html>", 404) },
        { "an empty body", LoopbackServer.Answer.Text("") },
        { "a row under 8 cells", LoopbackServer.Answer.Text("folder\thttp://v.test\nheading\nx\tpkg\tlink\n") },
    };

    [Theory]
    [MemberData(nameof(BadCatalogues))]
    public void A_bad_catalogue_is_neither_cached_nor_marked_current(string what, LoopbackServer.Answer answer)
    {
        Server.RouteText(VersionPath, "26.05.01.10");
        Server.Route(CataloguePath, answer);
        StartPromotion();
        // Waits for the request and not for Loaded, which does not come true with a bad catalogue.
        // The half second after it leaves time for a wrong write to the cache.
        Assert.True(RunUntil(() => Server.CountOf(CataloguePath) >= 1), what);
        RunFor(0.5);
        Assert.False(File.Exists(CachedCatalogue), what);
        // The release date is what the stored date reads as before a successful download, so it
        // shows that the bad catalogue was not marked as current.
        Assert.Equal(PublishManager.ReleaseDate, HouseAdManager.LastUpdateHouseAdNative);
        Assert.False(HouseAdManager.LoadedNativeData, what);
        Assert.Equal(0, ended);
    }

    [Fact]
    public void A_catalogue_cut_off_by_a_stalled_server_times_out_is_asked_again_and_leaves_nothing_half_written()
    {
        var catalogue = Catalogue(["a", "b"]);
        var body = System.Text.Encoding.UTF8.GetBytes(catalogue);
        Server.RouteText(VersionPath, "26.05.01.10");
        // The answers are given in turn: the first stops after 20 bytes of the body, the second
        // sends it whole.
        Server.Route(CataloguePath, new LoopbackServer.Answer(200, body, StallAfter: 20), new LoopbackServer.Answer(200, body));
        StartPromotion();
        Assert.True(RunUntil(() => Host.LogLines.Contains("time-out"), 20));
        // Checked between the time-out and the retry. It passes if the cache folder is missing or
        // has no files, so a partial file left behind would fail it.
        Assert.False(Directory.Exists(CacheRoot) && Directory.GetFiles(CacheRoot).Length > 0);
        Assert.Equal(PublishManager.ReleaseDate, HouseAdManager.LastUpdateHouseAdNative);
        Assert.True(RunUntil(Loaded, 20));
        Assert.Equal(2, Server.CountOf(CataloguePath));
        Assert.Equal(catalogue, File.ReadAllText(CachedCatalogue));
        Assert.Equal(May, HouseAdManager.LastUpdateHouseAdNative);
    }

    [Fact]
    public void A_cached_catalogue_that_does_not_parse_is_dropped_with_its_date_and_fetched_again()
    {
        // The date equals the served version, so it would vouch for the broken file if it were
        // kept. Dropping it together with the file is what leads to the single download.
        Cache("broken", May);
        Server.RouteText(VersionPath, "26.05.01.10");
        Server.RouteText(CataloguePath, Catalogue(["a"]));
        StartPromotion();
        Assert.True(RunUntil(Loaded));
        Assert.Equal(1, Server.CountOf(CataloguePath));
        Assert.Equal(Catalogue(["a"]), File.ReadAllText(CachedCatalogue));
        Assert.True(Host.LogLines.Contains("is dropped"));
    }

    [Fact]
    public void An_offline_start_from_the_cache_then_the_online_parse_keeps_each_entry_once()
    {
        // Goes offline before the start, so the first load can come from the cache alone.
        Context.Network.Override = false;
        Cache(Catalogue(["a", "b"], ["c"]), new DateTime(2026, 2, 1));
        Server.RouteText(VersionPath, "26.05.01.10");
        Server.RouteText(CataloguePath, Catalogue(["a", "b"], ["c"]));
        StartPromotion();
        Host.RunFrames(3);
        Assert.True(HouseAdManager.LoadedNativeData);
        // The flag is set but the event has not fired, so the wait for Loaded further down really
        // waits for the online pass.
        Assert.Equal(0, ended);
        Assert.Empty(Server.Requests);
        Context.Network.Override = true;
        Assert.True(RunUntil(Loaded));
        // The same catalogue has now been read twice. Lists that were added to and not replaced
        // would hold 4 and 2 entries in place of 2 and 1.
        Assert.Equal(2, HouseAdManager.NativeBoostDatas.Count);
        Assert.Single(HouseAdManager.NativeNormalDatas);
    }

    [Fact]
    public void Without_a_studio_server_nothing_is_asked_and_the_cache_is_used()
    {
        Cache(Catalogue(["a"]), new DateTime(2026, 2, 1));
        // An empty domain turns the server off for version and catalogue. The end event still
        // fires, as Loaded requires it, so listeners are not left waiting.
        StartPromotion(domain: "");
        Assert.True(RunUntil(Loaded));
        RunFor(0.2);
        Assert.Empty(Server.Requests);
    }
}
