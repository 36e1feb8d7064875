using System;
using System.IO;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Tests.Library.Services;

/// <summary>The cross-promotion's managers beside a loopback studio server, whose promotion folder the tests script.</summary>
public abstract class HouseAdTest : WebGameTest
{
    protected const string VersionPath = "/promotion/house_ad_version.txt";
    protected const string CataloguePath = "/promotion/house_ad_data.txt";

    protected HouseAdManager? Manager { get; private set; }

    protected string CachedCatalogue => Path.Combine(CacheRoot, "house_ad_data.txt");

    /// <summary>A catalogue of the given boost and normal packages, whose videos lie in the server's "/v" folder.</summary>
    protected string Catalogue(string[] boost, string[]? normal = null) =>
        "folder\t" + Server.Address + "/v\nheading\n"
        + Rows(boost) + "end\t\n" + Rows(normal ?? []);

    protected static string Rows(string[] packages)
    {
        var rows = "";
        foreach (var package in packages)
        {
            rows += HouseAdCatalogueTests.Row(package, video: package + ".mp4", title: "Title " + package) + "\n";
        }
        return rows;
    }

    /// <summary>The data and publishing managers, with the promotion manager on its own object; frames are not run.</summary>
    protected HouseAdManager StartPromotion(string? domain = null)
    {
        AddDataManager();
        var publishing = Spawn("PublishManager").AddComponent<PublishManager>();
        publishing.domain = domain ?? Server.Address;
        publishing.controllerFolder = "promotion";
        Manager = Spawn("HouseAdManager").AddComponent<HouseAdManager>();
        return Manager;
    }

    protected void Cache(string catalogue, DateTime version)
    {
        Context.Cache.WriteAllText(CachedCatalogue, catalogue);
        HouseAdManager.UpdateLastHouseAdNativeDate(version);
    }
}
