using System;
using Slowshot.Engine.Platform;
using Slowshot.Engine.Rendering;

namespace Slowshot.Engine.Hosting;

public sealed class EngineSettings
{
    /// <summary>The preferences file; the host picks the per-user one or a test folder.</summary>
    public required string PreferencesPath { get; init; }

    /// <summary>The per-user cache folder for downloads; null puts it in "cache" beside the preferences file.</summary>
    public string? CacheFolder { get; init; }

    /// <summary>How long one web request may take, headers and body together.</summary>
    public TimeSpan WebTimeout { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>The host's picture decoder; a host without a codec keeps the header checker.</summary>
    public IImageDecoder ImageDecoder { get; init; } = new HeaderImageDecoder();

    public int RandomSeed { get; init; } = 1;

    public IWallClock WallClock { get; init; } = new SystemWallClock();

    public EngineLog Log { get; init; } = new();

    /// <summary>Reachable by default, so that a run without a window never depends on the machine's network.</summary>
    public NetworkReachability Network { get; init; } = NetworkReachability.Fixed(true);

    /// <summary>No country by default, so that a run without a window never depends on the machine's locale.</summary>
    public DeviceRegion Region { get; init; } = DeviceRegion.Fixed(string.Empty);

    /// <summary>The main display; unknown (all 0) unless the host measures one.</summary>
    public DisplayFacts Display { get; init; }

    /// <summary>Where opened addresses go; by default nowhere but a record, so nothing outside starts unasked.</summary>
    public AddressOpener Addresses { get; init; } = new RecordingAddressOpener();
}
