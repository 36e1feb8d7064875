/*
 * Checks what a frame leaves behind when the host draws nothing, and how long a headless frame
 * lasts. The first test builds a canvas with one image, steps the loop of a SteppedHost and reads
 * the UI draw list and a capture request. The other two run a HeadlessHost and read the clock's
 * unscaled delta, which follows the target rate or a fixed frame time.
 */
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;

namespace Slowshot.Engine.Tests.Hosting;

/// <summary>The engine finishes each frame's render data itself; hosts only draw and show it, at the clock's rate.</summary>
public sealed class FramePresentationTests
{
    [Fact]
    public void A_host_that_draws_nothing_still_gets_a_ui_draw_list_and_its_captures_are_answered_that_frame()
    {
        using var host = new SteppedHost();
        var scene = host.Context.Scenes.CreateScene("Test");
        var canvas = new SceneObject("Canvas", rectTransform: true);
        canvas.AddComponent<Canvas>();
        var image = new SceneObject("Image", rectTransform: true);
        image.Transform.SetParent(canvas.Transform, false);
        image.AddComponent<Image>();
        scene.Add(canvas);
        host.Loop.RunFrame();

        // Asked between frames, so the next RunFrame has to answer it; SteppedHost.CaptureScreen
        // returns null, hence a finished request without a texture.
        var request = RenderRegistry.Of(host.Context).RequestCapture();
        host.Loop.RunFrame();

        Assert.True(request.IsDone);
        Assert.Null(request.Texture);
        var list = UiSystem.Find(host.Context)!.DrawList;
        Assert.Equal(1, list.Canvases.Length);
        Assert.Equal(1, list.GraphicsOf(list.Canvases[0]).Length);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(120)]
    public void The_headless_host_runs_at_the_frame_rate_the_game_sets(int rate)
    {
        using var host = new HeadlessHost();
        host.Context.Clock.TargetFrameRate = rate;

        host.RunFrames(2);

        Assert.Equal(1f / rate, host.Context.Clock.UnscaledDeltaTime, 6);
    }

    [Fact]
    public void A_fixed_frame_time_given_to_the_headless_host_wins_over_the_target_rate()
    {
        using var host = new HeadlessHost(new HeadlessOptions { FrameSeconds = 0.05 });
        // A rate of 30 alone would give about 0.0333 seconds, so reading 0.05 shows which setting
        // won.
        host.Context.Clock.TargetFrameRate = 30;

        host.RunFrames(1);

        Assert.Equal(0.05f, host.Context.Clock.UnscaledDeltaTime, 6);
    }
}
