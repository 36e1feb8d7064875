/*
 * Exercises camera wrappers: change reporting, choice of the main camera, view helpers and the
 * motion parts a wrapper hands out. The rig tests build their object through AddCamera, whose
 * handler writes the host's name into the shared changes list. They then run frames on the
 * inherited Host and count the entries. The two snapshot tests work below that level, capturing a
 * transform or camera directly and comparing it after a small edit.
 */
using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Game.Core;
using Slowshot.Game.Flow;
using Slowshot.Game.Play;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Ui;

public sealed class CameraBehaviourTests : GameTest
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the list starts empty and
    /// counts need no reset.
    /// </summary>
    private readonly List<string> changes = new();

    /// <summary>A camera wrapper, its camera either on the same object or on a child at an offset.</summary>
    private CameraBehaviour AddCamera(string tag = SceneObject.Untagged, Vector3? childOffset = null)
    {
        var root = new SceneObject("Rig");
        var holder = root;
        if (childOffset is { } offset)
        {
            // The tag goes on the object that holds the Camera, not on the wrapper's root, so a
            // tagged child also tests that the wrapper looks at its camera's tag.
            holder = new SceneObject("Lens") { Tag = tag };
            holder.Transform.LocalPosition = offset;
            // Passing false keeps the local position set above, so the lens really ends up at the
            // offset from the rig.
            holder.Transform.SetParent(root.Transform, false);
        }
        else
        {
            root.Tag = tag;
        }
        holder.AddComponent<Camera>();
        var behaviour = root.AddComponent<CameraBehaviour>();
        // Subscribing before the root joins the scene means a change raised during creation would
        // be counted too.
        behaviour.onChange += changed => changes.Add(changed.Host.Name);
        TestScene.Add(root);
        return behaviour;
    }

    /// <summary>
    /// The position tolerance lies between the first two rows: a shift of 0.00001 passes as
    /// unchanged, 0.001 does not. The third row leaves the position alone and turns by 0.5 degrees,
    /// about 0.0087 radians, which already counts as a change.
    /// </summary>
    [Theory]
    [InlineData(0.00001f, 0f, 0f, true)]
    [InlineData(0.001f, 0f, 0f, false)]
    [InlineData(0f, 0f, 0.5f, false)]
    public void A_snapshot_ignores_movements_below_its_tolerance(float dx, float dy, float turnDegrees, bool unchanged)
    {
        var target = Spawn("Target").Transform;
        var snapshot = new TransformSnapshot();
        snapshot.Capture(target);

        target.Position += new Vector3(dx, dy, 0);
        target.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, turnDegrees * System.MathF.PI / 180f);

        Assert.Equal(unchanged, snapshot.IsUnchanged(target));
        // A missing target counts as changed, even though a capture exists.
        Assert.False(snapshot.IsUnchanged(null));
    }

    [Fact]
    public void A_camera_snapshot_needs_the_exact_field_of_view()
    {
        var camera = Spawn("Camera").AddComponent<Camera>();
        var snapshot = new CameraSnapshot();
        snapshot.Capture(camera, null);

        Assert.True(snapshot.IsUnchanged(camera, null));
        // Unlike the transform comparison there is no tolerance here: a step of 0.0001 degrees is
        // enough to invalidate the snapshot.
        camera.FieldOfView += 0.0001f;
        Assert.False(snapshot.IsUnchanged(camera, null));
        Assert.False(snapshot.IsUnchanged(null, null));
    }

    [Fact]
    public void The_change_event_fires_after_a_frame_in_which_the_camera_moved_or_zoomed()
    {
        var rig = AddCamera();
        // Idle frames must stay silent; otherwise the counts below would include events that no
        // movement caused.
        Host.RunFrames(3);
        Assert.Empty(changes);

        rig.Host.Transform.Position = new Vector3(0, 0, 1);
        // One move followed by three frames gives one event, so the wrapper has to take the new
        // position as its reference once it has reported it.
        Host.RunFrames(3);
        Assert.Single(changes);

        rig.Camera()!.FieldOfView = 40f;
        Host.RunFrame();
        Assert.Equal(2, changes.Count);
    }

    [Fact]
    public void A_camera_at_an_offset_below_its_wrapper_reports_one_change_after_the_first_frame()
    {
        AddCamera(childOffset: new Vector3(0, 1, 0));

        // The offset lens yields one event without being moved, while a camera on the wrapper's
        // own object yields none. The remaining frames show that the event does not repeat.
        Host.RunFrames(4);

        Assert.Single(changes);
    }

    [Fact]
    public void A_camera_tagged_main_becomes_the_play_scene_main_camera()
    {
        StartApplication();
        // The untagged rig is added first, so being first in the scene is not enough to become the
        // main camera.
        var untagged = AddCamera();
        var main = AddCamera(Camera.MainCameraTag, new Vector3(0, 0, -1));

        Assert.Same(main, CameraUtil.MainCamera);
        Assert.Same(main, PlayBehaviourBase.This!.mainCamera);
        Assert.NotSame(untagged, CameraUtil.MainCamera);
        // The raw transform belongs to the child that carries the Camera, whereas the main camera
        // compared above is the wrapper on the rig.
        Assert.Equal("Lens", main.GetRawCameraTransform()!.Host.Name);
    }

    [Fact]
    public void Distance_and_ray_come_from_the_camera_and_are_empty_without_one()
    {
        var rig = AddCamera();
        var view = rig.Camera()!;
        view.NearClipPlane = 0.5f;
        view.FarClipPlane = 80f;

        // The distance is the depth of the clip range: 80 - 0.5 = 79.5.
        Assert.Equal(79.5f, rig.Distance());
        // The point is the middle of a 1024 by 2048 screen, so the ray of an unrotated camera runs
        // straight along +Z.
        Assert.Equal(Vector3.UnitZ, rig.GetRay(new Vector2(512, 1024)).Direction);

        // With no camera on its object or below, the wrapper answers zero values instead of
        // throwing.
        var bare = Spawn("Bare").AddComponent<CameraBehaviour>();
        Assert.Equal(0f, bare.Distance());
        Assert.Equal(default, bare.GetRay(Vector2.Zero).Direction);
    }

    [Fact]
    public void Motion_parts_are_added_once_to_the_wrapper_and_the_shake_to_the_camera_itself()
    {
        var rig = AddCamera(childOffset: new Vector3(0, 1, 0));

        var fieldOfView = rig.FieldOfView();
        var shake = rig.Vibrate();

        Assert.Same(rig.Host, fieldOfView.Host);
        Assert.Same(rig.Host, rig.Zoom().Host);
        Assert.Same(rig.Host, rig.Tracking().Host);
        // Asking for the parts has created them by now, yet none is running; IsAction turns true
        // once the translation below is started.
        Assert.False(rig.IsAction());
        rig.Translate().ON(new Vector3(0, 0, 5), 1f, 2f, 0f);
        Assert.True(rig.IsAction());
        Assert.Single(rig.Host.GetComponentsInChildren<TranslateBehaviour>());
        Assert.Equal("Lens", shake.Host.Name);
        // Repeated requests must return the same components, since a second tween or shake would
        // drive the same camera in parallel.
        Assert.Same(fieldOfView, rig.FieldOfView());
        Assert.Same(shake, rig.Vibrate());
        Assert.Single(fieldOfView.GetList());
    }

    [Fact]
    public void Motion_parts_already_in_the_subtree_are_used()
    {
        // The zoom sits on the child before the wrapper exists, so Zoom has to search the subtree
        // before adding a part to its own host.
        var root = new SceneObject("Rig");
        var lens = new SceneObject("Lens");
        lens.AddComponent<Camera>();
        var zoom = lens.AddComponent<ZoomBehaviour>();
        lens.Transform.SetParent(root.Transform, false);
        var rig = root.AddComponent<CameraBehaviour>();
        TestScene.Add(root);

        Assert.Same(zoom, rig.Zoom());
        Assert.Single(lens.GetComponentsInChildren<ZoomBehaviour>());
    }
}
