using System.Collections.Generic;
using System.Numerics;
using Slowshot.Game.Core;

namespace Slowshot.Game.Play;

/// <summary>An obstacle of the scenery, listed for the stage content.</summary>
public class ObstacleBehaviour : TransformBehaviour
{
    private static readonly List<ObstacleBehaviour> obstacles = new(16);

    public static List<ObstacleBehaviour> GetList() => obstacles;

    public Vector3 GetPosition() => Transform().Position;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!obstacles.Contains(this))
        {
            obstacles.Add(this);
        }
    }

    protected override void OnDestroy() => obstacles.Remove(this);
}
