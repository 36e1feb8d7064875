/*
 * Checks AdManager's static show, hide and load calls, first with no back end and then with a
 * TestAdBackEnd spawned by BackEnd(). A test makes a show, has the test back end answer it, and
 * then steps the host, because the callback is looked for only after a frame has run. The
 * callbacks add to closes and finishes, which start at zero in each test because xUnit builds a
 * new instance per test.
 */
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Game.Library.Services;
using Xunit;

namespace Slowshot.Game.Tests.Library.Services;

public sealed class AdManagerTests : GameTest
{
    private int closes;
    private int finishes;

    [Fact]
    public void Without_a_back_end_a_show_only_closes_at_once_and_logs_nothing()
    {
        AdManager.ShowInterstitialAd(() => closes++);
        AdManager.ShowRewardedAd(() => finishes++, () => closes++);
        AdManager.ShowBannerAd();
        AdManager.HideBannerAd();
        AdManager.LoadBannerAd();
        // Both shows have closed although no frame ran: one interstitial and one rewarded make 2.
        // The reward callback stays uncalled.
        Assert.Equal(2, closes);
        Assert.Equal(0, finishes);
        Assert.Equal(0, Host.LogLines.Count(LogLevel.Info));
    }

    [Fact]
    public void An_interstitial_closes_when_the_back_end_says_so_however_late_and_two_shows_close_together()
    {
        var backEnd = BackEnd();
        AdManager.ShowInterstitialAd(() => closes++);
        AdManager.ShowInterstitialAd(() => closes++);
        // A show has no time-out of its own here: 120 frames without an answer leave both
        // callbacks waiting.
        Host.RunFrames(120);
        Assert.Equal(0, closes);
        Assert.Equal(2, backEnd.InterstitialsShown);
        // One answer releases both pending shows in the next frame, so closes goes from 0 straight
        // to 2.
        TestAdBackEnd.CloseInterstitial();
        Host.RunFrame();
        Assert.Equal(2, closes);
    }

    [Fact]
    public void A_not_ready_interstitial_closes_at_once_without_showing()
    {
        var backEnd = BackEnd();
        backEnd.InterstitialReady = false;
        AdManager.ShowInterstitialAd(() => closes++);
        Assert.Equal(1, closes);
        Assert.Equal(0, backEnd.InterstitialsShown);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_rewarded_show_closes_first_and_pays_only_when_earned(bool earned, int paid)
    {
        BackEnd();
        // Each callback appends its own word, so the string proves the order as well as the calls:
        // "close;finish" when earned, "close;" when not.
        var order = string.Empty;
        AdManager.ShowRewardedAd(() => order += "finish", () => order += "close;");
        Host.RunFrames(3);
        TestAdBackEnd.CloseRewarded(earned);
        Host.RunFrame();
        Assert.Equal(earned ? "close;finish" : "close;", order);
        Assert.Equal(paid, order.Contains("finish", System.StringComparison.Ordinal) ? 1 : 0);
    }

    [Fact]
    public void Only_the_latest_of_two_pending_rewarded_shows_calls_back_even_when_the_back_end_answers_twice()
    {
        BackEnd();
        // The replaced show adds 100 instead of 1, so a stray call to its callbacks would give 101
        // and not pass for the right one.
        AdManager.ShowRewardedAd(() => finishes += 100, () => closes += 100);
        AdManager.ShowRewardedAd(() => finishes++, () => closes++);
        TestAdBackEnd.CloseRewarded(true);
        Host.RunFrame();
        // The pending show was already settled by the first answer, so this second one must leave
        // both counters at 1.
        TestAdBackEnd.CloseRewarded(true);
        Host.RunFrames(3);
        Assert.Equal(1, closes);
        Assert.Equal(1, finishes);
    }

    [Fact]
    public void A_back_end_that_never_answers_leaves_the_check_waiting_without_calling_back()
    {
        BackEnd();
        AdManager.ShowRewardedAd(() => finishes++, () => closes++);
        Host.RunFrames(600);
        Assert.Equal(0, closes + finishes);
    }

    [Fact]
    public void A_banner_shows_once_it_is_loaded_waiting_in_game_seconds()
    {
        var backEnd = BackEnd();
        AdManager.ShowBannerAd();
        // With game time stopped, 120 frames do not let the wait elapse, even though the banner is
        // ready. The show follows only once the scale is back at 1.
        Context.Clock.TimeScale = 0f;
        backEnd.BannerReady = true;
        Host.RunFrames(120);
        Assert.Equal(0, backEnd.BannersShown);
        Context.Clock.TimeScale = 1f;
        Host.RunFrames(70);
        Assert.Equal(1, backEnd.BannersShown);
    }

    [Fact]
    public void Hiding_the_banner_drops_a_show_still_waiting_for_it()
    {
        var backEnd = BackEnd();
        AdManager.ShowBannerAd();
        AdManager.HideBannerAd();
        backEnd.BannerReady = true;
        Host.RunFrames(120);
        Assert.Equal(0, backEnd.BannersShown);
        Assert.Equal(1, backEnd.BannersHidden);
    }

    [Fact]
    public void The_flow_is_logged_only_with_show_flow_on_and_a_second_back_end_withdraws()
    {
        var backEnd = BackEnd();
        AdManager.ShowInterstitialAd(null);
        Assert.Equal(0, Host.LogLines.Count(LogLevel.Info));
        backEnd.showFlow = true;
        AdManager.ShowInterstitialAd(null);
        Assert.True(Host.LogLines.Contains("ShowInterstitialAd A"));
        Assert.True(Host.LogLines.Contains("ShowInterstitialAd B"));

        // The first back end keeps the Instance slot; the newcomer deactivates its own scene
        // object.
        var second = Spawn("Second").AddComponent<TestAdBackEnd>();
        Assert.False(second.Host.ActiveSelf);
        Assert.Same(backEnd, AdManager.Instance);
    }

    private TestAdBackEnd BackEnd()
    {
        var backEnd = Spawn("Ads").AddComponent<TestAdBackEnd>();
        Host.RunFrame();
        // Lines logged during set-up are dropped so that later counts cover only what the test
        // itself causes.
        Host.LogLines.Clear();
        return backEnd;
    }
}
