/*
 * Measures the memory allocated while a bullet is steered in flight on a loaded stage, and
 * requires none at all.
 */
using System;
using System.Numerics;
using Slowshot.Game.Play;
using Slowshot.Tests.Allocations;

namespace Slowshot.Game.Tests.Play;

[Collection(AllocationCollection.Name)]
public sealed class ShotAllocationTests : StageLoadTest
{
    [Fact]
    public void A_steered_shot_in_flight_allocates_nothing_per_frame()
    {
        var middle = new Vector2(512f, 1024f);
        Load(10);
        Host.Tap(middle);
        var bullet = BulletController.Get()!;
        Assert.True(Host.RunUntil(() => bullet.Host.ActiveSelf, 120));
        bullet.fSpeedWeight = 40f;
        Host.MovePointer(middle);
        Host.SetButton(0, true);
        // These frames run before measuring, so allocations made only at the start of steering are
        // not counted.
        Host.RunFrames(120);

        var step = 0;
        var allocated = AllocationMeter.Measure(
            () =>
            {
                for (var i = 0; i < 100; i++, step++)
                {
                    // The pointer circles the middle at a radius of 20, a full turn in about 126
                    // frames, so steering input changes each frame.
                    Host.MovePointer(middle + new Vector2(MathF.Cos(step * 0.05f) * 20f, MathF.Sin(step * 0.05f) * 20f));
                    Host.RunFrame();
                }
            },
            attempts: 3);

        Assert.Equal(0, allocated);
        // Reticle and indicator must still exist, or the zero would not cover their work.
        Assert.NotNull(TargetCast.Get());
        Assert.NotNull(TargetIndicator.Get());
    }
}
