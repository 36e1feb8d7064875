/*
 * Tests the particle emitter's life: it bursts when its object comes alive, its particles fade and
 * expire, and the run ends after its duration. BloodTemplate supplies a known effect of 20
 * particles, and the tests instantiate it, step frames and read the count and playing state. The
 * last two tests cover the duration of a whole subtree and the registry that lists emitters for
 * drawing.
 */
using System.Numerics;
using Slowshot.Engine.Animation;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;

namespace Slowshot.Engine.Tests.Animation;

public sealed class ParticleEmitterTests : EngineTest
{
    private static SceneObject BloodTemplate()
    {
        var root = new SceneObject("Blood");
        var spray = root.AddComponent<ParticleEmitter>();
        spray.BurstCount = 20;
        spray.Lifetime = 0.5f;
        spray.Duration = 1f;
        spray.Speed = 3f;
        spray.StartColor = Color.Red;
        spray.EndColor = Color.Red.WithAlpha(0f);
        return root;
    }

    [Fact]
    public void A_burst_leaves_from_where_the_effect_was_placed_and_its_particles_die_after_their_lifetime()
    {
        var effect = Context.Templates.Instantiate(BloodTemplate());
        // The effect is moved after it was instantiated but before its first frame, so the burst
        // has to read the position when it emits.
        effect.Transform.Position = new Vector3(2f, 1f, 10f);
        var spray = effect.GetComponent<ParticleEmitter>()!;

        Host.RunFrame();
        Assert.Equal(20, spray.ParticleCount);
        foreach (var particle in spray.Particles)
        {
            var flown = Vector3.Distance(particle.Position, new Vector3(2f, 1f, 10f));
            // After one frame at speed 3 each particle is 3/60 = 0.05 from the origin of the
            // burst, whatever its direction.
            Assert.InRange(flown, 3f / 60f - 1e-4f, 3f / 60f + 1e-4f);
            Assert.True(particle.Color.A < 1f);
        }

        // That makes 31 frames, just past the half-second lifetime but well inside the one-second
        // duration. Thirty more pass the duration too.
        Host.RunFrames(30);
        Assert.Equal(0, spray.ParticleCount);
        Assert.True(spray.IsPlaying, "the emitter runs for its whole duration");

        Host.RunFrames(30);
        Assert.False(spray.IsPlaying);
    }

    [Fact]
    public void Stopping_clears_the_particles_and_a_new_play_bursts_again()
    {
        var spray = Context.Templates.Instantiate(BloodTemplate()).GetComponent<ParticleEmitter>()!;
        Host.RunFrame();

        spray.Stop();
        Assert.Equal((0, false), (spray.ParticleCount, spray.IsPlaying));

        spray.Play();
        Host.RunFrame();
        Assert.Equal(20, spray.ParticleCount);
    }

    [Fact]
    public void The_subtree_duration_is_the_longest_run_of_its_active_emitters()
    {
        var root = Spawn("Effect");
        root.AddComponent<ParticleEmitter>().Duration = 0.5f;
        var sparks = Spawn("Sparks", root.Transform).AddComponent<ParticleEmitter>();
        sparks.Duration = 0.8f;
        sparks.Lifetime = 1.5f;
        var hidden = Spawn("Hidden", root.Transform);
        hidden.AddComponent<ParticleEmitter>().Duration = 9f;
        hidden.SetActive(false);

        // The sparks count with their 1.5 second lifetime, not with their 0.8 duration or the sum
        // of both. The hidden emitter's 9 seconds are left out because it is inactive.
        Assert.Equal(1.5f, ParticleEmitter.SubtreeDuration(root));
        Assert.Equal(0f, ParticleEmitter.SubtreeDuration(Spawn("Plain")));
    }

    [Fact]
    public void Live_emitters_are_listed_for_drawing_and_disabling_one_ends_its_run()
    {
        var spray = Context.Templates.Instantiate(BloodTemplate()).GetComponent<ParticleEmitter>()!;
        Host.RunFrame();
        Assert.Contains(spray, RenderRegistry.Of(Context).Emitters);

        spray.Host.SetActive(false);

        Assert.DoesNotContain(spray, RenderRegistry.Of(Context).Emitters);
        // Deactivating the host takes effect at once, with no frame in between.
        Assert.Equal((0, false), (spray.ParticleCount, spray.IsPlaying));
    }
}
