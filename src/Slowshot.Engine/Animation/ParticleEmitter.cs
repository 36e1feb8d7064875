using System;
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;

namespace Slowshot.Engine.Animation;

/// <summary>
/// A burst of particles from the object's position, flying out in random directions and fading
/// from <see cref="StartColor"/> to <see cref="EndColor"/> over their lifetime. The burst leaves on
/// the first step after <see cref="Play"/>, so an effect placed right after it is spawned bursts
/// where it was placed. Particles move in scaled time and stay where they are if the object moves.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private Particle[] particles = [];
    private int count;
    private float elapsed;
    private bool burstPending;

    public int BurstCount { get; set; } = 12;

    /// <summary>Seconds each particle lives.</summary>
    public float Lifetime { get; set; } = 0.6f;

    /// <summary>World units per second at emission.</summary>
    public float Speed { get; set; } = 2f;

    public float Size { get; set; } = 0.15f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Seconds the emitter counts as running after a play, however short its particles live.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Plays whenever the emitter is enabled, from its creation on.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>True from a play until its duration is over and its last particle has died.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The live particles, for drawing.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public int ParticleCount => count;

    public int Layer => Host.Layer;

    /// <summary>Starts a run with a fresh burst; nothing when a run is already going.</summary>
    public void Play()
    {
        if (IsPlaying)
        {
            return;
        }
        IsPlaying = true;
        burstPending = true;
        elapsed = 0f;
        count = 0;
    }

    /// <summary>Ends the run and removes its particles at once.</summary>
    public void Stop()
    {
        IsPlaying = false;
        burstPending = false;
        count = 0;
    }

    /// <summary>
    /// Seconds until every active emitter under <paramref name="root"/> (itself included) has
    /// finished a run: the longest of their durations and particle lifetimes; 0 without emitters.
    /// </summary>
    public static float SubtreeDuration(SceneObject root)
    {
        if (!root.IsAlive() || !root.ActiveInHierarchy)
        {
            return 0f;
        }
        var longest = 0f;
        for (var i = 0; i < root.ComponentCount; i++)
        {
            if (root.GetComponentAt(i) is ParticleEmitter emitter && emitter.IsAlive())
            {
                longest = MathF.Max(longest, MathF.Max(emitter.Duration, emitter.Lifetime));
            }
        }
        var transform = root.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            longest = MathF.Max(longest, SubtreeDuration(transform.GetChild(i).Host));
        }
        return longest;
    }

    internal void Step(float deltaTime, Random random)
    {
        if (!IsPlaying)
        {
            return;
        }
        if (burstPending)
        {
            burstPending = false;
            Burst(random);
        }
        elapsed += deltaTime;
        var lifetime = MathF.Max(Lifetime, 1e-4f);
        for (var i = 0; i < count; i++)
        {
            ref var particle = ref particles[i];
            particle.Age += deltaTime;
            if (particle.Age >= lifetime)
            {
                particles[i] = particles[count - 1];
                count--;
                i--;
                continue;
            }
            particle.Position += particle.Velocity * deltaTime;
            particle.Color = Color.Lerp(StartColor, EndColor, particle.Age / lifetime);
        }
        if (count == 0 && elapsed >= Duration)
        {
            IsPlaying = false;
        }
    }

    protected internal override void OnEnable()
    {
        AnimationSystem.Current.Add(this);
        RenderRegistry.Current.Add(this);
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable()
    {
        Stop();
        AnimationSystem.Current.Remove(this);
        RenderRegistry.Current.Remove(this);
    }

    private void Burst(Random random)
    {
        var burst = Math.Max(0, BurstCount);
        if (particles.Length < burst)
        {
            // Sized once for the burst; later runs reuse the buffer.
            particles = new Particle[burst];
        }
        var origin = Host.Transform.Position;
        for (var i = 0; i < burst; i++)
        {
            particles[i] = new Particle
            {
                Position = origin,
                Velocity = RandomDirection(random) * Speed,
                Size = Size,
                Color = StartColor,
            };
        }
        count = burst;
    }

    /// <summary>A direction spread evenly over the sphere.</summary>
    private static Vector3 RandomDirection(Random random)
    {
        var z = random.NextSingle() * 2f - 1f;
        var angle = random.NextSingle() * 2f * MathF.PI;
        var ring = MathF.Sqrt(1f - z * z);
        return new Vector3(ring * MathF.Cos(angle), ring * MathF.Sin(angle), z);
    }
}
