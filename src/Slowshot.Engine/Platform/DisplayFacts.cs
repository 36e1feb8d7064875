namespace Slowshot.Engine.Platform;

/// <summary>
/// The main display as the platform reports it: its native size in pixels and its density in dots per
/// inch, 0 when the platform cannot tell (no physical size reported, or no display at all).
/// </summary>
public readonly record struct DisplayFacts(int Width, int Height, float Dpi);
