namespace Slowshot.Engine.Storage;

/// <summary>A problem the preferences store met with its file, for whoever tells the player.</summary>
/// <param name="FilePath">The full path of the preferences file.</param>
/// <param name="MovedTo">Where a bad file was moved aside to; null for the other kinds.</param>
/// <param name="Reason">The store's own words for the cause, as the log has them.</param>
public sealed record PreferencesProblem(PreferencesProblemKind Kind, string FilePath, string? MovedTo, string Reason);
