/*
 * Checks that running animation costs no managed memory per frame once warm. One test fills the
 * scene with five actors, a looping clip player and a particle emitter, runs it to get first-time
 * allocations over with, then measures 100 further frames. Director and Replayer keep the actors
 * and the emitter busy during both stretches.
 */
using System;
using System.Numerics;
using Slowshot.Engine.Animation;
using Slowshot.Engine.Objects;
using Slowshot.Tests.Allocations;

namespace Slowshot.Engine.Tests.Animation;

[Collection(AllocationCollection.Name)]
public sealed class AnimationAllocationTests : EngineTest
{
    [Fact]
    public void Animators_clip_players_and_particles_allocate_nothing_per_frame_once_warm()
    {
        for (var i = 0; i < 5; i++)
        {
            Context.Templates.Instantiate(ActorRig.Template()).AddComponent<Director>();
        }
        var button = Spawn("Button");
        Spawn("Icon", button.Transform);
        var player = button.AddComponent<ClipPlayer>();
        player.AddClip(new AnimationClip("Pulse", 0.5f, true, new PulseDriver("Icon") { Grow = new Vector3(0.2f) }));
        player.Play("Pulse");
        var spray = Spawn("Spray").AddComponent<ParticleEmitter>();
        spray.Host.AddComponent<Replayer>();
        // Director repeats every 90 frames, so 240 frames take it through each of its calls at
        // least twice. The 100 measured frames are longer than one cycle and meet all three calls
        // again.
        Host.RunFrames(240);

        var allocated = AllocationMeter.Measure(() => Host.RunFrames(100));

        Assert.Equal(0, allocated);
    }

    /// <summary>Fires, aims and lowers the aim on a cycle, the way the game drives its actors.</summary>
    private sealed class Director : Component
    {
        private int frame;

        protected internal override void OnUpdate()
        {
            // Action lasts 30 frames, so the actor is back in idle, where aiming can start, by
            // frame 45.
            var animator = Host.GetComponent<Animator>()!;
            switch (frame++ % 90)
            {
                case 0:
                    animator.SetTrigger("Action");
                    break;
                case 45:
                    animator.SetBool("Aim", true);
                    break;
                case 70:
                    animator.SetBool("Aim", false);
                    break;
            }
            // Reads both properties so that their getters are measured too.
            _ = animator.NormalizedTime + animator.CurrentStateName.Length;
        }
    }

    private sealed class Replayer : Component
    {
        protected internal override void OnUpdate()
        {
            var emitter = Host.GetComponent<ParticleEmitter>()!;
            if (!emitter.IsPlaying)
            {
                emitter.Play();
            }
        }
    }
}
