/*
 * Checks which house ad entry comes next and where its video is stored. A test loads a catalogue,
 * sets the static index, show count and tapped flag, then calls LoadNativeData through Next, which
 * returns the index chosen. An entry is used up when its show count reaches a limit that depends
 * on whether it was tapped; the rotation then moves on past installed apps. The later tests turn
 * to video names from the catalogue, which become a request address and a file name inside the
 * cache's videos folder.
 */
using System.IO;
using Slowshot.Engine.Rendering;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Tests.Library.Services;

public sealed class HouseAdRotationTests : HouseAdTest
{
    private readonly VideoPlayer video;

    public HouseAdRotationTests()
    {
        StartPromotion(domain: "");
        video = Spawn("Video").AddComponent<VideoPlayer>();
    }

    /// <summary>
    /// Installed packages are registered before the catalogue is read, because the reading marks
    /// the entries and sets the show flags. The short names gain the same package start that the
    /// parser adds.
    /// </summary>
    private void Load(string[] boost, string[]? normal = null, params string[] installed)
    {
        foreach (var package in installed)
        {
            Context.InstalledPackages.Add("com.marrowvale." + package);
        }
        Assert.True(HouseAdManager.LoadNativeDatas(Catalogue(boost, normal)));
    }

    private int Next(bool haveToLoad = true) => Next(ref haveToLoad, out _);

    /// <summary>
    /// The manager writes to its ref arguments only when it loads an entry, so they start empty and
    /// an unchanged title shows that nothing was loaded.
    /// </summary>
    private int Next(ref bool haveToLoad, out string title)
    {
        var link = "";
        title = "";
        var contents = "";
        return Manager!.LoadNativeData(video, null, ref link, ref title, ref contents, ref haveToLoad);
    }

    [Fact]
    public void The_rotation_skips_an_installed_app_and_wraps()
    {
        Load(["a", "b", "c"], installed: "b");
        // A count at the limit uses up entry 0. Entry 1 is installed, so the index goes to 2 and
        // the count restarts; used up again, 2 wraps round to 0.
        HouseAdManager.NativeShowNum = Manager!.defaultShowNum;
        Assert.Equal(2, Next());
        Assert.Equal(0, HouseAdManager.NativeShowNum);
        Assert.Equal(2, HouseAdManager.NativeIndex);
        HouseAdManager.NativeShowNum = Manager.defaultShowNum;
        Assert.Equal(0, Next());
    }

    [Fact]
    public void A_tapped_entry_stays_for_the_clicked_count()
    {
        Load(["a", "b"]);
        // A tap raises the limit from defaultShowNum to clickedShowNum: at the default count entry
        // 0 stays, at the clicked count the index moves to 1 and the tapped mark is cleared for
        // the new entry.
        HouseAdManager.NativeClicked = true;
        HouseAdManager.NativeShowNum = Manager!.defaultShowNum;
        Assert.Equal(0, Next());
        HouseAdManager.NativeShowNum = Manager.clickedShowNum;
        Assert.Equal(1, Next());
        Assert.False(HouseAdManager.NativeClicked);
    }

    [Fact]
    public void An_entry_not_used_up_and_already_loaded_changes_nothing()
    {
        Load(["a", "b"]);
        // With the flag false the call returns index 0 and leaves the title alone. With it true
        // the entry is filled in and the flag is turned off, so a caller does not load it twice.
        var haveToLoad = false;
        Assert.Equal(0, Next(ref haveToLoad, out var title));
        Assert.Equal("", title);
        haveToLoad = true;
        Assert.Equal(0, Next(ref haveToLoad, out title));
        Assert.Equal("Title a", title);
        Assert.False(haveToLoad);
    }

    /// <summary>
    /// Two entries allow indices 0 and 1, so 2 is the first value past the end. The show count
    /// starts at 1 to make its reset to 0 visible.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(2)]
    [InlineData(-3)]
    public void A_stored_index_outside_the_list_counts_as_used_up(int stored)
    {
        Load(["a", "b"]);
        HouseAdManager.NativeIndex = stored;
        HouseAdManager.NativeShowNum = 1;
        Assert.Equal(0, Next());
        Assert.Equal(0, HouseAdManager.NativeIndex);
        Assert.Equal(0, HouseAdManager.NativeShowNum);
    }

    [Fact]
    public void A_switch_from_the_boost_list_to_a_shorter_normal_list_starts_it_afresh()
    {
        Load(["a", "b", "c"], ["n"], installed: ["a", "b", "c"]);
        Assert.False(HouseAdManager.HaveToShowNativeBoost);
        // All boost apps are installed, so the normal list is in use. Index 2 fits the boost list
        // but not a list of one entry, so it starts again at 0.
        HouseAdManager.NativeIndex = 2;
        Assert.Equal(0, Next());
    }

    [Fact]
    public void Every_app_installed_leaves_nothing_to_show()
    {
        Load(["a"], ["b"], installed: ["a", "b"]);
        Assert.False(HouseAdManager.HaveToShowNativeBoost);
        Assert.False(HouseAdManager.HaveToShowNativeNormal);
    }

    /// <summary>
    /// Both slashes separate segments, whatever the platform, and only the last segment is kept.
    /// Null means no file name: an empty or dot-only segment, control characters, characters or
    /// endings that Windows refuses, and its device names, with an extension ("CON.mp4") or in
    /// lower case ("lpt1").
    /// </summary>
    [Theory]
    [InlineData("x.mp4", "x.mp4")]
    [InlineData("../x.mp4", "x.mp4")]
    [InlineData("..\\x", "x")]
    [InlineData("a/b\\c/clip.webm", "clip.webm")]
    [InlineData("..", null)]
    [InlineData(".", null)]
    [InlineData("videos/", null)]
    [InlineData("", null)]
    [InlineData("bad\u0007name.mp4", null)]
    [InlineData("line\nbreak.mp4", null)]
    [InlineData("CON.mp4", null)]
    [InlineData("lpt1", null)]
    [InlineData("what?.mp4", null)]
    [InlineData("trailing.", null)]
    public void Video_names_keep_only_a_safe_last_segment(string name, string? cached) =>
        Assert.Equal(cached, HouseAdManager.VideoCacheName(name));

    [Fact]
    public void A_name_of_more_than_100_characters_is_refused()
    {
        // The extension counts: 96 + 4 is exactly 100 and is accepted, 97 + 4 is 101 and gives
        // null.
        Assert.NotNull(HouseAdManager.VideoCacheName(new string('v', 96) + ".mp4"));
        Assert.Null(HouseAdManager.VideoCacheName(new string('v', 97) + ".mp4"));
    }

    /// <summary>
    /// The request address and the file name are derived separately. "../x.mp4" resolves against
    /// "/v" to "/x.mp4" on the server, while the file is plain "x.mp4" in the videos folder.
    /// </summary>
    [Theory]
    [InlineData("../x.mp4", "/x.mp4", "x.mp4")]
    [InlineData("sub/clip.mp4", "/v/sub/clip.mp4", "clip.mp4")]
    [InlineData("FULL", "/other/y.mp4", "y.mp4")]
    public void An_entrys_video_is_cached_by_its_last_segment_inside_the_videos_folder(string videoName, string asked, string cached)
    {
        // The server's address is known only at run time and attribute arguments must be
        // constants, so "FULL" is swapped for a complete address here.
        if (videoName == "FULL")
        {
            videoName = Server.Address + "/other/y.mp4";
        }
        Server.Route(asked, new Slowshot.Tests.Web.LoopbackServer.Answer(200, new byte[64]));
        var text = "folder\t" + Server.Address + "/v\nheading\n" + HouseAdCatalogueTests.Row("a", video: videoName) + "\n";
        Assert.True(HouseAdManager.LoadNativeDatas(text));
        Next();
        var path = Path.Combine(CacheRoot, HouseAdManager.VideoFolderName, cached);
        Assert.True(RunUntil(() => video.Url == path));
        Assert.Equal([asked], Server.Requests);
        // Counts files in the whole cache, so a leftover temporary file or a second copy would
        // fail the test.
        Assert.Single(Directory.GetFiles(CacheRoot, "*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("..")]
    [InlineData("bad\u0001.mp4")]
    [InlineData("javascript:alert(1)")]
    public void An_unsafe_video_loads_nothing(string videoName)
    {
        var text = "folder\t" + Server.Address + "/v\nheading\n" + HouseAdCatalogueTests.Row("a", video: videoName) + "\n";
        Assert.True(HouseAdManager.LoadNativeDatas(text));
        Assert.Equal(0, Next());
        // Time for a request to appear; without it the empty request list would prove little.
        RunFor(0.3);
        Assert.Empty(Server.Requests);
        Assert.False(Directory.Exists(Path.Combine(CacheRoot, HouseAdManager.VideoFolderName)));
        Assert.True(Host.LogLines.Contains("not loaded"));
    }

    [Fact]
    public void A_hostile_catalogue_writes_nothing_outside_the_cache_folder()
    {
        // A name unique to this run, so the searches in the shared temporary folder and beside the
        // data folder can't match files of other programs or runs.
        var mark = System.Guid.NewGuid().ToString("N");
        string[] names =
        [
            "../" + mark + "-a.mp4", "../../" + mark + "-b.mp4", "..\\..\\" + mark + "-c.mp4", "/tmp/" + mark + "-d.mp4",
            "C:\\Windows\\" + mark + "-e.mp4", "%2e%2e%2f" + mark + "-f.mp4", Server.Address + "/a/..%2f..%2f" + mark + "-g.mp4",
            Server.Address + "/../../" + mark + "-h.mp4", "..", "NUL", "videos/../../" + mark + "-i.mp4",
        ];
        // Answers any path that has no route, so a file missing from the disk is not just the
        // result of a failed request.
        Server.Fallback = new Slowshot.Tests.Web.LoopbackServer.Answer(200, new byte[32]);
        var rows = "";
        for (var i = 0; i < names.Length; i++)
        {
            rows += HouseAdCatalogueTests.Row("app" + i, video: names[i]) + "\n";
        }
        Assert.True(HouseAdManager.LoadNativeDatas("folder\t" + Server.Address + "/v/../..\nheading\n" + rows));
        for (var i = 0; i < names.Length; i++)
        {
            // Marks the current entry as used up so that each call moves on. From index 0, the
            // eleven calls go through 1 to 10 and then wrap to 0, which tries every name.
            HouseAdManager.NativeShowNum = Manager!.defaultShowNum;
            Next();
            RunFor(0.05);
        }
        RunFor(0.5);
        // Collects files under the data folder other than the preferences file and those in the
        // videos folder. The separator at the end of the folder path keeps a sibling folder whose
        // name merely starts the same from being let through.
        var outside = System.Array.FindAll(
            Directory.GetFiles(Host.DataFolder, "*", SearchOption.AllDirectories),
            path => path != Context.Preferences.FilePath
                && !path.StartsWith(Path.Combine(CacheRoot, HouseAdManager.VideoFolderName) + Path.DirectorySeparatorChar, System.StringComparison.Ordinal));
        Assert.True(outside.Length == 0, string.Join(", ", outside));
        Assert.Empty(Directory.GetFiles(Path.GetTempPath(), mark + "*"));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(Host.DataFolder)!, "*" + mark + "*", SearchOption.TopDirectoryOnly));
        // Guards against an empty success: some names do give a usable file name, so at least one
        // video must have been written.
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(CacheRoot, HouseAdManager.VideoFolderName)));
    }
}
