using System;
using System.IO;
using Slowshot.Reliability.Tests.Program;
using Slowshot.Tests.Programs;

namespace Slowshot.Reliability.Tests;

/// <summary>
/// The real program on a data folder it cannot save to: it starts and plays a stage all the same,
/// says once that progress cannot be saved, in the log and to the player, and leaves what was on disk as it was.
/// </summary>
public sealed class SaveFailureTests
{
    private const string OldFile = "{\"version\": 1, \"ints\": {\"StageIndex\": 0}, \"floats\": {}, \"texts\": {\"Kept\": \"yes\"}}";

    [Fact]
    public void A_prefs_json_that_is_a_folder_is_left_alone_and_the_game_plays()
    {
        using var data = new DataFolder();
        var inside = Path.Combine(data.Preferences, "progress.txt");
        Directory.CreateDirectory(data.Preferences);
        File.WriteAllText(inside, "the player's");

        var errors = PlayOneStage(data);

        Assert.Equal("the player's", File.ReadAllText(inside));
        Assert.Single(Directory.GetFileSystemEntries(data.Preferences));
        AssertToldOnce(errors);
    }

    [DiskFact]
    public void A_read_only_data_folder_keeps_the_old_file_and_the_game_plays()
    {
        using var disk = new SmallDisk(64);
        var data = new DataFolder(disk.Path);
        File.WriteAllText(data.Preferences, OldFile);
        disk.MakeReadOnly();

        var errors = PlayOneStage(data);

        Assert.Equal(OldFile, File.ReadAllText(data.Preferences));
        AssertToldOnce(errors);
    }

    [DiskFact]
    public void A_full_disk_keeps_the_old_file_and_the_game_plays()
    {
        using var disk = new SmallDisk(64);
        var data = new DataFolder(disk.Path);
        File.WriteAllText(data.Preferences, OldFile);
        disk.Fill();

        var errors = PlayOneStage(data);

        Assert.Equal(OldFile, File.ReadAllText(data.Preferences));
        Assert.False(File.Exists(data.Preferences + ".tmp"));
        AssertToldOnce(errors);
    }

    /// <summary>
    /// Presses OK on the caution dialog that tells of the problem (the tap fails the run when no dialog is up),
    /// then clears stage 1 and goes on to stage 2, which changes "StageIndex" and so asks for a save.
    /// </summary>
    private static string PlayOneStage(DataFolder data)
    {
        var script = DataFolder.Script("wait 90\ntap OkButton\n" + DataFolder.ClearThenQuit);
        try
        {
            using var game = new RunningGame("--headless", "--data", data.Path, "--script", script);
            var code = game.WaitForExit();
            Assert.True(code == 0, "exit code " + code + "\n" + game.Errors);
            // Stage 2 is built only once stage 1 was cleared and the next-stage button pressed.
            Assert.Contains("built from stages/02.json", game.Errors, StringComparison.Ordinal);
            Assert.Contains("The player is told of the save file " + data.Preferences + ":", game.Errors, StringComparison.Ordinal);
            return game.Errors;
        }
        finally
        {
            File.Delete(script);
        }
    }

    private static void AssertToldOnce(string errors)
    {
        var told = errors.Split("progress cannot be saved", StringSplitOptions.None).Length - 1
            + errors.Split("Progress cannot be saved", StringSplitOptions.None).Length - 1;
        Assert.True(told == 1, "told " + told + " times that progress cannot be saved\n" + errors);
    }
}
