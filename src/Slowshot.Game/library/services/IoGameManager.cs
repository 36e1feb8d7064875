using System;
using System.Collections.Generic;
using System.Text;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Platform;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;

namespace Slowshot.Game.Library.Services;

/// <summary>
/// Random player names and countries, and country flags. Listed names are drawn without repeats until their
/// list is used up; the indices drawn so far are kept in the preferences, so the rule holds across launches.
/// </summary>
public partial class IoGameManager : Component
{
    private const string GeneratedPrefix = "Player";
    private const int MaxNameLength = 11;
    private const string Reunion = "Reunion";
    private const string CoteDIvoire = "Cote d\u2019Ivoire";

    public SpriteAtlas? flagAtlas;

    /// <summary>Text resources, one name per line.</summary>
    public string? CountryNamesFile;

    public string? CountryNamesHighFile;

    /// <summary>Text resources, one record per line in tab-separated columns; the first column is the name.</summary>
    public string? EnglishNamesMakeFile;

    public string? EnglishNamesGeneratedFile;

    private Sprite[] flags = [];
    private Dictionary<string, Sprite> flagList = new(StringComparer.Ordinal);

    public static IoGameManager? Instance { get => SessionSlot<IoGameManager>.Value; private set => SessionSlot<IoGameManager>.Value = value; }

    public static List<string> CountryNames => Lists.countryNames;

    public static List<string> CountryNamesHigh => Lists.countryNamesHigh;

    public static List<string> EnglishNamesMake => Lists.englishNamesMake;

    public static List<string> EnglishNamesGenerated => Lists.englishNamesGenerated;

    private static NameLists Lists => SessionState<NameLists>.Value;

    private static Random Random => EngineContext.Current.Random;

    /// <summary>Half generated "Player" names, the rest from the two lists, sometimes with digits; at most 11 characters.</summary>
    public static string GetRandomName()
    {
        var a = Random.Next(0, 100);
        if (a < 50)
        {
            return GenerateRandomName();
        }
        var make = a < 60;
        var names = make ? EnglishNamesMake : EnglishNamesGenerated;
        if (names.Count == 0)
        {
            // A missing or empty list cannot be drawn from: a generated name stands in.
            return GenerateRandomName();
        }
        // The list is read twice: a launch whose stored text already lists every index builds it empty, and
        // only the second read refills it, so the new cycle starts with the first name.
        var i = Random.Next(0, (make ? UnusedNameMake : UnusedNameGenerated).Count);
        var num = (make ? UnusedNameMake : UnusedNameGenerated)[i];
        if (make)
        {
            AddUsedNameMake(num);
        }
        else
        {
            AddUsedNameGenerated(num);
        }
        var name = new StringBuilder(names[num]);
        var b = Random.Next(0, 100);
        if (b < 10)
        {
            name.Append('_');
            AppendDigits(name, 2);
        }
        else if (b < 40)
        {
            AppendDigits(name, 4);
        }
        return name.Length > MaxNameLength ? name.ToString(0, MaxNameLength) : name.ToString();
    }

    /// <summary>"Player" and five characters, each a letter a–z or a digit 0–8.</summary>
    public static string GenerateRandomName()
    {
        var name = new StringBuilder(GeneratedPrefix, MaxNameLength);
        for (var i = 0; i < 5; i++)
        {
            name.Append(Random.Next(0, 2) == 1 ? (char)Random.Next('a', 'z' + 1) : (char)Random.Next('0', '8' + 1));
        }
        return name.ToString();
    }

    /// <summary>The device's country three times in ten, else a frequent country, else a rarer one; never an empty line of the lists.</summary>
    public static string GetRandomCountryName()
    {
        var r = Random.Next(0, 100);
        if (r < 30)
        {
            return DeviceManager.CountryName;
        }
        if (r >= 90 && DrawName(CountryNames, CountryNamesHigh) is { } rare)
        {
            return rare;
        }
        return DrawName(CountryNamesHigh, null) ?? DrawName(CountryNames, null) ?? DeviceManager.CountryName;
    }

    /// <summary>The live kit's flag for the country; accented spellings of Réunion and Côte d’Ivoire find theirs. None when there is no flag.</summary>
    public static Sprite? GetCountryFlag(string? countryName)
    {
        var kit = Instance;
        if (!kit.IsAlive() || countryName is null)
        {
            return null;
        }
        var key = countryName;
        if (AccentBlind.Same(key, Reunion))
        {
            key = Reunion;
        }
        if (AccentBlind.Same(key, CoteDIvoire))
        {
            key = CoteDIvoire;
        }
        return kit.flagList.TryGetValue(key, out var flag) ? flag : null;
    }

    protected override void OnCreate()
    {
        if (!SingleInstance.Claim(this))
        {
            return;
        }
        LoadDataFromLocal();
        var found = new List<Sprite>(64);
        flagAtlas?.GetSprites(found);
        flags = found.ToArray();
        flagList = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        foreach (var flag in flags)
        {
            flagList[flag.Name.Replace("(Clone)", string.Empty, StringComparison.Ordinal)] = flag;
        }
    }

    protected override void OnDestroy() => SingleInstance.Release(this);

    private static void AppendDigits(StringBuilder name, int count)
    {
        for (var i = 0; i < count; i++)
        {
            name.Append((char)('0' + Random.Next(0, 10)));
        }
    }

    /// <summary>A uniform draw among the non-empty names of <paramref name="list"/> that <paramref name="excluded"/> lacks; null when there are none.</summary>
    private static string? DrawName(List<string> list, List<string>? excluded)
    {
        var candidates = 0;
        foreach (var name in list)
        {
            candidates += IsCandidate(name, excluded) ? 1 : 0;
        }
        if (candidates == 0)
        {
            return null;
        }
        var pick = Random.Next(0, candidates);
        foreach (var name in list)
        {
            if (IsCandidate(name, excluded) && pick-- == 0)
            {
                return name;
            }
        }
        return null;
    }

    private static bool IsCandidate(string name, List<string>? excluded) => name.Length > 0 && (excluded is null || !excluded.Contains(name));

    private void LoadDataFromLocal()
    {
        var templates = EngineContext.Current.Templates;
        var lists = Lists;
        lists.countryNames = LoadCountryNames(templates.LoadText(CountryNamesFile) ?? string.Empty);
        lists.countryNamesHigh = LoadCountryNames(templates.LoadText(CountryNamesHighFile) ?? string.Empty);
        lists.englishNamesMake = LoadEnglishNamesInRow(templates.LoadText(EnglishNamesMakeFile) ?? string.Empty);
        lists.englishNamesGenerated = LoadEnglishNamesInRow(templates.LoadText(EnglishNamesGeneratedFile) ?? string.Empty);
    }

    /// <summary>One name per line; empty lines, and the piece after a final line feed, stay in the list.</summary>
    private static List<string> LoadCountryNames(string text) => new(text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n'));

    /// <summary>The first column of each line, up to the first line whose first column is empty.</summary>
    private static List<string> LoadEnglishNamesInRow(string text)
    {
        var names = new List<string>();
        foreach (var line in text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n'))
        {
            var tab = line.IndexOf('\t', StringComparison.Ordinal);
            var first = tab >= 0 ? line[..tab] : line;
            if (first.Length == 0)
            {
                break;
            }
            names.Add(first);
        }
        return names;
    }

    private sealed class NameLists
    {
        public List<string> countryNames = new();
        public List<string> countryNamesHigh = new();
        public List<string> englishNamesMake = new();
        public List<string> englishNamesGenerated = new();
        public List<int>? unusedNameMake;
        public List<int>? unusedNameGenerated;
    }
}
