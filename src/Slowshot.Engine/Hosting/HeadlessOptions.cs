using System;
using Slowshot.Engine.Platform;

namespace Slowshot.Engine.Hosting;

public sealed class HeadlessOptions
{
    /// <summary>Real seconds per frame; null keeps the clock's target frame rate, as a real host does.</summary>
    public double? FrameSeconds { get; init; }

    public PixelSize BackbufferSize { get; init; } = new(1024, 2048);

    /// <summary>The data folder for preferences; null makes a temporary one that is removed on dispose.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The cache folder for downloads; null puts it in "cache" under the data folder.</summary>
    public string? CacheFolder { get; init; }

    /// <summary>How long one web request may take; tests shorten it.</summary>
    public TimeSpan WebTimeout { get; init; } = TimeSpan.FromSeconds(20);

    public int RandomSeed { get; init; } = 1;

    public IWallClock? WallClock { get; init; }

    /// <summary>Where links go; null records them and opens nothing.</summary>
    public AddressOpener? Addresses { get; init; }

    /// <summary>The log to write to, with its sinks already attached so the preferences' first lines reach them; null makes a new one.</summary>
    public EngineLog? Log { get; init; }
}
