using System;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>What the window shows and reads back: captures, a minimised window, the frame rate, culling and depth.</summary>
[Collection(WindowCollection.Name)]
public sealed class PresentationTests
{
    private static readonly Color Backdrop = new(0.2f, 0.4f, 0.6f);

    [WindowFact]
    public void A_capture_holds_the_game_area_just_drawn_without_the_bars()
    {
        using var window = new WindowSession(600, 600);
        WindowScene.Camera(window, new Vector3(0f, 0f, -6f), Backdrop);
        WindowScene.Shape(window, PrimitiveKind.Box, Vector3.Zero, new Color(1f, 0f, 0f), ShaderKind.Unlit);
        window.RunFrames(2);

        var request = RenderRegistry.Of(window.Context).RequestCapture();
        window.RunFrames(1);

        Assert.True(request.IsDone);
        var texture = request.Texture;
        Assert.NotNull(texture);
        Assert.Equal((300, 600), (texture!.Width, texture.Height));
        // Rows are bottom-up: the bottom-left corner is backdrop, the centre the red box, and every pixel opaque.
        Assert.Equal((51, 102, 153, 255), Pixel(texture, 2, 2));
        Assert.Equal((255, 0, 0, 255), Pixel(texture, 150, 300));
        EngineObject.Destroy(texture);
    }

    [WindowFact]
    public void A_capture_asked_for_while_the_window_is_minimised_is_answered_in_the_same_frame()
    {
        using var window = new WindowSession(300, 600);
        WindowScene.Camera(window, new Vector3(0f, 0f, -6f), Backdrop);
        window.RunFrames(2);
        // No window manager runs under Xvfb to iconify the window, so the host is told, as one would tell it.
        window.Host.Minimised = () => true;

        var request = RenderRegistry.Of(window.Context).RequestCapture();
        window.RunFrames(1);

        Assert.True(request.IsDone, "the capture waits for the window to be restored");
        Assert.Null(request.Texture);
        Assert.Equal(new Slowshot.Engine.Hosting.PixelSize(300, 600), window.Host.BackbufferSize);

        window.Host.Minimised = () => false;
        var restored = RenderRegistry.Of(window.Context).RequestCapture();
        window.RunFrames(1);
        Assert.NotNull(restored.Texture);
        EngineObject.Destroy(restored.Texture);
    }

    [WindowFact]
    public void The_window_runs_at_the_frame_rate_the_game_sets()
    {
        using var window = new WindowSession(300, 600);
        window.RunFrames(1);
        Assert.Equal(60, window.Host.FrameRate);

        window.Context.Clock.TargetFrameRate = 30;
        window.Host.Scripted.Active = true;
        window.RunFrames(2);

        Assert.Equal(30, window.Host.FrameRate);
        // Scripted frames step one frame of the target rate.
        Assert.Equal(1f / 30f, window.Context.Clock.UnscaledDeltaTime, 5);
    }

    [WindowFact]
    public void Closed_shapes_hide_their_inner_faces_and_flat_ones_show_both_sides()
    {
        using var window = new WindowSession(300, 600);
        WindowScene.Camera(window, Vector3.Zero, Backdrop);
        // The camera sits inside a large box: culled from inside, it leaves the backdrop.
        WindowScene.Shape(window, PrimitiveKind.Box, Vector3.Zero, new Color(1f, 0f, 0f), ShaderKind.Unlit).Host.Transform.LocalScale = new Vector3(4f, 4f, 4f);
        // A quad faces -z, towards the camera; one turned away still shows. A small sphere ahead shows its outside.
        var quad = WindowScene.Shape(window, PrimitiveKind.Quad, new Vector3(-0.2f, 0.4f, 1.5f), new Color(0f, 1f, 0f), ShaderKind.Unlit).Host.Transform;
        quad.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        quad.LocalScale = new Vector3(0.3f, 0.3f, 0.3f);
        var sphere = WindowScene.Shape(window, PrimitiveKind.Sphere, new Vector3(0.2f, -0.4f, 1.5f), new Color(0f, 0f, 1f), ShaderKind.Unlit);
        sphere.Host.Transform.LocalScale = new Vector3(0.3f, 0.3f, 0.3f);
        window.RunFrames(2);

        using var picture = new Picture(window.Screenshot("culling.png"));
        var camera = RenderRegistry.Of(window.Context).MainCamera!;
        picture.AssertColour(5, 595, 51, 102, 153);
        var flat = camera.WorldToScreenPoint(new Vector3(-0.2f, 0.4f, 1.5f));
        picture.AssertColour((int)flat.X, 599 - (int)flat.Y, 0, 255, 0);
        var ball = camera.WorldToScreenPoint(new Vector3(0.2f, -0.4f, 1.5f));
        picture.AssertColour((int)ball.X, 599 - (int)ball.Y, 0, 0, 255);
    }

    [WindowFact]
    public void A_later_camera_that_clears_depth_draws_over_an_earlier_camera_even_behind_its_shapes()
    {
        using var window = new WindowSession(300, 600);
        var near = WindowScene.Camera(window, new Vector3(0f, 0f, -6f), Backdrop);
        near.CullingMask = 1 << 1;
        var far = WindowScene.Camera(window, new Vector3(0f, 0f, -6f), Backdrop, CameraClearFlags.DepthOnly, depth: 1f);
        far.CullingMask = 1 << 2;
        // A wide red wall close to the cameras, seen by the first; a green box far behind it, seen by the second.
        var wall = WindowScene.Shape(window, PrimitiveKind.Box, new Vector3(0f, 0f, -3f), new Color(1f, 0f, 0f), ShaderKind.Unlit);
        wall.Host.Layer = 1;
        wall.Host.Transform.LocalScale = new Vector3(10f, 10f, 0.1f);
        var box = WindowScene.Shape(window, PrimitiveKind.Box, new Vector3(0f, 0f, 4f), new Color(0f, 1f, 0f), ShaderKind.Unlit);
        box.Host.Layer = 2;
        window.RunFrames(2);

        using var picture = new Picture(window.Screenshot("depth.png"));
        picture.AssertColour(150, 300, 0, 255, 0);
        picture.AssertColour(5, 5, 255, 0, 0);
    }

    private static (int R, int G, int B, int A) Pixel(Texture texture, int x, int y)
    {
        var i = (y * texture.Width + x) * 4;
        var pixels = texture.Pixels;
        return (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }
}
