/*
 * Checks how the player's country is found when the runtime has no culture data. One test runs the
 * game headless under chosen locale variables and reads the country from its saved preferences.
 * The other runs the culture probe as its own process and compares its lines with what this
 * process, which does have culture data, works out itself. Both first make sure from the runtime
 * settings that the started program really leaves the data out, as the comparison would prove
 * nothing otherwise.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Text.Json;
using Slowshot.CultureProbe;
using Slowshot.Engine.Platform;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>
/// The program ships without culture data, while the tests run with it: whatever depends on the
/// player's country is shown here on programs that run as it ships.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class CountryTests : IDisposable
{
    /// <summary>
    /// The test machine may set any of these, so all are cleared before a case sets its own.
    /// </summary>
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG", "LANGUAGE"];

    private readonly string data = Path.Combine(Path.GetTempPath(), "slowshot-country-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The rows cover LC_ALL winning over LANG (France, not Germany), a locale without an encoding
    /// (pt_BR), and locales that name no country (C, de, C.UTF-8). In those the stored Atlantis
    /// survives, or nothing is written when nothing was stored.
    /// </summary>
    [Theory]
    [InlineData(null, "de_DE.UTF-8", null, "Germany")]
    [InlineData("fr_FR.UTF-8", "de_DE.UTF-8", "Atlantis", "France")]
    [InlineData(null, "pt_BR", "Atlantis", "Brazil")]
    [InlineData(null, "C", "Atlantis", "Atlantis")]
    [InlineData(null, "de", "Atlantis", "Atlantis")]
    [InlineData(null, "C.UTF-8", null, null)]
    public void The_program_stores_the_country_of_the_locale_and_one_without_a_country_leaves_the_stored_one(string? all, string lang, string? stored, string? expected)
    {
        Assert.True(ShipsWithoutCultureData("slowshot"));
        Directory.CreateDirectory(data);
        var preferences = Path.Combine(data, "prefs.json");
        if (stored is not null)
        {
            File.WriteAllText(preferences, "{ \"version\": 1, \"texts\": { \"CountryName\": \"" + stored + "\" } }");
        }

        var result = GameProcess.Run("--headless --frames 60 --data \"" + data + "\"", start => InLocale(start, all, lang));

        Assert.Equal(0, result.ExitCode);
        using var saved = JsonDocument.Parse(File.ReadAllText(preferences));
        var texts = saved.RootElement.GetProperty("texts");
        // A missing entry reads as null, which is what the last row expects; an empty text would
        // fail it.
        Assert.Equal(expected, texts.TryGetProperty("CountryName", out var country) ? country.GetString() : null);
    }

    [Fact]
    public void Without_culture_data_the_country_list_and_the_accent_blind_flags_answer_as_the_culture_library_does()
    {
        Assert.True(ShipsWithoutCultureData("Slowshot.CultureProbe"));

        var shipped = Probe("de_DE.UTF-8");

        Assert.Equal("culture data: none", shipped[0]);
        Assert.Equal("country: Germany", shipped[1]);
        // Compares order as well as names, so the shipped list must follow the order of the
        // culture library.
        Assert.Equal(PlatformCountryList(), Facts(shipped, "list: "));
        var flags = Facts(shipped, "flag ");
        Assert.Equal(CountryReport.FlagSpellings.Length, flags.Count);
        for (var i = 0; i < flags.Count; i++)
        {
            Assert.Equal(CountryReport.FlagSpellings[i] + ": " + CultureFlag(CountryReport.FlagSpellings[i]), flags[i]);
        }
        // The same code with culture data, in this process, answers the same.
        var here = CountryReport.Write(DeviceRegion.Fixed("DE"), Path.Combine(data, "here")).Split('\n');
        Assert.Equal("culture data: present", here[0]);
        // The first line is left out because it says whether culture data is there, the one line
        // meant to differ.
        Assert.Equal(shipped[1..], here[1..]);
    }

    /// <summary>The probe's lines, run as its own process in the locale given.</summary>
    private string[] Probe(string lang)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Slowshot.CultureProbe.dll"));
        start.ArgumentList.Add(Path.Combine(data, "shipped"));
        InLocale(start, null, lang);
        using var process = Process.Start(start)!;
        // Errors are read in the background while the output is read to its end; otherwise a child
        // that fills the error pipe would block, and both processes would wait for each other.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(120_000), "the culture probe did not end");
        Assert.True(process.ExitCode == 0, errors.Result);
        return output.Split('\n');
    }

    /// <summary>
    /// The start info begins with a copy of this process's environment, so the variables are
    /// removed first. LC_ALL is set only when given, since it would override LANG.
    /// </summary>
    private static void InLocale(ProcessStartInfo start, string? all, string lang)
    {
        foreach (var variable in LocaleVariables)
        {
            start.Environment.Remove(variable);
        }
        if (all is not null)
        {
            start.Environment["LC_ALL"] = all;
        }
        start.Environment["LANG"] = lang;
    }

    /// <summary>Whether the built program's runtime settings leave the culture data out, as the shipped one does.</summary>
    private static bool ShipsWithoutCultureData(string program)
    {
        using var settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, program + ".runtimeconfig.json")));
        return settings.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties").GetProperty("System.Globalization.Invariant").GetBoolean();
    }

    /// <summary>
    /// Keeps the lines that start with the prefix, in order and without it: with "list: ", the line
    /// "list: Germany" becomes "Germany".
    /// </summary>
    private static List<string> Facts(string[] lines, string prefix)
    {
        var facts = new List<string>();
        foreach (var line in lines)
        {
            if (line.StartsWith(prefix, StringComparison.Ordinal))
            {
                facts.Add(line[prefix.Length..]);
            }
        }
        return facts;
    }

    /// <summary>The English names of the regions of the specific cultures, each once, as this process's culture library lists them.</summary>
    private static List<string> PlatformCountryList()
    {
        var names = new List<string>();
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.SpecificCultures))
        {
            var name = new RegionInfo(culture.Name).EnglishName;
            // Several cultures share a region, as en-CA and fr-CA share Canada. The first one met
            // fixes the place of the name in the list.
            if (!names.Contains(name))
            {
                names.Add(name);
            }
        }
        return names;
    }

    /// <summary>The flag the culture library's accent-blind compare finds for a spelling: the game paints one for each of the two names.</summary>
    private static string CultureFlag(string spelling)
    {
        foreach (var country in new[] { "Reunion", "Cote d\u2019Ivoire" })
        {
            if (CultureInfo.InvariantCulture.CompareInfo.Compare(spelling, country, CompareOptions.IgnoreNonSpace) == 0)
            {
                return country;
            }
        }
        return "none";
    }

    /// <summary>
    /// The folder is made only by the runs themselves, so it may not exist when a test stops early.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(data))
        {
            Directory.Delete(data, true);
        }
    }
}
