namespace Slowshot.Reliability.Fuzz;

/// <summary>An input that broke a loader, with why, kept so that it can become a fixture.</summary>
public sealed record FuzzCrash(int Input, string Reason, byte[] Data);
