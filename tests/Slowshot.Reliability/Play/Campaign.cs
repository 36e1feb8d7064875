using System;
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Content;
using Slowshot.Game.Flow;
using Slowshot.Game.Screens;

namespace Slowshot.Reliability.Play;

/// <summary>
/// The whole game on a headless host, played by the steering bot through the game's own screens:
/// shots, the result views, their next-stage and restart buttons and the stage changes behind them.
/// </summary>
public sealed class Campaign
{
    private const int BootFrames = 120;
    private const int ChangeFrames = 120;

    private readonly PlayDriver host;

    public Campaign(HeadlessHost host)
        : this(new HeadlessDriver(host))
    {
    }

    public Campaign(PlayDriver host) => this.host = host;

    /// <summary>Shots that cleared their stage so far.</summary>
    public int Clears { get; private set; }

    /// <summary>Shots that failed, each followed by a restart.</summary>
    public int Failures { get; private set; }

    /// <summary>Boots the game as the program does, from the start-up scene, lets it settle and takes the rewards that greet a returning player.</summary>
    public void Boot(string? stagesFolder = null)
    {
        GameBoot.Start(host.Context, stagesFolder);
        host.RunFrames(BootFrames);
        var offline = OfflineReward.instance;
        if (offline.IsAlive())
        {
            Tap(offline.m_buttonPick!);
        }
        var weekly = WeeklyReward.instance;
        if (weekly.IsAlive())
        {
            Tap(weekly.m_buttonClaim!);
        }
        // Each view closes a moment after it paid.
        host.RunUntil(() => !OfflineReward.Is() && !WeeklyReward.Is(), 300);
    }

    /// <summary>
    /// Plays the stage in play until it is cleared, trying its plan's waits in turn and restarting
    /// after each failure, then goes on to the next stage; false when every wait failed (the stage is
    /// then restarted, not left).
    /// </summary>
    public bool ClearStage()
    {
        var plan = StagePlans.ForIndex(GameBehaviour.stageIndex);
        foreach (var wait in plan.Waits)
        {
            if (Shoot(wait, plan))
            {
                Press<ButtonNextStage>();
                return true;
            }
            Press<ButtonRestart>();
        }
        return false;
    }

    /// <summary>One shot without a plan: the bot heads straight for the enemies, which fails on stages that want a route.</summary>
    public bool ShootCarelessly()
    {
        var cleared = Shoot(0, new StagePlan(0, [0], []));
        if (cleared)
        {
            Press<ButtonNextStage>();
        }
        else
        {
            Press<ButtonRestart>();
        }
        return cleared;
    }

    private bool Shoot(int wait, StagePlan plan)
    {
        var cleared = new SteeringBot(host, plan.Route).Play(wait);
        if (cleared)
        {
            Clears++;
            return true;
        }
        if (!ViewFailed.Is(false))
        {
            throw new InvalidOperationException("Stage " + (GameBehaviour.stageIndex + 1) + ": the shot ended with neither result view open.\n" + string.Join("\n", host.LogLines.Lines));
        }
        Failures++;
        return false;
    }

    /// <summary>Taps the result view's button where it is drawn, then lets the stage change run.</summary>
    private void Press<T>() where T : Component
    {
        // A reserved view opens after its delay in real time.
        if (!host.RunUntil(() => host.Context.Scenes.FindFirst<T>() is not null, 300))
        {
            throw new InvalidOperationException(typeof(T).Name + " never appeared.\n" + string.Join("\n", host.LogLines.Lines));
        }
        Tap((RectTransform)host.Context.Scenes.FindFirst<T>()!.Host.Transform);
    }

    /// <summary>Taps the middle of the element where it is drawn, then lets what it starts run.</summary>
    private void Tap(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var canvas = rect.Host.GetComponentInParent<Canvas>()!;
        host.Tap(CanvasSpace.WorldToScreen(canvas, (corners[0] + corners[2]) * 0.5f));
        host.RunFrames(ChangeFrames);
    }
}
