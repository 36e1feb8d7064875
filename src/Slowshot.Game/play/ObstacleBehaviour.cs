/*
 * Obstacles add themselves to one shared list on creation and remove themselves on destruction.
 */
using System.Collections.Generic;
using System.Numerics;
using Slowshot.Game.Core;

namespace Slowshot.Game.Play;

/// <summary>An obstacle of the scenery, listed for the stage content.</summary>
public class ObstacleBehaviour : TransformBehaviour
{
    public static List<ObstacleBehaviour> GetList() => SessionState<List<ObstacleBehaviour>>.Value;

    public Vector3 GetPosition() => Transform().Position;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Without this check a repeated creation call would list the obstacle twice, and Remove
        // takes out just one entry.
        if (!GetList().Contains(this))
        {
            GetList().Add(this);
        }
    }

    protected override void OnDestroy() => GetList().Remove(this);
}
