using System;
using System.Collections.Generic;

namespace Slowshot.Game.Library.Services;

/// <summary>
/// The studio's catalogue of its other apps, as parsed from its tab-separated text: row 0 gives the video folder,
/// row 1 is a heading, then the boost table and the normal table, each ended by a row whose second cell is empty.
/// </summary>
public sealed class HouseAdCatalogue
{
    public const string PackagePrefix = "com.marrowvale.";

    private const int EntryCells = 8;

    private HouseAdCatalogue(string videoFolderUrl) => VideoFolderUrl = videoFolderUrl;

    public string VideoFolderUrl { get; }

    public List<HouseAdNativeData> Boost { get; } = [];

    public List<HouseAdNativeData> Normal { get; } = [];

    /// <summary>The boost table holds an app that is not installed.</summary>
    public bool HaveToShowBoost { get; private set; }

    public bool HaveToShowNormal { get; private set; }

    /// <summary>
    /// Parses a whole catalogue, or answers why it cannot: nothing of a bad catalogue is kept. <paramref name="storePrefix"/>
    /// is the store's app-details address that a package name completes; <paramref name="isInstalled"/> answers for a package.
    /// </summary>
    public static ParseOutcome<HouseAdCatalogue> Parse(string text, string storePrefix, Func<string, bool> isInstalled)
    {
        var rows = text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        var head = rows[0].Split('\t');
        if (head.Length < 2)
        {
            return new ParseOutcome<HouseAdCatalogue>("The catalogue's first row has " + head.Length + " cell(s); the video folder is its second.");
        }
        var catalogue = new HouseAdCatalogue(head[1]);
        var rowIndex = 2;
        var error = LoadNativeDataList(rows, ref rowIndex, catalogue.Boost, storePrefix, isInstalled, out var showBoost);
        catalogue.HaveToShowBoost = showBoost;
        if (error is null)
        {
            error = LoadNativeDataList(rows, ref rowIndex, catalogue.Normal, storePrefix, isInstalled, out var showNormal);
            catalogue.HaveToShowNormal = showNormal;
        }
        if (error is not null)
        {
            return new ParseOutcome<HouseAdCatalogue>(error);
        }
        return new ParseOutcome<HouseAdCatalogue>(catalogue, null);
    }

    /// <summary>Reads entries from <paramref name="rowIndex"/> up to the table's end row, and leaves the index after it.</summary>
    private static string? LoadNativeDataList(string[] rows, ref int rowIndex, List<HouseAdNativeData> list, string storePrefix, Func<string, bool> isInstalled, out bool existNotInstalled)
    {
        existNotInstalled = false;
        while (rowIndex < rows.Length)
        {
            var cells = rows[rowIndex].Split('\t');
            rowIndex++;
            if (cells.Length < 2 || cells[1].Length == 0)
            {
                return null;
            }
            if (cells.Length < EntryCells)
            {
                return "The catalogue's row " + (rowIndex - 1) + " has " + cells.Length + " cells; an entry needs " + EntryCells + ".";
            }
            var entry = Entry(cells, storePrefix, isInstalled);
            existNotInstalled |= !entry.installed;
            list.Add(entry);
        }
        return null;
    }

    private static HouseAdNativeData Entry(string[] cells, string storePrefix, Func<string, bool> isInstalled)
    {
        var package = cells[1].Contains('.', StringComparison.Ordinal) ? cells[1] : PackagePrefix + cells[1];
        var storeLink = IsWebAddress(cells[2]) ? cells[2] : storePrefix + Uri.EscapeDataString(package);
        return new HouseAdNativeData(package, storeLink, cells[3], cells[4], cells[5], cells[6], cells[7], isInstalled(package));
    }

    /// <summary>An absolute http or https address: the only kind the catalogue may hand to the web service or the browser.</summary>
    public static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);
}
