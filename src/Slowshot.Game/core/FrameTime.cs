namespace Slowshot.Game.Core;

/// <summary>Caps of the clamped frame times, in seconds.</summary>
public static class FrameTime
{
    public const float Step60 = 1f / 60f;
    public const float Step30 = 1f / 30f;
}
