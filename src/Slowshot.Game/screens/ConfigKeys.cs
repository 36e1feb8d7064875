namespace Slowshot.Game.Screens;

/// <summary>The settings are stored as what is switched off, so a fresh install has everything on.</summary>
public static class ConfigKeys
{
    public const string NotBgsound = "NotBgsound";
    public const string NotSound = "NotSound";
    public const string NotVibration = "NotVibration";
}
