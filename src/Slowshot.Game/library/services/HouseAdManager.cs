using System;
using System.Collections;
using System.Collections.Generic;
using System.IO;
using System.Text;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;
using Slowshot.Game.Library.Kit;

namespace Slowshot.Game.Library.Services;

/// <summary>
/// The studio's cross-promotion: fetches the catalogue of its other apps when the server's version file says the
/// cached copy is old, keeps it in the cache folder, and picks the app to promote next, rotating after a few showings.
/// </summary>
public class HouseAdManager : Component
{
    public const string VideoFolderName = "videos";

    private const float NetworkWaitSeconds = 1f;
    private const int MaximumVideoNameLength = 100;
    private const string NativeIndexKey = "NativeIndex";
    private const string NativeShowNumKey = "NativeShowNum";
    private const string NativeClickedKey = "NativeClicked";
    private const string NativeDatePrefix = "HouseAdNative";
    private const string PopupDatePrefix = "HouseAdPopup";
    private const string PopupStateKey = "HouseAdPopupState";

    private static readonly string[] ReservedDeviceNames =
    [
        "CON", "PRN", "AUX", "NUL", "COM1", "COM2", "COM3", "COM4", "COM5", "COM6", "COM7", "COM8", "COM9",
        "LPT1", "LPT2", "LPT3", "LPT4", "LPT5", "LPT6", "LPT7", "LPT8", "LPT9",
    ];

    public string nativeVersionTextFile = "house_ad_version.txt";
    public string nativeDataTextFile = "house_ad_data.txt";
    public int defaultShowNum = 3;
    public int clickedShowNum = 6;

    public static HouseAdManager? instance { get => SessionSlot<HouseAdManager>.Value; private set => SessionSlot<HouseAdManager>.Value = value; }

    public static string NativeVideoFolderUrl { get => State.nativeVideoFolderUrl; set => State.nativeVideoFolderUrl = value; }

    public static bool HaveToShowNativeBoost { get => State.haveToShowNativeBoost; set => State.haveToShowNativeBoost = value; }

    public static bool HaveToShowNativeNormal { get => State.haveToShowNativeNormal; set => State.haveToShowNativeNormal = value; }

    public static List<HouseAdNativeData> NativeBoostDatas => State.nativeBoostDatas;

    public static List<HouseAdNativeData> NativeNormalDatas => State.nativeNormalDatas;

    public static bool LoadedNativeData { get => State.loadedNativeData; set => State.loadedNativeData = value; }

    public static DateTime nativeUpdateDate { get => State.nativeUpdateDate; set => State.nativeUpdateDate = value; }

    /// <summary>Fired once the loading routine has a catalogue (downloaded or cached); not by the offline start.</summary>
    public static event Action? LoadNativeDataEndAction
    {
        add => State.loadNativeDataEndAction += value;
        remove => State.loadNativeDataEndAction -= value;
    }

    public static bool ExistNotInstalledNativeVideo { get => State.existNotInstalledNativeVideo; set => State.existNotInstalledNativeVideo = value; }

    public static bool ExistNotInstalledNativeImage { get => State.existNotInstalledNativeImage; set => State.existNotInstalledNativeImage = value; }

    public static int NativeIndex { get => Preferences.GetInt(NativeIndexKey); set => Preferences.SetInt(NativeIndexKey, value); }

    public static int NativeShowNum { get => Preferences.GetInt(NativeShowNumKey); set => Preferences.SetInt(NativeShowNumKey, value); }

    public static bool NativeClicked { get => Preferences.GetInt(NativeClickedKey) != 0; set => Preferences.SetInt(NativeClickedKey, value ? 1 : 0); }

    /// <summary>The version date of the catalogue last downloaded; the app's release date until one was.</summary>
    public static DateTime LastUpdateHouseAdNative => ReadDate(NativeDatePrefix);

    public static bool HouseAdPopupState { get => Preferences.GetInt(PopupStateKey, 1) == 1; set => Preferences.SetInt(PopupStateKey, value ? 1 : 0); }

    public static DateTime LastUpdateHouseAdPopup => ReadDate(PopupDatePrefix);

    /// <summary>Where the catalogue is cached.</summary>
    public string CachedCatalogPath => Path.Combine(EngineContext.Current.Cache.Root, nativeDataTextFile);

    private static HouseAdManagerState State => SessionState<HouseAdManagerState>.Value;

    private static Engine.Storage.PreferencesStore Preferences => EngineContext.Current.Preferences;

    public static void UpdateLastHouseAdNativeDate(DateTime date) => WriteDate(NativeDatePrefix, date);

    public static void UpdateLastHouseAdPopupDate(DateTime date) => WriteDate(PopupDatePrefix, date);

    /// <summary>True when the device's Android level is above 20, or cannot be read (every desktop).</summary>
    public static bool CheckAndroidVersion() => !DeviceManager.GetAndroidVersionNum(out var version) || version > 20;

    protected override void OnCreate()
    {
        if (SingleInstance.Claim(this))
        {
            State.nativeBoostDatas = [];
            State.nativeNormalDatas = [];
        }
    }

    protected override void OnStart()
    {
        if (!DeviceManager.InternetEnabled)
        {
            StartRoutine(LoadLocalNativeDataRoutine());
        }
        StartRoutine(LoadNativeDataRoutine());
    }

    protected override void OnDestroy() => SingleInstance.Release(this);

    /// <summary>The offline start: the cached catalogue, when there is one that parses.</summary>
    public IEnumerator LoadLocalNativeDataRoutine()
    {
        var text = ReadCachedCatalog();
        if (text.Length > 0 && LoadCachedNativeDatas(text))
        {
            LoadedNativeData = true;
        }
        yield break;
    }

    /// <summary>
    /// Asks the server for the catalogue's version and downloads the catalogue when the cached copy is older or missing.
    /// The version date is stored only once the new copy is in the cache, so a download cut short is asked again.
    /// Without a server address nothing is asked and the cached copy is all there is.
    /// </summary>
    public IEnumerator LoadNativeDataRoutine()
    {
        var context = EngineContext.Current;
        var domain = PublishManager.Domain;
        if (string.IsNullOrEmpty(domain))
        {
            context.Log.Info("HouseAdManager: no studio server is set; the promotion uses its cached catalogue only.");
            FinishFromCache();
            yield break;
        }
        while (!DeviceManager.InternetEnabled)
        {
            yield return TimeExtensions.RealtimeWait(NetworkWaitSeconds);
        }
        var buffer = new StringBuilder();
        var folder = domain + "/" + PublishManager.ControllerFolder + "/";
        this.StartRoutine(DataManager.LoadWebTextRoutine(buffer, folder + nativeVersionTextFile));
        while (buffer.Length == 0)
        {
            yield return null;
        }
        var version = HouseAdVersion.Parse(buffer.ToString());
        buffer.Clear();
        if (!version.Succeeded)
        {
            context.Log.Warning("HouseAdManager: " + version.Error + " The cached catalogue, if any, is used.");
            FinishFromCache();
            yield break;
        }
        nativeUpdateDate = version.Value;
        if (LastUpdateHouseAdNative >= nativeUpdateDate && FinishFromCache())
        {
            yield break;
        }
        this.StartRoutine(DataManager.LoadWebTextRoutine(buffer, folder + nativeDataTextFile));
        while (buffer.Length == 0)
        {
            yield return null;
        }
        var text = buffer.ToString();
        var catalogue = Parse(text);
        if (!catalogue.Succeeded)
        {
            // A broken download is neither cached nor marked current, so the next start asks again.
            context.Log.Error("HouseAdManager: the downloaded catalogue is not used: " + catalogue.Error);
            yield break;
        }
        context.Cache.WriteAllText(CachedCatalogPath, text);
        UpdateLastHouseAdNativeDate(nativeUpdateDate);
        Apply(catalogue.Value);
        Finish();
    }

    /// <summary>Parses a catalogue text into the two lists and flags; false, with everything as it was, for a catalogue that does not parse.</summary>
    public static bool LoadNativeDatas(string text)
    {
        var catalogue = Parse(text);
        if (!catalogue.Succeeded)
        {
            EngineContext.Current.Log.Error("HouseAdManager: " + catalogue.Error);
            return false;
        }
        Apply(catalogue.Value);
        return true;
    }

    /// <summary>
    /// Picks the entry to promote, starts loading its video into <paramref name="video"/> and fills the texts; answers the
    /// entry's index (0 with nothing changed when there is no list to use). <paramref name="image"/> is not used.
    /// </summary>
    public int LoadNativeData(VideoPlayer video, RawImage? image, ref string storeLink, ref string gameName, ref string contents, ref bool haveToLoad)
    {
        _ = image;
        if ((HaveToShowNativeBoost && NativeBoostDatas.Count == 0) || (HaveToShowNativeNormal && NativeNormalDatas.Count == 0))
        {
            return 0;
        }
        var list = HaveToShowNativeBoost ? NativeBoostDatas : NativeNormalDatas;
        var count = list.Count;
        if (count == 0)
        {
            return 0;
        }
        var stored = NativeIndex;
        var index = stored;
        var shown = NativeShowNum;
        var clicked = NativeClicked;
        // A stored index the list does not reach (a smaller catalogue, the other list, an edited file) is used up.
        var inList = index >= 0 && index < count;
        var usedUp = !inList || (clicked ? shown >= clickedShowNum : shown >= defaultShowNum) || list[index].installed;
        if (!usedUp && !haveToLoad)
        {
            return index;
        }
        if (usedUp)
        {
            NativeShowNum = 0;
            NativeClicked = false;
            index = inList ? (index + 1) % count : 0;
            var looked = 0;
            while (list[index].installed && looked < count)
            {
                index = (index + 1) % count;
                looked++;
            }
            if (looked == count)
            {
                index = inList ? stored : 0;
            }
            NativeIndex = index;
            haveToLoad = true;
        }
        var entry = list[index];
        LoadVideo(entry, video);
        storeLink = entry.androidStoreLink;
        gameName = entry.gameName;
        contents = entry.contents;
        haveToLoad = false;
        return index;
    }

    /// <summary>
    /// The cache file for a video name from the catalogue: only its last path segment, and only when the file system
    /// can hold it safely (no control or reserved characters, at most 100 characters, no device name); null otherwise.
    /// </summary>
    public static string? VideoCacheName(string name)
    {
        var cut = name.LastIndexOfAny(['/', '\\']);
        var plain = cut < 0 ? name : name[(cut + 1)..];
        if (plain.Length is 0 or > MaximumVideoNameLength || plain == "." || plain == ".." || plain.EndsWith('.') || plain.EndsWith(' '))
        {
            return null;
        }
        foreach (var c in plain)
        {
            if (char.IsControl(c) || c is '<' or '>' or ':' or '"' or '|' or '?' or '*')
            {
                return null;
            }
        }
        var dot = plain.IndexOf('.', StringComparison.Ordinal);
        var stem = dot < 0 ? plain : plain[..dot];
        return Array.IndexOf(ReservedDeviceNames, stem.ToUpperInvariant()) >= 0 ? null : plain;
    }

    private void LoadVideo(HouseAdNativeData entry, VideoPlayer video)
    {
        var context = EngineContext.Current;
        string address;
        string fileName;
        if (HouseAdCatalogue.IsWebAddress(entry.videoFileName))
        {
            address = entry.videoFileName;
            fileName = DataManager.GetFileNameFromUrl(new Uri(address).AbsolutePath);
        }
        else
        {
            address = NativeVideoFolderUrl + "/" + entry.videoFileName;
            fileName = entry.videoFileName;
        }
        var cacheName = VideoCacheName(fileName);
        if (!HouseAdCatalogue.IsWebAddress(address) || cacheName is null)
        {
            context.Log.Warning("HouseAdManager: the video \"" + entry.videoFileName + "\" of " + entry.androidPackageName + " is not a safe address and file name; it is not loaded.");
            return;
        }
        var localPath = Path.Combine(context.Cache.Root, VideoFolderName, cacheName);
        if (!context.Cache.Contains(localPath))
        {
            context.Log.Warning("HouseAdManager: the video file " + localPath + " would be outside the cache folder; it is not loaded.");
            return;
        }
        StartRoutine(DataManager.LoadCachedWebVideoRoutine(localPath, address, video, null));
    }

    private static ParseOutcome<HouseAdCatalogue> Parse(string text) =>
        HouseAdCatalogue.Parse(text, PublishManager.AndroidStorePrefix, DeviceManager.IsPackageInstalled);

    /// <summary>New lists replace the old ones, so a cached parse followed by a downloaded one holds each entry once.</summary>
    private static void Apply(HouseAdCatalogue catalogue)
    {
        var state = State;
        state.nativeVideoFolderUrl = catalogue.VideoFolderUrl;
        state.nativeBoostDatas = catalogue.Boost;
        state.nativeNormalDatas = catalogue.Normal;
        state.haveToShowNativeBoost = catalogue.HaveToShowBoost;
        state.haveToShowNativeNormal = catalogue.HaveToShowNormal;
    }

    /// <summary>Loads the cached copy and tells the widgets; false when there is none that parses.</summary>
    private bool FinishFromCache()
    {
        var text = ReadCachedCatalog();
        if (text.Length == 0 || !LoadCachedNativeDatas(text))
        {
            return false;
        }
        Finish();
        return true;
    }

    private static void Finish()
    {
        LoadedNativeData = true;
        State.loadNativeDataEndAction?.Invoke();
    }

    /// <summary>A cached copy that does not parse is dropped with its date, so the next check downloads a fresh one.</summary>
    private bool LoadCachedNativeDatas(string text)
    {
        if (LoadNativeDatas(text))
        {
            return true;
        }
        var context = EngineContext.Current;
        context.Cache.Delete(CachedCatalogPath);
        foreach (var part in DateParts)
        {
            Preferences.DeleteKey(NativeDatePrefix + part);
        }
        context.Log.Warning("HouseAdManager: the cached catalogue " + CachedCatalogPath + " is dropped.");
        return false;
    }

    private string ReadCachedCatalog() => DataManager.ReadCachedText(CachedCatalogPath);

    private static readonly string[] DateParts = ["Year", "Month", "Day", "Hour"];

    private static DateTime ReadDate(string prefix)
    {
        var release = PublishManager.ReleaseDate;
        try
        {
            return new DateTime(
                Preferences.GetInt(prefix + DateParts[0], release.Year),
                Preferences.GetInt(prefix + DateParts[1], release.Month),
                Preferences.GetInt(prefix + DateParts[2], release.Day),
                Preferences.GetInt(prefix + DateParts[3], release.Hour),
                0,
                0);
        }
        catch (ArgumentOutOfRangeException)
        {
            // An edited date reads as never: the catalogue is simply checked again.
            return DateTime.MinValue;
        }
    }

    private static void WriteDate(string prefix, DateTime date)
    {
        Preferences.SetInt(prefix + DateParts[0], date.Year);
        Preferences.SetInt(prefix + DateParts[1], date.Month);
        Preferences.SetInt(prefix + DateParts[2], date.Day);
        Preferences.SetInt(prefix + DateParts[3], date.Hour);
    }
}
