/*
 * Checks the overlay that hides a scene change behind a captured picture of the screen. Begin
 * creates it on the fore canvas, the next frame captures the picture and runs the continuation,
 * and End lets the picture fade and the overlay destroy itself. SceneTransition.Current holds the
 * overlay until its fade begins, and during that time a second Begin is refused. The tests step
 * frame by frame because the order of these steps is what they verify.
 */
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Content;
using Slowshot.Game.Core;
using Slowshot.Game.Flow;
using Slowshot.Game.Tests.Ui;

namespace Slowshot.Game.Tests.Flow;

public sealed class SceneTransitionTests : GameTest
{
    /// <summary>A third of a second at 60 frames a second, and a frame to spare.</summary>
    private const int FadeFrames = 21;

    private int continued;

    /// <summary>
    /// Begin builds its overlay from the registered template and hangs it on a play canvas, so both
    /// have to exist before a test begins.
    /// </summary>
    public SceneTransitionTests()
    {
        CaptureSceneChangerTemplate.Register(Context.Templates);
        StartApplication();
        TestCanvas.AddPlayCanvases(TestScene);
    }

    /// <summary>
    /// Disabled overlays are included because the overlay is disabled while it holds its picture
    /// and waits to fade.
    /// </summary>
    private CaptureSceneChanger? Overlay => Context.Scenes.FindFirst<CaptureSceneChanger>(includeDisabled: true);

    private void Continue(object? wParam, object? lParam) => continued++;

    [Fact]
    public void Begin_and_End_in_one_frame_capture_first_then_fade_out_within_a_third_of_a_second()
    {
        SceneTransition.Begin(Continue, null, null);
        var overlay = Overlay!;
        Assert.Same(overlay, SceneTransition.Current);
        Assert.Same(PlayBehaviourBase.This!.foreCanvas!.Host.Transform, overlay.Host.Transform.Parent);
        // End arrives before the capture has happened. It must not cut the capture short, so it
        // takes effect only after the continuation has run.
        SceneTransition.End();

        // After one frame the picture is taken, the continuation has run and the overlay is
        // holding: disabled, fully opaque and as tall as the canvas.
        Host.RunFrame();
        var image = overlay.Host.GetComponent<RawImage>()!;
        var picture = (Texture)image.Texture!;
        Assert.Equal(1, continued);
        Assert.False(overlay.Enabled);
        Assert.Equal(Color.White, image.Color);
        Assert.Equal(2048f, overlay.Transform()!.SizeDelta.Y);

        // This frame handles the waiting End: Current is released for the next transition and the
        // overlay is enabled so that it can fade.
        Host.RunFrame();
        Assert.Null(SceneTransition.Current);
        Assert.True(overlay.Enabled);

        // Ten frames are about half of the fade, so the alpha must lie strictly between the ends.
        // The remaining 11 frames finish it, and the picture's memory has to go together with the
        // overlay.
        Host.RunFrames(10);
        Assert.InRange(image.Color.A, 0.01f, 0.99f);
        Host.RunFrames(FadeFrames - 10);
        Assert.False(overlay.IsAlive());
        Assert.False(picture.IsAlive());
        Assert.Equal(0, picture.ByteCount);
        Assert.Equal(1, continued);
    }

    [Fact]
    public void A_second_Begin_while_an_overlay_lives_is_dropped_with_its_continuation()
    {
        SceneTransition.Begin(Continue, null, null);
        var other = 0;
        // The second continuation is dropped, not queued: its counter stays at 0 even after the
        // first has run.
        SceneTransition.Begin((_, _) => other++, null, null);

        Host.RunFrames(3);

        Assert.Equal(1, continued);
        Assert.Equal(0, other);
        Assert.Single(PlayBehaviourBase.This!.foreCanvas!.Host.GetComponentsInChildren<CaptureSceneChanger>());
    }

    [Fact]
    public void A_new_transition_may_start_while_the_last_picture_still_fades()
    {
        SceneTransition.Begin(Continue, null, null);
        SceneTransition.End();
        // Four frames are enough for the capture and the start of the fade but not for its end, so
        // Current is free while the first overlay still exists. Both overlays are then found side
        // by side.
        Host.RunFrames(4);

        SceneTransition.Begin(Continue, null, null);
        Host.RunFrames(1);

        Assert.Equal(2, continued);
        Assert.Equal(2, PlayBehaviourBase.This!.foreCanvas!.Host.GetComponentsInChildren<CaptureSceneChanger>(includeInactive: true).Count);
    }

    [Fact]
    public void An_overlay_given_a_scene_loads_it_after_the_capture_and_continues_with_it()
    {
        BuildList(2);
        object? loaded = null;
        SceneTransition.Begin(null, null, null);
        // Set gives the waiting overlay a scene to load after its capture. With no argument
        // supplied, the callback gets the loaded scene as its first one.
        SceneTransition.Current!.Set((SceneId)1, (scene, _) => loaded = scene, null, null);

        Host.RunFrames(4);

        var scene = Assert.IsType<Engine.Scenes.Scene>(loaded);
        Assert.Equal(1, scene.BuildIndex);
        Assert.True(scene.IsLoaded);
    }

    [Fact]
    public void End_with_no_overlay_changes_nothing()
    {
        SceneTransition.End();
        Host.RunFrame();

        // An End without an overlay must not leave a message behind, since a later overlay could
        // be ended by it.
        Assert.Empty(ApplicationBehaviourBase.This!.MessageQueue!.Messages);
        Assert.Null(Overlay);
    }

    [Fact]
    public void The_picture_is_freed_when_its_overlay_goes_with_its_canvas()
    {
        SceneTransition.Begin(Continue, null, null);
        Host.RunFrame();
        var picture = (Texture)Overlay!.Host.GetComponent<RawImage>()!.Texture!;

        // Destroying the canvas takes the overlay with it in mid-transition, before any End. The
        // texture is not a child object, so the overlay has to free it when it is destroyed
        // itself.
        EngineObject.Destroy(PlayBehaviourBase.This!.foreCanvas!.Host);
        Host.RunFrame();

        Assert.False(picture.IsAlive());
        Assert.False(SceneTransition.Current.IsAlive());
    }

    [Fact]
    public void Without_a_canvas_for_the_overlay_the_change_goes_ahead_unhidden()
    {
        var play = PlayBehaviourBase.This!;
        // With both canvases gone there is nowhere to put an overlay, so Begin runs the
        // continuation within the call. No frame is run before the check.
        play.uiCanvas = null;
        play.foreCanvas = null;

        SceneTransition.Begin(Continue, null, null);

        Assert.Equal(1, continued);
        Assert.Null(SceneTransition.Current);
    }
}
