using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using Slowshot.Engine.Platform;

namespace Slowshot.Engine.Tests.Platform;

/// <summary>
/// The tests run with culture data, so the packaged table is held against the culture library itself. A
/// newer culture library that names a region differently fails here: rebuild the table from what it says.
/// </summary>
public sealed class RegionTableTests
{
    /// <summary>The code of the invariant culture's region, which names no country.</summary>
    private const string InvariantRegion = "IV";

    [Fact]
    public void Every_code_is_named_as_the_culture_library_names_its_region()
    {
        var table = RegionTable.Packaged;
        var wrong = new StringBuilder();
        foreach (var code in Codes())
        {
            var expected = PlatformName(code);
            if (table.EnglishName(code) != expected)
            {
                wrong.Append(code).Append(": \"").Append(table.EnglishName(code)).Append("\" but the platform says \"").Append(expected).Append("\"\n");
            }
        }
        Assert.True(wrong.Length == 0, wrong.ToString());
        Assert.Equal("Germany", table.EnglishName("DE"));
        Assert.Equal("R\u00e9union", table.EnglishName("RE"));
        Assert.Equal("Latin America", table.EnglishName("419"));
        Assert.Equal(string.Empty, table.EnglishName("de"));
    }

    [Fact]
    public void The_country_list_is_the_regions_of_the_specific_cultures_in_their_order_each_once()
    {
        var expected = new List<string>();
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.SpecificCultures))
        {
            var name = new RegionInfo(culture.Name).EnglishName;
            if (!expected.Contains(name))
            {
                expected.Add(name);
            }
        }
        Assert.Equal(expected, RegionTable.Packaged.CountryNames);
        Assert.DoesNotContain("Antarctica", RegionTable.Packaged.CountryNames);
    }

    /// <summary>Every two-letter code and every three-digit one.</summary>
    private static IEnumerable<string> Codes()
    {
        for (var first = 'A'; first <= 'Z'; first++)
        {
            for (var second = 'A'; second <= 'Z'; second++)
            {
                yield return new string([first, second]);
            }
        }
        for (var number = 0; number < 1000; number++)
        {
            yield return number.ToString("000", CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// The name of the region of a culture bound to it, which is how the current region is named; some
    /// regions (Diego Garcia) are found only that way. A region no culture is bound to, by its code.
    /// </summary>
    private static string PlatformName(string code)
    {
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.SpecificCultures))
        {
            var region = new RegionInfo(culture.Name);
            if (region.TwoLetterISORegionName == code)
            {
                return region.EnglishName;
            }
        }
        try
        {
            var region = new RegionInfo(code);
            return region.TwoLetterISORegionName == code && code != InvariantRegion ? region.EnglishName : string.Empty;
        }
        catch (ArgumentException)
        {
            return string.Empty;
        }
    }
}
