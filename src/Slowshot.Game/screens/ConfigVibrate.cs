using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Screens;

/// <summary>The vibration switch: the device manager follows it at once.</summary>
public class ConfigVibrate : ConfigOption
{
    public override void Apply()
    {
        base.Apply();
        DeviceManager.UseVibrate = ConfigPrefs.IsVibrate;
    }
}
