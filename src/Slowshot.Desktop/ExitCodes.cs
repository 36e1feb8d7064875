namespace Slowshot.Desktop;

internal static class ExitCodes
{
    public const int Ok = 0;

    /// <summary>Bad options, a bad script, or no display to open a window on.</summary>
    public const int Usage = 2;
}
