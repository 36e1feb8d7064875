/*
 * Remembers where the blocks and pillars stand at creation, then switches those bodies between
 * kinematic rest and free physics. OnCreate gathers the blocks and stores local positions in
 * arrays that match the body arrays index for index. Init writes those positions back, so it moves
 * nothing until OnCreate has run; Touch releases the same bodies and pushes them. Creation itself
 * freezes nothing.
 */
using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;

namespace Slowshot.Game.Library.Kit;

/// <summary>A flag of rigid blocks and pillars that stands frozen until <see cref="Touch"/> blasts it apart; <see cref="Init"/> puts it back.</summary>
public class GoalFlag : Component
{
    private const float BlastStrength = 200f;
    private const float BlastRadius = 50f;

    /// <summary>The blast comes from one unit behind the flag.</summary>
    private static readonly Vector3 BlastOffset = new(0f, 0f, -1f);

    /// <summary>The blocks are the bodies on this object and its active descendants, found at creation.</summary>
    public Transform? blockParent;

    public Rigidbody?[] pillars = [];

    private Rigidbody[] blocks = [];
    private Vector3[] blockInitPositions = [];
    private Vector3[] pillarInitPositions = [];

    public void Init()
    {
        Freeze(blocks, blockInitPositions);
        Freeze(pillars, pillarInitPositions);
    }

    public void Touch()
    {
        // The offset is added along world axes, so the flag's rotation does not turn it: a flag at
        // (0, 0, 10) is blasted from (0, 0, 9).
        var center = Host.Transform.Position + BlastOffset;
        Blast(blocks, center);
        Blast(pillars, center);
    }

    protected override void OnCreate()
    {
        if (blockParent.IsAlive())
        {
            var found = new List<Rigidbody>();
            blockParent.Host.GetComponentsInChildren(found);
            blocks = found.ToArray();
        }
        blockInitPositions = Record(blocks);
        pillarInitPositions = Record(pillars);
    }

    private static Vector3[] Record(Rigidbody?[] bodies)
    {
        var positions = new Vector3[bodies.Length];
        for (var i = 0; i < bodies.Length; i++)
        {
            // A missing body still takes a slot, which keeps later positions matched to their
            // bodies.
            positions[i] = bodies[i].IsAlive() ? bodies[i]!.Host.Transform.LocalPosition : Vector3.Zero;
        }
        return positions;
    }

    private static void Freeze(Rigidbody?[] bodies, Vector3[] positions)
    {
        for (var i = 0; i < bodies.Length && i < positions.Length; i++)
        {
            var body = bodies[i];
            if (!body.IsAlive())
            {
                continue;
            }
            body.IsKinematic = true;
            var transform = body.Host.Transform;
            transform.LocalPosition = positions[i];
            // Rotation is not recorded, so a body returns to identity relative to its parent.
            transform.LocalRotation = Quaternion.Identity;
        }
    }

    private static void Blast(Rigidbody?[] bodies, Vector3 center)
    {
        foreach (var body in bodies)
        {
            if (!body.IsAlive())
            {
                continue;
            }
            // Kinematic bodies ignore forces, so the release has to come before the push.
            body.IsKinematic = false;
            body.AddExplosionForce(BlastStrength, center, BlastRadius);
        }
    }
}
