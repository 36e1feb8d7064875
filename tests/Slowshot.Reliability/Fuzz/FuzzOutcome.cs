namespace Slowshot.Reliability.Fuzz;

/// <summary>What a loader made of one input: loaded, or refused with one message (null when loaded).</summary>
public readonly record struct FuzzOutcome(string? Error)
{
    public static readonly FuzzOutcome Loaded = new(null);

    public static FuzzOutcome Refused(string message) => new(message);
}
