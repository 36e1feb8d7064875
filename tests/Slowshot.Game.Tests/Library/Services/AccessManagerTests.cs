/*
 * Checks how AccessManager counts days, reads its flags and remembers the last access between
 * launches. Time comes from a manual wall clock set through SetLocal, so launches can be placed on
 * either side of midnight. Launch spawns a manager and runs one frame. The last access is stored
 * on focus loss, so a relaunch is played as focus loss, destruction, a clock change and another
 * Launch, with the preferences carrying the values across.
 */
using System;
using System.Globalization;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Tests.Library.Services;

public sealed class AccessManagerTests : GameTest
{
    private ManualWallClock Wall => (ManualWallClock)Context.WallClock;

    /// <summary>
    /// The clock is set in UTC, so the local time is converted through the machine's own time zone,
    /// and the dates in the tests are local calendar days.
    /// </summary>
    private void SetLocal(DateTime local) => Wall.Set(DateTime.SpecifyKind(local, DateTimeKind.Local).ToUniversalTime());

    private AccessManager Launch()
    {
        var manager = Spawn("Access").AddComponent<AccessManager>();
        Host.RunFrame();
        return manager;
    }

    [Fact]
    public void The_first_launch_counts_no_day_and_keeps_the_defaults()
    {
        // Just after midnight with nothing stored, a missing last access must not pass for one on
        // the day before.
        SetLocal(new DateTime(2026, 3, 10, 0, 0, 30));
        Launch();

        Assert.Equal(0, AccessManager.AccessDayNum);
        Assert.False(AccessManager.TodayRateApp);
        Assert.InRange(AccessManager.OfflineTime, TimeSpan.Zero, TimeSpan.FromSeconds(1));
        Assert.True(AccessManager.FirstAccess);
        Assert.Equal(1, AccessManager.AccessDayInRowNum);
        Assert.False(Context.Preferences.HasKey("LastAccess"));
    }

    /// <summary>
    /// Calendar days decide, not elapsed hours: 18 hours within one day count nothing, 20 minutes
    /// across midnight count one, and three days away still count only one.
    /// </summary>
    public static TheoryData<int, int, int, int, int> Relaunches => new()
    {
        // Left on day 10 at hour:minute, relaunched days later at hour:minute, days counted.
        { 10, 0, 0, 18, 0 },
        { 23, 50, 1, 0, 10 },
        { 12, 0, 3, 12, 0 },
    };

    [Theory]
    [MemberData(nameof(Relaunches))]
    public void A_launch_on_a_later_day_than_the_last_focus_loss_counts_one_day_and_clears_the_day_flag(int leftHour, int leftMinute, int daysLater, int backHour, int backMinute)
    {
        var left = new DateTime(2026, 3, 10, leftHour, leftMinute, 0);
        var back = new DateTime(2026, 3, 10 + daysLater, backHour, backMinute, 0);
        SetLocal(left);
        var first = Launch();
        AccessManager.AccessDayNum = 4;
        AccessManager.TodayRateApp = true;
        // Losing focus is what stores the time. The first manager must then be destroyed, because
        // a second one beside it would deactivate itself and count nothing.
        Host.Loop.Focus(false);
        Host.Loop.Focus(true);
        EngineObject.Destroy(first.Host);
        Host.RunFrame();

        SetLocal(back);
        Launch();

        var newDay = daysLater > 0;
        Assert.Equal(newDay ? 5 : 4, AccessManager.AccessDayNum);
        Assert.Equal(!newDay, AccessManager.TodayRateApp);
        Assert.Equal(back - left, AccessManager.OfflineTime);
    }

    [Fact]
    public void Focus_loss_stores_the_time_as_invariant_round_trip_text_and_gaining_focus_stores_nothing()
    {
        // The 789 milliseconds are there to be lost if the stored format is coarser than the
        // round-trip one.
        SetLocal(new DateTime(2026, 3, 10, 14, 5, 6, 789));
        Launch();
        Host.Loop.Focus(false);
        var stored = Context.Preferences.GetString("LastAccess");
        Assert.Equal(Wall.Now, DateTime.Parse(stored, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind).ToLocalTime());
        Assert.Equal(Wall.Now.ToString("o", CultureInfo.InvariantCulture), stored);

        Wall.Advance(TimeSpan.FromHours(1));
        Host.Loop.Focus(true);
        Assert.Equal(stored, Context.Preferences.GetString("LastAccess"));
        // Gaining focus an hour later leaves the stored time alone, so LastAccess is still an hour
        // behind the clock.
        Assert.Equal(Wall.Now - TimeSpan.FromHours(1), AccessManager.LastAccess);
    }

    [Fact]
    public void An_unreadable_last_access_reads_as_now_and_counts_no_day()
    {
        // Date text that is not in the round-trip form must be treated as the current time, which
        // gives zero offline time, and must not log an error.
        Context.Preferences.SetString("LastAccess", "10/03/2026 오후 2:05:06");
        SetLocal(new DateTime(2026, 3, 10, 14, 0, 0));
        Launch();

        Assert.Equal(Wall.Now, AccessManager.LastAccess);
        Assert.Equal(TimeSpan.Zero, AccessManager.OfflineTime);
        Assert.Equal(0, AccessManager.AccessDayNum);
        Assert.Equal(0, Host.LogLines.Count(LogLevel.Error));
    }

    /// <summary>
    /// Both 5 and -1 read as true. FirstAccess is true when nothing is stored, so its row shows
    /// that a stored 0 overrides that default.
    /// </summary>
    [Theory]
    [InlineData("RateApp", 5, true)]
    [InlineData("Social", 0, false)]
    [InlineData("FirstAccess", 0, false)]
    [InlineData("TodayRateApp", -1, true)]
    public void Stored_flags_read_as_true_when_not_zero(string key, int stored, bool expected)
    {
        Context.Preferences.SetInt(key, stored);
        var read = key switch
        {
            "RateApp" => AccessManager.RateApp,
            "Social" => AccessManager.Social,
            "FirstAccess" => AccessManager.FirstAccess,
            _ => AccessManager.TodayRateApp,
        };
        Assert.Equal(expected, read);
    }

    [Fact]
    public void A_second_access_manager_deactivates_itself_and_counts_no_day_even_when_shown_again()
    {
        SetLocal(new DateTime(2026, 3, 11, 9, 0, 0));
        // Dating the last access one day back makes the first launch count 1, so any counting by
        // the second manager would show as 2.
        AccessManager.LastAccess = Wall.Now.AddDays(-1);
        var first = Launch();
        var second = Launch();
        Assert.Same(first, AccessManager.Instance);
        Assert.False(second.Host.ActiveSelf);

        // Activating the second manager again gives it another chance to take over or to count,
        // and it must do neither.
        second.Host.SetActive(true);
        Host.RunFrame();
        Assert.Same(first, AccessManager.Instance);
        Assert.Equal(1, AccessManager.AccessDayNum);
    }
}
