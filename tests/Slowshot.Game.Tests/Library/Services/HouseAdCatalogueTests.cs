/*
 * Checks the parser that turns the tab-separated house ad text into a boost table and a normal
 * table, with a video folder address and two show flags. Row and Catalogue build well-formed text,
 * which Parsed feeds to the parser and unwraps, while the failure cases call the parser directly
 * to read its error. Whether an app is installed is passed in as a function, so no manager or
 * server is needed. Row is also used by the other house ad tests, so a change to its cells reaches
 * them too.
 */
using System;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Tests.Library.Services;

public sealed class HouseAdCatalogueTests
{
    private const string Prefix = "https://store.test/details?id=";

    /// <summary>
    /// Builds the eight cells a row needs, in the order the parser reads them: a leading cell,
    /// package, store link, two iOS cells, video, title and contents. An empty store link makes the
    /// parser build one from the prefix and the package.
    /// </summary>
    public static string Row(string package, string store = "", string video = "v.mp4", string title = "Game") =>
        "x\t" + package + "\t" + store + "\tios.pkg\tios-link\t" + video + "\t" + title + "\tabout";

    /// <summary>
    /// Rows are joined by line breaks, and a closing break is added only when there are rows;
    /// without that condition an empty table would put a blank line before the "end" row or at the
    /// end of the text.
    /// </summary>
    public static string Catalogue(string[] boost, string[] normal) =>
        "folder\thttp://videos.test/v\n"
        + "heading\n"
        + string.Join("\n", boost) + (boost.Length > 0 ? "\n" : "")
        + "end\t\n"
        + string.Join("\n", normal) + (normal.Length > 0 ? "\n" : "");

    private static HouseAdCatalogue Parsed(string text, Func<string, bool>? installed = null)
    {
        // By default no app counts as installed. The error text is given to the assertion, so a
        // failed parse reports its reason before Value is read.
        var outcome = HouseAdCatalogue.Parse(text, Prefix, installed ?? (static _ => false));
        Assert.True(outcome.Succeeded, outcome.Error);
        return outcome.Value;
    }

    [Fact]
    public void Two_tables_with_the_folder_the_prefix_and_store_pages()
    {
        // The package "sniper" has no dot and gains the studio's package start, while
        // "com.other.app" is kept as it is. A store cell is used only if it is a web address, so
        // "not-a-link" and the javascript text both give way to the prefix plus the full package
        // name.
        var catalogue = Parsed(Catalogue(
            [Row("sniper"), Row("com.other.app", "https://store.test/custom")],
            [Row("bow", "not-a-link"), Row("axe", "javascript:alert(1)")]));
        Assert.Equal("http://videos.test/v", catalogue.VideoFolderUrl);
        Assert.Equal(["com.marrowvale.sniper", "com.other.app"], catalogue.Boost.ConvertAll(e => e.androidPackageName));
        Assert.Equal(Prefix + "com.marrowvale.sniper", catalogue.Boost[0].androidStoreLink);
        Assert.Equal("https://store.test/custom", catalogue.Boost[1].androidStoreLink);
        Assert.Equal([Prefix + "com.marrowvale.bow", Prefix + "com.marrowvale.axe"], catalogue.Normal.ConvertAll(e => e.androidStoreLink));
        var entry = catalogue.Boost[0];
        Assert.Equal(("ios.pkg", "ios-link", "v.mp4", "Game", "about"), (entry.iosPackageName, entry.iosStoreLink, entry.videoFileName, entry.gameName, entry.contents));
        Assert.True(catalogue.HaveToShowBoost);
        Assert.True(catalogue.HaveToShowNormal);
    }

    [Fact]
    public void Crlf_rows_and_a_boost_table_that_runs_to_the_end()
    {
        // There is no "end" row here, so both rows belong to the boost table and the normal one
        // stays empty, which also clears its show flag.
        var catalogue = Parsed("folder\thttp://v.test\r\nheading\r\n" + Row("a") + "\r\n" + Row("b"));
        Assert.Equal(2, catalogue.Boost.Count);
        Assert.Equal("Game", catalogue.Boost[1].gameName);
        Assert.Empty(catalogue.Normal);
        Assert.False(catalogue.HaveToShowNormal);
    }

    [Fact]
    public void Rows_after_the_normal_tables_end_are_not_read()
    {
        var catalogue = Parsed(Catalogue([Row("a")], [Row("b"), "end", Row("c")]));
        Assert.Equal(["com.marrowvale.b"], catalogue.Normal.ConvertAll(e => e.androidPackageName));
    }

    [Fact]
    public void Installed_apps_clear_the_show_flags()
    {
        // Everything but c counts as installed. The boost table has only a, so its flag clears;
        // the normal table still has c to offer, so its flag stays set.
        var catalogue = Parsed(Catalogue([Row("a")], [Row("b"), Row("c")]), static p => p != "com.marrowvale.c");
        Assert.False(catalogue.HaveToShowBoost);
        Assert.True(catalogue.HaveToShowNormal);
        Assert.True(catalogue.Boost[0].installed);
        var all = Parsed(Catalogue([Row("a")], [Row("b")]), static _ => true);
        Assert.False(all.HaveToShowBoost || all.HaveToShowNormal);
    }

    /// <summary>
    /// Row numbers in the error count from zero: the folder line is 0 and the heading is 1, so the
    /// short data row is reported as row 2.
    /// </summary>
    [Theory]
    [InlineData("only-one-cell", "first row")]
    [InlineData("", "first row")]
    [InlineData("<html><body>Not found</body></html>", "first row")]
    [InlineData("folder\thttp://v.test\nheading\nx\tpkg\tlink\tonly four", "row 2 has 4 cells")]
    public void A_catalogue_that_does_not_parse_says_why(string text, string says)
    {
        var outcome = HouseAdCatalogue.Parse(text, Prefix, static _ => false);
        Assert.False(outcome.Succeeded);
        Assert.Contains(says, outcome.Error, StringComparison.Ordinal);
    }

    /// <summary>
    /// The scheme is compared without regard to case, and it must be a real scheme: "httpfoo"
    /// merely starts with the letters and is refused.
    /// </summary>
    [Theory]
    [InlineData("http://a.test/x", true)]
    [InlineData("https://a.test", true)]
    [InlineData("HTTPS://A.TEST/x", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("x.http", false)]
    [InlineData("httpfoo", false)]
    [InlineData("/videos/x.mp4", false)]
    [InlineData("", false)]
    public void Only_absolute_http_addresses_count(string text, bool address) =>
        Assert.Equal(address, HouseAdCatalogue.IsWebAddress(text));
}
