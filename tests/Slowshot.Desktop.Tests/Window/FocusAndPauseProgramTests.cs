/*
 * Starts the built game as a separate process and judges it by what it leaves outside itself: the
 * lines in its log and the JSON in prefs.json. One test runs headless several times over the same
 * data folder and edits the stored visit between runs. The other two drive a real window on an X
 * server of their own, using XDoTool to move the focus or minimise, and wait for a log line or a
 * stored key before taking the next step. That order matters, because the log only grows and each
 * wait must be answered by the step just taken. The preferences helpers at the end read and
 * rewrite the same file the game uses.
 */
using System;
using System.Globalization;
using System.IO;
using System.Text.Json.Nodes;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>
/// The program that ships hears when its window loses the focus or is minimised, pauses there, and takes
/// its focus with it when it ends: "LastAccess" records when the player left, and the loop sound is
/// silenced while the game stands in the background.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class FocusAndPauseProgramTests : IDisposable
{
    /// <summary>
    /// These texts are searched for in the game's log by ordinal comparison, so a change of wording
    /// or punctuation on the game's side makes the waits below run out.
    /// </summary>
    private const string FirstFrame = "First frame presented";
    private const string Paused = "Paused: the game stands still";
    private const string Resumed = "Resumed.";
    private const string LoopSilenced = "SoundManager: paused, loop channel volume 0.";
    private const string LoopBack = "SoundManager: resumed, loop channel volume 0.5.";

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the Guid gives each test its own
    /// folder and no preferences carry over from one to another.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "slowshot-focus-" + Guid.NewGuid().ToString("N"));

    private string Data => Path.Combine(folder, "data");

    private string PreferencesFile => Path.Combine(Data, "prefs.json");

    public void Dispose()
    {
        // A test can end before anything has created the folder, and Directory.Delete would then
        // throw.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_headless_run_that_quits_stores_the_last_access_and_a_relaunch_a_day_after_it_counts_one_more_day()
    {
        // The clock is read before and after the run, so the stored time must fall inside the run
        // itself.
        var firstStart = DateTimeOffset.Now;
        RunHeadless();
        Assert.InRange(LastAccess(File.ReadAllText(PreferencesFile)), firstStart, DateTimeOffset.Now);
        Assert.Equal(0, AccessDayNum());

        // Noon yesterday is always on the previous calendar day but can be less than 24 hours ago.
        // Run at 09:00, the visit is 21 hours old and the count must still go from 2 to 3.
        var yesterday = new DateTimeOffset(DateTime.Today.AddDays(-1).AddHours(12));
        Rewrite(yesterday, 2);
        var secondStart = DateTimeOffset.Now;
        RunHeadless();
        Assert.Equal(3, AccessDayNum());
        Assert.InRange(LastAccess(File.ReadAllText(PreferencesFile)), secondStart, DateTimeOffset.Now);

        // A third run on the same day finds a visit of today, so the count has to stay at 3.
        RunHeadless();
        Assert.Equal(3, AccessDayNum());
    }

    [DrivenWindowFact]
    public void In_the_window_a_focus_loss_pauses_the_game_and_stores_the_last_access_at_once_and_closing_stores_it_again()
    {
        using var server = XServer.Start("-screen 0 1280x1024x24");
        using var game = new DrivenGame(server.Display, Data);
        Assert.True(game.WaitFor(() => game.Log.Contains(FirstFrame, StringComparison.Ordinal)), "the game never showed a frame\n" + game.Errors);
        var window = XDoTool.WindowOf(server.Display, game.Id);
        Assert.NotEqual(string.Empty, window);
        // The key must be missing here, because the wait below takes its first appearance as proof
        // that the focus loss stored it.
        Assert.DoesNotContain("LastAccess", game.Preferences, StringComparison.Ordinal);

        var left = DateTimeOffset.Now;
        // Giving the focus to the root window takes it from the game without closing or hiding the
        // game's window.
        XDoTool.Run(server.Display, "windowfocus", XDoTool.Root(server.Display));
        Assert.True(game.WaitFor(() => game.Preferences.Contains("LastAccess", StringComparison.Ordinal)), "the focus loss stored nothing\n" + game.Errors);
        var stored = LastAccess(game.Preferences);
        Assert.InRange(stored, left, DateTimeOffset.Now);
        Assert.Contains(Paused, game.Log, StringComparison.Ordinal);

        Assert.True(game.RepeatUntil(() => XDoTool.Run(server.Display, "windowfocus", window), () => game.Log.Contains(Resumed, StringComparison.Ordinal)), "the focus came back and the game stayed paused\n" + game.Errors);
        game.Terminate();
        Assert.Equal(0, game.WaitForExit());
        // The comparison is strict: the time stored at the focus loss is still in the file, so
        // finding a LastAccess is not enough and a later one must have replaced it.
        Assert.True(LastAccess(File.ReadAllText(PreferencesFile)) > stored, "leaving did not store the time it left");
    }

    [DrivenWindowFact(windowManager: true)]
    public void Minimising_the_window_silences_the_loop_channel_restoring_it_brings_the_volume_back_and_a_minimised_game_still_ends()
    {
        using var server = XServer.Start("-screen 0 1280x1024x24");
        // Minimising is a request to a window manager, so one has to run on this display before
        // the window is asked to iconify.
        using var manager = Twm.Start(server.Display, folder);
        using var game = new DrivenGame(server.Display, Data);
        Assert.True(game.WaitFor(() => game.Log.Contains(FirstFrame, StringComparison.Ordinal)), "the game never showed a frame\n" + game.Errors);
        var window = XDoTool.WindowOf(server.Display, game.Id);
        Assert.NotEqual(string.Empty, window);

        // Asked again until the window manager, which may still be starting, takes the request.
        Assert.True(game.RepeatUntil(() => XDoTool.Run(server.Display, "windowminimize", window), () => Count(game.Log, LoopSilenced) == 1), "minimising left the loop channel as it was\n" + game.Log);
        // With no resume line logged so far, the one awaited next can come only from the restore.
        Assert.Equal(0, Count(game.Log, LoopBack));

        // Mapping and focusing are repeated together until the resume line shows up. The count
        // must be exactly 1, so a volume restored twice would not pass.
        Assert.True(
            game.RepeatUntil(
                () =>
                {
                    XDoTool.Run(server.Display, "windowmap", "--sync", window);
                    XDoTool.Run(server.Display, "windowfocus", window);
                },
                () => Count(game.Log, LoopBack) == 1),
            "restoring did not bring the loop volume back\n" + game.Log);

        // The log still holds the line from the first minimise, so the second shows as a count of
        // 2.
        Assert.True(game.RepeatUntil(() => XDoTool.Run(server.Display, "windowminimize", window), () => Count(game.Log, LoopSilenced) == 2), "the second minimise left the loop channel as it was\n" + game.Log);
        // The game is ended while still minimised, to show that a paused game leaves with exit
        // code 0 and stores its time.
        game.Terminate();
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("LastAccess", File.ReadAllText(PreferencesFile), StringComparison.Ordinal);
    }

    /// <summary>
    /// The frame limit makes the game end by itself. A failed run stops the test here with the
    /// game's error output, before a stale preferences file could be read.
    /// </summary>
    private void RunHeadless()
    {
        var run = GameProcess.Run("--headless --frames 30 --data \"" + Data + "\"");
        Assert.True(run.ExitCode == 0, run.Errors);
    }

    /// <summary>
    /// Expects the key to be there and throws when it is not. The offset written in the text is
    /// kept, so the result compares correctly with DateTimeOffset.Now.
    /// </summary>
    private static DateTimeOffset LastAccess(string preferences) =>
        DateTimeOffset.Parse(JsonNode.Parse(preferences)!["texts"]!["LastAccess"]!.GetValue<string>(), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);

    /// <summary>
    /// A missing AccessDayNum counts as 0, which is how a first run with no further day reads. The
    /// "ints" object itself must exist.
    /// </summary>
    private int AccessDayNum() => JsonNode.Parse(File.ReadAllText(PreferencesFile))!["ints"]!["AccessDayNum"]?.GetValue<int>() ?? 0;

    /// <summary>Makes the stored visit an older one: left at <paramref name="left"/>, with <paramref name="days"/> new days counted so far.</summary>
    private void Rewrite(DateTimeOffset left, int days)
    {
        // The file is parsed and changed in place, so the other stored values survive. An earlier
        // run must have written it.
        var preferences = JsonNode.Parse(File.ReadAllText(PreferencesFile))!;
        preferences["texts"]!["LastAccess"] = left.ToString("o", CultureInfo.InvariantCulture);
        preferences["ints"]!["AccessDayNum"] = days;
        File.WriteAllText(PreferencesFile, preferences.ToJsonString());
    }

    /// <summary>
    /// Counts matches that do not overlap: after a hit at 10 for a line of 8 characters, the search
    /// goes on at 18. The line must not be empty, since the search would then never move forward.
    /// </summary>
    private static int Count(string text, string line)
    {
        var count = 0;
        for (var at = text.IndexOf(line, StringComparison.Ordinal); at >= 0; at = text.IndexOf(line, at + line.Length, StringComparison.Ordinal))
        {
            count++;
        }
        return count;
    }
}
