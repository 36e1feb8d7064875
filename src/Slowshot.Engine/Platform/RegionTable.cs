using System;
using System.Collections.Generic;
using System.IO;

namespace Slowshot.Engine.Platform;

/// <summary>
/// The regions the culture library knows, packaged with the engine: the game ships without culture data, so
/// that it starts sooner and keeps less in memory, and names countries from this table instead. Read on first
/// use, since most runs never ask.
/// </summary>
public sealed class RegionTable
{
    private const string ResourceName = "Slowshot.Engine.Platform.Regions.txt";
    private const string UnlistedMark = "--";

    private static readonly Lazy<RegionTable> Table = new(Load);

    private readonly Dictionary<string, string> names;
    private readonly List<string> countryNames;

    private RegionTable(Dictionary<string, string> names, List<string> countryNames)
    {
        this.names = names;
        this.countryNames = countryNames;
    }

    public static RegionTable Packaged => Table.Value;

    /// <summary>
    /// The English names of the regions that cultures are bound to, each once, in the order the culture
    /// library lists its specific cultures.
    /// </summary>
    public IReadOnlyList<string> CountryNames => countryNames;

    /// <summary>The English name of the region with that code ("DE" gives "Germany"); empty for a code that names none.</summary>
    public string EnglishName(string code) => names.TryGetValue(code, out var name) ? name : string.Empty;

    /// <summary>Lines of a code, a tab and a name; "#" starts a comment, and the lines after "--" stay off the country list.</summary>
    private static RegionTable Parse(string text)
    {
        var names = new Dictionary<string, string>(StringComparer.Ordinal);
        var countryNames = new List<string>(256);
        var listed = true;
        foreach (var line in text.Split('\n'))
        {
            if (line.Length == 0 || line[0] == '#')
            {
                continue;
            }
            if (line == UnlistedMark)
            {
                listed = false;
                continue;
            }
            var tab = line.IndexOf('\t', StringComparison.Ordinal);
            if (tab <= 0)
            {
                throw new FormatException("The packaged region table has a line without a code and a name: \"" + line + "\".");
            }
            var name = line[(tab + 1)..];
            names[line[..tab]] = name;
            if (listed && !countryNames.Contains(name))
            {
                countryNames.Add(name);
            }
        }
        return new RegionTable(names, countryNames);
    }

    private static RegionTable Load()
    {
        using var stream = typeof(RegionTable).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException("The engine was built without its region table.");
        using var reader = new StreamReader(stream);
        return Parse(reader.ReadToEnd());
    }
}
