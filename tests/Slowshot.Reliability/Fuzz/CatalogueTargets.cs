using System.Collections.Generic;
using System.Text;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using Slowshot.Game.Library.Services;
using Slowshot.Game.Screens;

namespace Slowshot.Reliability.Fuzz;

/// <summary>The catalogues: "Assets.xml" as the game reads it, and the cross-promotion catalogue and version file as the server sends them.</summary>
public static class CatalogueTargets
{
    private const string StorePrefix = "https://store.test/details?id=";

    /// <summary>
    /// "Assets.xml" read into the catalogue of a fresh engine, then every list and lookup used: a document
    /// that cannot be read is one error naming the catalogue; entries it leaves out are warnings.
    /// </summary>
    public static FuzzTarget Assets() => new("Assets.xml", LoaderTargets.Samples(PlatformUtil.StreamingAssetsPath(string.Empty), "Assets.xml"), bytes =>
    {
        using var host = new HeadlessHost();
        var holder = new SceneObject("Assets");
        var catalogue = holder.AddComponent<CAssets>();
        host.Context.Scenes.CreateScene("Assets").Add(holder);
        host.LogLines.Clear();
        catalogue.LoadCatalog(Encoding.UTF8.GetString(bytes));
        foreach (var kind in new[] { ShopItemKind.RIFLE, ShopItemKind.SPECIAL, ShopItemKind.SCOPE })
        {
            for (var i = -1; i <= catalogue.Count(kind); i++)
            {
                catalogue.GetIndex(catalogue.Get(i, kind));
            }
        }
        for (var category = WeaponKind.NOTHING; category <= WeaponKind.END; category++)
        {
            for (var i = -1; i <= catalogue.Count(category); i++)
            {
                catalogue.Get(i, category);
            }
        }
        var errors = new List<string>();
        foreach (var (level, line) in host.LogLines.Lines)
        {
            if (level == LogLevel.Error)
            {
                errors.Add(line);
            }
        }
        return errors.Count switch
        {
            0 => FuzzOutcome.Loaded,
            1 => FuzzOutcome.Refused(errors[0]),
            _ => throw new FuzzFaultException("the catalogue said " + errors.Count + " errors: " + string.Join(" | ", errors)),
        };
    }, "catalogue");

    /// <summary>The cross-promotion catalogue: two tab-separated tables, the boosted apps and the rest.</summary>
    public static FuzzTarget Promotion() => new("promotion-catalogue", PromotionSamples(), bytes =>
    {
        var outcome = HouseAdCatalogue.Parse(Encoding.UTF8.GetString(bytes), StorePrefix, static _ => false);
        return outcome.Succeeded ? FuzzOutcome.Loaded : FuzzOutcome.Refused(outcome.Error!);
    }, string.Empty);

    /// <summary>The cross-promotion version file: a date in its first cell.</summary>
    public static FuzzTarget Version() => new("promotion-version", [Encoding.UTF8.GetBytes("24.05.17\n"), Encoding.UTF8.GetBytes("24.05.17.13\tnote\r\n")], bytes =>
    {
        var outcome = HouseAdVersion.Parse(Encoding.UTF8.GetString(bytes));
        return outcome.Succeeded ? FuzzOutcome.Loaded : FuzzOutcome.Refused(outcome.Error!);
    }, "catalogue version");

    private static List<byte[]> PromotionSamples()
    {
        static string Row(string package, string video, string title) =>
            "x\t" + package + "\t\tios.pkg\tios-link\t" + video + "\t" + title + "\tabout";
        var boosted = "folder\thttp://videos.test/v\nheading\n" + Row("com.marrowvale.one", "one.mp4", "One") + "\nend\t\n" + Row("com.marrowvale.two", "two.mp4", "Two") + "\n";
        var plain = "folder\thttp://videos.test/v\nheading\nend\t\n" + Row("com.other.three", "three.mp4", "Three") + "\n" + Row("com.marrowvale.four", "", "Four") + "\n";
        return [Encoding.UTF8.GetBytes(boosted), Encoding.UTF8.GetBytes(plain)];
    }
}
