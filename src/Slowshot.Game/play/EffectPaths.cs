namespace Slowshot.Game.Play;

/// <summary>Resource paths of the effects stage play spawns.</summary>
public static class EffectPaths
{
    public const string Blood = "Effects/Blood";
    public const string BulletHit = "Effects/BulletHitEffect";
    public const string BlockBroken = "Effects/BlockBroken";
}
