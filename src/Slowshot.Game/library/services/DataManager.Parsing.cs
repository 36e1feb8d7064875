using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;

namespace Slowshot.Game.Library.Services;

public partial class DataManager
{
    /// <summary>Two-digit years 00–29 read as 2000–2029 and 30–99 as 1930–1999, whatever the machine's culture.</summary>
    private static readonly CultureInfo VersionDateCulture = MakeVersionDateCulture();

    /// <summary>Comma-separated decimal integers; the empty text gives an empty list, and a bad piece throws <see cref="FormatException"/>.</summary>
    public static List<int> StringToIntList(string value)
    {
        var list = new List<int>();
        if (string.IsNullOrEmpty(value))
        {
            return list;
        }
        foreach (var piece in value.Split(','))
        {
            list.Add(int.Parse(piece, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture));
        }
        return list;
    }

    /// <summary>The member whose lower-case name is <paramref name="value"/> trimmed and lowered; the first member when none is.</summary>
    internal static T GetEnumFromString<T>(string value) where T : struct
    {
        if (!typeof(T).IsEnum)
        {
            throw new ArgumentException("T must be an enumerated type");
        }
        var wanted = value.Trim().ToLowerInvariant();
        var members = SortedMembers<T>();
        foreach (var member in members)
        {
            if (string.Equals(member.ToString()!.ToLowerInvariant(), wanted, StringComparison.Ordinal))
            {
                return member;
            }
        }
        return members.Length > 0 ? members[0] : default;
    }

    /// <summary>What follows the last "/" of <paramref name="url"/>; the whole text when it has none.</summary>
    public static string GetFileNameFromUrl(string url)
    {
        var slash = url.LastIndexOf('/');
        return slash < 0 ? url : url[(slash + 1)..];
    }

    /// <summary>Creates the folder of a file path (everything up to its last "/"), parents included, when missing.</summary>
    public static void FindAndCreateFolder(string localPath)
    {
        var slash = localPath.LastIndexOf('/');
        if (slash < 0)
        {
            return;
        }
        var folder = localPath[..(slash + 1)];
        if (!Directory.Exists(folder))
        {
            Directory.CreateDirectory(folder);
        }
    }

    /// <summary>
    /// The version date in the first cell of the first line: "yy.MM.dd" or "yy.MM.dd.HH". A cell of another
    /// shape throws <see cref="FormatException"/>.
    /// </summary>
    public static DateTime GetDateTime(string text)
    {
        var line = text.Replace("\r\n", "\n", StringComparison.Ordinal);
        var newline = line.IndexOf('\n', StringComparison.Ordinal);
        if (newline >= 0)
        {
            line = line[..newline];
        }
        var tab = line.IndexOf('\t', StringComparison.Ordinal);
        var cell = tab >= 0 ? line[..tab] : line;
        var pattern = cell.Split('.').Length == 3 ? "yy.MM.dd" : "yy.MM.dd.HH";
        return DateTime.ParseExact(cell, pattern, VersionDateCulture, DateTimeStyles.None);
    }

    private static T[] SortedMembers<T>() where T : struct
    {
        var members = Enum.GetValues(typeof(T));
        var sorted = new T[members.Length];
        var keys = new ulong[members.Length];
        for (var i = 0; i < members.Length; i++)
        {
            sorted[i] = (T)members.GetValue(i)!;
            keys[i] = unchecked((ulong)Convert.ToInt64(members.GetValue(i), CultureInfo.InvariantCulture));
        }
        Array.Sort(keys, sorted);
        return sorted;
    }

    private static CultureInfo MakeVersionDateCulture()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.DateTimeFormat.Calendar.TwoDigitYearMax = 2029;
        return culture;
    }
}
