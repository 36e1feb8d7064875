using System.IO;
using System.Numerics;
using Slowshot.Game.Content;
using Slowshot.Game.Core;
using Slowshot.Game.Play;

namespace Slowshot.Game.Tests.Play;

public sealed class ShippedStageTests : StageLoadTest
{
    public static TheoryData<int> Stages()
    {
        var data = new TheoryData<int>();
        for (var i = 1; i <= StageCount; i++)
        {
            data.Add(i);
        }
        return data;
    }

    [Fact]
    public void Every_shipped_stage_file_builds_a_playable_stage()
    {
        var files = Directory.GetFiles(Path.GetDirectoryName(ShippedPath(1))!, "*.json");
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

    /// <summary>
    /// Each stage with the frames a player waits before tapping (tried in turn, as a player
    /// restarts) and the points the shot is steered through before it heads for the enemies.
    /// </summary>
    public static TheoryData<int, int[], float[]> Plans() => new()
    {
        { 1, [10], [] },
        { 2, [10], [] },
        { 3, [10], [1.6f, 1.3f, 12f] },
        { 4, [10], [-1.6f, 1.5f, 11.5f, -1.6f, 1.5f, 12.6f] },
        { 5, [10], [] },
        { 6, [0, 5, 10, 15, 20, 25, 30, 35, 40, 45, 50, 55, 60], [] },
        { 7, [10], [1.3f, 1.85f, 14f, 1f, 1.9f, 19f, 0.5f, 1f, 22.3f] },
        { 8, [10], [] },
        { 9, [10], [-1f, 1.3f, 8f, -1.6f, 1.2f, 14f, 0.4f, 1.3f, 22f] },
        { 10, [10], [] },
    };

    [Theory]
    [MemberData(nameof(Plans))]
    public void The_steering_bot_clears_the_stage(int number, int[] waits, float[] route)
    {
        var points = Route(route);
        var cleared = false;
        for (var i = 0; i < waits.Length && !cleared; i++)
        {
            var root = Load(number);
            cleared = new SteeringBot(Host, points).Play(waits[i]);
            if (!cleared)
            {
                // A restart: the stage goes, and a new copy of it starts afresh.
                Util.SafeDestroy(root);
                Host.RunFrames(2);
            }
        }

        Assert.True(cleared, "stage " + number + " was not cleared");
        Assert.Equal(0, TargetBehaviour.GetLifeTargets());
    }

    /// <summary>A plan's route as points: its numbers taken three at a time.</summary>
    internal static Vector3[] Route(float[] values)
    {
        var points = new Vector3[values.Length / 3];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = new Vector3(values[3 * i], values[3 * i + 1], values[3 * i + 2]);
        }
        return points;
    }
}
