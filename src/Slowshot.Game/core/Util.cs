using System;
using System.Globalization;
using System.Text;

namespace Slowshot.Game.Core;

/// <summary>
/// Small helpers the whole game shares, under one name and split by concern: text and numbers
/// here, the rest in the other parts of this class.
/// </summary>
public static partial class Util
{
    private const int DigitGroup = 3;

    public static bool HasText(string? s) => !string.IsNullOrEmpty(s);

    /// <summary>Whether the text is a signed 32-bit decimal integer, white space around it allowed.</summary>
    public static bool IsInteger(string? s) =>
        HasText(s) && int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out _);

    /// <summary>Zeros in front up to <paramref name="width"/> characters; a missing text gives only the zeros.</summary>
    public static string PadZeros(string? s, int width)
    {
        var length = s?.Length ?? 0;
        return length < width ? new string('0', width - length) + s : s ?? string.Empty;
    }

    /// <summary>The zeros go in front of the sign too: -5 at width 3 is "0-5".</summary>
    public static string PadZeros(int n, int width) => PadZeros(n.ToString(CultureInfo.InvariantCulture), width);

    /// <summary>A "," every <paramref name="n"/> characters from the right; null for a missing text, the text itself when n is below 1.</summary>
    public static string? GroupDigits(string? s, int n)
    {
        if (s is null || n < 1 || s.Length <= n)
        {
            return s;
        }
        var grouped = new StringBuilder(s.Length + s.Length / n);
        var head = s.Length % n;
        if (head == 0)
        {
            head = n;
        }
        grouped.Append(s, 0, head);
        for (var i = head; i < s.Length; i += n)
        {
            grouped.Append(',').Append(s, i, n);
        }
        return grouped.ToString();
    }

    public static string FormatThousands(int n)
    {
        // Through a 64-bit value, because the magnitude of int.MinValue has no 32-bit form.
        var magnitude = Math.Abs((long)n).ToString(CultureInfo.InvariantCulture);
        var grouped = GroupDigits(magnitude, DigitGroup);
        return n < 0 ? "-" + grouped : grouped!;
    }
}
