using System;
using System.Collections;
using System.Collections.Generic;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Platform;
using Slowshot.Engine.Storage;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;

namespace Slowshot.Game.Library.Services;

/// <summary>
/// The studio library's device service: the screen measured once at creation, its class by aspect ratio, unit
/// conversions, the player's name and country, vibration, the network and the other apps on the device.
/// Calls that only a phone can answer get the desktop's safe answer.
/// </summary>
public class DeviceManager : Component
{
    private const string UseVibrateKey = "UseVibrate";
    private const string NameKey = "Name";
    private const string CountryNameKey = "CountryName";
    private const string DefaultName = "Player";
    private const int FrameRate = 60;

    /// <summary>Density-independent pixels are defined at this density.</summary>
    private const float BaseDpi = 160f;

    private const float TabletRatio = 1.45f;
    private const float StandardRatio = 1.7f;
    private const float TallRatio = 1.9f;

    public static DeviceManager? Instance { get => SessionSlot<DeviceManager>.Value; private set => SessionSlot<DeviceManager>.Value = value; }

    /// <summary>The vibration switch; on only while the stored value is exactly 1, and on when nothing is stored.</summary>
    public static bool UseVibrate
    {
        get => Prefs.GetInt(UseVibrateKey, 1) == 1;
        set => Prefs.SetInt(UseVibrateKey, value ? 1 : 0);
    }

    public static string Name
    {
        get => Prefs.GetString(NameKey, DefaultName);
        set => Prefs.SetString(NameKey, value);
    }

    /// <summary>English name of the device's country, rewritten at each creation of the manager; empty until then.</summary>
    public static string CountryName
    {
        get => Prefs.GetString(CountryNameKey, string.Empty);
        set => Prefs.SetString(CountryNameKey, value);
    }

    /// <summary>
    /// Reading: whether the network can be reached at all. Writing would switch a phone's wifi; a desktop
    /// leaves its network alone, so it does nothing.
    /// </summary>
    public static bool InternetEnabled
    {
        get => EngineContext.Current.Network.IsReachable;
        set => _ = value;
    }

    public static bool Landscape => UiScreen.Orientation == ScreenOrientation.Landscape;

    /// <summary>True only during the first frame after the manager's creation.</summary>
    public static bool ResolutionChanged => State.resolutionChanged;

    /// <summary>Long side over short side of the window, as measured at creation; 0 before, or for an empty window.</summary>
    public static float ScreenRatio => State.screenRatio;

    /// <summary>Native width of the main display, in pixels.</summary>
    public static float ScreenWidth => State.screenWidth;

    /// <summary>Native height of the main display, in pixels.</summary>
    public static float ScreenHeight => State.screenHeight;

    /// <summary>The display's diagonal in inches; 0 when its density is not reported.</summary>
    public static float DiagonalInches => State.diagonalInches;

    /// <summary>The last pause the engine reported.</summary>
    public static bool Pause => State.pause;

    /// <summary>The last focus the engine reported; true until the first report.</summary>
    public static bool Focus => State.focus;

    public static bool IpadScreen => ScreenRatio > 0f && ScreenRatio < TabletRatio;

    public static bool GalaxyTabScreen => ScreenRatio >= TabletRatio && ScreenRatio < StandardRatio;

    public static bool StandardScreen => ScreenRatio >= StandardRatio && ScreenRatio < TallRatio;

    public static bool GalaxyScreen => ScreenRatio >= TallRatio;

    private static DeviceManagerState State => SessionState<DeviceManagerState>.Value;

    private static PreferencesStore Prefs => EngineContext.Current.Preferences;

    /// <summary>Desktops have no vibration motor: the switch is read, as a phone would, and nothing else happens.</summary>
    public static void Vibrate(long millisec = 300) => _ = UseVibrate && millisec > 0;

    public static float ConvertDpToPx(float dp) => dp * State.dpi / BaseDpi;

    /// <summary>0 when the display's density is unknown.</summary>
    public static float ConvertPxToDp(float px) => Ratio(px * BaseDpi, State.dpi);

    /// <summary>A length on the common overlay in window pixels across; 0 without an overlay.</summary>
    public static float ConvertCanvasToScreenX(float canvasLength) => Ratio(UiScreen.Width, CommonUI.RectSize.X) * canvasLength;

    /// <summary>A length on the common overlay in window pixels up; 0 without an overlay.</summary>
    public static float ConvertCanvasToScreenY(float canvasLength) => Ratio(UiScreen.Height, CommonUI.RectSize.Y) * canvasLength;

    /// <summary>A length of the overlay's reference layout on this device's overlay; 0 without an overlay.</summary>
    public static float ScaleCanvasLengthReferenceToDevice(float referenceLength)
    {
        var scaler = CommonUI.OverlayScaler;
        return scaler is null ? 0f : Ratio(CommonUI.RectSize.Y, scaler.ReferenceResolution.Y) * referenceLength;
    }

    /// <summary>Window pixels across as overlay units; 0 without an overlay.</summary>
    public static float ConvertScreenToCanvas(float screenLength) => Ratio(screenLength, Ratio(UiScreen.Width, CommonUI.RectSize.X));

    /// <summary>A desktop runs no Android, so no version can be read: false, with version 0.</summary>
    public static bool GetAndroidVersionNum(out int version)
    {
        version = 0;
        return false;
    }

    /// <summary>Whether an app of that id is installed beside this one; a desktop has none.</summary>
    public static bool IsPackageInstalled(string packageName) => EngineContext.Current.InstalledPackages.Contains(packageName);

    /// <summary>English name of the country the device is set to; empty when it names none, or one no region has.</summary>
    public static string GetCountryName()
    {
        var code = EngineContext.Current.Region.CountryCode;
        // A device without a country never reads the table.
        return code.Length == 0 ? string.Empty : RegionTable.Packaged.EnglishName(code);
    }

    /// <summary>English names of the regions of every country-bound culture, each once, in the platform's order.</summary>
    public static List<string> GetCountryList() => new(RegionTable.Packaged.CountryNames);

    protected override void OnCreate()
    {
        if (!SingleInstance.Claim(this))
        {
            return;
        }
        Init();
        StartRoutine(ChangeResolution());
    }

    protected override void OnApplicationPause(bool paused) => State.pause = paused;

    protected override void OnApplicationFocus(bool focused) => State.focus = focused;

    protected override void OnDestroy() => SingleInstance.Release(this);

    /// <summary>
    /// Measures once. The desktop keeps no screen-sleep time-out of its own to switch off: dimming is the
    /// operating system's matter there. A region that cannot be named leaves the stored country as it was.
    /// </summary>
    private static void Init()
    {
        var state = State;
        float width = UiScreen.Width;
        float height = UiScreen.Height;
        state.screenRatio = Landscape ? Ratio(width, height) : Ratio(height, width);
        var display = EngineContext.Current.Display;
        state.screenWidth = display.Width;
        state.screenHeight = display.Height;
        state.dpi = display.Dpi > 0f ? display.Dpi : 0f;
        state.diagonalInches = Ratio(MathF.Sqrt((state.screenWidth * state.screenWidth) + (state.screenHeight * state.screenHeight)), state.dpi);
        EngineContext.Current.Clock.TargetFrameRate = FrameRate;
        var country = GetCountryName();
        if (country.Length > 0)
        {
            CountryName = country;
        }
    }

    private static IEnumerator ChangeResolution()
    {
        State.resolutionChanged = true;
        yield return null;
        State.resolutionChanged = false;
    }

    /// <summary>A quotient that is 0 rather than infinite or NaN when the divisor is 0 or not a number.</summary>
    private static float Ratio(float dividend, float divisor) => divisor > 0f ? dividend / divisor : 0f;
}
