using System;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;

namespace Slowshot.Game.Library.Kit;

/// <summary>
/// Every frame, finds the colliders on <see cref="layerMask"/> inside a box or a sphere on its object and
/// reports each one, or that there was none. Only the last frame's findings are kept.
/// </summary>
public class CollisionDetector : Component
{
    /// <summary>Called once per overlapping collider per frame, in buffer order, with the collider's object.</summary>
    public DetectEvent OnDetectCollision = new();

    /// <summary>Called in every frame in which nothing overlaps.</summary>
    public SceneEvent OnDetectNothing = new();

    public CollisionDetectorShape shape = CollisionDetectorShape.Box;

    /// <summary>The probe's centre in the object's local space.</summary>
    public Vector3 centerOffset;

    /// <summary>One bit per layer the probe sees; none by default.</summary>
    public int layerMask;

    /// <summary>How many colliders a frame can report; read once, at creation.</summary>
    public int resultLength = 5;

    /// <summary>True after a frame with an overlap, false after a frame without.</summary>
    public bool detectPlayer;

    private Transform? trans;
    private Collider?[] collisionResults = [];
    private bool detectedCollision;

    /// <summary>The box's full size in local units.</summary>
    public Vector3 Size { get; set; }

    /// <summary>The sphere's radius in local units, scaled by the object's world x scale.</summary>
    public float Radius { get; set; }

    /// <summary>This frame's overlaps from the start; the remaining entries are empty.</summary>
    public Collider?[] CollisionResults => collisionResults;

    public bool DetectedCollision => detectedCollision;

    public void Clear()
    {
        detectedCollision = false;
        Array.Clear(collisionResults);
    }

    public int GetListenerNumber<TListener, TArgument>(ListenerEvent<TListener, TArgument>? listeners)
        where TListener : Delegate =>
        listeners is null ? 0 : listeners.ListenerCount;

    /// <summary>Whether <paramref name="pos"/> lies in the probe's box on the chosen world axes, faces included; the object's rotation and the offset's scale play no part.</summary>
    public bool CheckInsideDetector(Vector3 pos, bool checkX, bool checkY, bool checkZ)
    {
        var transform = Own();
        var center = transform.Position + centerOffset;
        var half = transform.LossyScale * Size * 0.5f;
        return Within(pos.X - center.X, half.X, checkX)
            && Within(pos.Y - center.Y, half.Y, checkY)
            && Within(pos.Z - center.Z, half.Z, checkZ);
    }

    /// <summary>Whether <paramref name="point"/> lies strictly inside <paramref name="box"/>, in that box's own frame.</summary>
    public bool PointInOABB(Vector3 point, BoxCollider? box)
    {
        if (!box.IsAlive())
        {
            return false;
        }
        var d = box.Host.Transform.InverseTransformPoint(point) - box.Center;
        var half = box.Size * 0.5f;
        return -half.X < d.X && d.X < half.X
            && -half.Y < d.Y && d.Y < half.Y
            && -half.Z < d.Z && d.Z < half.Z;
    }

    /// <summary>Whether <paramref name="point"/> lies in the probe's box in this object's own frame, on the chosen axes, faces included.</summary>
    public bool PointInOABB(Vector3 point, bool checkX, bool checkY, bool checkZ)
    {
        var d = Own().InverseTransformPoint(point) - centerOffset;
        var half = Size * 0.5f;
        return Within(d.X, half.X, checkX) && Within(d.Y, half.Y, checkY) && Within(d.Z, half.Z, checkZ);
    }

    protected override void OnCreate()
    {
        trans = Host.Transform;
        collisionResults = new Collider?[Math.Max(resultLength, 0)];
        detectPlayer = false;
    }

    protected override void OnUpdate()
    {
        Array.Clear(collisionResults);
        detectedCollision = DetectCollision();
        if (!detectedCollision)
        {
            OnDetectNothing.Invoke();
            detectPlayer = false;
            return;
        }
        for (var i = 0; i < collisionResults.Length; i++)
        {
            var found = collisionResults[i];
            if (found is null)
            {
                continue;
            }
            OnDetectCollision.Invoke(found.Host);
            detectPlayer = true;
        }
    }

    private bool DetectCollision()
    {
        var transform = Own();
        var center = transform.TransformPoint(centerOffset);
        var scale = transform.LossyScale;
        return shape switch
        {
            CollisionDetectorShape.Sphere => Physics.OverlapSphere(center, Radius * scale.X, collisionResults!, layerMask) > 0,
            CollisionDetectorShape.Box => Physics.OverlapBox(center, scale * Size * 0.5f, transform.Rotation, collisionResults!, layerMask) > 0,
            _ => false,
        };
    }

    private Transform Own() => trans ?? Host.Transform;

    private static bool Within(float offset, float half, bool check) => !check || (offset >= -half && offset <= half);

    /// <summary>An event whose listeners take the object of the collider found.</summary>
    public sealed class DetectEvent : ListenerEvent<Action<SceneObject>, SceneObject>
    {
        public void Invoke(SceneObject found) => Raise(found);

        protected override void Call(Action<SceneObject> listener, SceneObject argument) => listener(argument);
    }
}
