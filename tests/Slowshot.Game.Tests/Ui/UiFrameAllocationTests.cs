/*
 * Proves that a scene full of running interface and motion behaviours allocates no managed memory
 * once it has settled. The test starts them with durations or speeds meant to outlast it, runs ten
 * frames so that first-time work is over, then measures 60 more.
 */
using System;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Ui;
using Slowshot.Tests.Allocations;

namespace Slowshot.Game.Tests.Ui;

/// <summary>
/// xUnit does not run tests of the same collection in parallel with one another, which keeps them
/// out of each other's measurements.
/// </summary>
[Collection(AllocationCollection.Name)]
public sealed class UiFrameAllocationTests : UiGameTest
{
    private const int MeasuredFrames = 60;

    [Fact]
    public void Running_tweens_fades_pops_followers_and_a_live_gradient_allocate_nothing_per_frame()
    {
        var canvas = Canvas();
        var faded = Element(canvas, "faded");
        faded.AddComponent<Image>();
        var fade = faded.AddComponent<FadeBehaviour>();
        fade.fSpeed = 0.01f;
        var popped = Element(canvas, "popped");
        popped.AddComponent<Image>();
        popped.AddComponent<ChubbyBehaviour>().fSpeed = 0.001f;

        var moved = Spawn("moved");
        var translate = moved.AddComponent<TranslateBehaviour>();
        var heard = 0f;
        translate.onTranslate += p => heard = p.X;
        // A duration of 100 s is 6000 frames, far more than the 70 run here, so the move cannot
        // end during the measurement.
        translate.ON(new Vector3(100f, 0f, 0f), 100f, 2f, 0f);
        moved.AddComponent<ScaleBehaviour>().ON(new Vector3(3f, 3f, 3f), 100f, 2f, 0f, MotionEndAction.NOTHING);
        moved.AddComponent<RotationBehaviour>();
        // Set far beyond the 100 units that the move could cover.
        moved.AddComponent<ResetPosition>().distanceToReset = 1000f;
        var follower = Spawn("follower");
        follower.AddComponent<TrackingBehaviour>().m_target = moved.Transform;
        follower.AddComponent<RotateFixed>();
        Spawn("attached").AddComponent<AttachBehaviour>().target = moved.Transform;
        Spawn("timed").AddComponent<DestroyBehaviour>().delay = 100f;

        var background = new SceneObject("background");
        var gradient = background.AddComponent<GradientBackground>();
        gradient.backgroundCam = Spawn("camera").AddComponent<Camera>();
        gradient.gradientLayerMask = 1 << 12;
        gradient.updateImmediately = true;
        AddLive(background);

        Host.RunFrames(5);
        moved.GetComponent<RotationBehaviour>()!.ON(Quaternion.CreateFromYawPitchRoll(1f, 0f, 0f), 100f);
        Host.RunFrames(5);

        var allocated = AllocationMeter.Measure(() => Host.RunFrames(MeasuredFrames));

        // Guards against an empty success: zero allocations would mean little if the fade or the
        // move had stopped, or the listener had never been called.
        Assert.True(fade.IsAction() && translate.IsAction() && heard > 0f);
        Assert.Equal(0, allocated);
    }
}
