/*
 * Builds short-lived particle effects and registers each under its path from EffectPaths. A
 * builder calls Effect for a root that carries its own removal timer, then Burst twice, which
 * hangs one emitter on a new child each time; two of the builders add a sound cue. Removing the
 * root takes the bursts with it, so the delay passed to Effect has to be at least the longest
 * lifetime passed to Burst, and nothing checks that.
 */
using Slowshot.Engine.Animation;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Play;
using Slowshot.Game.Ui;
using Layers = Slowshot.Game.Core.Layers;

namespace Slowshot.Game.Content;

/// <summary>The bursts of stage play: blood, the bullet's hit on the scenery and a broken block, the first and last with their sounds. Each removes itself when it is over.</summary>
public static class EffectTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        templates.Register(EffectPaths.Blood, Blood);
        templates.Register(EffectPaths.BulletHit, BulletHit);
        templates.Register(EffectPaths.BlockBroken, BlockBroken);
    }

    private static SceneObject Blood()
    {
        var root = Effect("Blood", 0.8f);
        Burst(root, 30, 0.55f, 2.8f, 0.11f, new Color(0.8f, 0.02f, 0.03f), new Color(0.4f, 0f, 0f, 0f));
        // Fewer, larger and slower particles than the burst above; their 0.8 seconds set the
        // root's delay.
        Burst(root, 10, 0.8f, 0.7f, 0.32f, new Color(0.65f, 0.04f, 0.05f, 0.8f), new Color(0.5f, 0f, 0f, 0f));
        GameSounds.Cue(root, "Hit", GameSounds.HitPath);
        return root;
    }

    private static SceneObject BulletHit()
    {
        var root = Effect("BulletHitEffect", 0.9f);
        // Small, fast particles that are over after 0.35 seconds, while the slower grey ones below
        // last the full 0.9.
        Burst(root, 22, 0.35f, 4.5f, 0.06f, new Color(1f, 0.92f, 0.45f), new Color(1f, 0.45f, 0.1f, 0f));
        Burst(root, 12, 0.9f, 0.9f, 0.28f, new Color(0.62f, 0.6f, 0.56f, 0.9f), new Color(0.5f, 0.5f, 0.5f, 0f));
        return root;
    }

    private static SceneObject BlockBroken()
    {
        // The delay of 1 matches the second burst, which outlasts the first by 0.2 seconds.
        var root = Effect("BlockBroken", 1f);
        Burst(root, 18, 0.8f, 3.2f, 0.22f, new Color(0.62f, 0.42f, 0.22f), new Color(0.45f, 0.3f, 0.15f, 0f));
        Burst(root, 10, 1f, 1f, 0.4f, new Color(0.75f, 0.68f, 0.55f, 0.7f), new Color(0.7f, 0.65f, 0.55f, 0f));
        GameSounds.Cue(root, "Break", GameSounds.BreakPath);
        return root;
    }

    /// <summary>An effect object that destroys itself after <paramref name="seconds"/> of scaled time, when its longest burst is over.</summary>
    private static SceneObject Effect(string name, float seconds)
    {
        var root = new SceneObject(name) { Layer = Layers.TransparentFX };
        root.AddComponent<DestroyBehaviour>().delay = seconds;
        return root;
    }

    /// <summary>
    /// Adds one burst as a child of its own, so an effect can layer several with different
    /// settings. The end colours passed in have an alpha of 0, so particles fade out instead of
    /// vanishing at full strength.
    /// </summary>
    private static void Burst(SceneObject root, int count, float lifetime, float speed, float size, Color start, Color end)
    {
        var holder = ModelParts.Joint(root.Transform, "Burst", System.Numerics.Vector3.Zero);
        holder.Layer = Layers.TransparentFX;
        holder.AddComponent(new ParticleEmitter
        {
            BurstCount = count,
            Lifetime = lifetime,
            Duration = lifetime,
            Speed = speed,
            Size = size,
            StartColor = start,
            EndColor = end,
        });
    }
}
