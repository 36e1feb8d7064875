using System;
using System.Globalization;
using System.Text;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Platform;
using Slowshot.Game.Content;
using Slowshot.Game.Library.Services;

namespace Slowshot.CultureProbe;

/// <summary>What the booted game answers about countries: the device's, the list, and the flags of accented spellings.</summary>
public static class CountryReport
{
    private const int BootFrames = 120;

    /// <summary>Spellings of the two countries whose flags are found with accents set aside, and one without a flag.</summary>
    public static readonly string[] FlagSpellings =
    [
        "R\u00e9union",
        "Reunion",
        "Re\u0301union",
        "R\u00c9UNION",
        "C\u00f4te d\u2019Ivoire",
        "Cote d\u2019Ivoire",
        "Co\u0302te d\u2019Ivoire",
        "Cote d'Ivoire",
        "Narnia",
    ];

    /// <summary>
    /// One fact a line: "culture data: none" or "culture data: present", "country: NAME", "list: NAME" for
    /// each listed country, and "flag SPELLING: SPRITE" (or "none") for each of <see cref="FlagSpellings"/>.
    /// </summary>
    public static string Write(DeviceRegion region, string dataFolder)
    {
        var report = new StringBuilder();
        report.Append("culture data: ").Append(HasCultureData() ? "present" : "none").Append('\n');
        using var host = new HeadlessHost(new HeadlessOptions { DataFolder = dataFolder });
        host.Context.Region = region;
        GameBoot.Start(host.Context);
        host.RunFrames(BootFrames);
        report.Append("country: ").Append(DeviceManager.CountryName).Append('\n');
        foreach (var name in DeviceManager.GetCountryList())
        {
            report.Append("list: ").Append(name).Append('\n');
        }
        foreach (var spelling in FlagSpellings)
        {
            var flag = IoGameManager.GetCountryFlag(spelling);
            report.Append("flag ").Append(spelling).Append(": ").Append(flag is null ? "none" : flag.Name).Append('\n');
        }
        return report.ToString();
    }

    /// <summary>Without culture data only the invariant culture exists: a named one cannot be made.</summary>
    private static bool HasCultureData()
    {
        try
        {
            return CultureInfo.GetCultureInfo("de-DE").Name == "de-DE";
        }
        catch (CultureNotFoundException)
        {
            return false;
        }
    }
}
