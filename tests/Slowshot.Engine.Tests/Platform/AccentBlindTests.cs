/*
 * Checks a comparison that ignores accents but nothing else, and the folding of single letters.
 * The first test compares pairs of texts in both orders. The second walks through the 16-bit
 * characters and compares each fold with an expected letter, which Decomposed gets by normalising
 * the letter and dropping its marks. IsLatin limits that to the Latin blocks; elsewhere the fold
 * must return the character unchanged.
 */
using System;
using System.Globalization;
using System.Text;
using Slowshot.Engine.Platform;

namespace Slowshot.Engine.Tests.Platform;

public sealed class AccentBlindTests
{
    /// <summary>
    /// A combining mark counts for nothing wherever it stands, so a lone one equals the empty text.
    /// Case, the shape of an apostrophe, a missing last letter and a ligature still make a
    /// difference.
    /// </summary>
    [Theory]
    [InlineData("R\u00e9union", "Reunion", true)]
    [InlineData("Re\u0301union", "R\u00e9union", true)]
    [InlineData("C\u00f4te d\u2019Ivoire", "Cote d\u2019Ivoire", true)]
    [InlineData("S\u00e3o Tom\u00e9 & Pr\u00edncipe", "Sao Tome & Principe", true)]
    [InlineData("\u00c5land Islands", "Aland Islands", true)]
    [InlineData("Vi\u1ec7t Nam", "Viet Nam", true)]
    [InlineData("Reunion\u0301", "Reunion", true)]
    [InlineData("", "", true)]
    [InlineData("\u0301", "", true)]
    [InlineData("R\u00c9UNION", "Reunion", false)]
    [InlineData("Cote d'Ivoire", "Cote d\u2019Ivoire", false)]
    [InlineData("Reunio", "Reunion", false)]
    [InlineData("Reunion", "Reunio", false)]
    [InlineData("\u00c6land", "Aland", false)]
    public void Texts_are_the_same_when_only_their_accents_differ(string a, string b, bool same)
    {
        Assert.Equal(same, AccentBlind.Same(a, b));
        Assert.Equal(same, AccentBlind.Same(b, a));
    }

    /// <summary>
    /// The tests run with culture data, the game without: each letter folds as canonical decomposition
    /// with its marks dropped would fold it, wherever that leaves one letter of the Latin blocks.
    /// </summary>
    [Fact]
    public void Each_letter_folds_as_its_decomposition_without_marks()
    {
        var wrong = new StringBuilder();
        // The counter is an int because a char would wrap to zero after its largest value and the
        // loop would not end.
        for (var code = 0; code <= char.MaxValue; code++)
        {
            var letter = (char)code;
            // Half of a surrogate pair is no character by itself, and a mark has no base letter to
            // fold to.
            if (char.IsSurrogate(letter) || CharUnicodeInfo.GetUnicodeCategory(letter) == UnicodeCategory.NonSpacingMark)
            {
                continue;
            }
            var expected = IsLatin(letter) ? Decomposed(letter) : letter;
            if (AccentBlind.Fold(letter) != expected)
            {
                // Mismatches are collected, so one failure lists all of them.
                wrong.Append("U+").Append(code.ToString("X4", CultureInfo.InvariantCulture)).Append(' ');
            }
        }
        Assert.True(wrong.Length == 0, "folded unlike their decomposition: " + wrong);
    }

    private static bool IsLatin(char letter) => letter is (>= '\u00c0' and <= '\u024f') or (>= '\u1e00' and <= '\u1eff');

    private static char Decomposed(char letter)
    {
        string decomposed;
        try
        {
            decomposed = letter.ToString().Normalize(NormalizationForm.FormD);
        }
        catch (ArgumentException)
        {
            // Normalize throws on text it considers invalid; such a letter is expected to fold to
            // itself.
            return letter;
        }
        var kept = new StringBuilder();
        foreach (var part in decomposed)
        {
            if (CharUnicodeInfo.GetUnicodeCategory(part) != UnicodeCategory.NonSpacingMark)
            {
                kept.Append(part);
            }
        }
        // For é the parts are e and a mark, so e is left. If anything but one character remains,
        // the letter stands for itself.
        return kept.Length == 1 ? kept[0] : letter;
    }
}
