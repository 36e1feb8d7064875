/*
 * Holds the outcome of a soak and formats it as one line of text, with growth worked out as end
 * minus start.
 */
using System.Globalization;

namespace Slowshot.Reliability.Soak;

/// <summary>A soak's counts and its figures at the first and the last start of stage 1.</summary>
public sealed record SoakResult(int Clears, int Failures, int Laps, SoakFigures Start, SoakFigures End, long PeakWorkingSetBytes)
{
    public int Plays => Clears + Failures;

    /// <summary>
    /// Growth carries its sign: 1048576 more managed bytes print as +1.00 MB. With fewer than two
    /// laps, start and end are the same snapshot and growth is zero.
    /// </summary>
    public string Row() => string.Create(
        CultureInfo.InvariantCulture,
        $"soak-{Plays}-stages: {Clears} clears, {Failures} failures and restarts, {Laps} laps; start: {Start.Describe()}; end: {End.Describe()}; growth: managed {(End.ManagedBytes - Start.ManagedBytes) / 1048576.0:+0.00;-0.00} MB, working set {(End.WorkingSetBytes - Start.WorkingSetBytes) / 1048576.0:+0;-0} MB, scene objects {End.SceneObjects - Start.SceneObjects:+0;-0;0}, textures {End.Textures - Start.Textures:+0;-0;0}; peak working set {PeakWorkingSetBytes / 1048576.0:0} MB");
}
