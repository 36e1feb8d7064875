/*
 * Runs WebRequests against a LoopbackServer in the same process, covering text requests, downloads
 * into a CacheFolder and the ways either can fail. A test routes an answer, starts a request and
 * polls it to its end with Finished, then reads the outcome from the request, since failures are
 * reported there and not thrown. Requests refused up front skip the polling: they must be done on
 * return and must not reach the server.
 */
using System;
using System.IO;
using System.Text;
using System.Threading;
using Slowshot.Engine.Platform;
using Slowshot.Engine.Tests.Storage;
using Slowshot.Tests.Web;

namespace Slowshot.Engine.Tests.Platform;

public sealed class WebRequestsTests : IDisposable
{
    private readonly LoopbackServer server = new();
    /// <summary>
    /// The one-second time-out is short so that the tests of slow and stalled answers end quickly.
    /// </summary>
    private readonly WebRequests web = new(TimeSpan.FromSeconds(1));
    private readonly TempFolder temp = new();

    /// <summary>
    /// Polls every 5 ms and gives up after 2,000 sleeps, nominally ten seconds. That is well beyond
    /// the client's time-out, so a request that hangs fails its test with its address instead of
    /// blocking the run.
    /// </summary>
    private static WebRequest Finished(WebRequest request)
    {
        var waited = 0;
        while (!request.IsDone && waited < 10_000)
        {
            Thread.Sleep(5);
            waited += 5;
        }
        Assert.True(request.IsDone, "The request for " + request.Url + " did not end.");
        return request;
    }

    [Theory]
    [InlineData("\uFEFFa\r\nb\r\n", "a\nb\n")]
    [InlineData("21.03.05\t\r\n", "21.03.05\t\n")]
    [InlineData("plain", "plain")]
    public void A_text_loses_its_byte_order_mark_and_carriage_returns(string sent, string read)
    {
        server.RouteText("/t.txt", sent);
        var request = Finished(web.GetText(server.Address + "/t.txt"));
        Assert.True(request.Succeeded, request.Error);
        Assert.Equal(read, request.Text);
        Assert.Equal(200, request.StatusCode);
    }

    /// <summary>
    /// The 302 row shows that a redirect status is reported as an error like the others.
    /// </summary>
    [Theory]
    [InlineData(404)]
    [InlineData(500)]
    [InlineData(302)]
    public void Any_answer_but_2xx_is_an_error_and_its_page_is_no_body(int status)
    {
        server.RouteText("/page", "<html>error page</html>", status);
        var request = Finished(web.GetText(server.Address + "/page"));
        Assert.False(request.Succeeded);
        Assert.Contains(status.ToString(System.Globalization.CultureInfo.InvariantCulture), request.Error, StringComparison.Ordinal);
        // Both views of the body must be empty, so a caller that forgets to check Succeeded does
        // not take the error page for content.
        Assert.Equal("", request.Text);
        Assert.Empty(request.Bytes);
    }

    [Fact]
    public void A_text_over_the_cap_is_an_error()
    {
        // One byte over the limit is the smallest body that must be refused.
        server.Route("/big", new LoopbackServer.Answer(200, new byte[WebRequests.TextLimit + 1]));
        var request = Finished(web.GetText(server.Address + "/big"));
        Assert.False(request.Succeeded);
        Assert.Contains("larger than", request.Error, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/x")]
    [InlineData("not an address")]
    [InlineData("")]
    public void Only_http_and_https_addresses_are_asked(string url)
    {
        var request = web.GetText(url);
        // No waiting here: a refused address has to give a finished request at once.
        Assert.True(request.IsDone);
        Assert.False(request.Succeeded);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void A_request_running_past_the_time_out_fails()
    {
        // The answer comes after five seconds, four later than the client's time-out.
        server.Route("/slow", LoopbackServer.Answer.Text("late", delay: TimeSpan.FromSeconds(5)));
        var request = Finished(web.GetText(server.Address + "/slow"));
        Assert.False(request.Succeeded);
        Assert.Contains("time-out", request.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_download_to_a_file_appears_whole_or_not_at_all()
    {
        var cache = new CacheFolder(temp.Combine("cache"));
        var file = Path.Combine(cache.Root, "videos", "v.mp4");
        var body = Encoding.ASCII.GetBytes(new string('v', 10_000));
        // The route gets two answers for the two downloads below: the first stalls after 4,000 of
        // its 10,000 bytes, the second is whole.
        server.Route("/v.mp4", new LoopbackServer.Answer(200, body, StallAfter: 4000), new LoopbackServer.Answer(200, body));

        var stalled = Finished(web.GetFile(server.Address + "/v.mp4", cache, file));
        Assert.False(stalled.Succeeded);
        // GetFiles would throw if the folder were missing, so the failed download must have made
        // it, yet left neither a partial nor a temporary file there.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(file)!));

        var whole = Finished(web.GetFile(server.Address + "/v.mp4", cache, file));
        Assert.True(whole.Succeeded, whole.Error);
        Assert.Equal(body, File.ReadAllBytes(file));
        // A single file means the temporary one is gone after success as well.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(file)!));
    }

    [Fact]
    public void A_download_is_refused_for_a_file_outside_the_cache()
    {
        var cache = new CacheFolder(temp.Combine("cache"));
        server.RouteText("/v.mp4", "video");
        var outside = temp.Combine("v.mp4");
        // The path begins with the cache root, but its ".." leads to the same place as "outside",
        // so it has to be resolved before it is judged.
        var request = web.GetFile(server.Address + "/v.mp4", cache, Path.Combine(cache.Root, "..", "v.mp4"));
        Assert.True(request.IsDone);
        Assert.False(request.Succeeded);
        Assert.False(File.Exists(outside));
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void A_download_over_the_cap_leaves_no_file()
    {
        var cache = new CacheFolder(temp.Combine("cache"));
        var file = Path.Combine(cache.Root, "v.mp4");
        server.Route("/v.mp4", new LoopbackServer.Answer(200, new byte[2048]));
        // The last argument caps the download at 1,024 bytes, half of what the server sends.
        var request = Finished(web.GetFile(server.Address + "/v.mp4", cache, file, 1024));
        Assert.False(request.Succeeded);
        Assert.Empty(Directory.GetFiles(cache.Root));
    }

    public void Dispose()
    {
        // The client is closed before the server it talks to, and the folder that downloads are
        // written into goes last.
        web.Dispose();
        server.Dispose();
        temp.Dispose();
    }
}
