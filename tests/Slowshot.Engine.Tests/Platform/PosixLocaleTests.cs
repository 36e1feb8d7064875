/*
 * Pins how a country code is cut out of a POSIX locale name, and which environment variable
 * supplies that name. CountryOf is tested on plain strings, and CountryCode through a lookup
 * delegate, so the process's real environment plays no part. An empty string means no country in
 * both.
 */
using System.Collections.Generic;
using Slowshot.Engine.Platform;

namespace Slowshot.Engine.Tests.Platform;

public sealed class PosixLocaleTests
{
    /// <summary>
    /// A country is two letters, answered in upper case, or three digits, so "DEU", "41" and "D3"
    /// give none. It is found after a script as well, as in "sr_Latn_RS", but a language of six
    /// letters or a path in front of it spoils the name.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", "DE")]
    [InlineData("de_DE", "DE")]
    [InlineData("fr_CA.ISO-8859-1@euro", "CA")]
    [InlineData("ca_ES@valencia", "ES")]
    [InlineData("en_us.utf8", "US")]
    [InlineData("es_419.UTF-8", "419")]
    [InlineData("sr_Latn_RS", "RS")]
    [InlineData("ast_ES.UTF-8", "ES")]
    [InlineData("en-GB", "GB")]
    [InlineData("C", "")]
    [InlineData("C.UTF-8", "")]
    [InlineData("POSIX", "")]
    [InlineData("", "")]
    [InlineData("de", "")]
    [InlineData("de.UTF-8", "")]
    [InlineData("sr_Latn", "")]
    [InlineData("de_", "")]
    [InlineData("_DE", "")]
    [InlineData("de_D3", "")]
    [InlineData("de_DEU", "")]
    [InlineData("de_41", "")]
    [InlineData("german_DE", "")]
    [InlineData("/usr/share/locale/de_DE", "")]
    public void A_locale_name_gives_its_country_code_or_none(string locale, string country) =>
        Assert.Equal(country, PosixLocale.CountryOf(locale));

    [Theory]
    [InlineData("fr_FR.UTF-8", "de_AT.UTF-8", "de_DE.UTF-8", "FR")]
    [InlineData(null, "de_AT.UTF-8", "de_DE.UTF-8", "AT")]
    [InlineData("", "", "de_DE.UTF-8", "DE")]
    [InlineData(null, null, "de_DE.UTF-8", "DE")]
    // The first variable that is set decides, even when it names no country.
    [InlineData("C", null, "de_DE.UTF-8", "")]
    [InlineData(null, "POSIX", "de_DE.UTF-8", "")]
    [InlineData(null, "en", "de_DE.UTF-8", "")]
    [InlineData(null, null, null, "")]
    public void The_environment_is_read_as_the_culture_library_reads_it(string? all, string? messages, string? lang, string country)
    {
        // LC_CTYPE is set in each case and must be ignored: reading it would answer "JP", which no
        // row expects. A null entry and a missing name both come back as null from the lookup.
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang, ["LC_CTYPE"] = "ja_JP.UTF-8" };
        Assert.Equal(country, PosixLocale.CountryCode(name => variables.GetValueOrDefault(name)));
    }
}
