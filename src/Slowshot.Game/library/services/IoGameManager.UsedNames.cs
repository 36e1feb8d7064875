/*
 * Remembers which listed names have been drawn, so that none repeats until its list runs out. Each
 * of the two lists has a comma-joined text of used indices in the preferences and a cached list of
 * unused indices in the session's NameLists. Unused builds the cache from the text on the first
 * read, and starts a new cycle on a later read that finds it empty. AddUsed moves one drawn index
 * from the cache to the text.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using Slowshot.Engine.Hosting;

namespace Slowshot.Game.Library.Services;

public partial class IoGameManager
{
    private const string UsedNameMakeKey = "UsedNameMake";
    private const string UsedNameGeneratedKey = "UsedNameGenerated";

    /// <summary>The hand-made names' indices drawn in this cycle, joined with ",".</summary>
    public static string UsedNameMake
    {
        get => EngineContext.Current.Preferences.GetString(UsedNameMakeKey, string.Empty);
        set => EngineContext.Current.Preferences.SetString(UsedNameMakeKey, value);
    }

    public static string UsedNameGenerated
    {
        get => EngineContext.Current.Preferences.GetString(UsedNameGeneratedKey, string.Empty);
        set => EngineContext.Current.Preferences.SetString(UsedNameGeneratedKey, value);
    }

    /// <summary>The hand-made names not drawn yet in this cycle; once all are drawn, a new cycle offers them all again.</summary>
    public static List<int> UnusedNameMake => Unused(ref Lists.unusedNameMake, UsedNameMakeKey, EnglishNamesMake.Count);

    public static List<int> UnusedNameGenerated => Unused(ref Lists.unusedNameGenerated, UsedNameGeneratedKey, EnglishNamesGenerated.Count);

    public static void AddUsedNameMake(int num) => AddUsed(UnusedNameMake, UsedNameMakeKey, num);

    public static void AddUsedNameGenerated(int num) => AddUsed(UnusedNameGenerated, UsedNameGeneratedKey, num);

    /// <summary>
    /// Needs the name lists loaded first: with a count of 0 the first read caches an empty list,
    /// and the next read would then clear the stored text.
    /// </summary>
    private static List<int> Unused(ref List<int>? unused, string key, int count)
    {
        var preferences = EngineContext.Current.Preferences;
        if (unused is null)
        {
            unused = new List<int>(count);
            var used = StoredIndices(key);
            for (var i = 0; i < count; i++)
            {
                // With a count of 4 and a stored "0,2", indices 1 and 3 are added; stored indices
                // outside the range match nothing.
                if (!used.Remove(i))
                {
                    unused.Add(i);
                }
            }
        }
        else if (unused.Count == 0)
        {
            // Text and cache restart together; otherwise the next launch would still count the old
            // cycle's names as used.
            preferences.SetString(key, string.Empty);
            for (var i = 0; i < count; i++)
            {
                unused.Add(i);
            }
        }
        return unused;
    }

    /// <summary>The stored indices; a text that does not read as a list of integers is reset, so it cannot fail every draw.</summary>
    private static List<int> StoredIndices(string key)
    {
        var context = EngineContext.Current;
        var stored = context.Preferences.GetString(key, string.Empty);
        try
        {
            return DataManager.StringToIntList(stored);
        }
        catch (Exception problem) when (problem is FormatException or OverflowException)
        {
            context.Log.Warning("The stored \"" + key + "\" is not a list of numbers; it starts again empty.");
            context.Preferences.SetString(key, string.Empty);
            return new List<int>();
        }
    }

    private static void AddUsed(List<int> unused, string key, int num)
    {
        // The caller's property read has already built or refilled this list, so a new cycle
        // clears the text before the append below.
        unused.Remove(num);
        var preferences = EngineContext.Current.Preferences;
        var stored = preferences.GetString(key, string.Empty);
        var number = num.ToString(CultureInfo.InvariantCulture);
        preferences.SetString(key, stored.Length == 0 ? number : stored + "," + number);
    }
}
