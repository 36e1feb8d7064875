using System;

namespace Slowshot.Game.Content;

/// <summary>A stage file that cannot be played; the message names the file, the entry and the field.</summary>
public sealed class StageFileException : Exception
{
    public StageFileException()
    {
    }

    public StageFileException(string message)
        : base(message)
    {
    }

    public StageFileException(string message, Exception inner)
        : base(message, inner)
    {
    }

    /// <summary>A fault in one field; <paramref name="entry"/> is -1 for a field of the file itself.</summary>
    public static StageFileException At(string file, int entry, string? kind, string field, string problem)
    {
        var where = entry < 0 ? file : file + ", entities[" + entry + "]" + (kind is null ? string.Empty : " (" + kind + ")");
        return new StageFileException(where + ", field \"" + field + "\": " + problem);
    }
}
