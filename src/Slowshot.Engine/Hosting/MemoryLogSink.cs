/*
 * Appends each line with its level to one list, which the queries scan from the oldest entry on.
 */
using System.Collections.Generic;

namespace Slowshot.Engine.Hosting;

/// <summary>Keeps every line in memory, so tests can assert on what was logged.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly List<(LogLevel Level, string Line)> lines = new();

    /// <summary>
    /// A live view, not a copy: later writes and Clear show through it.
    /// </summary>
    public IReadOnlyList<(LogLevel Level, string Line)> Lines => lines;

    public void Write(LogLevel level, string line) => lines.Add((level, line));

    /// <summary>
    /// Case-sensitive, and matched against the text as it was passed in, with no level prefix.
    /// </summary>
    public bool Contains(string fragment)
    {
        foreach (var entry in lines)
        {
            if (entry.Line.Contains(fragment, System.StringComparison.Ordinal))
            {
                return true;
            }
        }
        return false;
    }

    public int Count(LogLevel level)
    {
        var n = 0;
        foreach (var entry in lines)
        {
            if (entry.Level == level)
            {
                n++;
            }
        }
        return n;
    }

    public void Clear() => lines.Clear();
}
