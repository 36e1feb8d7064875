using System.Collections;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.Timing;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;
using Slowshot.Game.Library.Kit;

namespace Slowshot.Game.Library.Services;

/// <summary>
/// The cross-promotion widget: the promoted app's video and title, with a tap that opens its store page. It asks the
/// manager for the entry whenever it is shown, so the rotation advances one showing at a time.
/// </summary>
public class HouseAdNative : Component
{
    private const float VideoPollSeconds = 0.2f;

    public SceneObject? ad;
    public SceneObject? noAd;
    public Button? button;
    public Text? gameName;
    public VideoPlayer? video;
    public RawImage? image;
    public SceneObject? loadingImage;
    public SceneObject? commingSoonText;
    public Vector2 initVideoPos;
    public float initVideoScale = 1f;
    public string storeLink = "";
    public bool haveToLoad = true;
    public int contentsIndex;
    public Routine? playVideoRoutine;

    private bool initializing;

    /// <summary>Shows what there is to show: the entry when the catalogue is loaded, the loading image before, nothing when every app is installed.</summary>
    public void Init()
    {
        initializing = true;
        Host.SetActive(true);
        initializing = false;
        Show(ad, false);
        Show(noAd, false);
        Show(loadingImage, false);
        Show(commingSoonText, false);
        if (!HouseAdManager.HaveToShowNativeBoost && !HouseAdManager.HaveToShowNativeNormal)
        {
            Host.SetActive(false);
        }
        else if (!HouseAdManager.LoadedNativeData)
        {
            Show(loadingImage, true);
        }
        else
        {
            Show(ad, true);
            ShowAd();
        }
    }

    public void ShowAd()
    {
        var manager = HouseAdManager.instance;
        if (!Host.ActiveInHierarchy || !manager.IsAlive() || !video.IsAlive())
        {
            return;
        }
        if (contentsIndex != HouseAdManager.NativeIndex)
        {
            haveToLoad = true;
        }
        var title = "";
        var contents = "";
        contentsIndex = manager.LoadNativeData(video, image, ref storeLink, ref title, ref contents, ref haveToLoad);
        if (title.Length > 0 && gameName.IsAlive())
        {
            gameName.Value = title;
        }
        video.Host.SetActive(true);
        this.SafeStartRoutine(ref playVideoRoutine, PlayVideoRoutine());
        HouseAdManager.NativeShowNum++;
    }

    /// <summary>A tap opens the entry's store page, unless there is nothing to show; only a web address is ever opened.</summary>
    public void OnClickButton()
    {
        if (noAd.IsAlive() && noAd.ActiveSelf)
        {
            return;
        }
        HouseAdManager.NativeClicked = true;
        if (HouseAdCatalogue.IsWebAddress(storeLink))
        {
            PlatformUtil.OpenURL(storeLink);
        }
    }

    /// <summary>Keeps the video off the widget until the player can start, with the loading image in its place.</summary>
    public IEnumerator PlayVideoRoutine()
    {
        var player = video!;
        Show(loadingImage, true);
        player.Host.Transform.SetParent(null, true);
        player.Play();
        while (!player.IsPrepared)
        {
            player.Play();
            yield return TimeExtensions.RealtimeWait(VideoPollSeconds);
        }
        Show(loadingImage, false);
        PutVideoBack();
        player.PlaybackSpeed = 1f;
    }

    protected override void OnCreate()
    {
        if (video.IsAlive())
        {
            if (video.Host.Transform is RectTransform rect)
            {
                initVideoPos = rect.AnchoredPosition;
            }
            initVideoScale = video.Host.Transform.LocalScale.X;
        }
        if (button.IsAlive())
        {
            button.Clicked += OnClickButton;
        }
        HouseAdManager.LoadNativeDataEndAction += Init;
    }

    /// <summary>A widget shown after the catalogue came shows its entry at once rather than waiting for a load that is over.</summary>
    protected override void OnEnable()
    {
        if (!initializing && HouseAdManager.LoadedNativeData)
        {
            Init();
        }
    }

    /// <summary>A widget hidden while its video waits takes the video back, so none is left loose at the scene's root.</summary>
    protected override void OnDisable()
    {
        if (video.IsAlive() && video.Host.Transform.Parent is null)
        {
            PutVideoBack();
        }
    }

    protected override void OnDestroy()
    {
        HouseAdManager.LoadNativeDataEndAction -= Init;
        if (button.IsAlive())
        {
            button.Clicked -= OnClickButton;
        }
    }

    private void PutVideoBack()
    {
        var moved = video!.Host.Transform;
        if (ad.IsAlive())
        {
            moved.SetParent(ad.Transform, false);
        }
        if (moved is RectTransform rect)
        {
            rect.AnchoredPosition = initVideoPos;
        }
        moved.LocalScale = new Vector3(initVideoScale);
    }

    private static void Show(SceneObject? target, bool value)
    {
        if (target.IsAlive())
        {
            target.SetActive(value);
        }
    }
}
