namespace Slowshot.Game.Library.Services;

/// <summary>What a loader of outside text answers: the value, or one line saying why there is none.</summary>
public readonly record struct ParseOutcome<T>(T Value, string? Error)
{
    /// <summary>An outcome that failed for <paramref name="error"/>.</summary>
    public ParseOutcome(string error)
        : this(default!, error)
    {
    }

    public bool Succeeded => Error is null;
}
