using System;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;

namespace Slowshot.Game.Library.Kit;

/// <summary>Every frame, casts a short ray from its object along a local direction and keeps the hits, nearest first.</summary>
public class Raycaster : Component
{
    private static readonly Vector3 NoNormal = Vector3.UnitY;

    /// <summary>How many hits a cast keeps; read once, at creation.</summary>
    public int resultSize = 5;

    /// <summary>One bit per layer the ray meets; none by default.</summary>
    public int mask;

    private Transform? trans;
    private RaycastHit[] results = [];
    private int hitCount;

    /// <summary>In the object's local frame; its rotation and scale turn it into the world direction.</summary>
    public Vector3 Direction { get; set; } = -Vector3.UnitY;

    /// <summary>World units the ray reaches.</summary>
    public float Length { get; set; } = 0.5f;

    /// <summary>The last cast's hits from the start, nearest first; the remaining entries are empty.</summary>
    public RaycastHit[] Results => results;

    public bool Cast()
    {
        Array.Clear(results);
        var transform = trans ?? Host.Transform;
        hitCount = Physics.RaycastAll(transform.Position, transform.TransformVector(Direction), Length, results, mask);
        return hitCount > 0;
    }

    /// <summary>The surface normal of the last cast's nearest hit; straight up when it hit nothing.</summary>
    public Vector3 GetNormal() => hitCount > 0 ? results[0].Normal : NoNormal;

    protected override void OnCreate()
    {
        trans = Host.Transform;
        results = new RaycastHit[Math.Max(resultSize, 0)];
    }

    protected override void OnUpdate() => Cast();
}
