using System;
using System.IO;
using Slowshot.Reliability.Kill;
using Slowshot.Reliability.Tests.Program;

namespace Slowshot.Reliability.Tests;

/// <summary>The real program asked to stop from outside: each way leaves through the quit path, and what was saved stays.</summary>
public sealed class QuitPathTests : IDisposable
{
    private readonly DataFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void Sigterm_in_a_headless_run_leaves_through_the_quit_path_with_the_progress_saved()
    {
        var script = DataFolder.Script(DataFolder.ClearThenWait);
        using var game = new RunningGame("--headless", "--data", data.Path, "--script", script);

        Assert.True(game.WaitFor(() => data.StageIndex() == 1), "stage 1 was never cleared\n" + game.Errors);
        Assert.Equal(0, Signals.Send(game.Id, Signals.Terminate));

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("Slowshot stopped after", game.Errors, StringComparison.Ordinal);
        Assert.Equal(1, data.StageIndex());
        Assert.False(File.Exists(data.Preferences + ".tmp"));
        File.Delete(script);
    }

    [DisplayFact]
    public void Closing_the_window_leaves_through_the_quit_path_with_the_progress_saved()
    {
        using var game = new RunningGame("--data", data.Path, "--stage", "3", "--window", "240x480");

        Assert.True(game.WaitFor(() => game.Errors.Contains("First frame presented", StringComparison.Ordinal) && WindowCloser.Close("Slowshot")), "the window never showed\n" + game.Errors);

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("Slowshot stopped after", game.Errors, StringComparison.Ordinal);
        Assert.Equal(2, data.StageIndex());
    }

    [DisplayFact]
    public void Sigterm_to_the_window_leaves_through_the_quit_path_with_the_progress_saved()
    {
        using var game = new RunningGame("--data", data.Path, "--stage", "4", "--window", "240x480");

        Assert.True(game.WaitFor(() => game.Errors.Contains("First frame presented", StringComparison.Ordinal)), "the window never showed\n" + game.Errors);
        Assert.Equal(0, Signals.Send(game.Id, Signals.Terminate));

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("Slowshot stopped after", game.Errors, StringComparison.Ordinal);
        Assert.Equal(3, data.StageIndex());
    }
}
