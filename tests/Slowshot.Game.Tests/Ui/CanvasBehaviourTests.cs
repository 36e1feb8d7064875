/*
 * Covers how a canvas wrapper obtains its camera, fits its safe area and answers which element
 * lies under a screen point. TestCanvas builds the hierarchy, and settings that affect the camera
 * are made before the root joins TestScene. The Pick tests depend on the order in which canvases
 * are added, and they run a frame before asking.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Ui;

public sealed class CanvasBehaviourTests : GameTest
{
    /// <summary>
    /// Half of the 1024 by 2048 canvas size that the safe area test checks.
    /// </summary>
    private static readonly Vector2 Middle = new(512, 1024);

    [Fact]
    public void A_canvas_without_a_camera_gets_a_child_camera_that_draws_only_the_UI_layer_at_its_depth()
    {
        var root = TestCanvas.Build("Fore", DrawLayer.FORE);
        // The offset is set before the root joins the scene, so it is in place when the camera
        // gets its depth: 22 below, against 10 for a canvas on DrawLayer.UI without an offset.
        root.GetComponent<CanvasBehaviour>()!.nDepthOffset = 2;
        TestScene.Add(root);
        var canvas = root.GetComponent<CanvasBehaviour>()!;

        var view = canvas.Camera()!.Camera()!;
        Assert.Equal("Camera", view.Host.Name);
        Assert.Same(root.Transform, view.Host.Transform.Parent);
        Assert.Equal(Vector3.Zero, view.Host.Transform.LocalPosition);
        Assert.Equal(1 << Layers.UI, view.CullingMask);
        Assert.True(view.Orthographic);
        // The camera sits at the canvas's own origin, so the near plane must lie behind it for the
        // canvas plane to fall within the range of -10 to 10.
        Assert.Equal(-10f, view.NearClipPlane);
        Assert.Equal(10f, view.FarClipPlane);
        Assert.Equal(22f, view.Depth);
        Assert.Equal(CameraClearFlags.DepthOnly, view.ClearFlags);
        Assert.Same(view, canvas.Canvas()!.WorldCamera);
        Assert.Equal(CanvasRenderMode.ScreenSpaceCamera, canvas.Canvas()!.RenderMode);
    }

    [Fact]
    public void A_canvas_already_drawn_by_its_own_world_camera_keeps_it()
    {
        var elsewhere = Spawn("World camera").AddComponent<Camera>();
        var root = TestCanvas.Build("UI", DrawLayer.UI);
        var canvas = root.GetComponent<Canvas>()!;
        // Both the camera and the render mode are set before the canvas goes live, because the
        // wrapper decides then whether it must supply a camera.
        canvas.WorldCamera = elsewhere;
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;

        TestScene.Add(root);

        Assert.Same(elsewhere, canvas.WorldCamera);
        // The wrapper still answers a camera, at depth 10 for DrawLayer.UI with no offset.
        Assert.Equal(10f, root.GetComponent<CanvasBehaviour>()!.Camera()!.Camera()!.Depth);
    }

    [Fact]
    public void A_camera_in_the_subtree_gets_the_wrapper_instead_of_a_new_child()
    {
        var root = TestCanvas.Build("UI", DrawLayer.UI);
        var own = new SceneObject("Own camera");
        own.AddComponent<Camera>();
        own.Transform.SetParent(root.Transform, false);

        TestScene.Add(root);

        var canvas = root.GetComponent<CanvasBehaviour>()!;
        Assert.Same(own, canvas.Camera()!.Host);
        // The camera added above is one of these three children; a fourth would mean that a
        // further camera had been created beside it.
        Assert.Equal(3, root.Transform.ChildCount);
        Assert.Same(canvas.Camera()!.Camera(), root.GetComponent<Canvas>()!.WorldCamera);
    }

    [Fact]
    public void Without_insets_the_safe_area_panel_fills_the_canvas()
    {
        var canvas = TestCanvas.Add(TestScene, "UI", DrawLayer.UI);
        Host.RunFrame();

        var panel = FindChild(canvas.Host, "SafeArea").GetComponent<SafeAreaBehaviour>()!.Transform()!;
        // Zero offsets on both corners mean the panel's edges coincide with its parent's, so its
        // size must equal the full 1024 by 2048.
        Assert.Equal(Vector2.Zero, panel.OffsetMin);
        Assert.Equal(Vector2.Zero, panel.OffsetMax);
        Assert.Equal(canvas.Width(), panel.Rect.Width);
        Assert.Equal(canvas.Height(), panel.Rect.Height);
        Assert.Equal(1024f, canvas.Width());
        Assert.Equal(2048f, canvas.Height());
    }

    [Fact]
    public void Pick_answers_the_first_registered_canvas_whatever_the_draw_order()
    {
        // Under is registered first but has the lower draw layer, so an answer based on what is
        // visibly on top would give Over instead.
        var under = TestCanvas.Add(TestScene, "Under", DrawLayer.UI);
        TestCanvas.Add(TestScene, "Over", DrawLayer.FORE);
        Host.RunFrame();

        Assert.Equal("Under panel", CanvasBehaviour.Pick(Middle)!.Name);
        // A point outside the screen hits no panel and gives null.
        Assert.Null(CanvasBehaviour.Pick(new Vector2(-50, -50)));

        // A frame runs after Destroy so that the removal has taken effect; the next canvas in
        // registration order then answers.
        EngineObject.Destroy(under.Host);
        Host.RunFrame();
        Assert.Equal("Over panel", CanvasBehaviour.Pick(Middle)!.Name);
    }

    [Fact]
    public void Pick_passes_over_a_canvas_without_a_UI_ray_caster()
    {
        // The canvas without a ray caster is registered first, so the search has to continue past
        // it rather than stop with no result.
        TestCanvas.Add(TestScene, "Blind", DrawLayer.UI, raycaster: false);
        TestCanvas.Add(TestScene, "Seeing", DrawLayer.UI);
        Host.RunFrame();

        Assert.Equal("Seeing panel", CanvasBehaviour.Pick(Middle)!.Name);
    }

    [Fact]
    public void Pick_with_no_canvas_answers_none()
    {
        Assert.Null(CanvasBehaviour.Pick(Middle));
    }

    private static SceneObject FindChild(SceneObject parent, string name)
    {
        // Looks at direct children, not deeper ones. A missing name throws, so the test fails with
        // that name instead of a null reference later on.
        for (var i = 0; i < parent.Transform.ChildCount; i++)
        {
            var child = parent.Transform.GetChild(i).Host;
            if (child.Name == name)
            {
                return child;
            }
        }
        throw new Xunit.Sdk.XunitException("No child " + name);
    }
}
