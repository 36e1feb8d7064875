/*
 * Checks CollisionDetector, which looks for colliders in a box or sphere once a frame and raises
 * an event for each finding, or another event when there are none. Probe places a detector whose
 * events feed the detected list and the nothing counter; Crate and Ball supply things to find.
 * Scanning tests arrange the scene, run frames and compare those records, which add up over
 * frames. The point tests at the end run no frames, since those checks work directly from the
 * pose.
 */
using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;
using Slowshot.Game.Core;
using Slowshot.Game.Library.Kit;

namespace Slowshot.Game.Tests.Library.Kit;

public sealed class CollisionDetectorTests : KitStageTest
{
    /// <summary>
    /// A layer apart from Field and Target, so a mask can pick out the west crate alone.
    /// </summary>
    private const int Hidden = 20;

    /// <summary>
    /// Grows by one name per finding per frame, so an unmoved crate appears twice after two frames.
    /// </summary>
    private readonly List<string> detected = new();
    private int nothing;

    /// <summary>
    /// The settings object is itself the component that gets added. Both listeners are attached
    /// before a frame runs, so the first scan is recorded; they also count in the listener totals
    /// checked further down.
    /// </summary>
    private CollisionDetector Probe(Vector3 position, CollisionDetector settings)
    {
        var probe = Place("probe", position).AddComponent(settings);
        probe.OnDetectCollision.AddListener(found => detected.Add(found.Name));
        probe.OnDetectNothing.AddListener(() => nothing++);
        return probe;
    }

    private static CollisionDetector BoxProbe(Vector3 size, int mask, int resultLength = 5) =>
        new() { Size = size, layerMask = mask, resultLength = resultLength };

    [Fact]
    public void Each_overlapping_collider_is_reported_once_a_frame_in_buffer_order()
    {
        Crate("a", new Vector3(-1, 0, 0), Vector3.One);
        Crate("b", new Vector3(0, 0, 0), Vector3.One);
        Crate("c", new Vector3(1, 0, 0), Vector3.One);
        Crate("beyond", new Vector3(5, 0, 0), Vector3.One);
        // The box reaches from -1.5 to 1.5 along x, which takes in a, b and c; the crate at 5
        // starts at 4.5 and stays out.
        var probe = Probe(Vector3.Zero, BoxProbe(new Vector3(3, 1, 1), Physics.AllLayers));

        Host.RunFrames(2);

        var order = new List<string>();
        // Read after the second frame. The crates have not moved, so the buffer's order should
        // hold for both frames, whatever that order is; the names themselves are compared sorted.
        foreach (var found in probe.CollisionResults)
        {
            if (found is not null)
            {
                order.Add(found.Host.Name);
            }
        }
        Assert.Equal(3, order.Count);
        Assert.Equal(new[] { "a", "b", "c" }, new SortedSet<string>(order));
        var twice = new List<string>(order);
        twice.AddRange(order);
        Assert.Equal(twice, detected);
        Assert.Equal(0, nothing);
        Assert.True(probe.detectPlayer);
        Assert.True(probe.DetectedCollision);
        // Three findings fill slots 0 to 2 of a buffer of five; unused slots are null.
        Assert.Null(probe.CollisionResults[3]);
    }

    [Fact]
    public void A_full_buffer_reports_only_as_many_as_it_holds()
    {
        // Seven crates from x = -3 to 3 all lie inside a box reaching 5 each way, so only the
        // buffer length can limit the count.
        for (var i = 0; i < 7; i++)
        {
            Crate("crate" + i, new Vector3(i - 3, 0, 0), new Vector3(0.5f, 0.5f, 0.5f));
        }
        var probe = Probe(Vector3.Zero, BoxProbe(new Vector3(10, 2, 2), Physics.AllLayers));

        Host.RunFrame();

        Assert.Equal(5, detected.Count);
        Assert.Equal(5, probe.CollisionResults.Length);
    }

    [Fact]
    public void Nothing_in_reach_reports_nothing_every_frame_and_clears_the_flag()
    {
        var crate = Crate("crate", Vector3.Zero, Vector3.One);
        var probe = Probe(Vector3.Zero, BoxProbe(Vector3.One, Physics.AllLayers));
        Host.RunFrame();
        Assert.True(probe.detectPlayer);

        crate.Transform.Position = new Vector3(0, 0, 10);
        // The flag and buffer were filled by the frame before, so this also shows that old
        // findings are wiped, and that the empty event repeats with each of the three frames.
        Host.RunFrames(3);

        Assert.Equal(3, nothing);
        Assert.False(probe.detectPlayer);
        Assert.False(probe.DetectedCollision);
        Assert.All(probe.CollisionResults, Assert.Null);
    }

    [Fact]
    public void The_default_mask_sees_no_layer()
    {
        Crate("crate", Vector3.Zero, Vector3.One);
        // No mask is given, and the default of 0 has no layer bit set, so even a crate at the very
        // centre goes unseen.
        var probe = Probe(Vector3.Zero, new CollisionDetector { Size = Vector3.One });

        Host.RunFrames(2);

        Assert.Equal(0, probe.layerMask);
        Assert.Empty(detected);
        Assert.Equal(2, nothing);
    }

    /// <summary>
    /// The turn is in degrees and the mask has one bit per layer. The plank reaches 3 from the
    /// centre and the crates sit at 2.5, so an unturned plank touches them. At 45 degrees each
    /// crate is about 1.77 off the plank's axis, far beyond its half width of 0.5.
    /// </summary>
    public static TheoryData<float, int, string[]> BoxCases => new()
    {
        // A plank of 6 x 1 x 1 along its local x: unturned it lies across the east and west crates.
        { 0f, Physics.AllLayers, new[] { "east", "west" } },
        { 0f, 1 << GameLayers.Field, new[] { "east" } },
        { 0f, 1 << Hidden, new[] { "west" } },
        { 0f, 1 << GameLayers.Target, [] },
        // A quarter turn about y lays it along z, across the north crate only.
        { 90f, Physics.AllLayers, new[] { "north" } },
        { 90f, 1 << GameLayers.Field, [] },
        // Turned half-way, it passes between them.
        { 45f, Physics.AllLayers, [] },
    };

    [Theory]
    [MemberData(nameof(BoxCases))]
    public void The_box_sees_its_layers_in_its_own_orientation(float turn, int mask, string[] expected)
    {
        Crate("east", new Vector3(2.5f, 0, 0), new Vector3(0.4f, 0.4f, 0.4f), GameLayers.Field);
        Crate("west", new Vector3(-2.5f, 0, 0), new Vector3(0.4f, 0.4f, 0.4f), Hidden);
        Crate("north", new Vector3(0, 0, 2.5f), new Vector3(0.4f, 0.4f, 0.4f), GameLayers.Target);
        var probe = Probe(Vector3.Zero, BoxProbe(new Vector3(6, 1, 1), mask));
        probe.Host.Transform.Rotation = Rotations.Euler(0, turn, 0);

        Host.RunFrame();

        Assert.Equal(expected, new SortedSet<string>(detected));
        // The empty event fires only in a frame without findings, so one frame gives either names
        // or a count of 1, never both.
        Assert.Equal(expected.Length == 0 ? 1 : 0, nothing);
    }

    /// <summary>
    /// The ball lies along y, where the scale is 1, and its near side is exactly the given distance
    /// away. Only a radius scaled by x reaches 2 there, so 1.85 is seen and 2.15 is not; scaled by
    /// y it would reach 1 and miss both.
    /// </summary>
    [Theory]
    [InlineData(1.85f, true)]
    [InlineData(2.15f, false)]
    public void A_sphere_takes_its_world_radius_from_the_x_scale(float distance, bool seen)
    {
        // A ball of radius 0.1 at this distance: the probe's radius of 1 scaled by 2 reaches 2.
        Ball("ball", new Vector3(0, distance + 0.1f, 0), 0.1f);
        var probe = Probe(Vector3.Zero, new CollisionDetector { shape = CollisionDetectorShape.Sphere, Radius = 1f, layerMask = Physics.AllLayers });
        probe.Host.Transform.LocalScale = new Vector3(2, 1, 1);

        Host.RunFrame();

        Assert.Equal(seen, probe.DetectedCollision);
    }

    [Fact]
    public void The_centre_offset_is_taken_through_the_objects_pose()
    {
        Ball("ball", new Vector3(0, 0, 4), 0.1f);
        var probe = Probe(Vector3.Zero, new CollisionDetector
        {
            shape = CollisionDetectorShape.Sphere,
            Radius = 0.5f,
            centerOffset = new Vector3(2, 0, 0),
            layerMask = Physics.AllLayers,
        });
        // Unturned and unscaled, the sphere's centre is at (2, 0, 0), about 4.5 from the ball and
        // far outside the radius of 0.5.
        Host.RunFrame();
        Assert.False(probe.DetectedCollision);

        // Turned a quarter about y, scaled twice: local x of 2 lands at world z of 4.
        probe.Host.Transform.Rotation = Rotations.Euler(0, -90, 0);
        probe.Host.Transform.LocalScale = new Vector3(2, 2, 2);
        Host.RunFrame();

        Assert.True(probe.DetectedCollision);
    }

    [Fact]
    public void An_unknown_shape_detects_nothing()
    {
        Crate("crate", Vector3.Zero, Vector3.One);
        // Size, radius and mask would all catch the crate, so the undefined shape value is the
        // only reason for finding nothing.
        var probe = Probe(Vector3.Zero, new CollisionDetector { shape = (CollisionDetectorShape)7, Size = Vector3.One, Radius = 1f, layerMask = Physics.AllLayers });

        Host.RunFrame();

        Assert.False(probe.DetectedCollision);
        Assert.Equal(1, nothing);
    }

    [Fact]
    public void Clear_empties_the_findings_until_the_next_frame()
    {
        Crate("crate", Vector3.Zero, Vector3.One);
        var probe = Probe(Vector3.Zero, BoxProbe(Vector3.One, Physics.AllLayers));
        Host.RunFrame();

        // Takes effect at once, without a frame; the next scan fills the buffer again because the
        // crate is still there.
        probe.Clear();

        Assert.False(probe.DetectedCollision);
        Assert.All(probe.CollisionResults, Assert.Null);
        Host.RunFrame();
        Assert.True(probe.DetectedCollision);
    }

    [Fact]
    public void Listeners_are_counted_and_each_one_is_called()
    {
        Crate("crate", Vector3.Zero, Vector3.One);
        var probe = Probe(Vector3.Zero, BoxProbe(Vector3.One, Physics.AllLayers));
        var second = 0;
        void Count(SceneObject _) => second++;
        probe.OnDetectCollision.AddListener(Count);
        // Placed between the two Count registrations, so a total of 2 shows that the exception did
        // not keep the later listener from being called. It is logged instead.
        probe.OnDetectCollision.AddListener(_ => throw new System.InvalidOperationException("listener"));
        probe.OnDetectCollision.AddListener(Count);

        // Probe's own listener plus the three added here; the same method added twice counts
        // twice.
        Assert.Equal(4, probe.GetListenerNumber(probe.OnDetectCollision));
        Assert.Equal(1, probe.GetListenerNumber(probe.OnDetectNothing));
        Host.RunFrame();

        Assert.Equal(new[] { "crate" }, detected);
        Assert.Equal(2, second);
        Assert.True(Host.LogLines.Contains("listener"));

        // Removes one of the two registrations of Count, not both, so the number falls from 4 to
        // 3.
        probe.OnDetectCollision.RemoveListener(Count);
        Assert.Equal(3, probe.GetListenerNumber(probe.OnDetectCollision));
    }

    /// <summary>
    /// Faces count as inside, so y = 2 passes and 2.01 fails. The turn separates the two checks:
    /// (0.9, 0.9) in x and z lies about 1.27 along a turned axis and drops out, while 1.3 along
    /// world x is only about 0.92 on both turned axes and comes in. An axis that is not checked
    /// cannot exclude a point, so with none checked any point passes.
    /// </summary>
    public static TheoryData<Vector3, bool, bool, bool, bool, bool> PointCases => new()
    {
        // The probe: a 2 x 2 x 2 box centred one unit up, its object turned 45 degrees about y.
        // point, checkX, checkY, checkZ, inside the world-axis box, inside the turned box
        { new Vector3(0, 1, 0), true, true, true, true, true },
        { new Vector3(1, 1, 0), true, true, true, true, true },
        { new Vector3(0.9f, 1.9f, 0.9f), true, true, true, true, false },
        { new Vector3(1.3f, 1, 0), true, true, true, false, true },
        { new Vector3(0, 2, 0), true, true, true, true, true },
        { new Vector3(0, 2.01f, 0), true, true, true, false, false },
        { new Vector3(50, 1.5f, -50), false, true, false, true, true },
        { new Vector3(50, 3, -50), false, true, false, false, false },
        { new Vector3(50, 3, -50), false, false, false, true, true },
    };

    [Theory]
    [MemberData(nameof(PointCases))]
    public void Points_in_the_probe_box_on_the_chosen_axes(Vector3 point, bool checkX, bool checkY, bool checkZ, bool worldBox, bool turnedBox)
    {
        var probe = Probe(Vector3.Zero, new CollisionDetector { Size = new Vector3(2, 2, 2), centerOffset = new Vector3(0, 1, 0) });
        probe.Host.Transform.Rotation = Rotations.Euler(0, 45, 0);

        Assert.Equal(worldBox, probe.CheckInsideDetector(point, checkX, checkY, checkZ));
        Assert.Equal(turnedBox, probe.PointInOABB(point, checkX, checkY, checkZ));
    }

    /// <summary>
    /// The values are offsets from the box's centre, with half sizes 1, 0.5 and 1. A y of exactly
    /// 0.5 lies on the face and is outside. An x of -1.2 is local -0.7, which would pass if the
    /// centre offset were ignored, and 0.7 is local 1.2, which would then fail.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, true)]
    [InlineData(0.7f, 0f, 0f, true)]
    [InlineData(0.99f, 0.49f, -0.99f, true)]
    [InlineData(-1.2f, 0f, 0f, false)]
    [InlineData(1.01f, 0f, 0f, false)]
    [InlineData(0f, 0.5f, 0f, false)]
    [InlineData(0f, 0f, 1.01f, false)]
    public void A_point_is_strictly_inside_a_box_collider_in_its_frame(float x, float y, float z, bool inside)
    {
        // A 2 x 1 x 2 box centred at local (0.5, 0, 0), on an object at (10, 0, 0) turned a quarter about y.
        var crate = Crate("crate", new Vector3(10, 0, 0), new Vector3(2, 1, 2));
        var box = crate.GetComponent<BoxCollider>()!;
        box.Center = new Vector3(0.5f, 0, 0);
        crate.Transform.Rotation = Rotations.Euler(0, 90, 0);
        // A default probe is enough, because this overload judges the point against the collider
        // passed in and not against the probe's own box.
        var probe = Probe(Vector3.Zero, new CollisionDetector());
        // Local (0.5 + x, y, z) turned a quarter about y lands at world (10 + z, y, -0.5 - x).
        var world = new Vector3(10 + z, y, -0.5f - x);

        Assert.Equal(inside, probe.PointInOABB(world, box));
    }

    [Fact]
    public void A_point_on_the_face_is_inside_the_probe_box_but_not_inside_a_box_collider()
    {
        var crate = Crate("crate", Vector3.Zero, new Vector3(2, 2, 2));
        var probe = Probe(Vector3.Zero, new CollisionDetector { Size = new Vector3(2, 2, 2) });
        // Both boxes have a half size of 1, so this point lies exactly on the x face of each. The
        // probe's own box includes its faces and the collider check excludes them.
        var face = new Vector3(1, 0, 0);

        Assert.True(probe.CheckInsideDetector(face, true, true, true));
        Assert.True(probe.PointInOABB(face, true, true, true));
        Assert.False(probe.PointInOABB(face, crate.GetComponent<BoxCollider>()));
        // Without a collider the answer is false, not an exception.
        Assert.False(probe.PointInOABB(face, null));
    }
}
