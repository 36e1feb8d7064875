namespace Slowshot.Game.Library.Services;

/// <summary>The device manager's measurements and reports, one set per session.</summary>
internal sealed class DeviceManagerState
{
    public bool resolutionChanged;
    public float screenRatio;
    public float screenWidth;
    public float screenHeight;
    public float diagonalInches;
    public float dpi;
    public bool pause;
    public bool focus = true;
}
