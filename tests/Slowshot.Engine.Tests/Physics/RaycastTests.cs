/*
 * Checks what rays report: which collider they hit, at what distance, and in what order when hits
 * fill a buffer. Most tests build the three walls or a small fixture, cast from a known point
 * along an axis, and compare with a distance worked out from the face the ray meets first. Others
 * change a collider or its object, run a frame so that a fixed step picks the change up, and cast
 * again. The fixture's host supplies the scene and the frames, while the queries go through static
 * methods.
 */
using System;
using System.Linq;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;

namespace Slowshot.Engine.Tests.Physics;

// Inside this namespace the bare name would mean the namespace itself.
using Physics = Slowshot.Engine.Physics.Physics;

public sealed class RaycastTests : PhysicsTest
{
    /// <summary>
    /// A layer that gets no name in these tests, so it is selected by its bit alone.
    /// </summary>
    private const int UnnamedLayer = 20;

    /// <summary>Three walls ahead along z, each on its own layer; the nearest is a trigger volume.</summary>
    private void Walls()
    {
        // Each wall is 1 deep, so its near face lies half a unit before its centre: 4.5, 9.5 and
        // 14.5 from the origin.
        Box("near", new Vector3(0, 0, 5), new Vector3(4, 4, 1), TriggerLayer, trigger: true);
        Box("middle", new Vector3(0, 0, 10), new Vector3(4, 4, 1), SolidLayer);
        Box("far", new Vector3(0, 0, 15), new Vector3(4, 4, 1), UnnamedLayer);
    }

    /// <summary>
    /// Each row holds mask, reach, expected wall and distance. Reaches of 9.6 and 9.4 bracket the
    /// middle wall's face at 9.5, and a reach of 4 ends before the first face at 4.5. A null name
    /// means a miss, and the distance is then not compared.
    /// </summary>
    public static TheoryData<int, float, string?, float> Masks => new()
    {
        { Physics.AllLayers, 100f, "near", 4.5f },
        { (1 << SolidLayer) | (1 << UnnamedLayer), 100f, "middle", 9.5f },
        { 1 << UnnamedLayer, 100f, "far", 14.5f },
        { (1 << Layers.Default) | (1 << Layers.UI), 100f, null, 0f },
        { 0, 100f, null, 0f },
        { Physics.AllLayers, 4f, null, 0f },
        { 1 << SolidLayer, 9.6f, "middle", 9.5f },
        { 1 << SolidLayer, 9.4f, null, 0f },
    };

    [Theory]
    [MemberData(nameof(Masks))]
    public void Ray_hits_the_nearest_collider_on_a_masked_layer_within_reach(int mask, float maxDistance, string? expected, float distance)
    {
        Walls();

        // No frame runs between building the walls and casting, so new colliders must be visible
        // to a query straight away.
        var hit = Physics.Raycast(Vector3.Zero, Vector3.UnitZ, maxDistance, mask, out var result);

        Assert.Equal(expected is not null, hit);
        if (expected is null)
        {
            Assert.Null(result.Collider);
            return;
        }
        Assert.Equal(expected, result.Collider!.Host.Name);
        Assert.Equal(distance, result.Distance, 4);
        Assert.Equal(new Vector3(0, 0, distance), result.Point);
        Assert.Equal(-Vector3.UnitZ, result.Normal);
    }

    [Fact]
    public void Layer_masks_built_from_names_select_layers()
    {
        Walls();
        Layers.SetName(SolidLayer, "Solid");

        // The mask covers Default and Solid. No wall is on Default, and the nearer trigger wall is
        // on a layer left out, so the middle one comes first.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 100f, Layers.Mask("Default", "Solid"), out var result));

        Assert.Equal("middle", result.Collider!.Host.Name);
    }

    [Fact]
    public void Ray_starting_inside_a_collider_passes_through_it_to_the_next()
    {
        Walls();

        // The origin is the centre of the middle wall, which must not be reported; the far wall's
        // face is 14.5 - 10 = 4.5 away.
        Assert.True(Physics.Raycast(new Vector3(0, 0, 10), Vector3.UnitZ, 100f, Physics.AllLayers, out var result));
        Assert.Equal("far", result.Collider!.Host.Name);
        Assert.Equal(4.5f, result.Distance, 4);

        // Starting inside the last wall leaves nothing ahead to hit.
        Assert.False(Physics.Raycast(new Vector3(0, 0, 15), Vector3.UnitZ, 100f, Physics.AllLayers, out _));
    }

    [Fact]
    public void Direction_need_not_be_unit_and_a_zero_direction_hits_nothing()
    {
        Walls();

        // The direction is 7 long, yet the distance must stay in world units: 4.5, not 4.5 / 7.
        Assert.True(Physics.Raycast(Vector3.Zero, new Vector3(0, 0, 7), 100f, Physics.AllLayers, out var result));
        Assert.Equal(4.5f, result.Distance, 4);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Zero, 100f, Physics.AllLayers, out _));
    }

    [Fact]
    public void Scale_rotation_and_centre_of_the_object_shape_the_collider()
    {
        var scaled = Ball("ball", new Vector3(0, 0, 10), 0.5f);
        // Only x is stretched, but the ray along z must still meet a radius of 0.5 · 4 = 2, at 10
        // - 2 = 8: a sphere takes its largest scale in every direction.
        scaled.Transform.LocalScale = new Vector3(4, 1, 1);
        var turned = Box("plank", new Vector3(10, 0, 10), new Vector3(4, 1, 1));
        turned.GetComponent<BoxCollider>()!.Center = new Vector3(1, 0, 0);
        turned.Transform.Rotation = Rotations.Euler(0, 90, 0);
        // The transforms and the centre were changed after the colliders joined the scene, so a
        // step has to run before the rays can see them.
        Host.RunFrame();

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 100f, Physics.AllLayers, out var ball));
        Assert.Equal(8f, ball.Distance, 3);
        // A quarter turn about y points the plank's local x along world -z: its centre sits at z = 9, its length spans 7 to 11.
        Assert.True(Physics.Raycast(new Vector3(10, 0, 0), Vector3.UnitZ, 100f, Physics.AllLayers, out var plank));
        Assert.Equal(7f, plank.Distance, 3);
    }

    [Fact]
    public void Colliders_moved_or_disabled_are_seen_after_the_next_fixed_step()
    {
        var wall = Box("wall", new Vector3(0, 0, 5), Vector3.One);
        wall.Transform.Position = new Vector3(0, 0, 20);
        Host.RunFrame();

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 100f, Physics.AllLayers, out var moved));
        Assert.Equal(19.5f, moved.Distance, 4);

        // No frame runs after this, so disabling must take the collider out of queries at once,
        // unlike a move, which is given a step.
        wall.GetComponent<BoxCollider>()!.Enabled = false;
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 100f, Physics.AllLayers, out _));
    }

    /// <summary>
    /// The wall starts at z = 10 with depth 1, so its face is at 9.5. Moving the parent by 5 gives
    /// 14.5. Doubling the parent's z scale puts the centre at 20 and the half depth at 1, giving
    /// 19. A quarter turn makes the width of 2 face the ray, giving 10 - 1 = 9. A depth of 3 gives
    /// 10 - 1.5 = 8.5, and a centre shifted by -2 gives 8 - 0.5 = 7.5.
    /// </summary>
    [Theory]
    [InlineData("nothing", 9.5f)]
    [InlineData("move the wall", 19.5f)]
    [InlineData("move its parent", 14.5f)]
    [InlineData("scale its parent", 19f)]
    [InlineData("turn the wall", 9f)]
    [InlineData("resize the box", 8.5f)]
    [InlineData("shift the centre", 7.5f)]
    public void A_settled_collider_changed_in_any_way_is_seen_at_the_next_fixed_step(string change, float distance)
    {
        var holder = Spawn("holder", Vector3.Zero);
        var wall = new SceneObject("wall");
        // The wall is not added to the scene itself; it belongs there through its parent.
        wall.Transform.SetParent(holder.Transform, false);
        wall.Transform.LocalPosition = new Vector3(0, 0, 10);
        var box = wall.AddComponent(new BoxCollider { Size = new Vector3(2, 2, 1) });
        // The frames before the change let the collider settle, so the test covers a change to one
        // that has already been through steps unchanged.
        Host.RunFrames(2);

        switch (change)
        {
            case "move the wall":
                wall.Transform.LocalPosition = new Vector3(0, 0, 20);
                break;
            case "move its parent":
                holder.Transform.Position = new Vector3(0, 0, 5);
                break;
            case "scale its parent":
                holder.Transform.LocalScale = new Vector3(1, 1, 2);
                break;
            case "turn the wall":
                wall.Transform.LocalRotation = Rotations.Euler(0, 90, 0);
                break;
            case "resize the box":
                box.Size = new Vector3(2, 2, 3);
                break;
            case "shift the centre":
                box.Center = new Vector3(0, 0, -2);
                break;
        }
        Host.RunFrame();

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 100f, Physics.AllLayers, out var hit));
        Assert.Equal(distance, hit.Distance, 3);
    }

    [Fact]
    public void A_falling_body_carries_its_colliders_and_a_carried_collider_still_takes_a_new_size()
    {
        var crate = Spawn("crate", new Vector3(0, 10, 0));
        // The collider sits on a child while the body goes on the parent, so the fall has to reach
        // the collider through the hierarchy.
        var part = new SceneObject("part");
        part.Transform.SetParent(crate.Transform, false);
        var box = part.AddComponent(new BoxCollider());
        Body(crate);
        Host.RunFrames(20);

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitY, 100f, Physics.AllLayers, out var falling));
        // The ray looks up from the origin, so it meets the underside, half of the default height
        // of 1 below the crate's position.
        Assert.Equal(crate.Transform.Position.Y - 0.5f, falling.Distance, 2);

        // Growing the height from 1 to 3 lowers the underside to 1.5 below the position. The crate
        // keeps falling meanwhile, so the expected value is taken from its position after the
        // frame.
        box.Size = new Vector3(1, 3, 1);
        Host.RunFrame();

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitY, 100f, Physics.AllLayers, out var grown));
        Assert.Equal(crate.Transform.Position.Y - 1.5f, grown.Distance, 2);
    }

    /// <summary>
    /// Each row holds buffer length, mask, reach and the expected names in order. A short buffer
    /// must drop the farthest walls, and a reach of 12 stops before the far wall's face at 14.5.
    /// </summary>
    public static TheoryData<int, int, float, string[]> AllHits => new()
    {
        { 8, Physics.AllLayers, 100f, new[] { "near", "middle", "far" } },
        { 2, Physics.AllLayers, 100f, new[] { "near", "middle" } },
        { 1, Physics.AllLayers, 100f, new[] { "near" } },
        { 8, (1 << SolidLayer) | (1 << UnnamedLayer), 100f, new[] { "middle", "far" } },
        { 8, Physics.AllLayers, 12f, new[] { "near", "middle" } },
        { 8, 0, 100f, Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(AllHits))]
    public void Ray_into_a_buffer_keeps_the_nearest_hits_nearest_first(int capacity, int mask, float maxDistance, string[] expected)
    {
        Walls();
        var results = new RaycastHit[capacity];

        var count = Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, maxDistance, results, mask);

        Assert.Equal(expected.Length, count);
        // Only the first count entries are results, so the spare places of a longer buffer are not
        // looked at.
        for (var i = 0; i < count; i++)
        {
            Assert.Equal(expected[i], results[i].Collider!.Host.Name);
            Assert.Equal(-Vector3.UnitZ, results[i].Normal);
            Assert.Equal(new Vector3(0, 0, results[i].Distance), results[i].Point);
        }
    }

    [Fact]
    public void Ray_into_a_buffer_sorts_hits_the_tree_offers_out_of_order()
    {
        for (var i = 0; i < 6; i++)
        {
            // Far to near in creation order, on both sides of the origin's depth.
            Box("wall" + i, new Vector3(0, 0, 20 - 3 * i), new Vector3(4, 4, 0.5f));
        }
        // The walls stand at z = 20, 17, 14, 11, 8 and 5, so wall4 and wall5 are behind the origin
        // at 9.5. Four lie ahead, and wall3 is first at 11 - 0.25 - 9.5 = 1.25. The buffer holds
        // three, so wall0 at 10.25 must be the one dropped although it was created first.
        var results = new RaycastHit[3];

        var count = Physics.RaycastAll(new Vector3(0, 0, 9.5f), Vector3.UnitZ, 100f, results);

        Assert.Equal(3, count);
        Assert.Equal(new[] { "wall3", "wall2", "wall1" }, results.Select(h => h.Collider!.Host.Name));
        Assert.Equal(new[] { 1.25f, 4.25f, 7.25f }, results.Select(h => MathF.Round(h.Distance, 3)));
    }

    [Fact]
    public void Ray_into_a_buffer_passes_through_the_collider_it_starts_in_and_an_empty_buffer_sees_nothing()
    {
        Walls();

        var results = new RaycastHit[4];
        // The near wall is behind the origin and the middle one surrounds it, which leaves one hit
        // for four places.
        Assert.Equal(1, Physics.RaycastAll(new Vector3(0, 0, 10), Vector3.UnitZ, 100f, results));
        Assert.Equal("far", results[0].Collider!.Host.Name);

        Assert.Equal(0, Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, 100f, []));
        Assert.Equal(0, Physics.RaycastAll(Vector3.Zero, Vector3.Zero, 100f, results));
    }
}
