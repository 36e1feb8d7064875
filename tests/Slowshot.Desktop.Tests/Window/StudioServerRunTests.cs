/*
 * Launches the game twice, headless, against a local server that records each request, and checks
 * what was fetched and what was kept on disk. Both launches share one data folder, so the second
 * starts with the first one's cache. The routes must be set before the first launch.
 */
using System;
using System.IO;
using Slowshot.Tests.Web;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>The real program against a loopback studio server, the way a player's machine would meet the real one.</summary>
[Collection(WindowCollection.Name)]
public sealed class StudioServerRunTests : IDisposable
{
    private const string VersionPath = "/promotion/house_ad_version.txt";
    private const string CataloguePath = "/promotion/house_ad_data.txt";

    private readonly string data = Path.Combine(Path.GetTempPath(), "slowshot-studio-" + Guid.NewGuid().ToString("N"));
    private readonly LoopbackServer server = new();

    private GameProcess.Result Run() =>
        GameProcess.Run("--headless --data \"" + data + "\" --frames 400", start =>
        {
            start.Environment["SLOWSHOT_STUDIO_SERVER"] = server.Address;
            // An inherited XDG_CACHE_HOME could point the cache elsewhere, while the test looks
            // for it under the data folder.
            start.Environment.Remove("XDG_CACHE_HOME");
        });

    [Fact]
    public void Headless_the_catalogue_is_cached_under_the_data_folder_and_a_second_launch_asks_only_for_its_version()
    {
        var catalogue = "folder\t" + server.Address + "/v\nheading\nx\tsniper\t\t\t\tsniper.mp4\tSniper\tabout\nend\t\n";
        server.RouteText(VersionPath, "26.05.01");
        server.RouteText(CataloguePath, catalogue);

        var first = Run();
        Assert.True(first.ExitCode == 0, first.Errors);
        var cached = Path.Combine(data, "cache", "house_ad_data.txt");
        Assert.True(File.Exists(cached), first.Errors);
        Assert.Equal(catalogue, File.ReadAllText(cached));
        // The order matters: the version is asked for first, then the catalogue.
        Assert.Equal([VersionPath, CataloguePath], server.Requests);

        var second = Run();
        Assert.True(second.ExitCode == 0, second.Errors);
        // Counts cover both launches: two version requests, one for each, and one catalogue
        // request, made by the first.
        Assert.Equal(2, server.CountOf(VersionPath));
        Assert.Equal(1, server.CountOf(CataloguePath));
    }

    public void Dispose()
    {
        server.Dispose();
        if (Directory.Exists(data))
        {
            Directory.Delete(data, true);
        }
    }
}
