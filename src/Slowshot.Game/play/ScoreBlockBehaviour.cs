using System.Collections.Generic;

namespace Slowshot.Game.Play;

/// <summary>A block worth points in a phase of the stage.</summary>
public class ScoreBlockBehaviour : BlockBehaviour
{
    public static readonly List<ScoreBlockBehaviour> ScoreBlocks = new(16);

    public int phaseIndex;
    public int value;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!ScoreBlocks.Contains(this))
        {
            ScoreBlocks.Add(this);
        }
    }

    protected override void OnDestroy() => ScoreBlocks.Remove(this);
}
