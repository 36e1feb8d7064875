using System;
using System.IO;
using System.Text.Json;
using Slowshot.Tests.Programs;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>The game's window asked to stop from outside, by its close button or SIGTERM: it leaves through the quit path with the progress and the time it left saved.</summary>
[Collection(WindowCollection.Name)]
public sealed class QuitPathWindowTests : IDisposable
{
    private readonly string data = Path.Combine(Path.GetTempPath(), "slowshot-quit-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(data))
        {
            Directory.Delete(data, true);
        }
    }

    [WindowFact]
    public void Closing_the_window_leaves_through_the_quit_path_with_the_progress_saved() =>
        StopAndCheck(3, game => WindowCloser.Close(game.Id));

    [WindowFact]
    public void Sigterm_to_the_window_leaves_through_the_quit_path_with_the_progress_saved() =>
        StopAndCheck(4, game => game.Terminate());

    /// <summary>Starts the game at a stage, stops it once its first frame is up, and reads what it left.</summary>
    private void StopAndCheck(int stage, Func<RunningGame, bool> stop)
    {
        using var game = new RunningGame(null, ["--data", data, "--stage", stage.ToString(System.Globalization.CultureInfo.InvariantCulture), "--window", "240x480"]);
        var stopped = false;
        game.WaitFor(() =>
        {
            stopped = game.Errors.Contains("First frame presented", StringComparison.Ordinal) && stop(game);
            return stopped;
        });
        Assert.True(stopped, "the game could not be stopped\n" + game.Errors);
        Assert.True(game.TryWaitForExit(60) is 0, "the game did not end with 0\n" + game.Errors);
        Assert.Contains("Slowshot stopped after", game.Errors, StringComparison.Ordinal);
        using var saved = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(data, "prefs.json")));
        Assert.Equal(stage - 1, saved.RootElement.GetProperty("ints").GetProperty("StageIndex").GetInt32());
        // The window took its focus with it, so the time the player left is kept too.
        Assert.True(saved.RootElement.GetProperty("texts").TryGetProperty("LastAccess", out _), "no LastAccess was saved");
    }
}
