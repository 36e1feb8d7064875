using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Physics;
using Slowshot.Game.Core;

namespace Slowshot.Game.Play;

/// <summary>A spin that slows linearly to nothing over one second of physics time, then removes itself.</summary>
public class SpinCollision : TransformBehaviour
{
    public Rigidbody? rigidbody;

    /// <summary>Degrees per second at full power.</summary>
    public Vector3 spin;

    public float power = 1f;

    protected override void OnCreate()
    {
        base.OnCreate();
        rigidbody = Host.GetComponent<Rigidbody>();
    }

    protected override void OnFixedUpdate()
    {
        var step = EngineContext.Current.Clock.FixedDeltaTime;
        var transform = Transform();
        transform.LocalEulerAngles += spin * (power * step);
        power -= step;
        if (power <= 0f)
        {
            Destroy(this);
        }
    }
}
