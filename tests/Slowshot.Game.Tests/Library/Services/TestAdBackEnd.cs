using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Tests.Library.Services;

/// <summary>An advertising back-end the tests drive: what is ready, and when the flags go up.</summary>
public sealed class TestAdBackEnd : AdManager
{
    public bool InterstitialReady = true;
    public bool RewardedReady = true;
    public bool BannerReady;
    public int InterstitialsShown;
    public int RewardedShown;
    public int BannersShown;
    public int BannersHidden;
    public int BannerLoads;

    public static void CloseInterstitial() => CloseInterstitialAd = true;

    /// <summary>The rewarded advertisement closes, with the reward earned first when <paramref name="earned"/>.</summary>
    public static void CloseRewarded(bool earned)
    {
        if (earned)
        {
            FinishRewardedAd = true;
        }
        CloseRewardedAd = true;
    }

    protected override bool IsInterstitialAdLoaded() => InterstitialReady;

    protected override void ShowInterstitialAd() => InterstitialsShown++;

    protected override bool IsRewardedAdLoaded() => RewardedReady;

    protected override void ShowRewardedAd() => RewardedShown++;

    protected override bool LoadBannerAdDetail()
    {
        BannerLoads++;
        return true;
    }

    protected override bool IsBannerAdLoaded() => BannerReady;

    protected override void ShowBannerAdDetail() => BannersShown++;

    protected override void HideBannerAdDetail() => BannersHidden++;
}
