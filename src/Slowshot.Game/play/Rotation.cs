using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;

namespace Slowshot.Game.Play;

/// <summary>A constant spin about the object's own axes.</summary>
public class Rotation : TransformBehaviour
{
    /// <summary>Degrees per second about x, y and z.</summary>
    public Vector3 vRotation;

    /// <summary>Turns at full speed through the slow motion of a shot.</summary>
    public bool isUnscaleTime;

    protected override void OnUpdate()
    {
        var clock = EngineContext.Current.Clock;
        var t = isUnscaleTime ? clock.UnscaledDeltaTime : clock.DeltaTime;
        var transform = Transform();
        transform.LocalRotation = transform.LocalRotation * Rotations.Euler(vRotation * t);
    }
}
