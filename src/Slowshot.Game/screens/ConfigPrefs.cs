using Slowshot.Engine.Hosting;

namespace Slowshot.Game.Screens;

/// <summary>The player's settings, read from the store at every call; any stored value but 0 means off.</summary>
public static class ConfigPrefs
{
    public static bool IsSound => IsOn(ConfigKeys.NotSound);

    public static bool IsBgsound => IsOn(ConfigKeys.NotBgsound);

    public static bool IsVibrate => IsOn(ConfigKeys.NotVibration);

    private static bool IsOn(string offKey) => EngineContext.Current.Preferences.GetInt(offKey) == 0;
}
