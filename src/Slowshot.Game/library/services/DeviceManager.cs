using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;

namespace Slowshot.Game.Library.Services;

/// <summary>The studio library's device service.</summary>
public class DeviceManager : Component
{
    private const string UseVibrateKey = "UseVibrate";
    private const string NameKey = "Name";
    private const string CountryNameKey = "CountryName";

    /// <summary>The vibration switch; on only while the stored value is exactly 1, and on when nothing is stored.</summary>
    public static bool UseVibrate
    {
        get => EngineContext.Current.Preferences.GetInt(UseVibrateKey, 1) == 1;
        set => EngineContext.Current.Preferences.SetInt(UseVibrateKey, value ? 1 : 0);
    }

    /// <summary>The player's display name; "Player" when none is stored.</summary>
    public static string Name
    {
        get => EngineContext.Current.Preferences.GetString(NameKey, "Player");
        set => EngineContext.Current.Preferences.SetString(NameKey, value);
    }

    /// <summary>English name of the device's country; empty until the device manager has stored it once.</summary>
    public static string CountryName
    {
        get => EngineContext.Current.Preferences.GetString(CountryNameKey, string.Empty);
        set => EngineContext.Current.Preferences.SetString(CountryNameKey, value);
    }

    /// <summary>Desktops have no vibration motor: the switch is read, as a phone would, and nothing else happens.</summary>
    public static void Vibrate(long millisec = 300) => _ = UseVibrate && millisec > 0;
}
