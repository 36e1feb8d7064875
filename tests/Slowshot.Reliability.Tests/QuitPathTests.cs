using System;
using System.IO;
using Slowshot.Reliability.Kill;
using Slowshot.Reliability.Tests.Program;
using Slowshot.Tests.Programs;

namespace Slowshot.Reliability.Tests;

/// <summary>
/// The real program, headless, asked to stop from outside: it leaves through the quit path, and what was
/// saved stays. The window's SIGTERM and close are tested with the other window tests, which take turns.
/// </summary>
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
}
