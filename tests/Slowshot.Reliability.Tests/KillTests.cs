using System;
using System.IO;
using Slowshot.Reliability.Kill;

namespace Slowshot.Reliability.Tests;

/// <summary>The game killed again and again on one data folder while the bot clears stage after stage.</summary>
public sealed class KillTests : IDisposable
{
    private readonly string data = Path.Combine(Path.GetTempPath(), "slowshot-kill-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(data))
        {
            Directory.Delete(data, true);
        }
    }

    [Fact]
    public void Fifty_kills_at_random_moments_leave_a_whole_file_that_never_goes_back()
    {
        var report = KillRun.Run(data, kills: 50, seed: 20, KillSignal.Kill, longestWaitMs: 1200);

        Assert.True(report.Corrupt == 0 && report.Lost == 0, report.Row() + "\n" + string.Join("\n", report.Problems));
        // The bot must have got somewhere, or the runs proved nothing about saves in play.
        Assert.True(report.HighestStageIndex >= 3, "the bot reached only StageIndex " + report.HighestStageIndex);
    }

    [Fact]
    public void Each_sigterm_leaves_through_the_quit_path_with_the_last_value_saved()
    {
        var report = KillRun.Run(data, kills: 15, seed: 21, KillSignal.Terminate, longestWaitMs: 600);

        Assert.True(report.Corrupt == 0 && report.Lost == 0, report.Row() + "\n" + string.Join("\n", report.Problems));
        Assert.True(report.HighestStageIndex >= 3, "the bot reached only StageIndex " + report.HighestStageIndex);
    }
}
