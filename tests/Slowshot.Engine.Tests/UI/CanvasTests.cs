/*
 * Checks how canvases are sized, placed and converted to and from screen pixels, in overlay and
 * camera modes. The expected numbers rest on a window of 1024 by 2048 pixels unless a test sets
 * another size, with y pointing up and the centre at (512, 1024). A frame lays out canvases, runs
 * the late updates and then draws; several tests use small components that act in the late update
 * to check what happens between those steps. Positions are read from the transforms or from the
 * draw list.
 */
using System;
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;

namespace Slowshot.Engine.Tests.UI;

public sealed class CanvasTests : UiTest
{
    /// <summary>
    /// The reference size is 1024 by 2048, and match 0 takes the width ratio, match 1 the height
    /// ratio: 1080 / 1024 = 1.0546875 and 2340 / 2048 = 1.142578. Between them the blend is
    /// geometric: for 2048 by 2048 the ratios are 2 and 1, and match 0.5 gives the square root of
    /// 2, not 1.5.
    /// </summary>
    [Theory]
    [InlineData(1024, 2048, 0f, 1f)]
    [InlineData(512, 1024, 0f, 0.5f)]
    [InlineData(1080, 2340, 0f, 1.0546875f)]
    [InlineData(1080, 2340, 1f, 1.142578f)]
    [InlineData(2048, 2048, 0.5f, 1.4142135f)]
    public void The_scaler_sizes_the_canvas_in_canvas_units(int width, int height, float match, float factor)
    {
        Host.BackbufferSize = new PixelSize(width, height);
        var canvas = OverlayCanvas();
        canvas.Host.AddComponent<CanvasScaler>().MatchWidthOrHeight = match;

        Host.RunFrame();

        Assert.Equal(factor, canvas.ScaleFactor, 4);
        Near(new Vector2(width / factor, height / factor), canvas.Size, 1e-2f);
    }

    [Fact]
    public void An_overlay_canvas_maps_canvas_units_to_screen_pixels()
    {
        Host.BackbufferSize = new PixelSize(2048, 4096);
        var canvas = OverlayCanvas();
        canvas.Host.AddComponent<CanvasScaler>();
        var element = Element(canvas, "Corner", new Vector2(100f, 50f), new Vector2(10f, 10f));
        // With both anchors at the bottom-left corner, the position is measured from the screen's
        // origin.
        element.AnchorMin = Vector2.Zero;
        element.AnchorMax = Vector2.Zero;

        Host.RunFrame();

        // The window is twice the reference size, so (100, 50) units become (200, 100) pixels.
        // World positions on an overlay canvas already are pixels, so WorldToScreen leaves them
        // alone.
        Near(new Vector3(200f, 100f, 0f), element.Position);
        Near(new Vector2(200f, 100f), CanvasSpace.WorldToScreen(canvas, element.Position));
    }

    /// <summary>
    /// Columns are orthographic or perspective, the camera's position, its Euler angles and the
    /// plane distance. Each projection is tried with a camera at the origin and with one moved and
    /// turned.
    /// </summary>
    public static TheoryData<bool, Vector3, Vector3, float> Cameras => new()
    {
        { true, Vector3.Zero, Vector3.Zero, 5f },
        { true, new Vector3(3f, -2f, 10f), new Vector3(20f, 35f, 10f), 1f },
        { false, Vector3.Zero, Vector3.Zero, 100f },
        { false, new Vector3(-4f, 7f, 1f), new Vector3(-15f, 120f, 5f), 12.5f },
    };

    [Theory]
    [MemberData(nameof(Cameras))]
    public void Screen_points_go_to_a_camera_canvas_and_back_unchanged(bool orthographic, Vector3 position, Vector3 euler, float distance)
    {
        var camera = Camera(position, euler, orthographic);
        var canvas = CameraCanvas(camera, distance);
        // Keeps one canvas unit equal to one pixel, which lets the local points below be compared
        // with pixels directly.
        canvas.Host.AddComponent<CanvasScaler>().ScaleMode = CanvasScaleMode.ConstantPixelSize;
        Host.RunFrame();
        var rect = (RectTransform)canvas.Host.Transform;

        // The canvas fills the camera's view exactly: its corners are the screen's corners.
        Span<Vector3> corners = stackalloc Vector3[4];
        // The corners come in the order bottom left, top left, top right, bottom right.
        rect.GetWorldCorners(corners);
        Near(Vector2.Zero, CanvasSpace.WorldToScreen(canvas, corners[0]));
        Near(new Vector2(0f, 2048f), CanvasSpace.WorldToScreen(canvas, corners[1]));
        Near(new Vector2(1024f, 2048f), CanvasSpace.WorldToScreen(canvas, corners[2]));
        Near(new Vector2(1024f, 0f), CanvasSpace.WorldToScreen(canvas, corners[3]));
        Near(camera.Host.Transform.Position + (camera.Host.Transform.Forward * distance), rect.Position);

        foreach (var screen in new[] { new Vector2(0f, 0f), new Vector2(512f, 1024f), new Vector2(1000.25f, 17.5f), new Vector2(3f, 2040f) })
        {
            Assert.True(CanvasSpace.ScreenToLocalInRectangle(canvas, rect, screen, out var local));
            // Canvas units are screen pixels here, measured from the canvas's centre.
            Near(screen - new Vector2(512f, 1024f), local, 2e-3f);
            // Goes back from the local point through the world to the screen, so an error in
            // either direction shows as a difference from the starting pixel.
            Near(screen, CanvasSpace.WorldToScreen(canvas, rect.TransformPoint(new Vector3(local, 0f))), 2e-3f);
        }
    }

    [Fact]
    public void A_canvas_that_carries_its_own_camera_does_not_push_it_forward()
    {
        var canvas = OverlayCanvas();
        canvas.Host.Transform.Position = new Vector3(0f, 0f, -3f);
        var cameraObject = new SceneObject("Camera");
        // Joins the canvas with its local position kept, so the camera sits at the canvas's own
        // (0, 0, -3). This has to happen before a frame runs, since overlay layout would move the
        // canvas.
        cameraObject.Transform.SetParent(canvas.Host.Transform, false);
        var camera = cameraObject.AddComponent<TestCamera>();
        camera.Orthographic = true;
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = camera;
        canvas.PlaneDistance = 5f;

        // Placing the canvas five units ahead of the camera would carry the child camera along,
        // and repeating that would drift further each frame. The camera must stay at z = -3 and
        // the canvas settle at -3 + 5 = 2.
        Host.RunFrames(10);

        Near(new Vector3(0f, 0f, -3f), cameraObject.Transform.Position);
        Near(new Vector3(0f, 0f, 2f), canvas.Host.Transform.Position);
        Host.RunFrames(10);
        Near(new Vector3(0f, 0f, -3f), cameraObject.Transform.Position);
    }

    [Fact]
    public void A_camera_canvas_whose_camera_is_gone_draws_as_an_overlay()
    {
        var camera = Camera(new Vector3(0f, 0f, -10f), Vector3.Zero, orthographic: true);
        var canvas = CameraCanvas(camera, 5f);
        Host.RunFrame();
        Assert.Equal(CanvasRenderMode.ScreenSpaceCamera, canvas.EffectiveRenderMode);

        EngineObject.Destroy(camera.Host);
        Host.RunFrames(2);

        Assert.Equal(CanvasRenderMode.ScreenSpaceOverlay, canvas.EffectiveRenderMode);
        // As an overlay the canvas is centred on the window in pixels, no longer in front of where
        // the camera was.
        Near(new Vector3(512f, 1024f, 0f), canvas.Host.Transform.Position);
        Assert.Equal(CanvasRenderMode.ScreenSpaceOverlay, DrawList.Canvases[0].Mode);
    }

    [Fact]
    public void What_the_late_update_does_to_a_canvas_is_drawn_and_the_next_layout_pass_puts_it_back()
    {
        var canvas = OverlayCanvas();
        var image = AddImage(canvas, "Badge", Vector2.Zero, new Vector2(100f, 100f));
        var shake = canvas.Host.AddComponent<ShakeInLateUpdate>();
        Host.RunFrame();

        // The badge is 100 units square around the centre, so its top left is (512 - 50, 1024 +
        // 50) = (462, 1074), plus the 40 added after layout.
        Near(new Vector2(462f, 1074f + 40f), DrawnQuad(image).ScreenTopLeft);
        Near(new Vector3(512f, 1024f + 40f, 0f), canvas.Host.Transform.Position);

        shake.Enabled = false;
        Host.RunFrame();

        // Without a new shake, the layout pass has removed the old 40; had it stayed, the badge
        // would still be at 1114.
        Near(new Vector2(462f, 1074f), DrawnQuad(image).ScreenTopLeft);
    }

    [Fact]
    public void A_canvas_made_after_the_layout_pass_is_placed_before_it_is_drawn()
    {
        var maker = Spawn("Maker").AddComponent<CanvasMakerInLateUpdate>();
        // Make runs in the late update, when this frame's layout pass is already over, so the
        // canvas needs placing before the draw of the same frame.
        maker.Make = () =>
        {
            var canvas = OverlayCanvas("Late");
            canvas.Host.AddComponent<CanvasScaler>();
            return AddImage(canvas, "Badge", new Vector2(10f, 20f), new Vector2(100f, 100f));
        };

        Host.RunFrame();

        Near(new Vector2(462f + 10f, 1074f + 20f), DrawnQuad(maker.Made!).ScreenTopLeft);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_camera_canvas_follows_a_camera_that_moves_in_the_late_update(bool orthographic)
    {
        var camera = Camera(new Vector3(0f, 0f, -10f), Vector3.Zero, orthographic);
        var canvas = CameraCanvas(camera, 5f);
        var image = AddImage(canvas, "Badge", new Vector2(100f, -200f), new Vector2(50f, 50f));
        Host.RunFrame();
        // The baseline is taken before the camera starts to move.
        var still = DrawnQuad(image).ScreenTopLeft;

        camera.Host.AddComponent<PanInLateUpdate>();
        Host.RunFrames(3);

        // The camera has moved three times after layout. A canvas left where layout put it would
        // lag one pan behind, and the badge would be drawn off its baseline.
        Near(still, DrawnQuad(image).ScreenTopLeft);
    }

    private sealed class PanInLateUpdate : Component
    {
        protected internal override void OnLateUpdate() => Host.Transform.Position += new Vector3(0.5f, 0.25f, 0f);
    }

    /// <summary>
    /// Adds to the current position, so the offset would grow by 40 each frame if layout did not
    /// reset the canvas.
    /// </summary>
    private sealed class ShakeInLateUpdate : Component
    {
        protected internal override void OnLateUpdate() => Host.Transform.Position += new Vector3(0f, 40f, 0f);
    }

    private sealed class CanvasMakerInLateUpdate : Component
    {
        public Func<Image>? Make { get; set; }

        public Image? Made { get; private set; }

        /// <summary>
        /// Calls Make in the first late update only and keeps its image; Make must be set before
        /// that.
        /// </summary>
        protected internal override void OnLateUpdate() => Made ??= Make!();
    }

    /// <summary>
    /// A square window counts as portrait; landscape needs a width greater than the height.
    /// </summary>
    [Theory]
    [InlineData(1024, 2048, 0f, 0f, 1024f, 2048f, ScreenOrientation.Portrait)]
    [InlineData(800, 800, 0f, 0f, 800f, 800f, ScreenOrientation.Portrait)]
    [InlineData(1920, 1080, 0f, 0f, 1920f, 1080f, ScreenOrientation.Landscape)]
    public void The_safe_area_is_the_whole_window_on_the_desktop(int width, int height, float x, float y, float w, float h, ScreenOrientation orientation)
    {
        Host.BackbufferSize = new PixelSize(width, height);

        Assert.Equal(new Rect(x, y, w, h), UiScreen.SafeArea);
        Assert.Equal(orientation, UiScreen.Orientation);
    }
}
