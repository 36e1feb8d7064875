/*
 * Runs the built game as a separate process on recorded input scripts and judges it by what it
 * leaves behind: the exit code, prefs.json, the log and the screenshots. Each scenario is one
 * method that takes a headless flag, called by a headless test and by a window test; most window
 * tests also look for a picture. Play must come before the checks, as they read files the game
 * writes into the data folder. That folder is new for each test and is removed afterwards.
 */
using System;
using System.IO;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>The game played by its own scripts, cold, with a fresh data folder each time.</summary>
[Collection(WindowCollection.Name)]
public sealed class EndToEndTests : IDisposable
{
    private readonly string data = Path.Combine(Path.GetTempPath(), "slowshot-e2e-" + Guid.NewGuid().ToString("N"));

    private static string Script(string name) => Path.Combine(AppContext.BaseDirectory, "e2e", name);

    /// <summary>
    /// A script that fails gives a non-zero exit code, so this one check covers every tap and
    /// expectation in it; the game's error output goes into the message.
    /// </summary>
    private GameProcess.Result Play(string script, string extra, bool headless)
    {
        Directory.CreateDirectory(data);
        var arguments = (headless ? "--headless " : string.Empty) + "--data \"" + data + "\" --script \"" + Script(script) + "\" " + extra;
        // Screenshots named in the scripts land in the data folder.
        var result = GameProcess.Run(arguments, start => start.WorkingDirectory = data, timeoutSeconds: 240);
        Assert.True(result.ExitCode == 0, "exit " + result.ExitCode + "\n" + result.Errors);
        return result;
    }

    private int? SavedStageIndex() => SavedInt("StageIndex");

    /// <summary>
    /// Null means the key was not saved, which differs from a saved 0. A missing file or a missing
    /// "ints" section throws instead.
    /// </summary>
    private int? SavedInt(string key)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json")));
        return document.RootElement.GetProperty("ints").TryGetProperty(key, out var value) ? value.GetInt32() : null;
    }

    /// <summary>
    /// Counts how often the log reports a stage built from the file. The name is escaped so that
    /// the dot in "02.json" matches only a dot.
    /// </summary>
    private int StageBuilds(string file) => Regex.Count(File.ReadAllText(Path.Combine(data, "slowshot.log")), "built from stages/" + Regex.Escape(file));

    private void ClearStageOne(bool headless)
    {
        Play("clear-stage-1.txt", string.Empty, headless);
        // The saved index counts from 0, so 1 is the second stage, whose file is 02.json.
        Assert.Equal(1, SavedStageIndex());
        Assert.Equal(1, StageBuilds("02.json"));
    }

    private void FailAndRestart(bool headless)
    {
        Play("fail-and-restart.txt", "--stage 4", headless);
        Assert.Equal(3, SavedStageIndex());
        // Stage 4 is built once at the start and once more by the restart, while the saved index
        // stays at 3.
        Assert.Equal(2, StageBuilds("04.json"));
    }

    private void BackKey(bool headless)
    {
        var result = Play("back-key.txt", string.Empty, headless);
        Assert.Contains("Slowshot stopped after", result.Errors, StringComparison.Ordinal);
        Assert.Equal(1, StageBuilds("01.json"));
        // No stage was cleared, so the index is either unsaved or still that of the first stage.
        Assert.True(SavedStageIndex() is null or 0);
    }

    private void SwitchSoundOff(bool headless)
    {
        Play("settings.txt", string.Empty, headless);
        // The keys are negative: 1 means switched off. The other two must be 0, so that only sound
        // was changed.
        Assert.Equal(1, SavedInt("NotSound"));
        Assert.Equal(0, SavedInt("NotBgsound"));
        Assert.Equal(0, SavedInt("NotVibration"));
    }

    /// <summary>Stage 3, so that the weekly gift follows the offline gold.</summary>
    private void TakeOfflineGold(bool headless)
    {
        Directory.CreateDirectory(data);
        var anHourAgo = DateTimeOffset.Now.AddHours(-1).ToString("o", System.Globalization.CultureInfo.InvariantCulture);
        // Written before the game starts, so that it finds a player who left an hour ago. The
        // round-trip format keeps the offset and does not depend on the culture.
        File.WriteAllText(Path.Combine(data, "prefs.json"), "{\"version\": 1, \"ints\": {}, \"floats\": {}, \"texts\": {\"OfflineTime\": \"" + anHourAgo + "\"}}");
        Play("offline-reward.txt", "--stage 3", headless);
        // A lower bound, because the time away grows a little while the game starts. If no gold
        // was saved, the comparison with null is false and the test fails.
        Assert.True(SavedInt("Gold") >= 180, "Gold is " + SavedInt("Gold"));
        Assert.Equal(1, SavedInt("Weekly.Reward.Daily"));
    }

    /// <summary>The wheel pays a section's gold, or its challenge section loads the challenge scene, the second stage file.</summary>
    private void SpinTheWheel(bool headless)
    {
        Play("roulette.txt", string.Empty, headless);
        using (var document = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json"))))
        {
            Assert.True(document.RootElement.GetProperty("texts").TryGetProperty("Roulette.Time", out _));
        }
        // Where the wheel stops is not fixed, so either outcome passes. Unsaved gold compares as
        // false and leaves the decision to the challenge stage, which must have been built exactly
        // once.
        Assert.True(SavedInt("Gold") > 0 || StageBuilds("02.json") == 1, "neither gold nor the challenge came of the spin");
    }

    [Fact]
    public void Spinning_the_wheel_headless_pays_or_starts_the_challenge() => SpinTheWheel(headless: true);

    [WindowFact]
    public void Spinning_the_wheel_in_the_window_pays_or_starts_the_challenge()
    {
        SpinTheWheel(headless: false);
        // The script names its pictures relative to the working directory, which Play sets to the
        // data folder.
        Assert.True(File.Exists(Path.Combine(data, "shots", "roulette.png")));
    }

    [Fact]
    public void Switching_sound_off_headless_in_the_settings_is_kept() => SwitchSoundOff(headless: true);

    [Fact]
    public void Offline_gold_headless_lands_in_the_balance() => TakeOfflineGold(headless: true);

    [WindowFact]
    public void Switching_sound_off_in_the_window_in_the_settings_is_kept()
    {
        SwitchSoundOff(headless: false);
        Assert.True(File.Exists(Path.Combine(data, "shots", "settings.png")));
    }

    [WindowFact]
    public void Offline_gold_in_the_window_lands_in_the_balance()
    {
        TakeOfflineGold(headless: false);
        Assert.True(File.Exists(Path.Combine(data, "shots", "weekly-reward.png")));
    }

    [Fact]
    public void Clearing_stage_one_headless_goes_on_to_stage_two_and_saves_it() => ClearStageOne(headless: true);

    [Fact]
    public void Failing_stage_four_headless_and_restarting_brings_the_same_stage_back() => FailAndRestart(headless: true);

    [Fact]
    public void The_back_key_headless_leaves_the_game_running() => BackKey(headless: true);

    [WindowFact]
    public void Clearing_stage_one_in_the_window_goes_on_to_stage_two()
    {
        ClearStageOne(headless: false);
        Assert.True(File.Exists(Path.Combine(data, "shots", "clear.png")));
    }

    [WindowFact]
    public void Failing_stage_four_in_the_window_and_restarting_brings_it_back()
    {
        FailAndRestart(headless: false);
        Assert.True(File.Exists(Path.Combine(data, "shots", "failed.png")));
    }

    /// <summary>
    /// Shares the whole check with the headless test and asks for no picture.
    /// </summary>
    [WindowFact]
    public void The_back_key_in_the_window_leaves_the_game_running() => BackKey(headless: false);

    public void Dispose()
    {
        // Pictures are copied out before the folder is deleted. This runs after failed tests too,
        // so their pictures are kept as well.
        KeptPictures.CopyFrom(Path.Combine(data, "shots"));
        if (Directory.Exists(data))
        {
            Directory.Delete(data, true);
        }
    }
}
