/*
 * Plays the offline reward from end to end: a first launch, a quit, an hour on the clock, and a
 * second launch that offers gold and pays it. The two hosts share one manual wall clock, and the
 * second gets a copy of the first one's preferences in a folder of its own. The copy must be made
 * after the quit and before the second host is built.
 */
using System;
using System.IO;
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Content;
using Slowshot.Game.Screens;

namespace Slowshot.Game.Tests.Screens;

/// <summary>The whole game launched twice on one data folder, an hour apart on the wall clock.</summary>
public sealed class RewardRunTests : GameTest
{
    private const int BootFrames = 150;

    private readonly ManualWallClock wall;

    public RewardRunTests()
        : this(new ManualWallClock(new DateTime(2026, 6, 1, 10, 0, 0, DateTimeKind.Utc)))
    {
    }

    /// <summary>
    /// The clock passes through this constructor so that the options and the field hold the same
    /// instance; advancing one advances both.
    /// </summary>
    private RewardRunTests(ManualWallClock wall)
        : base(new HeadlessOptions { WallClock = wall }) => this.wall = wall;

    private static void Tap(HeadlessHost host, RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        // Corners 0 and 2 are diagonal, so half their sum is the centre of the rectangle.
        host.Tap(CanvasSpace.WorldToScreen(rect.Host.GetComponentInParent<Canvas>()!, (corners[0] + corners[2]) * 0.5f));
    }

    [Fact]
    public void Back_an_hour_after_quitting_the_player_is_offered_180_gold_that_lands_in_the_balance()
    {
        GameBoot.Start(Context);
        Host.RunFrames(BootFrames);
        Assert.False(OfflineReward.Is());
        Host.Loop.Quit();

        wall.Advance(TimeSpan.FromHours(1));
        var folder = Path.Combine(Path.GetTempPath(), "slowshot-rewards-" + Guid.NewGuid().ToString("N"));
        File.Copy(Path.Combine(Host.DataFolder, "prefs.json"), Path.Combine(Directory.CreateDirectory(folder).FullName, "prefs.json"));
        using (var again = new HeadlessHost(new HeadlessOptions { DataFolder = folder, WallClock = wall }))
        {
            GameBoot.Start(again.Context);
            again.RunFrames(BootFrames);

            var offer = OfflineReward.instance;
            Assert.True(offer.IsAlive());
            // An hour is 3600 seconds, which at 20 seconds a gold makes 180.
            Assert.Equal(180, offer.amount);
            Tap(again, offer.m_buttonPick!);
            again.RunFrames(90);

            Assert.Equal(180, again.Context.Preferences.GetInt(GoldStore.GoldKey));
            Assert.Equal("180", uiGold.instance!.Host.GetComponentInChildren<Text>()!.Value);
            Assert.False(OfflineReward.Is());
        }
        Directory.Delete(folder, true);
        // The second game had its own context, so the first host's is made current again before
        // the test ends.
        Host.Context.MakeCurrent();
    }
}
