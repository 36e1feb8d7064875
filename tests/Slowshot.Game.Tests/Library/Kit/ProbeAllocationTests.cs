/*
 * Measures the memory that the collision detector and the raycaster allocate while they probe a
 * settled physics scene. Setup and 200 warm-up frames come first, so that only the 60 probing
 * frames are inside the measurement.
 */
using System;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;
using Slowshot.Game.Library.Kit;
using Slowshot.Tests.Allocations;

namespace Slowshot.Game.Tests.Library.Kit;

[Collection(AllocationCollection.Name)]
public sealed class ProbeAllocationTests : KitStageTest
{
    [Fact]
    public void Probing_every_frame_allocates_nothing()
    {
        Crate("floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
        for (var i = 0; i < 8; i++)
        {
            // The floor's top is y = 0 and each crate's underside starts at 0.25, so the crates
            // fall a little before they rest.
            Crate("crate" + i, new Vector3(i - 4, 0.5f, 0), new Vector3(0.5f, 0.5f, 0.5f)).AddComponent<Rigidbody>();
        }
        var seen = 0;
        var empty = 0;
        var box = Place("box", new Vector3(0, 0.5f, 0)).AddComponent(new CollisionDetector { Size = new Vector3(10, 1, 1), layerMask = Physics.AllLayers });
        box.OnDetectCollision.AddListener(_ => seen++);
        // At height 20 with radius 1 the sphere reaches none of the crates, which exercises the
        // event for finding nothing.
        var sphere = Place("sphere", new Vector3(0, 20, 0)).AddComponent(new CollisionDetector { shape = CollisionDetectorShape.Sphere, Radius = 1f, layerMask = Physics.AllLayers });
        sphere.OnDetectNothing.AddListener(() => empty++);
        var ray = Place("ray", new Vector3(0, 3, 0)).AddComponent(new Raycaster { mask = Physics.AllLayers, Length = 5f });
        box.Host.Transform.Rotation = Rotations.Euler(0, 10, 0);
        // Past the moment the crates come to rest: Jitter puts resting bodies to sleep once, with an allocation of its own.
        Host.RunFrames(200);
        var hits = 0;

        var allocated = AllocationMeter.Measure(() =>
        {
            for (var i = 0; i < 60; i++)
            {
                Host.RunFrame();
                hits += ray.Cast() ? 1 : 0;
                hits += ray.GetNormal() == Vector3.UnitY ? 1 : 0;
                hits += box.CheckInsideDetector(Vector3.Zero, true, true, true) ? 1 : 0;
            }
        });

        // Without this check, probes that found nothing at all could pass as free of allocation.
        Assert.True(seen > 0 && empty > 0 && hits > 0);
        Assert.Equal(0, allocated);
    }
}
