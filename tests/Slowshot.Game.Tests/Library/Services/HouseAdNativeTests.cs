/*
 * Checks the house ad widget: what it shows before and after the catalogue is loaded, when it
 * hides, what a tap does and when its video is attached. The widget is made from a registered
 * template and reads its entry through HouseAdManager's static state, so the order of making the
 * widget and loading the catalogue decides which path runs. Some tests let the manager load from
 * the cache, others hand it the text and set the loaded flag themselves.
 */
using System.IO;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Platform;
using Slowshot.Game.Content;
using Slowshot.Game.Core;
using Slowshot.Game.Library.Services;
using Slowshot.Tests.Web;

namespace Slowshot.Game.Tests.Library.Services;

public sealed class HouseAdNativeTests : HouseAdTest
{
    /// <summary>
    /// With an empty domain no version or catalogue is requested, but the video still comes from
    /// the loopback server, because the catalogue text carries that server's folder address. No
    /// frame runs here, so a test can still fill the cache before the manager reads it.
    /// </summary>
    public HouseAdNativeTests()
    {
        HouseAdNativeTemplate.Register(Context.Templates);
        StartPromotion(domain: "");
        Server.Route("/v/a.mp4", new LoopbackServer.Answer(200, new byte[64]));
    }

    private HouseAdNative Widget()
    {
        var created = Context.Templates.Instantiate(Context.Templates.Load(HouseAdNativeTemplate.TemplatePath)!, null);
        return created.GetComponent<HouseAdNative>()!;
    }

    /// <summary>
    /// Looks at the part's own active flag, not at its parents, so a part can count as shown inside
    /// a hidden widget.
    /// </summary>
    private static bool Shown(SceneObject? part) => part.IsAlive() && part.ActiveSelf;

    [Fact]
    public void A_widget_before_the_catalogue_shows_the_loading_image_then_the_entry_once_it_comes()
    {
        Cache(Catalogue(["a"]), new System.DateTime(2026, 2, 1));
        var widget = Widget();
        // Set by hand because the catalogue has not been read yet, and reading it is what normally
        // sets this flag.
        HouseAdManager.HaveToShowNativeBoost = true;
        widget.Init();
        Assert.True(Shown(widget.loadingImage));
        Assert.False(Shown(widget.ad));
        Assert.True(RunUntil(() => HouseAdManager.LoadedNativeData && widget.gameName!.Value == "Title a"));
        Assert.True(Shown(widget.ad));
        // The title arrives with the entry, but the loading image stays until the video file is
        // there and the video is moved under the ad, hence a second wait.
        Assert.True(RunUntil(() => !Shown(widget.loadingImage) && widget.video!.Host.Transform.Parent == widget.ad!.Transform));
        Assert.Equal(1, HouseAdManager.NativeShowNum);
    }

    [Fact]
    public void A_widget_enabled_after_the_catalogue_loaded_shows_at_once()
    {
        Assert.True(HouseAdManager.LoadNativeDatas(Catalogue(["a"])));
        HouseAdManager.LoadedNativeData = true;
        var widget = Widget();
        Assert.True(Shown(widget.ad));
        Assert.Equal("Title a", widget.gameName!.Value);
        Assert.Equal(1, HouseAdManager.NativeShowNum);
    }

    [Fact]
    public void Every_app_installed_hides_the_widget()
    {
        // The package is added before the catalogue is read, since the show flags are worked out
        // during that reading.
        Context.InstalledPackages.Add("com.marrowvale.a");
        Assert.True(HouseAdManager.LoadNativeDatas(Catalogue(["a"])));
        HouseAdManager.LoadedNativeData = true;
        var widget = Widget();
        Assert.False(widget.Host.ActiveSelf);
    }

    [Fact]
    public void A_destroyed_widget_no_longer_hears_the_catalogue()
    {
        // The surviving widget is a control: it proves that widgets do subscribe, so the missing
        // listener is due to the destroy.
        var kept = Widget();
        var widget = Widget();
        EngineObject.Destroy(widget.Host);
        Host.RunFrame();
        var listeners = SessionState<HouseAdManagerState>.Value.loadNativeDataEndAction!.GetInvocationList();
        Assert.DoesNotContain(listeners, listener => listener.Target == widget);
        Assert.Contains(listeners, listener => listener.Target == kept);
    }

    [Fact]
    public void A_tap_opens_the_store_page_and_marks_the_entry_tapped_unless_there_is_no_ad()
    {
        Assert.True(HouseAdManager.LoadNativeDatas(Catalogue(["a"])));
        HouseAdManager.LoadedNativeData = true;
        var widget = Widget();
        // The opener's own list, taken once: it is empty after the first tap and holds the link
        // after the second.
        var opened = ((RecordingAddressOpener)Context.Addresses).Opened;
        // With the no-ad part active a tap must neither open a page nor mark the entry; hiding it
        // again lets the same call do both.
        widget.noAd!.SetActive(true);
        widget.OnClickButton();
        Assert.Empty(opened);
        Assert.False(HouseAdManager.NativeClicked);
        widget.noAd.SetActive(false);
        widget.OnClickButton();
        Assert.True(HouseAdManager.NativeClicked);
        Assert.Equal([PublishManager.AndroidStorePrefix + "com.marrowvale.a"], opened);
    }

    [Fact]
    public void The_video_waits_off_the_widget_until_its_file_is_there()
    {
        Assert.True(HouseAdManager.LoadNativeDatas(Catalogue(["a"])));
        HouseAdManager.LoadedNativeData = true;
        var widget = Widget();
        // The video has no parent until its file is cached, and the loading image stands in for it
        // meanwhile.
        Assert.Null(widget.video!.Host.Transform.Parent);
        Assert.True(Shown(widget.loadingImage));
        Assert.True(RunUntil(() => widget.video.Host.Transform.Parent == widget.ad!.Transform));
        Assert.True(File.Exists(Path.Combine(CacheRoot, "videos", "a.mp4")));
        Assert.False(Shown(widget.loadingImage));
    }
}
