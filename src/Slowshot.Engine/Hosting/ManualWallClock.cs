/*
 * Holds one UTC instant that Set replaces and Advance shifts; Now derives from it through the
 * machine's time zone.
 */
using System;

namespace Slowshot.Engine.Hosting;

/// <summary>A wall clock that moves only when told to.</summary>
public sealed class ManualWallClock : IWallClock
{
    /// <summary>
    /// SpecifyKind relabels without converting: 12:00 local becomes 12:00 UTC.
    /// </summary>
    public ManualWallClock(DateTime utcNow) => UtcNow = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc);

    public DateTime UtcNow { get; private set; }

    public DateTime Now => UtcNow.ToLocalTime();

    public void Advance(TimeSpan by) => UtcNow += by;

    public void Set(DateTime utcNow) => UtcNow = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc);
}
