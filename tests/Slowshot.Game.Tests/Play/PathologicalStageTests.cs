/*
 * Drives the game through extreme stages and long play to show that the frame loop survives.
 * Generated stages go through Build, a shipped one through Load; Fire then taps and waits for the
 * bullet, and frames run with or without a steering finger. An exception fails a test directly,
 * while logged errors are gathered by AssertNoErrors at the end.
 */
using System;
using System.Numerics;
using System.Text;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Game.Content;
using Slowshot.Game.Play;
using Slowshot.Reliability.Play;

namespace Slowshot.Game.Tests.Play;

/// <summary>Stages at the extremes: the frame loop keeps running, and nothing is thrown or logged as an error.</summary>
public sealed class PathologicalStageTests : StageLoadTest
{
    private static readonly Vector2 Middle = new(512f, 1024f);

    [Fact]
    public void A_stage_of_two_thousand_enemies_plays_a_shot()
    {
        var root = Build(GeneratedStages.Crowd(2_000));

        Fire();
        Host.SetButton(0, true);
        for (var frame = 0; frame < 300; frame++)
        {
            // The finger swings 30 pixels to either side of the middle, so the bullet is steered
            // throughout the run.
            Host.MovePointer(Middle + new Vector2(MathF.Sin(frame * 0.1f) * 30f, 0f));
            Host.RunFrame();
        }
        Host.SetButton(0, false);
        Host.RunFrames(60);

        AssertNoErrors();
        // The full count must remain after the shot, so an enemy that was hit stays in the scene.
        Assert.Equal(2_000, root.GetComponentsInChildren<EnemyBehaviour>(true).Count);
    }

    [Fact]
    public void Props_at_the_edge_of_the_world_keep_the_loop_running()
    {
        Build(GeneratedStages.AtTheEdge());

        Fire();
        Host.RunFrames(600);

        AssertNoErrors();
    }

    [Fact]
    public void A_bullet_steered_into_a_corner_for_a_minute_keeps_the_loop_running()
    {
        Load(1);
        Fire();
        var bullet = BulletController.Get()!;
        Host.SetButton(0, true);
        var finger = Middle;
        // A minute of frames with the finger dragged up and to the left, lifted and pressed again at the edge.
        for (var frame = 0; frame < 60 * 60; frame++)
        {
            finger += new Vector2(-24f, 24f);
            // Starting at X = 512 and losing 24 a frame, the finger reaches 32 on the 20th step
            // and is lifted there; Y is then 1504, far from its own limit.
            if (finger.X < 40f || finger.Y > 2008f)
            {
                Host.SetButton(0, false);
                // This frame lets the game see the release. The pointer returns to the middle
                // while up, so the jump is not taken as a drag.
                Host.RunFrame();
                finger = Middle;
                Host.MovePointer(finger);
                Host.SetButton(0, true);
            }
            Host.MovePointer(finger);
            Host.RunFrame();
        }
        Host.SetButton(0, false);
        Host.RunFrames(10);

        AssertNoErrors();
        Assert.True(bullet.IsAlive());
    }

    /// <summary>
    /// The one frame run here lets the new objects start before a test taps.
    /// </summary>
    private SceneObject Build(string stage)
    {
        var root = StageScene.BuildEntities(StageFile.Parse(stage, "stages/generated.json"));
        ActiveScene.Add(root);
        Host.RunFrame();
        return root;
    }

    /// <summary>Taps to start and waits for the shooter to fire.</summary>
    private void Fire()
    {
        Host.Tap(Middle);
        // The bullet exists before the shot but its host is inactive, so becoming active is the
        // sign that it has left.
        var bullet = BulletController.Get()!;
        Assert.True(Host.RunUntil(() => bullet.Host.ActiveSelf, 120), "the shot never left");
    }

    private void AssertNoErrors()
    {
        // The lines are collected and not failed one by one, so the failure message shows every
        // logged error.
        var errors = new StringBuilder();
        foreach (var (level, line) in Host.LogLines.Lines)
        {
            if (level == LogLevel.Error)
            {
                errors.AppendLine(line);
            }
        }
        Assert.True(errors.Length == 0, errors.ToString());
    }
}
