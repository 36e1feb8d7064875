using System;
using System.Globalization;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Storage;
using Slowshot.Game.Core;

namespace Slowshot.Game.Library.Services;

/// <summary>
/// When the player last left, how many launches fell on a new calendar day, how long the player was away,
/// and the rating and social flags. "LastAccess" moves only when the application loses focus.
/// </summary>
public class AccessManager : Component
{
    private const string LastAccessKey = "LastAccess";
    private const string AccessDayNumKey = "AccessDayNum";
    private const string TodayRateAppKey = "TodayRateApp";
    private const string RateAppKey = "RateApp";
    private const string SocialKey = "Social";
    private const string FirstAccessKey = "FirstAccess";
    private const string AccessDayInRowNumKey = "AccessDayInRowNum";

    public static AccessManager? Instance { get => SessionSlot<AccessManager>.Value; private set => SessionSlot<AccessManager>.Value = value; }

    /// <summary>Time between the last focus loss and the creation of the access manager.</summary>
    public static TimeSpan OfflineTime
    {
        get => SessionState<AccessManagerState>.Value.offlineTime;
        set => SessionState<AccessManagerState>.Value.offlineTime = value;
    }

    /// <summary>The last focus loss, in local time; now when nothing readable is stored.</summary>
    public static DateTime LastAccess
    {
        get
        {
            var stored = Prefs.GetString(LastAccessKey, "");
            return DateTime.TryParse(stored, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var parsed)
                ? AsLocal(parsed)
                : Now;
        }
        // Round-trip text in the invariant culture, so a change of the device's culture cannot make it unreadable.
        set => Prefs.SetString(LastAccessKey, value.ToString("o", CultureInfo.InvariantCulture));
    }

    public static int AccessDayNum
    {
        get => Prefs.GetInt(AccessDayNumKey, 0);
        set => Prefs.SetInt(AccessDayNumKey, value);
    }

    public static int AccessDayInRowNum
    {
        get => Prefs.GetInt(AccessDayInRowNumKey, 1);
        set => Prefs.SetInt(AccessDayInRowNumKey, value);
    }

    public static bool TodayRateApp
    {
        get => Prefs.GetInt(TodayRateAppKey, 0) != 0;
        set => Prefs.SetInt(TodayRateAppKey, value ? 1 : 0);
    }

    public static bool RateApp
    {
        get => Prefs.GetInt(RateAppKey, 0) != 0;
        set => Prefs.SetInt(RateAppKey, value ? 1 : 0);
    }

    public static bool Social
    {
        get => Prefs.GetInt(SocialKey, 0) != 0;
        set => Prefs.SetInt(SocialKey, value ? 1 : 0);
    }

    public static bool FirstAccess
    {
        get => Prefs.GetInt(FirstAccessKey, 1) != 0;
        set => Prefs.SetInt(FirstAccessKey, value ? 1 : 0);
    }

    private static PreferencesStore Prefs => EngineContext.Current.Preferences;

    private static DateTime Now => EngineContext.Current.WallClock.Now;

    protected override void OnCreate()
    {
        if (!SingleInstance.Claim(this))
        {
            return;
        }
        OfflineTime = Now - LastAccess;
    }

    /// <summary>A launch on a later calendar day than the last focus loss counts one more day and clears the day's rating flag.</summary>
    protected override void OnStart()
    {
        if (Instance == this && Now.Date > LastAccess)
        {
            AccessDayNum++;
            TodayRateApp = false;
        }
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused)
        {
            LastAccess = Now;
        }
    }

    protected override void OnDestroy() => SingleInstance.Release(this);

    private static DateTime AsLocal(DateTime value) => value.Kind == DateTimeKind.Utc ? value.ToLocalTime() : value;
}
