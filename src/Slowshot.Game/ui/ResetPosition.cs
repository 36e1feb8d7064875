using System.Numerics;
using Slowshot.Engine.Objects;

namespace Slowshot.Game.Ui;

/// <summary>Brings an object that drifted <see cref="distanceToReset"/> or more from its start back to it.</summary>
public class ResetPosition : Component
{
    /// <summary>World units.</summary>
    public float distanceToReset = 5f;

    protected Vector3 origin;

    protected override void OnStart() => origin = Host.Transform.Position;

    protected override void OnUpdate()
    {
        var transform = Host.Transform;
        if (Vector3.Distance(origin, transform.Position) >= distanceToReset)
        {
            transform.Position = origin;
        }
    }
}
