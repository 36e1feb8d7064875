using Slowshot.Engine.Timing;

namespace Slowshot.Game.Library.Services;

/// <summary>The advertisement facade's flags and pending checks, per engine.</summary>
internal sealed class AdManagerState
{
    public bool closeInterstitialAd;
    public bool finishRewardedAd;
    public bool closeRewardedAd;
    public Routine? checkRewardedAdCloseRoutine;
    public Routine? showBannerRoutine;
}
