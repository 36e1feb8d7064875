/*
 * Checks the transform's geometry and hierarchy, and the table of layer names. Poses are compared
 * through Near, which allows for rounding, against values for a left-handed world with y up and z
 * forward. Spawned objects belong to the scene of the base class, so reparenting also shows in its
 * root count.
 */
using System;
using System.Numerics;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Tests.Objects;

public sealed class TransformTests : EngineTest
{
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Angles come back shifted by whole turns into the range: -10 reads as 350, -90 as 270 and 450
    /// as 90.
    /// </summary>
    [Theory]
    [InlineData(30f, 45f, 60f, 30f, 45f, 60f)]
    [InlineData(-10f, -90f, 0f, 350f, 270f, 0f)]
    [InlineData(0f, 450f, 0f, 0f, 90f, 0f)]
    [InlineData(10f, 200f, 300f, 10f, 200f, 300f)]
    public void Euler_angles_read_back_in_zero_to_360(float x, float y, float z, float ex, float ey, float ez)
    {
        var transform = Spawn("o").Transform;
        transform.LocalEulerAngles = new Vector3(x, y, z);
        var read = transform.LocalEulerAngles;
        Near(new Vector3(ex, ey, ez), read, 0.01f);
    }

    [Fact]
    public void Euler_angles_apply_z_then_x_then_y()
    {
        var rotation = Rotations.Euler(90f, 90f, 0f);
        // Concatenate applies its first argument first: roll, then pitch, then yaw.
        var expected = Quaternion.Concatenate(Quaternion.Concatenate(Rotations.AngleAxis(0f, Vector3.UnitZ), Rotations.AngleAxis(90f, Vector3.UnitX)), Rotations.AngleAxis(90f, Vector3.UnitY));
        // Two axes together fix the whole rotation. Here the pitch takes forward to -y and the yaw
        // leaves it there; with the yaw first it would end at +x.
        Near(Vector3.Transform(Vector3.UnitZ, expected), Vector3.Transform(Vector3.UnitZ, rotation));
        Near(Vector3.Transform(Vector3.UnitX, expected), Vector3.Transform(Vector3.UnitX, rotation));
    }

    /// <summary>
    /// A yaw of 90 turns forward from +z to +x, and a pitch of -90 lifts it to +y.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, -90f, 0f, -1f, 0f, 0f)]
    [InlineData(-90f, 0f, 0f, 0f, 1f, 0f)]
    [InlineData(0f, 180f, 0f, 0f, 0f, -1f)]
    public void Left_handed_turns_point_forward_where_expected(float x, float y, float z, float fx, float fy, float fz)
    {
        var transform = Spawn("o").Transform;
        transform.LocalEulerAngles = new Vector3(x, y, z);
        Near(new Vector3(fx, fy, fz), transform.Forward);
    }

    [Fact]
    public void Look_rotation_faces_the_target_with_up_kept_upward()
    {
        var transform = Spawn("o").Transform;
        transform.Position = new Vector3(1, 0, 0);
        transform.LookAt(new Vector3(1, 0, 10));
        Near(Vector3.UnitZ, transform.Forward);
        // Seen from (1, 0, 0) the target lies at (4, 4, 0), so forward climbs at 45 degrees in the
        // xy plane.
        transform.LookAt(new Vector3(5, 4, 0));
        Near(Vector3.Normalize(new Vector3(4, 4, 0)), transform.Forward);
        Assert.True(transform.Up.Y > 0f);
        // Facing +x in a left-handed world puts the right hand at -z.
        Near(-Vector3.UnitZ, transform.Right, 1e-3f);
    }

    [Fact]
    public void World_pose_follows_the_parent_and_points_round_trip()
    {
        var parent = Spawn("parent").Transform;
        parent.LocalPosition = new Vector3(10, 0, 0);
        parent.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = Spawn("child", parent).Transform;
        child.LocalPosition = new Vector3(0, 0, 1);

        // The offset (0, 0, 1) is doubled by the parent's scale to (0, 0, 2), turned by its yaw to
        // (2, 0, 0) and moved by 10 to x = 12.
        Near(new Vector3(12, 0, 0), child.Position);
        Near(Vector3.UnitX, child.Forward);
        var point = new Vector3(3, -2, 7);
        // The way back must undo the parent's scale, turn and offset as well as the child's own
        // pose.
        Near(point, child.InverseTransformPoint(child.TransformPoint(point)));
        Near(point, child.InverseTransformDirection(child.TransformDirection(point)));

        parent.LocalPosition = new Vector3(0, 5, 0);
        // The parent's move shows without running a frame: (2, 0, 0) plus (0, 5, 0).
        Near(new Vector3(2, 5, 0), child.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_the_world_pose_only_when_asked(bool worldPositionStays)
    {
        var parent = Spawn("parent").Transform;
        parent.Position = new Vector3(0, 0, 5);
        var moved = Spawn("moved").Transform;
        moved.Position = new Vector3(1, 1, 1);

        moved.SetParent(parent, worldPositionStays);

        // When the pose isn't kept, (1, 1, 1) becomes local to the parent at z = 5, which gives z
        // = 6.
        Near(worldPositionStays ? new Vector3(1, 1, 1) : new Vector3(1, 1, 6), moved.Position);
        Assert.True(moved.IsChildOf(parent));
        Assert.Same(parent, moved.Root);
        // The moved object has left the scene's roots, so only the parent still counts.
        Assert.Equal(1, Scene.RootCount);
    }

    [Fact]
    public void Sibling_order_can_be_changed()
    {
        var parent = Spawn("parent").Transform;
        var a = Spawn("a", parent).Transform;
        var b = Spawn("b", parent).Transform;
        var c = Spawn("c", parent).Transform;
        // Turns a, b, c into c, a, b, which leaves a at index 1, where the next call wants it.
        c.SetAsFirstSibling();
        a.SetSiblingIndex(1);
        Assert.Equal(new[] { "c", "a", "b" }, new[] { parent.GetChild(0).Host.Name, parent.GetChild(1).Host.Name, parent.GetChild(2).Host.Name });
        c.SetAsLastSibling();
        // Moving c to the end shifts the others down by one, giving a, b, c.
        Assert.Equal(2, c.GetSiblingIndex());
        Assert.Equal(0, a.GetSiblingIndex());
        Assert.Equal(1, b.GetSiblingIndex());
    }

    [Theory]
    [InlineData("Default", 0)]
    [InlineData("TransparentFX", 1)]
    [InlineData("UI", 5)]
    [InlineData("Nowhere", -1)]
    public void Layer_names_map_to_their_numbers(string name, int layer)
    {
        Assert.Equal(layer, Layers.NameToLayer(name));
        // An unknown name gives -1, which is no layer number to map back from.
        if (layer >= 0)
        {
            Assert.Equal(name, Layers.LayerToName(layer));
        }
    }

    [Fact]
    public void A_program_names_its_own_layers_once_and_a_clashing_name_is_refused()
    {
        Layers.SetName(30, "Probe layer");
        // Repeating the same number with the same name is accepted.
        Layers.SetName(30, "Probe layer");

        Assert.Equal(30, Layers.NameToLayer("Probe layer"));
        // The unknown name adds no bit, so just bit 30 is set.
        Assert.Equal(1 << 30, Layers.Mask("Probe layer", "Nowhere"));
        // Refused in turn are a second name for a named layer, a name another layer already holds,
        // and a new name for the UI layer.
        Assert.Throws<InvalidOperationException>(() => Layers.SetName(30, "Other probe"));
        Assert.Throws<InvalidOperationException>(() => Layers.SetName(31, "Probe layer"));
        Assert.Throws<InvalidOperationException>(() => Layers.SetName(Layers.UI, "Overlay"));
        // Layer numbers start at 0, so Count is the first one out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => Layers.SetName(Layers.Count, "Past the end"));
        Assert.Equal(string.Empty, Layers.LayerToName(31));
    }
}
