/*
 * Measures what physics steps and queries allocate once the world is warm, and expects nothing.
 * Both tests fill the scene through Busy, run some frames, and only then hand the repeated work to
 * AllocationMeter. Event and hit counts confirm that the measured work really took place.
 */
using System;
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;
using Slowshot.Tests.Allocations;

namespace Slowshot.Engine.Tests.Physics;

// Inside this namespace the bare name would mean the namespace itself.
using Physics = Slowshot.Engine.Physics.Physics;

/// <summary>
/// Tests in one xUnit collection don't run in parallel with each other, so none of them can
/// allocate while another is measuring.
/// </summary>
[Collection(AllocationCollection.Name)]
public sealed class AllocationTests : PhysicsTest
{
    /// <summary>
    /// Bodies in play the whole time: crates that a swinging kinematic paddle keeps shoving about (and off
    /// the floor, to fall for good), and a kinematic trigger ball that swings through static trigger targets.
    /// </summary>
    private TriggerCounter Busy()
    {
        // One unit thick and centred at -0.5, so its top lies at y = 0.
        Box("floor", new Vector3(0, -0.5f, 0), new Vector3(12, 1, 12));
        // Not attached to an object: it only holds the total to which the targets' counters add.
        var counter = new TriggerCounter();
        for (var i = 0; i < 4; i++)
        {
            // Targets stand at x = -3, -1, 1 and 3, within the swinger's sweep from -5 to 5 at the
            // same height.
            var target = Box("target" + i, new Vector3(-3 + 2 * i, 5, 0), new Vector3(0.5f, 0.5f, 0.5f), TriggerLayer, trigger: true);
            target.AddComponent(new TriggerCounter { Shared = counter });
        }
        var swinger = Ball("swinger", new Vector3(-5, 5, 0), 0.2f, trigger: true);
        Body(swinger, kinematic: true);
        swinger.AddComponent(new Swing { Amplitude = 5f, Height = 5f, Phase = 0f });
        var paddle = Box("paddle", new Vector3(0, 0.5f, 0), new Vector3(6, 1, 0.5f));
        Body(paddle, kinematic: true);
        paddle.AddComponent(new Swing { Amplitude = 3f, Height = 0.5f, Phase = 1f });
        for (var i = 0; i < 12; i++)
        {
            // Gives six columns from x = -2.5 to 2.5 in two layers, at y = 2 and 3, with z going
            // through -1, 0 and 1.
            var crate = Box("crate" + i, new Vector3(-2.5f + (i % 6), 2 + i / 6, (i % 3) - 1f), new Vector3(0.5f, 0.5f, 0.5f));
            Body(crate);
        }
        return counter;
    }

    [Fact]
    public void A_warm_physics_step_allocates_nothing()
    {
        var counter = Busy();
        // Costs of first use must fall into these frames, not into the measured ones.
        Host.RunFrames(300);
        var eventsBefore = counter.Count;

        var allocated = AllocationMeter.Measure(() => Host.RunFrames(100), attempts: 2);

        // Without this check, a world that had come to rest could pass with zero bytes.
        Assert.True(counter.Count > eventsBefore, "trigger events should go out while measuring");
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Warm_queries_allocate_nothing()
    {
        Busy();
        Host.RunFrames(10);
        // Made before measuring, as the queries fill arrays owned by the caller.
        var results = new Collider[16];
        var rays = new RaycastHit[4];
        var hits = 0;
        void Query()
        {
            hits += Physics.Raycast(new Vector3(0, 5, -10), Vector3.UnitZ, 50f, Physics.AllLayers, out _) ? 1 : 0;
            hits += Physics.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, 50f, 1 << Layers.Default, out _) ? 1 : 0;
            hits += Physics.RaycastAll(new Vector3(-5, 0.5f, 0), Vector3.UnitX, 20f, rays, Physics.AllLayers);
            hits += Physics.OverlapSphere(new Vector3(0, 1, 0), 3f, results, Physics.AllLayers);
            hits += Physics.OverlapBox(new Vector3(0, 5, 0), new Vector3(4, 1, 1), Rotations.Euler(0, 30, 0), results, 1 << TriggerLayer);
        }
        // One run beforehand takes one-time costs, such as JIT compilation, out of the
        // measurement.
        Query();

        var allocated = AllocationMeter.Measure(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                Query();
            }
        });

        Assert.True(hits > 0);
        Assert.Equal(0, allocated);
    }

    private sealed class TriggerCounter : Component
    {
        public TriggerCounter? Shared { get; set; }

        public int Count { get; private set; }

        /// <summary>
        /// Entering and leaving both count; a counter without Shared adds to itself.
        /// </summary>
        protected internal override void OnTriggerEnter(Collider other) => (Shared ?? this).Count++;

        protected internal override void OnTriggerExit(Collider other) => (Shared ?? this).Count++;
    }

    /// <summary>Moves its object back and forth along x on a sine of fixed-step time.</summary>
    private sealed class Swing : Component
    {
        public float Amplitude { get; set; }

        public float Height { get; set; }

        public float Phase { get; set; }

        protected internal override void OnFixedUpdate()
        {
            var time = (float)EngineContext.Current.Clock.FixedTime;
            // Swings at 2 radians per second, so a full cycle takes about 3.14 seconds. It
            // replaces all three coordinates, so the object has to belong at z = 0.
            Host.Transform.Position = new Vector3(Amplitude * MathF.Sin(time * 2f + Phase), Height, 0);
        }
    }
}
