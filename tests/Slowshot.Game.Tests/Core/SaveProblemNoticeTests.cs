using System;
using System.IO;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Storage;
using Slowshot.Game.Content;
using Slowshot.Game.Flow;
using Slowshot.Game.Library.Kit;
using Slowshot.Game.Library.Services;
using Slowshot.Tests.Storage;

namespace Slowshot.Game.Tests.Core;

/// <summary>The whole game booted on a data folder whose save file is in trouble: the player is told once, in the caution dialog.</summary>
public sealed class SaveProblemNoticeTests : IDisposable
{
    /// <summary>The boot, the logo and the first stage, with room to spare.</summary>
    private const int BootFrames = 240;

    private readonly string data = Path.Combine(Path.GetTempPath(), "slowshot-notice-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost? host;
    private int openings;
    private bool wasOpen;
    private string? firstHead;
    private string? firstBody;

    private string Preferences => Path.Combine(data, "prefs.json");

    private static CautionScreen Caution => CommonUI.Instance!.cautionScreen!;

    private static bool CautionOpen => Caution.Host.ActiveInHierarchy;

    public void Dispose()
    {
        host?.Dispose();
        if (Directory.Exists(data))
        {
            Directory.Delete(data, true);
        }
    }

    private HeadlessHost Boot()
    {
        Directory.CreateDirectory(data);
        host = new HeadlessHost(new HeadlessOptions { DataFolder = data });
        Assert.True(GameBoot.Start(host.Context) > 0);
        return host;
    }

    /// <summary>Runs frames with a change saved now and then, as play makes them, and counts each time the caution dialog opens.</summary>
    private void Play(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            if (frame % 20 == 0)
            {
                host!.Context.Preferences.SetInt("NoticeTestTick", host.Context.Preferences.GetInt("NoticeTestTick") + 1);
            }
            host!.RunFrame();
            var open = CommonUI.Instance.IsAlive() && CautionOpen;
            if (open && !wasOpen)
            {
                openings++;
                // The start-up logo runs its course first: the dialog never cuts it short or hides under it.
                Assert.False(LogoScreen.Active);
                firstHead ??= Caution.head!.Value;
                firstBody ??= Caution.body!.Value;
            }
            wasOpen = open;
        }
    }

    /// <summary>The player presses OK.</summary>
    private void PressOk()
    {
        Assert.True(CautionOpen);
        Caution.OnClickOkButton();
        wasOpen = false;
    }

    [Theory]
    [MemberData(nameof(BrokenPreferences.Kinds), MemberType = typeof(BrokenPreferences))]
    public void Each_kind_of_save_problem_opens_the_caution_dialog_once_naming_the_file(PreferencesProblemKind kind)
    {
        BrokenPreferences.Prepare(kind, Preferences);
        Boot();

        Play(BootFrames);
        Assert.Equal(1, openings);
        PressOk();
        Play(BootFrames);

        Assert.Equal(1, openings);
        Assert.False(CautionOpen);
        Assert.False(string.IsNullOrWhiteSpace(firstHead));
        Assert.Contains(Preferences, firstBody, StringComparison.Ordinal);
        if (kind == PreferencesProblemKind.MovedAside)
        {
            Assert.Contains(Preferences + ".bad", firstBody, StringComparison.Ordinal);
        }
        // The game under the dialog is the one a player would have had without the problem.
        Assert.True(GameBehaviour.currentStageScene.IsLoaded);
        Assert.Equal(0, host!.LogLines.Count(LogLevel.Error) - (kind is PreferencesProblemKind.CannotSave or PreferencesProblemKind.DiskFull ? 1 : 0));
    }

    [Fact]
    public void The_dialog_waits_for_the_start_up_logo_to_run_its_course()
    {
        BrokenPreferences.Prepare(PreferencesProblemKind.MovedAside, Preferences);
        host = new HeadlessHost(new HeadlessOptions { DataFolder = data, FrameSeconds = 1.0 / 60.0 });
        // The library's root alone, with no game to take the logo down early: it stays its full two seconds.
        host.Context.Scenes.CreateScene("Startup").Add(LibraryRoot.Build());

        Play(100);
        Assert.True(LogoScreen.Active);
        Assert.Equal(0, openings);
        Play(40);

        Assert.Equal(1, openings);
    }

    [Fact]
    public void A_caution_already_open_is_left_to_the_player_and_the_save_problem_follows_it()
    {
        Boot();
        Play(BootFrames);
        CommonUI.ShowCautionScreen("Earlier", "Said first");
        Directory.CreateDirectory(Preferences + ".tmp");
        Play(60);
        Assert.Equal("Said first", Caution.body!.Value);

        PressOk();
        Play(2);

        Assert.True(CautionOpen);
        Assert.Contains(Preferences, Caution.body.Value, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_problem_the_caution_dialog_never_opens()
    {
        Boot();

        Play(BootFrames * 2);

        Assert.Equal(0, openings);
        Assert.True(File.Exists(Preferences));
        Assert.False(host!.LogLines.Contains("The player is told"));
    }

    [Fact]
    public void A_second_failed_save_in_the_same_run_does_not_open_the_dialog_again()
    {
        BrokenPreferences.Prepare(PreferencesProblemKind.CannotSave, Preferences);
        Boot();
        Play(BootFrames);
        Assert.Equal(1, openings);
        PressOk();

        // The way clears and a save gets through; then it is blocked again and the next save fails anew.
        Directory.Delete(Preferences + ".tmp");
        Play(40);
        Assert.True(File.Exists(Preferences));
        Directory.CreateDirectory(Preferences + ".tmp");
        Play(BootFrames);

        Assert.Equal(2, host!.LogLines.Count(LogLevel.Error));
        Assert.Equal(1, openings);
        Assert.False(CautionOpen);
    }
}
