/*
 * Score blocks join one shared list on creation and leave it on destruction, carrying their phase
 * and points as plain data.
 */
using System.Collections.Generic;
using Slowshot.Game.Core;

namespace Slowshot.Game.Play;

/// <summary>A block worth points in a phase of the stage.</summary>
public class ScoreBlockBehaviour : BlockBehaviour
{
    public static List<ScoreBlockBehaviour> ScoreBlocks => SessionState<List<ScoreBlockBehaviour>>.Value;

    public int phaseIndex;
    public int value;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Keeps the list free of duplicates, since OnDestroy removes a single entry.
        if (!ScoreBlocks.Contains(this))
        {
            ScoreBlocks.Add(this);
        }
    }

    protected override void OnDestroy() => ScoreBlocks.Remove(this);
}
