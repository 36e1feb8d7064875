using System;

namespace Slowshot.Engine.Platform;

/// <summary>
/// The country of a POSIX locale name (<c>language_COUNTRY.codeset@modifier</c>, as in <c>de_DE.UTF-8</c>),
/// read the way the culture library picks its default locale, without its data.
/// </summary>
public static class PosixLocale
{
    /// <summary>
    /// The variables that name the locale, strongest first: the first one set and not empty decides, as the
    /// culture library reads them. The messages category is the one it takes its default locale from.
    /// </summary>
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The country code of the locale the environment names; empty when it names none.</summary>
    /// <param name="environment">Answers an environment variable, or null when it is not set.</param>
    public static string CountryCode(Func<string, string?> environment)
    {
        foreach (var variable in Variables)
        {
            var locale = environment(variable);
            if (!string.IsNullOrEmpty(locale))
            {
                return CountryOf(locale);
            }
        }
        return string.Empty;
    }

    /// <summary>
    /// The country code of one locale name, in upper case: two letters, or three digits for a wider
    /// region (<c>es_419</c>). Empty for <c>C</c>, <c>POSIX</c>, a bare language or anything else
    /// without a country.
    /// </summary>
    public static string CountryOf(string locale)
    {
        var name = locale.AsSpan();
        var cut = name.IndexOfAny('.', '@');
        if (cut >= 0)
        {
            name = name[..cut];
        }
        var language = NextPart(ref name);
        if (!IsLanguage(language))
        {
            return string.Empty;
        }
        var part = NextPart(ref name);
        // A script (sr_Latn_RS) may stand between the language and the country.
        if (part.Length == 4 && IsLetters(part))
        {
            part = NextPart(ref name);
        }
        return AsCountryCode(part);
    }

    /// <summary>The part as a country code in upper case, when it has the shape of one; else empty.</summary>
    internal static string AsCountryCode(ReadOnlySpan<char> part) => IsCountry(part) ? part.ToString().ToUpperInvariant() : string.Empty;

    /// <summary>The part of <paramref name="name"/> up to its first separator, which is then cut off with it.</summary>
    private static ReadOnlySpan<char> NextPart(ref ReadOnlySpan<char> name)
    {
        var separator = name.IndexOfAny('_', '-');
        var part = separator >= 0 ? name[..separator] : name;
        name = separator >= 0 ? name[(separator + 1)..] : ReadOnlySpan<char>.Empty;
        return part;
    }

    private static bool IsLanguage(ReadOnlySpan<char> part) => part.Length is 2 or 3 && IsLetters(part);

    private static bool IsCountry(ReadOnlySpan<char> part) =>
        (part.Length == 2 && IsLetters(part)) || (part.Length == 3 && char.IsAsciiDigit(part[0]) && char.IsAsciiDigit(part[1]) && char.IsAsciiDigit(part[2]));

    private static bool IsLetters(ReadOnlySpan<char> part)
    {
        foreach (var letter in part)
        {
            if (!char.IsAsciiLetter(letter))
            {
                return false;
            }
        }
        return true;
    }
}
