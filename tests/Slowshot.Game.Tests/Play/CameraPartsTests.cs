/*
 * Tests the two camera movers on bare objects, without a stage: ZoomBehaviour, which changes the
 * distance of a camera below a rig, and VibrateBehaviour, which shakes an object and returns it to
 * its origin. Both are started with ON, advance as frames run, report through IsAction and call
 * back at the end. The counters start at zero for every test because xUnit creates a new instance
 * each time.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Game.Play;

namespace Slowshot.Game.Tests.Play;

public sealed class CameraPartsTests : GameTest
{
    private int finished;
    private int changes;

    /// <summary>
    /// The camera hangs below the rig before the zoom is added, so the zoom can find it and read
    /// its distance from the negative local Z.
    /// </summary>
    private ZoomBehaviour Rig(float distance)
    {
        var rig = Spawn("rig");
        var camera = new SceneObject("camera");
        camera.Transform.LocalPosition = new Vector3(1f, 2f, -distance);
        camera.AddComponent<Camera>();
        camera.Transform.SetParent(rig.Transform, false);
        return rig.AddComponent<ZoomBehaviour>();
    }

    private void Finished(object? wParam, object? lParam) => finished++;

    [Fact]
    public void A_zoom_waits_disabled_and_its_ease_shapes_the_distance()
    {
        var zoom = Rig(10f);
        Assert.False(zoom.IsAction());
        Assert.Equal(10f, zoom.Get());

        zoom.ON(20f, 1f, 2f);
        zoom.ApplyProgress(0.5f);

        // Half of the time gives about 38% of the way with this ease: 10 + 0.383 × 10 = 13.83. X
        // and Y of the camera are untouched.
        Assert.Equal(13.83f, zoom.Get(), 2);
        PlayAssert.Near(new Vector3(1f, 2f, -13.83f), zoom.GetList()[0].Host.Transform.LocalPosition, 0.01f);
    }

    [Fact]
    public void A_zoom_runs_on_real_time_to_its_target_then_calls_back_once_and_stops()
    {
        var zoom = Rig(10f);
        zoom.onChange += _ => changes++;
        zoom.SetCallback(Finished, null, null);
        // With time slowed to a tenth, half a second of scaled time would take about 300 frames;
        // the zoom must be done after 32.
        Context.Clock.TimeScale = 0.1f;

        zoom.ON(4f, 0.5f, 0f);
        Host.RunFrames(20);
        Assert.True(zoom.IsAction());
        Assert.Equal(10f, zoom.GetDefault());
        Host.RunFrames(12);

        Assert.False(zoom.IsAction());
        Assert.Equal(4f, zoom.Get(), 3);
        Assert.Equal(1, finished);
        Assert.InRange(changes, 30, 32);
        Host.RunFrames(5);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_finish_callback_that_starts_the_next_zoom_keeps_it_running()
    {
        var zoom = Rig(10f);
        // The callback starts a new zoom from inside the end of the old one. Were the component to
        // switch itself off after calling back, the new zoom would die at once.
        zoom.SetCallback((_, _) => zoom.ON(12f, 1f, 0f), null, null);

        zoom.ON(8f, 0.25f, 0f);
        Host.RunFrames(20);

        Assert.True(zoom.IsAction());
        Assert.InRange(zoom.Get(), 8.1f, 12f);
    }

    [Fact]
    public void A_shake_of_amplitude_one_ends_on_its_44th_frame_back_at_its_origin()
    {
        var body = Spawn("camera");
        body.Transform.LocalPosition = new Vector3(3f, 1f, -2f);
        var shake = body.AddComponent<VibrateBehaviour>();
        shake.CallBack(Finished, null, null);
        Assert.False(shake.IsAction());

        shake.ON(1f);
        Host.RunFrames(43);
        Assert.True(shake.IsAction());
        Assert.NotEqual(new Vector3(3f, 1f, -2f), body.Transform.LocalPosition);
        Host.RunFrame();

        Assert.False(shake.IsAction());
        Assert.Equal(new Vector3(3f, 1f, -2f), body.Transform.LocalPosition);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_shake_started_during_a_shake_keeps_the_first_origin()
    {
        var body = Spawn("camera");
        body.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        var shake = body.AddComponent<VibrateBehaviour>();

        shake.ON(0.5f);
        Host.RunFrames(3);
        // By now the body is displaced; taking this position as the origin would leave it off its
        // place for good.
        shake.ON(0.5f);
        Host.RunUntil(() => !shake.IsAction());

        Assert.Equal(new Vector3(0f, 1f, 0f), body.Transform.LocalPosition);
    }
}
