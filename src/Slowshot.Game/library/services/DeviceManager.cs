using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;

namespace Slowshot.Game.Library.Services;

/// <summary>The studio library's device service.</summary>
public class DeviceManager : Component
{
    private const string UseVibrateKey = "UseVibrate";

    /// <summary>The vibration switch; on only while the stored value is exactly 1, and on when nothing is stored.</summary>
    public static bool UseVibrate
    {
        get => EngineContext.Current.Preferences.GetInt(UseVibrateKey, 1) == 1;
        set => EngineContext.Current.Preferences.SetInt(UseVibrateKey, value ? 1 : 0);
    }

    /// <summary>Desktops have no vibration motor: the switch is read, as a phone would, and nothing else happens.</summary>
    public static void Vibrate(long millisec = 300) => _ = UseVibrate && millisec > 0;
}
