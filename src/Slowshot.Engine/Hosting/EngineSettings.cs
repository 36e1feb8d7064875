using Slowshot.Engine.Platform;

namespace Slowshot.Engine.Hosting;

public sealed class EngineSettings
{
    /// <summary>The preferences file; the host picks the per-user one or a test folder.</summary>
    public required string PreferencesPath { get; init; }

    public int RandomSeed { get; init; } = 1;

    public IWallClock WallClock { get; init; } = new SystemWallClock();

    public EngineLog Log { get; init; } = new();

    /// <summary>Where opened addresses go; by default nowhere but a record, so nothing outside starts unasked.</summary>
    public AddressOpener Addresses { get; init; } = new RecordingAddressOpener();
}
