using System.Numerics;

namespace Slowshot.Reliability.Play;

/// <summary>The bot's plan for each shipped stage, in stage order.</summary>
public static class StagePlans
{
    public static readonly StagePlan[] Shipped =
    [
        Plan(1, [10], []),
        Plan(2, [10], []),
        Plan(3, [10], [1.6f, 1.3f, 12f]),
        Plan(4, [10], [-1.6f, 1.5f, 11.5f, -1.6f, 1.5f, 12.6f]),
        Plan(5, [10], []),
        Plan(6, [10], [1.5f, 1.1f, 10.5f, 3.2f, 1.2f, 20.5f]),
        Plan(7, [10], [1.3f, 1.85f, 14f, 1f, 1.9f, 19f, 0.5f, 1f, 22.3f]),
        Plan(8, [10], [-1.5f, 5.2f, 24f, -2.5f, 5f, 28.5f]),
        Plan(9, [10], [-1f, 1.3f, 8f, -1.6f, 1.2f, 14f, 0.4f, 1.3f, 22f]),
        Plan(10, [10], []),
    ];

    /// <summary>The plan of the stage a 0-based stage index plays, as the stages loop after the last.</summary>
    public static StagePlan ForIndex(int stageIndex) => Shipped[((stageIndex % Shipped.Length) + Shipped.Length) % Shipped.Length];

    /// <summary>A plan's route given as numbers taken three at a time.</summary>
    private static StagePlan Plan(int number, int[] waits, float[] route)
    {
        var points = new Vector3[route.Length / 3];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = new Vector3(route[3 * i], route[3 * i + 1], route[3 * i + 2]);
        }
        return new StagePlan(number, waits, points);
    }
}
