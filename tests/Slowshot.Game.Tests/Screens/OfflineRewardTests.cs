/*
 * Checks how the time since the last visit turns into an offer of gold, and what the offer view
 * does when it opens, pays and closes. The constructor pins the wall clock to Now, and the
 * start-up tests store a moment beside it and then call GreetPlayer, which makes the decision. The
 * order matters: the stored time has to be in the preferences before the start-up reads it. Tests
 * of the view itself skip that decision and pass the amount straight to OpenWith.
 */
using System;
using System.Globalization;
using Slowshot.Engine.Objects;
using Slowshot.Game.Screens;

namespace Slowshot.Game.Tests.Screens;

public sealed class OfflineRewardTests : MetaScreenTest
{
    private static readonly DateTimeOffset Now = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);

    public OfflineRewardTests() => Clock.Set(Now.UtcDateTime);

    private void StoreOffline(string text) => Context.Preferences.SetString(OfflineReward.OfflineTimeKey, text);

    /// <summary>
    /// A negative count puts the stored moment ahead of the clock, which is how the -600 case gets
    /// a time in the future.
    /// </summary>
    private void AwayFor(double seconds) => StoreOffline(Now.AddSeconds(-seconds).ToString("o", CultureInfo.InvariantCulture));

    /// <summary>
    /// Returns the instance after one frame, so a caller must be in a state where the view can
    /// open.
    /// </summary>
    private OfflineReward OpenWith(int gold)
    {
        OfflineReward.ON(gold);
        Host.RunFrame();
        return OfflineReward.instance!;
    }

    /// <summary>
    /// The amount is the seconds divided by 20 and rounded down: 199 gives 9, under the minimum of
    /// 10, so nothing is offered, while 9999 gives 499. Three hours are 10800 seconds, or 540,
    /// which the cap brings to 500.
    /// </summary>
    [Theory]
    [InlineData(199, 0)]
    [InlineData(200, 10)]
    [InlineData(3600, 180)]
    [InlineData(9999, 499)]
    [InlineData(10000, 500)]
    [InlineData(3 * 3600, 500)]
    [InlineData(-600, 0)]
    public void The_offline_view_offers_a_gold_per_20_seconds_away_from_10_gold_up_to_500(double seconds, int offered)
    {
        AwayFor(seconds);

        GreetPlayer();

        Assert.Equal(offered > 0 ? 1 : 0, Copies(OfflineReward.TemplatePath));
        // With nothing offered there is no view, so the instance may only be read inside this
        // branch.
        if (offered > 0)
        {
            Assert.Equal(offered, OfflineReward.instance!.amount);
            Assert.Equal(offered.ToString(CultureInfo.InvariantCulture), OfflineReward.instance.m_value!.Value);
        }
    }

    [Fact]
    public void A_first_run_starts_both_clocks_and_shows_nothing()
    {
        GreetPlayer();

        // Both keys must exist after the first start, since the next one measures from them.
        Assert.True(Context.Preferences.HasKey(OfflineReward.OfflineTimeKey));
        Assert.True(Context.Preferences.HasKey(WeeklyReward.WeeklyRewardKey));
        Assert.Equal(0, Copies(OfflineReward.TemplatePath));
        Assert.Equal(0, Copies(WeeklyReward.TemplatePath));
        Assert.True(Host.LogLines.Contains("RewardInitialize"));
        // The component that takes the decision has logged its name and left the scene within the
        // two frames GreetPlayer runs.
        Assert.Null(Context.Scenes.FindFirst<RewardInitialize>());
    }

    /// <summary>
    /// An empty text, a word, a day that February lacks and a date in another layout must each fail
    /// to parse without stopping the start-up.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("2026-02-30T10:00:00+00:00")]
    [InlineData("10/03/2026 11:00:00")]
    public void An_unreadable_offline_time_counts_as_a_first_run_and_is_written_again(string stored)
    {
        StoreOffline(stored);

        GreetPlayer();

        Assert.Equal(0, Copies(OfflineReward.TemplatePath));
        // The time is stored as local time with its offset, so Now is converted before the texts
        // are compared.
        Assert.Equal(Now.ToLocalTime().ToString("o", CultureInfo.InvariantCulture), Context.Preferences.GetString(OfflineReward.OfflineTimeKey));
    }

    [Fact]
    public void A_stored_time_ahead_of_the_clock_pays_nothing_and_is_kept()
    {
        var ahead = Now.AddHours(5).ToString("o", CultureInfo.InvariantCulture);
        StoreOffline(ahead);

        GreetPlayer();

        // Unlike an unreadable text, a readable time in the future is left as it stands.
        Assert.Equal(0, Copies(OfflineReward.TemplatePath));
        Assert.Equal(ahead, Context.Preferences.GetString(OfflineReward.OfflineTimeKey));
    }

    [Fact]
    public void Elapsed_time_is_between_instants_so_a_daylight_saving_fall_back_hour_counts_as_an_hour()
    {
        // 02:30 summer time, then 02:30 winter time an hour later: the clock on the wall reads the same.
        StoreOffline("2026-10-25T02:30:00.0000000+02:00");
        // The stored moment is 00:30 UTC and the clock reads 01:30 UTC, so 3600 seconds passed and
        // 3600 / 20 is 180. Subtracting the wall readings would give zero.
        Clock.Set(new DateTime(2026, 10, 25, 1, 30, 0, DateTimeKind.Utc));

        GreetPlayer();

        Assert.Equal(180, OfflineReward.instance!.amount);
    }

    /// <summary>
    /// Some 2025 years are about 64 billion seconds, or 3.2 billion gold before the cap, which is
    /// more than an int holds. The result must still come out as 500.
    /// </summary>
    [Theory]
    [InlineData("0001-01-01T00:00:00.0000000+00:00")]
    [InlineData("0001-01-01T00:00:00Z")]
    public void A_stored_moment_from_year_1_pays_the_cap(string stored)
    {
        StoreOffline(stored);

        GreetPlayer();

        Assert.Equal(500, OfflineReward.instance!.amount);
    }

    [Theory]
    [InlineData(false, 180)]
    [InlineData(true, 360)]
    public void Taking_the_gold_pays_it_once_restarts_the_clock_and_closes_the_view_a_second_later(bool doubled, int paid)
    {
        var view = OpenWith(180);
        // Moving the clock on after opening tells the time written by the payment from the one
        // written when the view opened.
        Clock.Set(Now.AddMinutes(1).UtcDateTime);
        var button = doubled ? "ButtonAd" : "ButtonPick";

        TapObject(button);
        // The second tap lands while the view is still up, and the balance must not grow again.
        TapObject(button);

        Assert.Equal(paid, Gold);
        Assert.Equal(0, view.amount);
        Assert.Equal(Now.AddMinutes(1).ToLocalTime().ToString("o", CultureInfo.InvariantCulture), Context.Preferences.GetString(OfflineReward.OfflineTimeKey));
        // The two waits bracket the closing delay: still open after 0.8 seconds, gone after 1.2.
        RunSeconds(0.8f);
        Assert.Equal(1, Copies(OfflineReward.TemplatePath));
        RunSeconds(0.4f);
        Assert.Equal(0, Copies(OfflineReward.TemplatePath));
        Assert.False(OfflineReward.Is());
    }

    [Fact]
    public void Opening_the_view_restarts_the_offline_clock()
    {
        AwayFor(3600);

        // The amount passed here is unrelated to the stored hour; only the rewriting of the key is
        // under test.
        OpenWith(180);

        Assert.Equal(Now.ToLocalTime().ToString("o", CultureInfo.InvariantCulture), Context.Preferences.GetString(OfflineReward.OfflineTimeKey));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void After_the_gold_is_taken_the_weekly_gift_follows_when_it_is_due(int stage, int weekly)
    {
        // AtStage takes a 1-based number, so the weekly gift is not yet due at stage index 1 and
        // is due at index 2.
        AtStage(stage);
        OpenWith(50);

        TapObject("ButtonPick");
        RunSeconds(1.2f);

        Assert.Equal(weekly, Copies(WeeklyReward.TemplatePath));
    }

    [Fact]
    public void A_release_queued_for_a_view_already_closed_does_nothing()
    {
        var view = OpenWith(50);
        TapObject("ButtonPick");
        // The tap has already queued a release for a second later. Releasing by hand destroys the
        // view first, so the queued one finds it gone when the 1.5 seconds below pass its moment.
        view.Release();
        Host.RunFrame();
        Assert.False(view.IsAlive());

        RunSeconds(1.5f);

        Assert.Equal(0, Host.LogLines.Count(Slowshot.Engine.Hosting.LogLevel.Error));
        Assert.False(view.Release());
    }
}
