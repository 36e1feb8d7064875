/*
 * Runs DataManager's download routines for texts, images and videos against a loopback server and
 * a cache folder on disk. A test seeds the cache or queues server answers, starts a routine, and
 * steps frames with RunUntil until the result, the file or the callback appears. The number of
 * requests then shows whether the cache was used or how often a download was retried. Several
 * answers on one route are served in turn, one per request, so their order in Route is the order
 * of the attempts.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Text;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Library.Services;
using Slowshot.Tests.Web;

namespace Slowshot.Game.Tests.Library.Services;

public sealed class DataManagerWebTests : WebGameTest
{
    /// <summary>
    /// Routines that a test starts itself run on this component. The constructor adds it before
    /// each test body.
    /// </summary>
    private readonly DataManager data;

    public DataManagerWebTests() => data = AddDataManager();

    private string Cached(string name) => Path.Combine(CacheRoot, name);

    /// <summary>
    /// Failed attempts are logged as errors, so this count serves as the number of failures so far.
    /// </summary>
    private int Errors() => Host.LogLines.Count(LogLevel.Error);

    [Fact]
    public void A_cached_text_is_used_without_asking_the_server()
    {
        Context.Cache.WriteAllText(Cached("t.txt"), "cached");
        Server.RouteText("/t.txt", "fresh");
        // The old content proves that the cached text replaces what the builder held and is not
        // appended to it.
        var result = new StringBuilder("old");
        data.StartRoutine(DataManager.LoadCachedWebTextRoutine(result, Cached("t.txt"), Server.Address + "/t.txt"));
        // No frame has run: on a cache hit the routine finishes within StartRoutine.
        Assert.Equal("cached", result.ToString());
        Assert.Empty(Server.Requests);
    }

    [Fact]
    public void An_empty_cached_text_is_a_miss_and_the_fetched_text_is_cached()
    {
        Context.Cache.WriteAllText(Cached("t.txt"), "");
        // The byte order mark and the carriage return must be gone from both the result and the
        // cached file, so a later cache hit reads the same text as the first download.
        Server.RouteText("/t.txt", "\uFEFFfresh\r\n");
        var result = new StringBuilder();
        DataManager.LoadCachedWebText(result, Cached("t.txt"), Server.Address + "/t.txt");
        // Waits for both outcomes, since the result and the file need not be ready in the same
        // frame.
        Assert.True(RunUntil(() => result.Length > 0 && File.ReadAllText(Cached("t.txt")).Length > 0));
        Assert.Equal("fresh\n", result.ToString());
        Assert.Equal("fresh\n", File.ReadAllText(Cached("t.txt")));
    }

    [Fact]
    public void An_error_page_and_an_empty_body_are_retried_and_never_cached()
    {
        // Three attempts are set up: a 404 page with a body, a success with nothing in it, and a
        // good text. The first two must both count as failures.
        Server.Route("/t.txt", LoopbackServer.Answer.Text("<html>not found</html>", 404), LoopbackServer.Answer.Text(""), LoopbackServer.Answer.Text("good"));
        var result = new StringBuilder();
        data.StartRoutine(DataManager.LoadCachedWebTextRoutine(result, Cached("t.txt"), Server.Address + "/t.txt"));
        // At the second request the first answer has already been rejected, so an error page that
        // slipped through would be visible now as a file or a result.
        Assert.True(RunUntil(() => Server.CountOf("/t.txt") == 2));
        Assert.False(File.Exists(Cached("t.txt")));
        Assert.Equal(0, result.Length);
        Assert.True(RunUntil(() => File.Exists(Cached("t.txt")), 30));
        Assert.Equal("good", File.ReadAllText(Cached("t.txt")));
        Assert.Equal(3, Server.CountOf("/t.txt"));
    }

    [Fact]
    public void A_text_for_a_path_outside_the_cache_is_fetched_but_not_written()
    {
        var outside = Path.Combine(CacheRoot, "..", "escaped.txt");
        Server.RouteText("/t.txt", "text");
        var result = new StringBuilder();
        data.StartRoutine(DataManager.LoadCachedWebTextRoutine(result, outside, Server.Address + "/t.txt"));
        Assert.True(RunUntil(() => result.Length > 0));
        // Leaves time for a late write, so that the missing file means a refusal and not a write
        // still to come.
        Host.RunFrames(2);
        Assert.False(File.Exists(outside));
    }

    [Fact]
    public void The_parse_routine_gives_up_after_eleven_failures_without_parsing()
    {
        Server.RouteText("/p.txt", "nope", 500);
        var parsed = new List<string>();
        var routine = data.StartRoutine(DataManager.LoadWebTextAndParseRoutine(Server.Address + "/p.txt", parsed.Add));
        Assert.True(RunUntil(() => !routine!.IsRunning, 30));
        // One first attempt and ten retries make 11 requests. Each logs one error, and the routine
        // then ends without calling the parser.
        Assert.Equal(11, Server.CountOf("/p.txt"));
        Assert.Equal(11, Errors());
        Assert.Empty(parsed);
    }

    [Fact]
    public void A_request_past_the_time_out_is_one_failure_and_the_retry_parses()
    {
        // The first answer is held for five seconds, longer than the routine waits. Only the
        // second may reach the parser, so a late body must not be delivered as well.
        Server.Route("/p.txt", LoopbackServer.Answer.Text("late", delay: TimeSpan.FromSeconds(5)), LoopbackServer.Answer.Text("on time"));
        var parsed = new List<string>();
        data.StartRoutine(DataManager.LoadWebTextAndParseRoutine(Server.Address + "/p.txt", parsed.Add));
        Assert.True(RunUntil(() => parsed.Count > 0));
        Assert.Equal(["on time"], parsed);
        Assert.Equal(1, Errors());
    }

    [Fact]
    public void The_parse_routine_waits_for_the_network()
    {
        Context.Network.Override = false;
        Server.RouteText("/p.txt", "text");
        var parsed = new List<string>();
        data.StartRoutine(DataManager.LoadWebTextAndParseRoutine(Server.Address + "/p.txt", parsed.Add));
        // Being offline is waited out, not counted as a failure: nothing is requested during 200
        // frames, and the load goes on once the network is back.
        Host.RunFrames(200);
        Assert.Empty(Server.Requests);
        Context.Network.Override = true;
        Assert.True(RunUntil(() => parsed.Count > 0));
    }

    [Fact]
    public void A_corrupt_cached_image_is_downloaded_again_and_overwritten()
    {
        var png = TestPictures.Png(40, 20);
        // Neither the three cached bytes nor the first download is an image, so it takes two
        // requests to get the good picture, which then replaces the bad file.
        Context.Cache.WriteAllBytes(Cached("img/a.png"), [1, 2, 3]);
        Server.Route("/a.png", new LoopbackServer.Answer(200, Encoding.ASCII.GetBytes("garbage garbage")), new LoopbackServer.Answer(200, png));
        var finished = 0;
        // With no image to fill, the routine still downloads and caches the picture and calls the
        // finish action.
        data.StartRoutine(DataManager.LoadCachedWebImageRoutine(Cached("img/a.png"), Server.Address + "/a.png", null, () => finished++));
        Assert.True(RunUntil(() => finished == 1));
        Assert.Equal(png, File.ReadAllBytes(Cached("img/a.png")));
        Assert.Equal(2, Server.CountOf("/a.png"));
    }

    [Fact]
    public void A_downloaded_image_makes_its_folder_and_reaches_the_raw_image()
    {
        var raw = Spawn("Raw").AddComponent<RawImage>();
        Server.Route("/b.png", new LoopbackServer.Answer(200, TestPictures.Png(30, 10)));
        DataManager.LoadCachedWebImage(Cached("new/folder/b.png"), Server.Address + "/b.png", raw, null);
        Assert.True(RunUntil(() => raw.Texture is not null));
        Assert.Equal((30, 10), (raw.Texture!.Width, raw.Texture.Height));
        Assert.True(File.Exists(Cached("new/folder/b.png")));

        var again = Spawn("Again").AddComponent<RawImage>();
        DataManager.LoadCachedWebImage(Cached("new/folder/b.png"), Server.Address + "/b.png", again, null);
        // The picture is already there without a frame having run, because the cached file is
        // loaded during the call itself.
        Assert.NotNull(again.Texture);
        Assert.Equal(1, Server.CountOf("/b.png"));
    }

    [Fact]
    public void A_video_is_streamed_into_its_folder_and_then_used_from_the_cache()
    {
        var player = Spawn("Video").AddComponent<VideoPlayer>();
        Server.Route("/v.mp4", new LoopbackServer.Answer(200, new byte[5000]));
        var finished = 0;
        DataManager.LoadCachedWebVideo(Cached("videos/v.mp4"), Server.Address + "/v.mp4", player, () => finished++);
        Assert.True(RunUntil(() => finished == 1));
        Assert.Equal(Cached("videos/v.mp4"), player.Url);
        // The file must hold all 5000 bytes by the time the finish action runs, as the player is
        // pointed at this path.
        Assert.Equal(5000, new FileInfo(Cached("videos/v.mp4")).Length);

        DataManager.LoadCachedWebVideo(Cached("videos/v.mp4"), Server.Address + "/v.mp4", player, () => finished++);
        Assert.True(RunUntil(() => finished == 2));
        // The second load finishes from the file on disk, with the player prepared and the request
        // count still 1.
        Assert.True(player.IsPrepared);
        Assert.Equal(1, Server.CountOf("/v.mp4"));
    }

    [Fact]
    public void A_cached_video_the_player_cannot_prepare_is_dropped_and_downloaded_again()
    {
        var player = Spawn("Video").AddComponent<VideoPlayer>();
        // An empty file exists but cannot be prepared, so existence alone must not count as a hit.
        // It is replaced by the 100 bytes from the server.
        Context.Cache.WriteAllBytes(Cached("videos/v.mp4"), []);
        Server.Route("/v.mp4", new LoopbackServer.Answer(200, new byte[100]));
        var finished = false;
        DataManager.LoadCachedWebVideo(Cached("videos/v.mp4"), Server.Address + "/v.mp4", player, () => finished = true);
        Assert.True(RunUntil(() => finished));
        Assert.Equal(100, new FileInfo(Cached("videos/v.mp4")).Length);
        Assert.Equal(1, Server.CountOf("/v.mp4"));
    }

    /// <summary>A link to an empty file, a link to nothing (no target bytes: -1) and a link to a good file.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-1, 1)]
    [InlineData(40, 0)]
    public void A_cached_video_that_is_a_link_is_judged_by_the_file_it_leads_to(int targetBytes, int downloads)
    {
        var player = Spawn("Video").AddComponent<VideoPlayer>();
        var target = Cached("elsewhere/target.mp4");
        // With -1 the target is never created, so the link made below leads nowhere.
        if (targetBytes >= 0)
        {
            Context.Cache.WriteAllBytes(target, new byte[targetBytes]);
        }
        Directory.CreateDirectory(Cached("videos"));
        File.CreateSymbolicLink(Cached("videos/v.mp4"), target);
        Server.Route("/v.mp4", new LoopbackServer.Answer(200, new byte[100]));
        var finished = false;
        DataManager.LoadCachedWebVideo(Cached("videos/v.mp4"), Server.Address + "/v.mp4", player, () => finished = true);
        Assert.True(RunUntil(() => finished));
        player.Prepare();
        Assert.True(player.IsPrepared);
        Assert.Equal(downloads, Server.CountOf("/v.mp4"));
        // Reading the bytes follows a link, so the length is that of the content: 100 after a
        // download, or the 40 of the good target when none was needed.
        Assert.Equal(downloads == 1 ? 100 : targetBytes, File.ReadAllBytes(Cached("videos/v.mp4")).Length);
    }

    [Fact]
    public void A_video_download_cut_short_leaves_nothing_and_is_asked_again()
    {
        var player = Spawn("Video").AddComponent<VideoPlayer>();
        var body = new byte[20_000];
        // The server stops after 1000 of the 20,000 bytes. Two such answers and a full one make
        // three requests.
        var stall = new LoopbackServer.Answer(200, body, StallAfter: 1000);
        Server.Route("/v.mp4", stall, stall, new LoopbackServer.Answer(200, body));
        var finished = false;
        DataManager.LoadCachedWebVideo(Cached("videos/v.mp4"), Server.Address + "/v.mp4", player, () => finished = true);
        Assert.True(RunUntil(() => Errors() == 1));
        // After the first failure the final path must still be empty, otherwise the next load
        // would take the partial video for a cached one.
        Assert.False(File.Exists(Cached("videos/v.mp4")));
        Assert.True(RunUntil(() => finished, 20));
        Assert.Equal(3, Server.CountOf("/v.mp4"));
        Assert.Equal(20_000, new FileInfo(Cached("videos/v.mp4")).Length);
        // One file in the folder means that the two broken attempts left no partial files beside
        // the finished video.
        Assert.Single(Directory.GetFiles(Cached("videos")));
    }

    [Theory]
    [InlineData("../v.mp4")]
    [InlineData("/tmp/v.mp4")]
    public void Media_for_a_path_outside_the_cache_are_skipped(string path)
    {
        var player = Spawn("Video").AddComponent<VideoPlayer>();
        // The rooted case gets a random suffix so that a file already at that place cannot upset
        // the check. The relative one climbs out of the cache root.
        var target = Path.IsPathRooted(path) ? path + Guid.NewGuid().ToString("N") : Path.Combine(CacheRoot, path);
        Server.Route("/v.mp4", new LoopbackServer.Answer(200, new byte[10]));
        var routine = data.StartRoutine(DataManager.LoadCachedWebVideoRoutine(target, Server.Address + "/v.mp4", player, null));
        // The routine ends at once and sends no request. This differs from texts, which are still
        // fetched for such a path and only not written.
        Assert.False(routine!.IsRunning);
        Assert.False(File.Exists(target));
        Assert.Empty(Server.Requests);
        Assert.True(Host.LogLines.Contains("outside the cache folder"));
    }
}
