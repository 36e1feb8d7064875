namespace Slowshot.Engine.Storage;

/// <summary>A problem the preferences store met with its file, for whoever tells the player.</summary>
/// <param name="FilePath">The full path of the preferences file.</param>
/// <param name="MovedTo">Where a bad file was moved aside to; null for the other kinds.</param>
public sealed record PreferencesProblem(PreferencesProblemKind Kind, string FilePath, string? MovedTo);
