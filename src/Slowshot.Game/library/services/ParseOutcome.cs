namespace Slowshot.Game.Library.Services;

/// <summary>What a loader of outside text answers: the value, or one line saying why there is none.</summary>
public readonly record struct ParseOutcome<T>(T Value, string? Error)
{
    public bool Succeeded => Error is null;

    public static ParseOutcome<T> Fail(string error) => new(default!, error);
}
