/*
 * Checks overlap queries for touch, layer mask, orientation, buffer length and object scale. A
 * query writes its hits into an array owned by the caller and returns their count, which Found
 * turns into names. Row lays out the cubes that all tests but the scale test query.
 */
using System;
using System.Linq;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;

namespace Slowshot.Engine.Tests.Physics;

// Inside this namespace the bare name would mean the namespace itself.
using Physics = Slowshot.Engine.Physics.Physics;

public sealed class OverlapTests : PhysicsTest
{
    /// <summary>
    /// Reused between queries, so slots past the latest count may still hold earlier hits.
    /// </summary>
    private readonly Collider[] results = new Collider[8];

    /// <summary>A row of unit cubes along x at 0, 2, 4 and 6, on alternating layers; the last is a trigger.</summary>
    private void Row()
    {
        Box("a", new Vector3(0, 0, 0), Vector3.One, Layers.Default);
        Box("b", new Vector3(2, 0, 0), Vector3.One, TriggerLayer);
        Box("c", new Vector3(4, 0, 0), Vector3.One, Layers.Default);
        Box("d", new Vector3(6, 0, 0), Vector3.One, TriggerLayer, trigger: true);
    }

    /// <summary>
    /// Reads only the first count slots and sorts the names, so the order in which hits are stored
    /// doesn't matter.
    /// </summary>
    private string[] Found(int count) => results.Take(count).Select(c => c.Host.Name).Order(StringComparer.Ordinal).ToArray();

    /// <summary>
    /// Cubes reach 0.5 to each side, so a ends at x = 0.5 and b begins at 1.5. A sphere at x = 1
    /// with radius 0.6 covers 0.4 to 1.6 and touches both; with 0.4 it covers 0.6 to 1.4 and fits
    /// in the gap. A mask of 0 admits no layer.
    /// </summary>
    public static TheoryData<float, float, int, string[]> Spheres => new()
    {
        { 2f, 0.6f, Physics.AllLayers, new[] { "b" } },
        { 1f, 0.6f, Physics.AllLayers, new[] { "a", "b" } },
        { 1f, 0.4f, Physics.AllLayers, Array.Empty<string>() },
        { 3f, 3f, Physics.AllLayers, new[] { "a", "b", "c", "d" } },
        { 3f, 3f, 1 << TriggerLayer, new[] { "b", "d" } },
        { 3f, 3f, 1 << Layers.Default, new[] { "a", "c" } },
        { 3f, 3f, 1 << Layers.UI, Array.Empty<string>() },
        { 3f, 3f, 0, Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(Spheres))]
    public void Overlap_sphere_finds_the_masked_colliders_it_touches(float x, float radius, int mask, string[] expected)
    {
        Row();

        var count = Physics.OverlapSphere(new Vector3(x, 0, 0), radius, results, mask);

        Assert.Equal(expected, Found(count));
    }

    [Fact]
    public void Overlap_box_is_oriented()
    {
        Row();
        var center = new Vector3(4, 0, 3);
        var halfExtents = new Vector3(3f, 0.1f, 0.1f);
        var quarterTurn = Rotations.Euler(0, 90, 0);

        // Unturned, the box spans z from 2.9 to 3.1, well clear of the row, which ends at z = 0.5.
        Assert.Equal(0, Physics.OverlapBox(center, halfExtents, Quaternion.Identity, results, Physics.AllLayers));

        // Turned about y, the long axis runs along z and reaches back to the row, touching only the cube under it.
        var turned = Physics.OverlapBox(center, halfExtents, quarterTurn, results, Physics.AllLayers);
        Assert.Equal(new[] { "c" }, Found(turned));

        // The cube under the box is on the default layer, so the same turned box finds nothing
        // through this mask.
        Assert.Equal(0, Physics.OverlapBox(center, halfExtents, quarterTurn, results, 1 << TriggerLayer));
    }

    [Fact]
    public void Results_stop_at_the_buffer_length()
    {
        Row();
        // All four cubes are within reach, but the count must stop at two and both slots must be
        // filled.
        var small = new Collider[2];

        var count = Physics.OverlapSphere(new Vector3(3, 0, 0), 10f, small, Physics.AllLayers);

        Assert.Equal(2, count);
        Assert.All(small, Assert.NotNull);
    }

    [Fact]
    public void Overlap_sphere_follows_the_object_scale()
    {
        var ball = Ball("ball", new Vector3(0, 0, 0), 1f);
        ball.Transform.LocalScale = new Vector3(2, 1, 1);
        Host.RunFrame();

        // Scaled by 2, the ball reaches x = 2. The query sphere begins at 1.9 here and touches it;
        // in the next line it begins at 2.1 and misses.
        Assert.Equal(1, Physics.OverlapSphere(new Vector3(2.9f, 0, 0), 1f, results, Physics.AllLayers));
        Assert.Equal(0, Physics.OverlapSphere(new Vector3(3.1f, 0, 0), 1f, results, Physics.AllLayers));
    }
}
