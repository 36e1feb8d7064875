/*
 * Reads the system clock anew on each call, so two reads can differ.
 */
using System;

namespace Slowshot.Engine.Hosting;

public sealed class SystemWallClock : IWallClock
{
    public DateTime UtcNow => DateTime.UtcNow;

#pragma warning disable RS0030 // The clock service is where the program reads the local time.
    public DateTime Now => DateTime.Now;
#pragma warning restore RS0030
}
