using System;
using System.Collections.Generic;
using System.Text;

namespace Slowshot.Reliability.Fuzz;

/// <summary>
/// Seeded damage to a valid sample, one to three strokes at a time: truncation, byte flips, huge
/// numbers, NaN and infinities, deep nesting, values of the wrong type, invalid UTF-8, very long
/// texts, duplicated keys, and pieces of the sample moved about. The same seed gives the same inputs.
/// </summary>
public sealed class Mutator
{
    private static readonly string[] Numbers =
    [
        "1e400", "-1e400", "3.5e38", "-3.5e38", "1e-400", "2147483648", "-2147483649", "99999999999999999999999999",
        "NaN", "-NaN", "Infinity", "-Infinity", "\"NaN\"", "\"Infinity\"", "0", "-0", "1e38", "-1", "65536", "16384",
    ];

    private static readonly string[] Values = ["null", "true", "false", "[]", "{}", "\"\"", "\"text\"", "[1,2]", "{\"a\":1}", "0", "[[]]"];

    private static readonly byte[][] BadUtf8 =
    [
        [0xFF], [0xC3, 0x28], [0xE2, 0x82], [0xF0, 0x9F, 0x98], [0xC0, 0xAF], [0xED, 0xA0, 0x80], [0x00], [0xEF, 0xBB, 0xBF],
    ];

    private const string Punctuation = "\"{}[],:\n \\-.#0e";

    private readonly Random random;

    public Mutator(int seed) => random = new Random(seed);

    public byte[] Mutate(byte[] sample)
    {
        var bytes = new List<byte>(sample);
        var strokes = 1 + random.Next(3);
        for (var i = 0; i < strokes; i++)
        {
            Stroke(bytes);
        }
        return bytes.ToArray();
    }

    /// <summary>A random whole number below <paramref name="limit"/>, for callers that shape inputs themselves.</summary>
    public int Next(int limit) => random.Next(limit);

    private void Stroke(List<byte> bytes)
    {
        var at = random.Next(bytes.Count + 1);
        switch (random.Next(11))
        {
            case 0:
                bytes.RemoveRange(at, bytes.Count - at);
                break;
            case 1:
                for (var n = 1 + random.Next(4); n > 0 && bytes.Count > 0; n--)
                {
                    var flip = random.Next(bytes.Count);
                    bytes[flip] ^= (byte)(1 << random.Next(8));
                }
                break;
            case 2:
                ReplaceToken(bytes, Numbers[random.Next(Numbers.Length)]);
                break;
            case 3:
                var depth = random.Next(2) == 0 ? 64 + random.Next(64) : 2_000 + random.Next(100_000);
                var open = random.Next(2) == 0 ? "[" : "{\"a\":";
                var nest = new StringBuilder(depth * open.Length * 2);
                for (var d = 0; d < depth; d++)
                {
                    nest.Append(open);
                }
                if (random.Next(2) == 0)
                {
                    for (var d = 0; d < depth; d++)
                    {
                        nest.Append(open == "[" ? ']' : '}');
                    }
                }
                bytes.InsertRange(at, Encoding.UTF8.GetBytes(nest.ToString()));
                break;
            case 4:
                ReplaceToken(bytes, Values[random.Next(Values.Length)]);
                break;
            case 5:
                bytes.InsertRange(at, BadUtf8[random.Next(BadUtf8.Length)]);
                break;
            case 6:
                var length = random.Next(2) == 0 ? 300 + random.Next(3000) : 100_000 + random.Next(1_000_000);
                bytes.InsertRange(at, Encoding.UTF8.GetBytes(new string((char)('a' + random.Next(26)), length)));
                break;
            case 7:
                DuplicateKey(bytes);
                break;
            case 8:
                // A piece of the sample copied elsewhere: repeated entries, commands and fields.
                if (bytes.Count > 0)
                {
                    var from = random.Next(bytes.Count);
                    var count = Math.Min(1 + random.Next(200), bytes.Count - from);
                    bytes.InsertRange(Math.Min(at, bytes.Count), bytes.GetRange(from, count));
                }
                break;
            case 9:
                if (at < bytes.Count)
                {
                    bytes.RemoveRange(at, Math.Min(1 + random.Next(40), bytes.Count - at));
                }
                break;
            default:
                bytes.Insert(at, (byte)Punctuation[random.Next(Punctuation.Length)]);
                break;
        }
    }

    /// <summary>Puts <paramref name="text"/> in place of a run of digits or letters (a number, a word, a name).</summary>
    private void ReplaceToken(List<byte> bytes, string text)
    {
        var replacement = Encoding.UTF8.GetBytes(text);
        if (bytes.Count == 0)
        {
            bytes.AddRange(replacement);
            return;
        }
        var start = random.Next(bytes.Count);
        while (start < bytes.Count && !IsTokenByte(bytes[start]))
        {
            start++;
        }
        var end = start;
        while (end < bytes.Count && IsTokenByte(bytes[end]))
        {
            end++;
        }
        bytes.RemoveRange(start, end - start);
        bytes.InsertRange(start, replacement);
    }

    private static bool IsTokenByte(byte b) => b is (>= (byte)'0' and <= (byte)'9') or (>= (byte)'a' and <= (byte)'z') or (>= (byte)'A' and <= (byte)'Z') or (byte)'.' or (byte)'-' or (byte)'+';

    /// <summary>Copies a <c>"key": value</c> pair next to itself, so the key appears twice in its object.</summary>
    private void DuplicateKey(List<byte> bytes)
    {
        var quotes = new List<int>();
        for (var i = 0; i < bytes.Count; i++)
        {
            if (bytes[i] == (byte)'"')
            {
                quotes.Add(i);
            }
        }
        if (quotes.Count < 2)
        {
            return;
        }
        var pick = random.Next(quotes.Count - 1);
        var start = quotes[pick];
        var end = start + 1;
        // To the next comma, closing bracket or brace: the rest of the pair, near enough.
        while (end < bytes.Count && bytes[end] is not ((byte)',' or (byte)'}' or (byte)']'))
        {
            end++;
        }
        var pair = bytes.GetRange(start, end - start);
        pair.Add((byte)',');
        bytes.InsertRange(start, pair);
    }
}
