/*
 * Checks the shared list of targets, the live enemy count taken from it, and the label that shows
 * that count. Targets enter the list as their objects come into a scene and leave it once
 * destroyed, while a dead target is merely left out of the count. The counter follows deaths at
 * once, so its text is read without running a frame.
 */
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;
using Slowshot.Game.Play;

namespace Slowshot.Game.Tests.Play;

public sealed class TargetRegistryTests : PlayTest
{
    /// <summary>
    /// The flag decides whether the target counts as an enemy (true) or a hostage (false). It is
    /// set after the component is added.
    /// </summary>
    private TargetBehaviour Target(string name, bool enemy = true)
    {
        var target = Spawn(name).AddComponent<TargetBehaviour>();
        target.nagative = enemy;
        return target;
    }

    /// <summary>
    /// The counter component sits on the label's parent, so tests reach it from the returned text
    /// through its parent transform.
    /// </summary>
    private Text Counter()
    {
        var text = SpawnLabel("Counter", out var hud);
        hud.AddComponent<TargetCounter>();
        return text;
    }

    [Fact]
    public void Targets_list_themselves_in_creation_order_until_their_objects_go()
    {
        var first = Target("a");
        var second = Target("b");

        Assert.Equal(new[] { first, second }, TargetBehaviour.targets);

        Util.SafeDestroy(first.Host);
        Host.RunFrame();

        Assert.Equal(new[] { second }, TargetBehaviour.targets);
    }

    [Fact]
    public void A_target_asked_for_its_transform_before_creation_registers_once()
    {
        var template = new SceneObject("Early");
        var early = template.AddComponent<TargetBehaviour>();
        // Uses the component before its object has joined a scene; the later Add must not list it
        // a second time.
        early.Transform();

        Context.Scenes.CreateScene("Test").Add(template);

        Assert.Single(TargetBehaviour.targets);
    }

    [Fact]
    public void The_live_enemy_count_spans_every_loaded_scene_and_ignores_hostages_and_the_dead()
    {
        Target("here");
        var dead = Target("gone");
        Target("hostage", enemy: false);
        Context.Scenes.CreateScene("Other");
        // Makes the second scene active, so that the next target is spawned there and not beside
        // the others.
        Context.Scenes.SetActiveScene(Context.Scenes.GetSceneAt(1));
        Target("there");

        dead.Die();

        // Of four targets, "here" and "there" count; "gone" is dead and "hostage" is no enemy.
        Assert.Equal(2, TargetBehaviour.GetLifeTargets());
        Assert.False(dead.IsLife());
    }

    [Fact]
    public void The_counter_shows_the_live_enemies_from_its_enabling_and_reads_x0_after_the_last_dies()
    {
        var enemy = Target("enemy");
        var hostage = Target("hostage", enemy: false);
        // Created after both targets, so its first "x1" must come from a count made at its own
        // start.
        var text = Counter();

        Assert.Equal("x1", text.Value);
        Assert.Same(TargetCounter.Get(), text.Host.Transform.Parent!.Host.GetComponent<TargetCounter>());

        hostage.Die();
        Assert.Equal("x1", text.Value);

        enemy.Die();
        Assert.Equal("x0", text.Value);
    }

    [Fact]
    public void A_destroyed_counter_lets_go_of_the_instance()
    {
        var text = Counter();
        Util.SafeDestroy(text.Host.Transform.Parent!.Host);
        Host.RunFrame();

        Assert.Null(TargetCounter.Get());
        // A death with no counter left must pass without an exception; that is the whole check.
        Target("enemy").Die();
    }
}
