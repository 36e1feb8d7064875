/*
 * Starts the game as a separate process through GameProcess and judges it from outside, by its
 * exit code, its printed text and the files it leaves. Each test hands the program its own data
 * folder, sometimes prepared with a script, damaged preferences or a copy of the game, and Dispose
 * removes that folder afterwards. The runs expect 0 for a normal end, 2 when the program cannot
 * start or carry out its command line, and 3 when a script step fails.
 */
using System;
using System.IO;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>
/// Test classes in one xUnit collection do not run in parallel with each other, which keeps these
/// runs apart from the other window tests.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no two cases share preferences or logs.
    /// Only the name is made here; a test that writes files before the run must create the folder
    /// first.
    /// </summary>
    private readonly string data = Path.Combine(Path.GetTempPath(), "slowshot-program-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void Without_a_display_the_program_says_so_and_exits_2()
    {
        // Both variables are removed from the child's environment, so neither an X11 nor a Wayland
        // display is found even when the test machine has one. That is why a plain Fact is enough
        // here.
        var result = GameProcess.Run("--data \"" + data + "\"", start =>
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        });
        Assert.Equal(2, result.ExitCode);
        Assert.Contains("no display", result.Errors, StringComparison.Ordinal);
        Assert.Contains("--headless", result.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void Help_lists_the_options_controls_files_and_exit_codes()
    {
        var help = GameProcess.Run("--help");
        Assert.Equal(0, help.ExitCode);
        foreach (var option in new[] { "--window", "--fullscreen", "--data", "--stage", "--headless", "--frames", "--screenshot", "--script" })
        {
            Assert.Contains(option, help.Output, StringComparison.Ordinal);
        }
        // The spaces around 2 and 3 tie the match to an indented entry in the exit code list; a
        // bare digit could match elsewhere in the help.
        foreach (var topic in new[] { "Controls:", "Escape", "release to fire", "prefs.json", "slowshot.log", "~/.config/slowshot", "Exit codes:", "  2 ", "  3 " })
        {
            Assert.Contains(topic, help.Output, StringComparison.Ordinal);
        }
    }

    [Theory]
    [InlineData("--window big", "--window wants WIDTHxHEIGHT")]
    [InlineData("--warp", "unknown option --warp")]
    [InlineData("--frames", "--frames needs a value")]
    public void A_bad_option_prints_its_reason_and_a_pointer_to_help_and_exits_2(string arguments, string reason)
    {
        var bad = GameProcess.Run(arguments);

        Assert.Equal(2, bad.ExitCode);
        // The complaint must go to the error stream alone, leaving standard output empty for
        // anything that reads it.
        Assert.Equal(string.Empty, bad.Output);
        // Empty entries and surrounding whitespace are dropped, so a final newline does not count
        // as a third line.
        var lines = bad.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal(2, lines.Length);
        Assert.StartsWith("slowshot: " + reason, lines[0], StringComparison.Ordinal);
        Assert.Contains("--help", lines[1], StringComparison.Ordinal);
    }

    [Fact]
    public void A_bad_script_names_its_line_and_exits_2()
    {
        Directory.CreateDirectory(data);
        var script = Path.Combine(data, "bad.txt");
        // The first line is valid and the second is not, so the expected "bad.txt:2:" shows that
        // lines are counted from 1 and that the good one was accepted.
        File.WriteAllText(script, "wait 2\nfly away\n");
        var result = GameProcess.Run("--headless --data \"" + data + "\" --script \"" + script + "\"");
        Assert.Equal(2, result.ExitCode);
        Assert.Contains("bad.txt:2:", result.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void Headless_the_log_hears_what_the_preferences_say_on_loading()
    {
        Directory.CreateDirectory(data);
        var preferences = Path.Combine(data, "prefs.json");
        // Unreadable preferences must not stop the game: the run still ends with 0, but the file's
        // path has to show up both on the error stream and in slowshot.log.
        File.WriteAllText(preferences, "{ not json");

        var result = GameProcess.Run("--headless --data \"" + data + "\" --frames 3");

        Assert.Equal(0, result.ExitCode);
        Assert.Contains(preferences, result.Errors, StringComparison.Ordinal);
        Assert.Contains(preferences, File.ReadAllText(Path.Combine(data, "slowshot.log")), StringComparison.Ordinal);
    }

    [Fact]
    public void Ctrl_c_leaves_through_the_quit_path_and_saves()
    {
        // No frame limit is given, so it is the interrupt, sent once the first frame is reported,
        // that ends the run.
        var result = GameProcess.RunAndSignal("--headless --data \"" + data + "\" --stage 3", "First frame presented", "INT");

        Assert.Equal(0, result.ExitCode);
        Assert.Contains("Slowshot stopped after", result.Errors, StringComparison.Ordinal);
        using var saved = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json")));
        // The command line counts stages from 1 and the saved index from 0, so --stage 3 is stored
        // as 2.
        Assert.Equal(2, saved.RootElement.GetProperty("ints").GetProperty("StageIndex").GetInt32());
    }

    [Fact]
    public void The_log_keeps_this_run_and_the_one_before()
    {
        // The frame count doubles as a mark of which run wrote a log. After three runs
        // slowshot.log must hold the 3-frame run, slowshot.previous.log the 2-frame run, and the
        // 1-frame run must be gone.
        for (var run = 1; run <= 3; run++)
        {
            Assert.Equal(0, GameProcess.Run("--headless --data \"" + data + "\" --frames " + run).ExitCode);
        }

        var log = File.ReadAllText(Path.Combine(data, "slowshot.log"));
        var previous = File.ReadAllText(Path.Combine(data, "slowshot.previous.log"));
        // A single start line shows that the log was begun afresh and not appended to.
        Assert.Single(Regex.Matches(log, "Slowshot starting"));
        Assert.Contains("stopped after 3 frames", log, StringComparison.Ordinal);
        Assert.Single(Regex.Matches(previous, "Slowshot starting"));
        Assert.Contains("stopped after 2 frames", previous, StringComparison.Ordinal);
        Assert.Equal(2, Directory.GetFiles(data, "*.log").Length);
    }

    [WindowFact]
    public void A_window_run_logs_no_graphics_library_chatter()
    {
        Assert.Equal(0, GameProcess.Run("--data \"" + data + "\" --frames 3").ExitCode);

        var log = File.ReadAllText(Path.Combine(data, "slowshot.log"));
        // Checked first so that an empty or unfinished log cannot pass the two absence checks
        // below.
        Assert.Contains("stopped after 3 frames", log, StringComparison.Ordinal);
        Assert.DoesNotContain("Initializing raylib", log, StringComparison.Ordinal);
        Assert.DoesNotContain("TEXTURE:", log, StringComparison.Ordinal);
    }

    [WindowFact]
    public void A_window_larger_than_the_screen_is_made_to_fit_it()
    {
        // A null result means a display was reached; the probe also gives the screen size used as
        // the upper bound below. Its connection is closed before the game starts.
        Assert.Null(DisplayProbe.Problem(Environment.GetEnvironmentVariable, out var screen, out var connection));
        connection?.Dispose();
        var shot = Path.Combine(data, "big.png");

        var result = GameProcess.Run("--data \"" + data + "\" --window 16384x16384 --frames 3 --screenshot \"" + shot + "\"");

        Assert.Equal(0, result.ExitCode);
        using var picture = new Picture(shot);
        // The screenshot's size stands for the window's: the 16384 asked for must have come down
        // to the screen's size or less.
        Assert.InRange(picture.Width, 64, screen.Width);
        Assert.InRange(picture.Height, 64, screen.Height);
    }

    [WindowFact]
    public void A_screenshot_that_cannot_be_saved_fails_the_run()
    {
        Directory.CreateDirectory(data);
        // A folder that cannot be made, even by root: its parent is a file.
        var blocked = Path.Combine(data, "file.txt");
        File.WriteAllText(blocked, "not a folder");
        var shot = Path.Combine(blocked, "shot.png");
        var script = Path.Combine(data, "shot.txt");
        // The screenshot command is on the script's second line, which the error message is
        // expected to name.
        File.WriteAllText(script, "wait 2\nscreenshot " + shot + "\nquit\n");

        var command = GameProcess.Run("--data \"" + data + "\" --frames 3 --screenshot \"" + shot + "\"");
        var scripted = GameProcess.Run("--data \"" + data + "\" --script \"" + script + "\"");

        // The same unwritable path gives different codes by route: 2 when it came from
        // --screenshot, 3 when a script step asked for it.
        Assert.Equal(2, command.ExitCode);
        Assert.Contains("could not be saved", command.Errors, StringComparison.Ordinal);
        Assert.Equal(3, scripted.ExitCode);
        Assert.Contains("script line 2", scripted.Errors, StringComparison.Ordinal);
    }

    [WindowFact]
    public void A_broken_stage_file_is_left_out_and_the_saved_stage_after_it_plays_the_next_one()
    {
        // The stage files are damaged in a private copy, so the build used by the other tests
        // stays whole. The copy lies under the data folder and is deleted with it.
        var program = GameProcess.CopyGame(Path.Combine(data, "game"));
        File.WriteAllText(Path.Combine(data, "game", "StreamingAssets", "stages", "02.json"), "{ \"name\": \"Broken\", ");

        // Stage 2 is asked for while 02.json is cut off mid-object, so play must move on to
        // 03.json and still end with 0.
        var result = GameProcess.Run("--data \"" + data + "\" --stage 2 --frames 60", program: program);

        Assert.Equal(0, result.ExitCode);
        Assert.Contains("stages/02.json: not valid JSON", result.Errors, StringComparison.Ordinal);
        Assert.Contains("The stage is left out.", result.Errors, StringComparison.Ordinal);
        Assert.Contains("built from stages/03.json", result.Errors, StringComparison.Ordinal);
    }

    [WindowFact]
    public void Without_a_playable_stage_the_program_says_so_and_exits_2()
    {
        var program = GameProcess.CopyGame(Path.Combine(data, "game"));
        // With the whole folder gone there is nothing to fall back on, unlike a single broken
        // file, so the run must end with 2.
        Directory.Delete(Path.Combine(data, "game", "StreamingAssets", "stages"), true);

        var result = GameProcess.Run("--data \"" + data + "\" --frames 60", program: program);

        Assert.Equal(2, result.ExitCode);
        Assert.Contains("No stage files", result.Errors, StringComparison.Ordinal);
        Assert.Contains("no playable stage", result.Errors, StringComparison.Ordinal);
    }

    [WindowFact]
    public void Escape_does_not_close_the_window()
    {
        Directory.CreateDirectory(data);
        var script = Path.Combine(data, "escape.txt");
        File.WriteAllText(script, "wait 2\nkey escape\nwait 10\nquit\n");
        var result = GameProcess.Run("--data \"" + data + "\" --script \"" + script + "\"");
        Assert.Equal(0, result.ExitCode);
        // The two waits alone account for 12 frames. Exit code 0 would not be enough, since a
        // closed window also ends with 0; reaching frame 14 shows that the script ran on to its
        // own quit.
        Assert.Contains("stopped after 14 frames", result.Errors, StringComparison.Ordinal);
    }

    public void Dispose()
    {
        // Some cases, such as the help test, never create the folder, and Directory.Delete throws
        // on a missing one.
        if (Directory.Exists(data))
        {
            Directory.Delete(data, true);
        }
    }
}
