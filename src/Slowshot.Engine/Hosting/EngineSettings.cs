using Slowshot.Engine.Platform;

namespace Slowshot.Engine.Hosting;

public sealed class EngineSettings
{
    /// <summary>The preferences file; the host picks the per-user one or a test folder.</summary>
    public required string PreferencesPath { get; init; }

    public int RandomSeed { get; init; } = 1;

    public IWallClock WallClock { get; init; } = new SystemWallClock();

    public EngineLog Log { get; init; } = new();

    /// <summary>Reachable by default, so that a run without a window never depends on the machine's network.</summary>
    public NetworkReachability Network { get; init; } = NetworkReachability.Fixed(true);

    /// <summary>The main display; unknown (all 0) unless the host measures one.</summary>
    public DisplayFacts Display { get; init; }

    /// <summary>Where opened addresses go; by default nowhere but a record, so nothing outside starts unasked.</summary>
    public AddressOpener Addresses { get; init; } = new RecordingAddressOpener();
}
