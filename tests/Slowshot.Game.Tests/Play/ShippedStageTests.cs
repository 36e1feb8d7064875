/*
 * Checks the shipped stage files in two ways: each builds an object tree with the parts that play
 * needs, and a steering bot can clear each stage by its plan.
 */
using System.IO;
using Slowshot.Game.Content;
using Slowshot.Game.Core;
using Slowshot.Game.Play;
using Slowshot.Reliability.Play;

namespace Slowshot.Game.Tests.Play;

public sealed class ShippedStageTests : StageLoadTest
{
    [Fact]
    public void Every_shipped_stage_file_builds_a_playable_stage()
    {
        var files = Directory.GetFiles(Path.GetDirectoryName(ShippedPath(1))!, "*.json");
        // The loop only loads numbers 1 to StageCount, so this count is what catches a surplus
        // file.
        Assert.Equal(StageCount, files.Length);
        for (var i = 1; i <= StageCount; i++)
        {
            var root = StageScene.BuildEntities(StageFile.Load(ShippedPath(i), "stages/" + i));
            var stage = root.GetComponent<StageBehaviour>();
            Assert.NotNull(stage);
            Assert.NotNull(root.GetComponentInChildren<PlayerBehaviour>(true));
            Assert.NotNull(root.GetComponentInChildren<BulletController>(true));
            Assert.NotNull(root.GetComponentInChildren<GameCamera>(true));
            Assert.NotNull(root.GetComponentInChildren<InterfaceEventListener>(true));
            Assert.NotNull(root.GetComponentInChildren<EnemyBehaviour>(true));
        }
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void The_steering_bot_clears_the_stage(int number)
    {
        // Stages are numbered from 1, the plans are indexed from 0.
        var plan = StagePlans.Shipped[number - 1];
        var cleared = false;
        // Each wait is one attempt on a fresh copy of the stage; the first clear ends the loop, so
        // one working wait is enough.
        for (var i = 0; i < plan.Waits.Length && !cleared; i++)
        {
            var root = Load(number);
            cleared = new SteeringBot(Host, plan.Route).Play(plan.Waits[i]);
            if (!cleared)
            {
                // A restart: the stage goes, and a new copy of it starts afresh.
                Util.SafeDestroy(root);
                Host.RunFrames(2);
            }
        }

        Assert.True(cleared, "stage " + number + " was not cleared");
        // A clear must also leave no live target in the static register.
        Assert.Equal(0, TargetBehaviour.GetLifeTargets());
    }
}
