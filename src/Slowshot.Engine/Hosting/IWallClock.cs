using System;

namespace Slowshot.Engine.Hosting;

/// <summary>The calendar time, injectable so that date-based rules can be tested.</summary>
public interface IWallClock
{
    DateTime UtcNow { get; }

    DateTime Now { get; }
}
