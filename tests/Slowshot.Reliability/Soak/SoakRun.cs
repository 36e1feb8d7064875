using System.Diagnostics;
using Slowshot.Engine.Hosting;
using Slowshot.Game.Flow;
using Slowshot.Reliability.Play;

namespace Slowshot.Reliability.Soak;

/// <summary>
/// Plays stage after stage with the bot, every fourth shot a careless one that fails where the stage
/// wants a route, each failure followed by the restart button. The figures are taken each time the
/// stages loop back to stage 1, so that the first and the last are taken at the same point of play.
/// </summary>
public static class SoakRun
{
    private const int CarelessEvery = 4;

    /// <summary>A fresh headless game in this process; the game keeps state in statics, so one a process.</summary>
    public static SoakResult Measure(int plays)
    {
        using var host = new HeadlessHost(new HeadlessOptions { FrameSeconds = 1.0 / 60.0 });
        return Play(host, plays);
    }

    public static SoakResult Play(HeadlessHost host, int plays) => Play(new HeadlessDriver(host), plays);

    public static SoakResult Play(PlayDriver host, int plays)
    {
        var campaign = new Campaign(host);
        campaign.Boot();
        var boot = SoakFigures.Take(host.Context);
        SoakFigures? first = null;
        var last = boot;
        var laps = 0;
        var lapIndex = 0;
        for (var turn = 0; campaign.Clears + campaign.Failures < plays; turn++)
        {
            if (turn % CarelessEvery == CarelessEvery - 1)
            {
                campaign.ShootCarelessly();
            }
            else
            {
                campaign.ClearStage();
            }
            host.ForgetHistory();
            var index = GameBehaviour.stageIndex;
            if (index != lapIndex && index % StagePlans.Shipped.Length == 0)
            {
                lapIndex = index;
                laps++;
                last = SoakFigures.Take(host.Context);
                first ??= last;
            }
        }
        using var process = Process.GetCurrentProcess();
        return new SoakResult(campaign.Clears, campaign.Failures, laps, first ?? boot, last, process.PeakWorkingSet64);
    }
}
