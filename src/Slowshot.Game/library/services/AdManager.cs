using System;
using System.Collections;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Timing;
using Slowshot.Game.Core;
using Slowshot.Game.Library.Kit;

namespace Slowshot.Game.Library.Services;

/// <summary>
/// Sequences interstitial, rewarded and banner shows for an advertising back-end derived from it: asks
/// whether one is ready, shows it, and waits for the back-end's flags to call the caller back. Without a
/// live back-end every show answers "closed" at once.
/// </summary>
public abstract class AdManager : Component
{
    private const float BannerRetrySeconds = 1f;

    /// <summary>Log the show sequence, for checking a back-end.</summary>
    public bool showFlow;

    public static AdManager? Instance { get => SessionSlot<AdManager>.Value; private set => SessionSlot<AdManager>.Value = value; }

    /// <summary>Raised by the back-end once the interstitial it showed has closed.</summary>
    protected static bool CloseInterstitialAd { get => State.closeInterstitialAd; set => State.closeInterstitialAd = value; }

    /// <summary>Raised by the back-end when the viewer earned the reward, no later than <see cref="CloseRewardedAd"/>.</summary>
    protected static bool FinishRewardedAd { get => State.finishRewardedAd; set => State.finishRewardedAd = value; }

    /// <summary>Raised by the back-end once the rewarded advertisement has closed, earned or not.</summary>
    protected static bool CloseRewardedAd { get => State.closeRewardedAd; set => State.closeRewardedAd = value; }

    private static AdManagerState State => SessionState<AdManagerState>.Value;

    private static bool Live => Instance.IsAlive();

    public static void ShowInterstitialAd(Action? closeAction)
    {
        PrintLog("ShowInterstitialAd A");
        var backEnd = Instance;
        if (backEnd.IsAlive() && backEnd.IsInterstitialAdLoaded())
        {
            PrintLog("ShowInterstitialAd B");
            CloseInterstitialAd = false;
            backEnd.ShowInterstitialAd();
            backEnd.StartRoutine(CheckInterstitialAdFinishRoutine(closeAction));
            return;
        }
        closeAction?.Invoke();
    }

    /// <summary>A show while an earlier one is pending replaces it: only the latest show's callbacks run.</summary>
    public static void ShowRewardedAd(Action? finishAction, Action? closeAction)
    {
        PrintLog("ShowRewardedAd A");
        var backEnd = Instance;
        if (backEnd.IsAlive() && backEnd.IsRewardedAdLoaded())
        {
            PrintLog("ShowRewardedAd B");
            CloseRewardedAd = false;
            FinishRewardedAd = false;
            backEnd.ShowRewardedAd();
            backEnd.SafeStartRoutine(ref State.checkRewardedAdCloseRoutine, CheckRewardedAdCloseRoutine(closeAction, finishAction));
            return;
        }
        closeAction?.Invoke();
    }

    /// <summary>Shows the banner once the back-end has one, asking again every second of game time.</summary>
    public static void ShowBannerAd()
    {
        var backEnd = Instance;
        if (backEnd.IsAlive())
        {
            PrintLog("ShowBannerAd");
            backEnd.SafeStartRoutine(ref State.showBannerRoutine, ShowBannerAdRoutine());
        }
    }

    /// <summary>Hides the banner, and drops a show still waiting for one, so no banner appears after this.</summary>
    public static void HideBannerAd()
    {
        var backEnd = Instance;
        if (backEnd.IsAlive())
        {
            backEnd.SafeStopRoutine(ref State.showBannerRoutine);
            backEnd.HideBannerAdDetail();
        }
    }

    /// <summary>Asks the back-end for a banner.</summary>
    public static void LoadBannerAd()
    {
        var backEnd = Instance;
        if (backEnd.IsAlive())
        {
            backEnd.LoadBannerAdDetail();
        }
    }

    internal static void PrintLog(string message)
    {
        var backEnd = Instance;
        if (backEnd.IsAlive() && backEnd.showFlow)
        {
            EngineContext.Current.Log.Info(message);
        }
    }

    protected abstract bool IsInterstitialAdLoaded();

    protected abstract void ShowInterstitialAd();

    protected abstract bool IsRewardedAdLoaded();

    protected abstract void ShowRewardedAd();

    protected abstract bool LoadBannerAdDetail();

    protected abstract bool IsBannerAdLoaded();

    protected abstract void ShowBannerAdDetail();

    protected abstract void HideBannerAdDetail();

    protected override void OnCreate() => SingleInstance.Claim(this);

    protected override void OnDestroy() => SingleInstance.Release(this);

    private static IEnumerator CheckInterstitialAdFinishRoutine(Action? closeAction)
    {
        while (!CloseInterstitialAd)
        {
            yield return null;
        }
        PrintLog("CheckInterstitialAdFinishRoutine");
        closeAction?.Invoke();
    }

    private static IEnumerator CheckRewardedAdCloseRoutine(Action? closeAction, Action? finishAction)
    {
        while (!CloseRewardedAd)
        {
            yield return null;
        }
        PrintLog("CheckRewardedAdCloseRoutine A");
        closeAction?.Invoke();
        if (FinishRewardedAd)
        {
            PrintLog("CheckRewardedAdCloseRoutine B");
            finishAction?.Invoke();
        }
    }

    private static IEnumerator ShowBannerAdRoutine()
    {
        while (Live && !Instance!.IsBannerAdLoaded())
        {
            yield return TimeExtensions.ScaledWait(BannerRetrySeconds);
        }
        if (Live)
        {
            PrintLog("ShowBannerAdRoutine");
            Instance!.ShowBannerAdDetail();
        }
    }
}
