namespace Slowshot.Engine.Hosting;

public sealed class HeadlessOptions
{
    /// <summary>Real seconds per frame; null keeps the clock's target frame rate, as a real host does.</summary>
    public double? FrameSeconds { get; init; }

    public PixelSize BackbufferSize { get; init; } = new(1024, 2048);

    /// <summary>The data folder for preferences; null makes a temporary one that is removed on dispose.</summary>
    public string? DataFolder { get; init; }

    public int RandomSeed { get; init; } = 1;

    public IWallClock? WallClock { get; init; }

    /// <summary>The log to write to, with its sinks already attached so the preferences' first lines reach them; null makes a new one.</summary>
    public EngineLog? Log { get; init; }
}
