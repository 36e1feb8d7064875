using System;
using System.Text.Json;

namespace Slowshot.Game.Content;

/// <summary>Reading the values of a stage file, with the wording its errors use.</summary>
internal static class StageJson
{
    public static string Describe(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => "a number",
        JsonValueKind.String => "a text",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        JsonValueKind.Array => "a list of " + value.GetArrayLength(),
        JsonValueKind.Object => "an object",
        _ => "null",
    };

    /// <summary>
    /// The edge of the world: no number in a stage file, place, size or setting, lies beyond it. The physics
    /// refuses shapes far larger, and nothing a stage needs comes near it.
    /// </summary>
    public const double WorldLimit = 100_000;

    /// <summary>A number within the world's limit, or null with <paramref name="problem"/> saying why not.</summary>
    public static float? Number(JsonElement value, out string problem)
    {
        if (value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number))
        {
            if (Math.Abs(number) <= WorldLimit)
            {
                problem = string.Empty;
                return (float)number;
            }
            var text = value.GetRawText();
            problem = "expected a number from -" + WorldLimit + " to " + WorldLimit + ", found " + (text.Length > 40 ? text[..40] + "…" : text);
            return null;
        }
        problem = "expected a number, found " + Describe(value);
        return null;
    }

    /// <summary>
    /// A list of <paramref name="minimum"/> to <paramref name="into"/>.Length numbers; the count read,
    /// or -1 with <paramref name="problem"/> saying why not.
    /// </summary>
    public static int Numbers(JsonElement value, Span<float> into, int minimum, out string problem)
    {
        var wanted = minimum == into.Length ? minimum.ToString(System.Globalization.CultureInfo.InvariantCulture) : minimum + " to " + into.Length;
        if (value.ValueKind != JsonValueKind.Array || value.GetArrayLength() < minimum || value.GetArrayLength() > into.Length)
        {
            problem = "expected a list of " + wanted + " numbers, found " + Describe(value);
            return -1;
        }
        var count = 0;
        foreach (var item in value.EnumerateArray())
        {
            var number = Number(item, out problem);
            if (number is null)
            {
                problem = "item " + count + ": " + problem;
                return -1;
            }
            into[count++] = number.Value;
        }
        problem = string.Empty;
        return count;
    }
}
