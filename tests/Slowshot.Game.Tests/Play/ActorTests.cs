/*
 * Follows what happens to enemies and hostages when the bullet, or a direct call to Die, reaches
 * them. The tests place actors on the shared Shot stage, call Open and usually Fire, then run
 * frames until the bullet has passed or died. Results are read from the actor's material and
 * animator, the blood effects in the scene and the stage's recorded ends.
 */
using Slowshot.Engine.Animation;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;
using Slowshot.Engine.Rendering;
using Slowshot.Game.Play;

namespace Slowshot.Game.Tests.Play;

public sealed class ActorTests : ShotTest
{
    private static Color PartColour(ActorBehaviour actor) =>
        actor.Host.GetComponentInChildren<MeshRenderer>()!.Material!.Color;

    private static Animator AnimatorOf(ActorBehaviour actor) => actor.Host.GetComponent<Animator>()!;

    [Fact]
    public void A_kill_that_flies_on_turns_the_enemy_grey_and_plays_its_death_out_at_once()
    {
        var first = Shot.Enemy(10f);
        // A second enemy further on keeps the first kill from being the last one, so the bullet
        // flies on.
        Shot.Enemy(20f);
        Open();
        Fire();

        Assert.True(FlyTo(11f));
        Host.RunFrame();

        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), PartColour(first));
        Assert.Equal(50f, AnimatorOf(first).Speed);
        Assert.True(AnimatorOf(first).IsInState("Death"));
        Assert.Equal(1, Count(EffectPaths.Blood));
    }

    [Fact]
    public void Only_the_enemy_hit_turns_grey()
    {
        var hit = Shot.Enemy(10f);
        // Standing 5 units to the side, this enemy shows that the grey goes to one actor's
        // material and not to one shared by both.
        var other = Shot.Enemy(10f, x: 5f);
        Open();

        hit.Die();

        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), PartColour(hit));
        Assert.Equal(new Color(0.8f, 0.1f, 0.1f), PartColour(other));
    }

    [Fact]
    public void A_hostage_never_counts_as_an_enemy_and_collapses_slowly_when_hit()
    {
        var hostage = Shot.Hostage(10f);
        Shot.Enemy(20f);
        Open();
        Assert.False(hostage.IsNagative());
        // Two actors stand on the stage, yet one life target is counted: the hostage is left out.
        Assert.Equal(1, TargetBehaviour.GetLifeTargets());
        Fire();

        Assert.True(Host.RunUntil(() => !Shot.Bullet.IsAlive(), 200));
        Host.RunFrame();

        Assert.Equal(0.35f, AnimatorOf(hostage).Speed);
        Assert.True(AnimatorOf(hostage).IsInState("Death"));
        Assert.False(Shot.Camera.Tracking().Enabled);
    }

    [Fact]
    public void A_second_contact_on_a_dead_actor_spawns_no_blood_and_changes_nothing()
    {
        var enemy = Shot.Enemy(10f);
        Shot.Enemy(20f);
        Open();
        Fire();
        Assert.True(FlyTo(11f));
        Host.RunFrame();
        // The number of ends is taken before the probe appears, so the comparison covers just what
        // the second contact causes.
        var ends = Shot.Stage.Ends.Count;

        var probe = Spawn("Probe");
        probe.Transform.LocalPosition = enemy.GetPosition() + new System.Numerics.Vector3(0f, 1f, 0f);
        // A kinematic body with a trigger sphere gives a contact at chest height without the
        // bullet, which has already flown past.
        probe.AddComponent<Rigidbody>().IsKinematic = true;
        probe.AddComponent<SphereCollider>().IsTrigger = true;
        Host.RunFrames(3);

        Assert.Equal(1, Count(EffectPaths.Blood));
        Assert.Equal(ends, Shot.Stage.Ends.Count);
    }

    [Fact]
    public void Blood_appears_where_the_bullet_meets_the_target()
    {
        Shot.Enemy(10f);
        Open();
        Fire();

        Assert.True(Host.RunUntil(() => Count(EffectPaths.Blood) == 1, 200));

        var blood = ActiveScene.GetRootObjects().Find(root => root.Name == EffectPaths.Blood + "(Clone)")!;
        // The blood lies 0.25 in front of the enemy's centre at z = 10 and at height 1, so it
        // marks the contact point and not the actor's position.
        PlayAssert.Near(new System.Numerics.Vector3(0f, 1f, 9.75f), blood.Transform.Position, 0.01f);
    }
}
