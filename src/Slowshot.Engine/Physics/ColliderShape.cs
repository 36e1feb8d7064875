using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Slowshot.Engine.Physics;

/// <summary>A collider's volume as Jitter sees it: the scaled primitive placed in its body's frame, and the way back to the collider.</summary>
internal sealed class ColliderShape : TransformedShape
{
    public ColliderShape(RigidBodyShape inner, Collider owner)
        : base(inner, JVector.Zero, JMatrix.Identity)
    {
        Owner = owner;
    }

    public Collider Owner { get; }
}
