/*
 * Checks when the weekly gift is due, what a claim pays and how its view closes. Two preferences
 * carry the state: the time of the last claim and the number of tiles claimed. Tests normally set
 * the stage and the local clock first, then seed those preferences with LastClaim, and either ask
 * IsAllowReward or open the view and claim. Seven claims use up the gift, and claiming also queues
 * a release of the view two seconds later.
 */
using System;
using System.Globalization;
using Slowshot.Engine.Objects;
using Slowshot.Game.Screens;

namespace Slowshot.Game.Tests.Screens;

public sealed class WeeklyRewardTests : MetaScreenTest
{
    /// <summary>
    /// Writes the state an earlier claim would leave. The time is marked as local and stored in the
    /// round-trip format with its offset, independent of the machine's culture, so that it can be
    /// read back as the same instant.
    /// </summary>
    private void LastClaim(DateTime local, int claimed)
    {
        Context.Preferences.SetString(WeeklyReward.WeeklyRewardKey, new DateTimeOffset(DateTime.SpecifyKind(local, DateTimeKind.Local)).ToString("o", CultureInfo.InvariantCulture));
        Context.Preferences.SetInt(WeeklyReward.DailyKey, claimed);
    }

    private WeeklyReward Open()
    {
        WeeklyReward.ON();
        Host.RunFrame();
        return WeeklyReward.instance!;
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_gift_is_closed_up_to_stage_2_and_due_at_once_from_stage_3(int stage, bool due)
    {
        SetLocalNow(new DateTime(2026, 5, 1, 9, 0, 0));
        AtStage(stage);
        GreetPlayer();

        Assert.Equal(due, WeeklyReward.IsAllowReward());
    }

    /// <summary>
    /// What counts is the day number within the year, not the time passed. One minute across
    /// midnight makes a tile due, and 31 December to 1 January goes from day 365 to day 1. A full
    /// year from 1 January to 1 January compares day 1 with day 1, so nothing is due.
    /// </summary>
    [Theory]
    [InlineData("2026-05-01T08:00:00", "2026-05-01T23:59:00", false)]
    [InlineData("2026-05-01T23:59:00", "2026-05-02T00:00:00", true)]
    [InlineData("2026-12-31T22:00:00", "2027-01-01T08:00:00", true)]
    [InlineData("2026-01-01T10:00:00", "2027-01-01T12:00:00", false)]
    public void One_tile_is_due_per_day_of_the_year_the_year_left_out(string last, string now, bool due)
    {
        AtStage(5);
        LastClaim(DateTime.Parse(last, CultureInfo.InvariantCulture), 1);
        SetLocalNow(DateTime.Parse(now, CultureInfo.InvariantCulture));

        Assert.Equal(due, WeeklyReward.IsAllowReward());
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(8, false)]
    [InlineData(-3, true)]
    public void The_claim_count_is_read_within_0_to_7(int stored, bool due)
    {
        AtStage(5);
        SetLocalNow(new DateTime(2026, 5, 2, 9, 0, 0));
        // The last claim is on the same day as the clock, so a due gift here can come only from
        // the count: -3 is read as 0, and with no tile claimed the date does not hold it back.
        LastClaim(new DateTime(2026, 5, 2, 8, 0, 0), stored);

        Assert.Equal(due, WeeklyReward.IsAllowReward());
        if (due)
        {
            Open().Claim();
            // Counting starts from the corrected 0, so the claim stores 1 and not -2.
            Assert.Equal(1, Context.Preferences.GetInt(WeeklyReward.DailyKey));
            Assert.False(WeeklyReward.IsAllowReward());
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("garbage")]
    public void An_unreadable_claim_time_counts_as_absent_and_is_written_again(string stored)
    {
        AtStage(5);
        SetLocalNow(new DateTime(2026, 5, 2, 9, 0, 0));
        Context.Preferences.SetString(WeeklyReward.WeeklyRewardKey, stored);
        Context.Preferences.SetInt(WeeklyReward.DailyKey, 2);

        // The bad text is replaced during this query, with the clock's present time taking its
        // place; that is why the gift is closed today and due on the next day.
        Assert.False(WeeklyReward.IsAllowReward());
        Assert.NotEqual(stored, Context.Preferences.GetString(WeeklyReward.WeeklyRewardKey));
        SetLocalNow(new DateTime(2026, 5, 3, 9, 0, 0));
        Assert.True(WeeklyReward.IsAllowReward());
    }

    [Fact]
    public void The_view_checks_the_claimed_tiles_and_lights_today()
    {
        AtStage(5);
        SetLocalNow(new DateTime(2026, 5, 2, 9, 0, 0));
        LastClaim(new DateTime(2026, 5, 1, 9, 0, 0), 2);

        var view = Open();

        Assert.Equal(WeeklyReward.Days, view.dailies.Count);
        Assert.True(view.dailies[0].Is() && view.dailies[1].Is());
        // Tiles are counted from 0, so two claimed tiles put today's tile at index 2.
        Assert.Same(view.dailies[2], view.today);
        Assert.True(view.today!.m_active!.ActiveSelf);
        Assert.False(view.today.Is());
        Assert.False(view.dailies[3].m_active!.ActiveSelf);
    }

    [Fact]
    public void Claiming_pays_today_once_and_a_second_press_closes_the_view_before_its_queued_release()
    {
        AtStage(5);
        SetLocalNow(new DateTime(2026, 5, 2, 9, 0, 0));
        LastClaim(new DateTime(2026, 5, 1, 9, 0, 0), 2);
        var view = Open();

        TapObject("ButtonClaim");
        // The tile is marked at once, while the view stays open for its two seconds.
        Assert.True(view.dailies[2].Is());
        TapObject("ButtonClaim");

        Assert.False(view.IsAlive());
        // The third tile pays 150. Gold of 300 would mean that the second press had paid again.
        Assert.Equal(150, Gold);
        Assert.Equal(3, Context.Preferences.GetInt(WeeklyReward.DailyKey));
        // Runs past the two-second mark, so the queued release comes due on a view that is already
        // gone; the error count shows that this does no harm.
        RunSeconds(2.2f);
        Assert.Equal(0, Host.LogLines.Count(Slowshot.Engine.Hosting.LogLevel.Error));
        Assert.False(WeeklyReward.IsAllowReward());
    }

    [Fact]
    public void Left_alone_after_a_claim_the_view_closes_two_seconds_later()
    {
        AtStage(5);
        var view = Open();
        view.Claim();

        RunSeconds(1.8f);
        Assert.True(view.IsAlive());
        // The two waits bracket the two-second delay: still open at 1.8, closed by 2.2.
        RunSeconds(0.4f);

        Assert.False(view.IsAlive());
        Assert.Equal(0, Host.LogLines.Count(Slowshot.Engine.Hosting.LogLevel.Error));
    }

    [Fact]
    public void After_the_seventh_claim_no_gift_is_due_again()
    {
        AtStage(5);
        var day = new DateTime(2026, 5, 1, 9, 0, 0);
        for (var i = 0; i < WeeklyReward.Days; i++)
        {
            // Each round moves the clock on by one day, since a second claim on the same day would
            // not be due.
            SetLocalNow(day.AddDays(i));
            Assert.True(WeeklyReward.IsAllowReward(), "day " + (i + 1));
            var view = Open();
            view.Claim();
            // Closes the view by hand without waiting for its queued release, so the next round
            // opens a new one.
            view.Release();
            Host.RunFrame();
        }

        // This is a new day of the year compared with the last claim, so only the full count of
        // seven can keep the gift closed.
        SetLocalNow(day.AddDays(30));
        Assert.False(WeeklyReward.IsAllowReward());
        Assert.Equal(50 + 100 + 150 + 200 + 250 + 300 + 500, Gold);
    }
}
