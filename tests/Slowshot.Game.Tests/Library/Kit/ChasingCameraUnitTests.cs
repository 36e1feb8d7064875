/*
 * Checks ChasingCameraUnit on a small rig of root, pivot and camera: the root follows the target,
 * the pivot carries height and angles, and the camera carries length, offset and shake. Rig builds
 * that hierarchy, and the tests change presets or targets and run frames to let the unit place its
 * transforms. Frame counts stand for time at 0.02 seconds a frame, so 50 frames make the unit's
 * default glide of one second. Tests usually run a few frames past the end, since the final values
 * must then match exactly.
 */
using System;
using System.Numerics;
using Slowshot.Engine.Animation;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Game.Library.Kit;
using Slowshot.Tests.Allocations;

namespace Slowshot.Game.Tests.Library.Kit;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other, which keeps other tests
/// of this collection from disturbing the allocation count below.
/// </summary>
[Collection(AllocationCollection.Name)]
public sealed class ChasingCameraUnitTests : KitStageTest
{
    private const float Near = 1e-4f;

    /// <summary>
    /// Away from the origin, so that an axis which is not followed shows its own starting value (1,
    /// 0 or -3) and world and local positions cannot be confused.
    /// </summary>
    private static readonly Vector3 RigStart = new(1, 0, -3);

    /// <summary>
    /// Shared by the tests as one instance and compared by reference in some of them, so no test
    /// may change its values.
    /// </summary>
    private static readonly ChasingCameraUnitValueInfo Close = new() { Name = "Close", Height = 1f, Length = 4f, Angles = new Vector3(30, 0, 0), Offset = new Vector3(0, 0.5f, 0) };

    /// <summary>
    /// Filled in by Rig; null until it has run.
    /// </summary>
    private Transform pivot = null!;
    private Transform camera = null!;

    /// <summary>A root, its pivot and a real camera under the pivot, with the unit added last so it finds them.</summary>
    private ChasingCameraUnit Rig(params ChasingCameraUnitValueInfo[] presets)
    {
        var root = Place("rig", RigStart);
        pivot = Place("pivot", RigStart, parent: root.Transform).Transform;
        var lens = Place("camera", RigStart, parent: pivot);
        lens.AddComponent<Camera>();
        camera = lens.Transform;
        var unit = new ChasingCameraUnit();
        // With no presets given, the unit keeps the table it was constructed with, which is how
        // the default framing gets tested.
        if (presets.Length > 0)
        {
            unit.valueInfos = presets;
        }
        return root.AddComponent(unit);
    }

    private SceneObject TargetAt(Vector3 position) => Place("target", position);

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = Near) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, "expected " + expected + ", got " + actual);

    /// <summary>
    /// Reads the unit's own values, not the transforms, so it holds without a frame having run. A
    /// tolerance of 0 demands exact equality.
    /// </summary>
    private static void AssertFraming(ChasingCameraUnit unit, float height, float length, Vector3 angles, Vector3 offset, float tolerance = Near)
    {
        Assert.Equal(height, unit.Height, tolerance);
        Assert.Equal(length, unit.Length, tolerance);
        AssertNear(angles, unit.Angles, tolerance);
        AssertNear(offset, unit.Offset, tolerance);
    }

    [Fact]
    public void With_the_defaults_and_no_target_the_camera_sits_behind_the_raised_and_turned_pivot()
    {
        var unit = Rig();

        Host.RunFrames(3);

        Assert.Equal(RigStart, unit.Host.Transform.Position);
        Assert.Equal(new Vector3(0, 2, 0), pivot.LocalPosition);
        // The default yaw of -40 is read back as 320, since -40 + 360 = 320. The difference is
        // compared with zero, with a looser tolerance for the trip through a quaternion.
        AssertNear(Vector3.Zero, Rotations.ToEuler(pivot.LocalRotation) - new Vector3(15, 320, 0), 1e-3f);
        Assert.Equal(new Vector3(0, 0, -10), camera.LocalPosition);
        // Behind is along the pivot's −z: the camera looks along its own forward straight at the pivot.
        AssertNear(Vector3.Normalize(pivot.Position - camera.Position), camera.Forward);
        Assert.Equal(10f, Vector3.Distance(pivot.Position, camera.Position), 4);
    }

    /// <summary>
    /// Axes left out keep the rig's start. With X and Z chosen, a target at (7, 8, 9) gives (7, 0,
    /// 9); with no axis chosen the root stays at (1, 0, -3).
    /// </summary>
    [Theory]
    [InlineData(ChaseAxis.X | ChaseAxis.Y | ChaseAxis.Z, 7f, 8f, 9f)]
    [InlineData(ChaseAxis.X | ChaseAxis.Z, 7f, 0f, 9f)]
    [InlineData(ChaseAxis.Y, 1f, 8f, -3f)]
    [InlineData((ChaseAxis)0, 1f, 0f, -3f)]
    public void The_root_follows_a_moving_target_on_the_chosen_axes(ChaseAxis axes, float x, float y, float z)
    {
        var unit = Rig();
        unit.ChaseAxis = axes;
        var target = TargetAt(new Vector3(5, 6, 7));
        unit.Target = target.Transform;
        Host.RunFrame();

        target.Transform.Position = new Vector3(7, 8, 9);
        Host.RunFrame();

        AssertNear(new Vector3(x, y, z), unit.Host.Transform.Position);
    }

    [Fact]
    public void A_preset_is_taken_at_once_by_index_by_name_or_as_it_is()
    {
        var far = new ChasingCameraUnitValueInfo { Name = "Far", Height = 5f, Length = 20f, Angles = new Vector3(45, 10, 0), Offset = new Vector3(1, 0, 0) };
        var unit = Rig(new ChasingCameraUnitValueInfo { Name = "Start" }, Close, far);
        // The first preset is taken on creation. It sets only a name, so these numbers are the
        // defaults of a preset.
        AssertFraming(unit, 2f, 10f, new Vector3(15, -40, 0), Vector3.Zero);

        unit.ChangeValue(1);
        AssertFraming(unit, 1f, 4f, new Vector3(30, 0, 0), new Vector3(0, 0.5f, 0));

        unit.ChangeValue("Far");
        AssertFraming(unit, 5f, 20f, new Vector3(45, 10, 0), new Vector3(1, 0, 0));
        Assert.Same(far, unit.GetValueInfo("Far"));

        unit.ChangeValue(Close);
        Host.RunFrame();
        AssertFraming(unit, 1f, 4f, new Vector3(30, 0, 0), new Vector3(0, 0.5f, 0));
        Assert.Equal(new Vector3(0, 1, 0), pivot.LocalPosition);
        // The camera's place under the pivot is the offset with the length taken off z: (0, 0.5,
        // 0) and length 4 give (0, 0.5, -4).
        Assert.Equal(new Vector3(0, 0.5f, -4), camera.LocalPosition);
    }

    [Fact]
    public void A_glide_with_no_curve_anywhere_is_linear_and_ends_exactly_on_the_preset()
    {
        var unit = Rig(new ChasingCameraUnitValueInfo { Name = "Start" }, Close);

        // No duration or curve is passed and the unit has no curve either, so the glide takes one
        // second and moves evenly. At half time the height is between 2 and 1 at 1.5, the length
        // between 10 and 4 at 7, and the yaw between -40 and 0 at -20.
        unit.ChangeValueWithAnim(1);
        Host.RunFrames(25);

        // Half of the unit's second: half-way on every value.
        AssertFraming(unit, 1.5f, 7f, new Vector3(22.5f, -20, 0), new Vector3(0, 0.25f, 0), 1e-3f);
        // 51 frames in total are 1.02 seconds, just past the end, so the tolerance can be zero:
        // the last step must land on the preset itself.
        Host.RunFrames(26);
        AssertFraming(unit, 1f, 4f, new Vector3(30, 0, 0), new Vector3(0, 0.5f, 0), 0f);
    }

    [Fact]
    public void A_glide_takes_the_curve_of_the_call_else_that_of_the_unit()
    {
        var unit = Rig(new ChasingCameraUnitValueInfo { Name = "Start" }, Close);
        // Slow for most of the way: a tenth of the way at half time.
        unit.animCurve = new AnimationCurve(new Keyframe(0, 0, 0, 0), new Keyframe(0.5f, 0.1f, 0.4f, 0.4f), new Keyframe(1, 1, 1.8f, 1.8f));
        var late = new AnimationCurve(new Keyframe(0, 0, 0, 0), new Keyframe(0.5f, 0f, 0, 0), new Keyframe(1, 1, 0, 0));

        unit.ChangeValueWithAnim("Close");
        Host.RunFrames(25);
        // The curve stands at 0.1 at half time and the height falls from 2 to 1, so a tenth of
        // that one unit is gone.
        Assert.Equal(2f - 0.1f, unit.Height, 3);
        Host.RunFrames(30);
        Assert.Equal(1f, unit.Height);

        // Going back over two seconds, 50 frames are again half time. The passed curve is still at
        // 0 there, so the height stays 1; the unit's own curve would have given 1.1.
        unit.ChangeValueWithAnim(0, 2f, late);
        Host.RunFrames(50);
        Assert.Equal(1f, unit.Height, 3);
        Host.RunFrames(60);
        Assert.Equal(2f, unit.Height);
    }

    [Fact]
    public void An_immediate_change_ends_a_glide_and_a_new_glide_replaces_the_old()
    {
        var far = new ChasingCameraUnitValueInfo { Name = "Far", Height = 6f };
        var unit = Rig(new ChasingCameraUnitValueInfo { Name = "Start" }, Close, far);
        unit.ChangeValueWithAnim(1);
        Host.RunFrames(10);

        unit.ChangeValue(0);
        // Long enough for the abandoned glide to have finished. Had it gone on, it would have
        // brought the height to 1.
        Host.RunFrames(60);
        Assert.Equal(2f, unit.Height);

        unit.ChangeValueWithAnim(1);
        Host.RunFrames(10);
        // Both glides would be over after the next 60 frames, so a height of 6 shows that the
        // second one alone set the result.
        unit.ChangeValueWithAnim(far, 0.5f);
        Host.RunFrames(60);
        Assert.Equal(6f, unit.Height);
    }

    [Fact]
    public void Unknown_indices_and_names_are_logged_and_change_nothing()
    {
        var unit = Rig(new ChasingCameraUnitValueInfo { Name = "Start" }, Close);
        // A glide is left running on purpose, so the bad requests below can be shown neither to
        // move the height nor to stop the glide.
        unit.ChangeValueWithAnim(1);
        Host.RunFrames(10);
        var height = unit.Height;

        unit.ChangeValue(3);
        unit.ChangeValue("Nope");
        unit.ChangeValueWithAnim(2);
        unit.ChangeValueWithAnim("Missing");
        // A null name is treated as one that was not found, and is logged with empty brackets.
        unit.ChangeValue((string?)null);
        Assert.Null(unit.GetValueInfo("Gone"));

        Assert.Equal(height, unit.Height);
        Assert.Equal(
            new[]
            {
                "ChasingCameraUnit: index was out of range. (3)",
                "ChasingCameraUnit: key was not found. (Nope)",
                "ChasingCameraUnit: index was out of range. (2)",
                "ChasingCameraUnit: key was not found. (Missing)",
                "ChasingCameraUnit: key was not found. ()",
                "GetValueInfo: key was not found. (Gone)",
            },
            InfoLines());
        // The glide in progress goes on to its end.
        Host.RunFrames(45);
        Assert.Equal(1f, unit.Height);
    }

    [Fact]
    public void Duplicate_preset_names_keep_the_first_and_an_empty_table_keeps_the_defaults()
    {
        // The third preset repeats the name Close with height 9. A lookup giving height 1 proves
        // that the earlier entry was kept.
        var unit = Rig(new ChasingCameraUnitValueInfo { Name = "Start" }, Close, new ChasingCameraUnitValueInfo { Name = "Close", Height = 9f });

        unit.ChangeValue("Close");

        Assert.Equal(1f, unit.Height);
        Assert.Same(Close, unit.GetValueInfo("Close"));
        Assert.True(Host.LogLines.Contains("ChasingCameraUnit: key was duplicated. (Close)"));

        // Drops the duplicate message, so the exact comparison below sees only what the bare unit
        // logs.
        Host.LogLines.Clear();
        // An empty table makes the unit's own request for preset 0 on creation fail; the message
        // is logged and the default values remain.
        var bare = Place("bare", Vector3.Zero).AddComponent(new ChasingCameraUnit { valueInfos = [] });
        Assert.Equal(new[] { "ChasingCameraUnit: index was out of range. (0)" }, InfoLines());
        AssertFraming(bare, 2f, 10f, new Vector3(15, -40, 0), Vector3.Zero);
        // Without a pivot or camera there is nothing to place, and nothing fails.
        Host.RunFrame();
        Assert.Equal(0, Host.LogLines.Count(LogLevel.Error));
    }

    [Fact]
    public void A_glide_onto_a_moving_target_ends_exactly_on_it()
    {
        var unit = Rig();
        // Ten units away along x only. The target later moves along y and z, so x alone measures
        // how far the glide has come.
        var target = TargetAt(new Vector3(11, 0, -3));

        unit.ChaseTargetWithAnim(target.Transform, 0.5f);
        Host.RunFrame();
        var early = unit.Host.Transform.Position.X;
        for (var i = 0; i < 12; i++)
        {
            target.Transform.Position += new Vector3(0, 0.1f, 0.2f);
            Host.RunFrame();
        }

        // 13 frames are 0.26 of the 0.5 seconds, so x must have passed its early value without
        // having arrived.
        var mid = unit.Host.Transform.Position;
        Assert.InRange(early, 1.1f, 2f);
        Assert.InRange(mid.X, early, 10.9f);
        for (var i = 0; i < 20; i++)
        {
            target.Transform.Position += new Vector3(0, 0.1f, 0.2f);
            Host.RunFrame();
        }

        // After 33 frames, or 0.66 seconds, the glide is over and plain following has taken over,
        // so the positions must match exactly although the target moved in this very frame.
        Assert.Equal(target.Transform.Position, unit.Host.Transform.Position);
        Assert.Same(target.Transform, unit.Target);
    }

    [Fact]
    public void A_target_destroyed_mid_glide_ends_the_glide_and_the_next_target_is_followed_exactly()
    {
        var unit = Rig();
        var doomed = TargetAt(new Vector3(11, 0, -3));
        // Ten frames are a fifth of this one-second glide, so the root is still well short when
        // its target goes.
        unit.ChaseTargetWithAnim(doomed.Transform, 1f);
        Host.RunFrames(10);

        // Gone at the end of this frame.
        EngineObject.Destroy(doomed);
        Host.RunFrame();
        var stoppedAt = unit.Host.Transform.Position;
        // The root must stay where the glide broke off, neither going on to the last known
        // position nor jumping elsewhere.
        Host.RunFrames(3);
        Assert.Equal(stoppedAt, unit.Host.Transform.Position);

        var next = TargetAt(new Vector3(-4, 2, 6));
        unit.Target = next.Transform;
        Host.RunFrame();

        Assert.Equal(next.Transform.Position, unit.Host.Transform.Position);
        Assert.Equal(0, Host.LogLines.Count(LogLevel.Error));
    }

    [Fact]
    public void A_shake_stays_within_its_shrinking_radius_and_settles_back()
    {
        var unit = Rig();
        // Lets the unit place the camera once, so that rest is the framed position and not the one
        // it was created at.
        Host.RunFrame();
        var rest = camera.LocalPosition;

        unit.StartShake(0.5f, 0.2f);
        var moved = false;
        for (var i = 0; i < 24; i++)
        {
            Host.RunFrame();
            // The bound shrinks evenly to zero over the shake: after the first frame it is 0.2 *
            // (1 - 0.02 / 0.5) = 0.192, and after the 24th it is 0.008.
            var radius = 0.2f * (1f - (i + 1) * Step / 0.5f);
            var away = Vector3.Distance(rest, camera.LocalPosition);
            Assert.InRange(away, 0f, radius + 1e-4f);
            // Without this, a shake that never moved the camera would pass the range check.
            moved |= away > 0f;
        }
        Host.RunFrames(2);

        Assert.True(moved);
        Assert.Equal(rest, camera.LocalPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Under_a_stopped_clock_a_game_time_shake_goes_on_and_a_real_time_one_ends(bool useRealtime)
    {
        var unit = Rig();
        Host.RunFrame();
        var rest = camera.LocalPosition;
        Context.Clock.TimeScale = 0f;

        unit.StartShake(0.5f, 0.2f, useRealtime);
        var farthest = 0f;
        // 100 frames are two seconds of real time, four times the shake's length, so the real-time
        // shake must be over. In game time no moment has passed and the other one must still be
        // displaced.
        for (var i = 0; i < 100; i++)
        {
            Host.RunFrame();
            farthest = MathF.Max(farthest, Vector3.Distance(rest, camera.LocalPosition));
        }

        Assert.InRange(farthest, 0.01f, 0.2f);
        Assert.Equal(useRealtime, camera.LocalPosition == rest);
    }

    [Fact]
    public void Following_and_shaking_allocate_nothing_per_frame()
    {
        var unit = Rig();
        var target = TargetAt(Vector3.Zero);
        unit.Target = target.Transform;
        // Lasts far longer than the measured frames, so shaking and following are both active
        // throughout.
        unit.StartShake(100f, 0.5f);
        // Setup work and first-time allocations get done in these frames, outside the measurement.
        Host.RunFrames(5);

        var step = 0;
        var allocated = AllocationMeter.Measure(() =>
        {
            for (var i = 0; i < 60; i++)
            {
                target.Transform.Position = new Vector3(step, 0, step);
                step++;
                Host.RunFrame();
            }
        });

        Assert.Equal(0, allocated);
        // Confirms that the shake was really moving the camera while allocations were counted.
        Assert.NotEqual(new Vector3(0, 0, -10), camera.LocalPosition);
    }

    /// <summary>
    /// Keeps only information lines, in the order they were logged, so tests can compare the unit's
    /// messages exactly without other levels getting in.
    /// </summary>
    private string[] InfoLines()
    {
        var found = new System.Collections.Generic.List<string>();
        foreach (var (level, line) in Host.LogLines.Lines)
        {
            if (level == LogLevel.Info)
            {
                found.Add(line);
            }
        }
        return [.. found];
    }
}
