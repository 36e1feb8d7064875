using System;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;

namespace Slowshot.Game.Library.Services;

/// <summary>
/// The studio's publishing settings (store pages, web server, release date) and its outside pages. The social
/// and policy pages need the network; without it the no-internet dialog shows instead. Every address lies on a
/// reserved example domain until the studio has real ones.
/// </summary>
public class PublishManager : Component
{
    public const string AndroidDeveloperStore = "https://store.example.com/store/apps/developer?id=Slowshot+Studio";
    public const string IosDeveloperStore = "https://apps.example.com/developer/slowshot-studio";
    public const string FacebookPage = "https://facebook.example.com/slowshotstudio";
    public const string InstagramPage = "https://instagram.example.com/slowshotstudio";
    public const string TwitterPage = "https://twitter.example.com/slowshotstudio";
    public const string PolicyPage = "https://slowshot.example.com/privacy";

    /// <summary>App-details addresses; a package or app id is appended.</summary>
    public const string AndroidStorePrefix = "https://store.example.com/store/apps/details?id=";
    public const string IosStorePrefix = "https://apps.example.com/app/id";

    public int releaseYear = 2026;
    public int releaseMonth = 1;
    public int releaseDay = 1;
    public int releaseHour;

    /// <summary>
    /// The studio's web server; server addresses join it, "/", a folder, "/" and a file name. Empty (no server, nothing
    /// asked) unless the start-up scene sets it from SLOWSHOT_STUDIO_SERVER.
    /// </summary>
    public string domain = "";

    /// <summary>Where the cross-promotion catalogue and its version file lie on the server.</summary>
    public string controllerFolder = "promotion";

    public string gameFolder = "slowshot";
    public string androidProductPage = AndroidStorePrefix + "com.slowshot.game";
    public string iosProductPage = IosStorePrefix + "0000000000";

    private DateTime releaseDate;

    public static PublishManager? Instance { get => SessionSlot<PublishManager>.Value; private set => SessionSlot<PublishManager>.Value = value; }

    /// <summary>Empty without a live manager, like the other shared reads.</summary>
    public static string Domain => Live ? Instance!.domain : string.Empty;

    public static string ControllerFolder => Live ? Instance!.controllerFolder : string.Empty;

    public static string GameFolder => Live ? Instance!.gameFolder : string.Empty;

    /// <summary>The release day at its hour; the default date without a live manager or with release fields that form no date.</summary>
    public static DateTime ReleaseDate => Live ? Instance!.releaseDate : default;

    private static bool Live => Instance.IsAlive();

    /// <summary>The product's store page, opened without asking for the network.</summary>
    public static void OpenProductPage()
    {
        if (Live)
        {
            PlatformUtil.OpenURL(Instance!.androidProductPage);
        }
    }

    public static void OpenDeveloperStore() => PlatformUtil.OpenURL(AndroidDeveloperStore);

    /// <summary>False, with the no-internet dialog shown, when the network cannot be reached.</summary>
    public static bool OpenFacebookPage() => OpenOnline(FacebookPage);

    public static bool OpenInstagramPage() => OpenOnline(InstagramPage);

    public static bool OpenTwitterPage() => OpenOnline(TwitterPage);

    public static void OpenPolicyPage() => OpenOnline(PolicyPage);

    protected override void OnCreate()
    {
        if (!SingleInstance.Claim(this))
        {
            return;
        }
        try
        {
            releaseDate = new DateTime(releaseYear, releaseMonth, releaseDay, releaseHour, 0, 0, DateTimeKind.Local);
        }
        catch (ArgumentOutOfRangeException)
        {
            EngineContext.Current.Log.Error("PublishManager: the release fields form no date. (" + releaseYear + "-" + releaseMonth + "-" + releaseDay + " " + releaseHour + ")");
        }
    }

    protected override void OnDestroy() => SingleInstance.Release(this);

    private static bool OpenOnline(string address)
    {
        if (!DeviceManager.InternetEnabled)
        {
            CommonUI.ShowInternetCautionScreen();
            return false;
        }
        PlatformUtil.OpenURL(address);
        return true;
    }
}
