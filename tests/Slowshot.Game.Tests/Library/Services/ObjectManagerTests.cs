/*
 * Exercises the object pools, which are kept by name in a static table and live only as long as
 * the one active ObjectManager. Pull hands out a resting copy of a template or makes a new one,
 * and Push puts an object back to rest under its pool's holder. The constructor creates the
 * manager before anything is pulled, since without one both calls do nothing.
 */
using System.Collections.Generic;
using Slowshot.Engine.Objects;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Tests.Library.Services;

public sealed class ObjectManagerTests : GameTest
{
    private readonly ObjectManager manager;
    private readonly SceneObject template;

    public ObjectManagerTests()
    {
        manager = Spawn("Pools").AddComponent<ObjectManager>();
        template = Spawn("Crate");
    }

    /// <summary>
    /// Throws when the name has no pool yet, so tests that expect no pool ask ContainsKey instead.
    /// </summary>
    private List<SceneObject> Resting(string name) => ObjectManager.objectPool[name].Instaces;

    [Fact]
    public void The_first_pull_makes_two_copies_under_a_holder_and_hands_out_the_first()
    {
        var pulled = ObjectManager.Pull(template)!;

        var pool = ObjectManager.objectPool["Crate"];
        Assert.Equal("Crate", pulled.Name);
        // Copies come out inactive and still under the holder; activating and moving them is left
        // to the caller.
        Assert.False(pulled.ActiveSelf);
        Assert.Same(pool.Parent, pulled.Transform.Parent);
        Assert.Same(manager.Host.Transform, pool.Parent.Parent);
        Assert.Equal("Crate", pool.Parent.Host.Name);
        Assert.Single(pool.Instaces);
        Assert.NotSame(pulled, pool.Instaces[0]);
        Assert.Equal(2, pool.Parent.ChildCount);
    }

    [Fact]
    public void Pools_give_back_the_longest_resting_copy_and_grow_by_one_when_empty()
    {
        var first = ObjectManager.Pull(template)!;
        var second = ObjectManager.Pull(template)!;
        var third = ObjectManager.Pull(template)!;
        Assert.Empty(Resting("Crate"));
        // The first pull made two copies, the second took the one at rest, and the third found
        // none and made one more: three in total.
        Assert.Equal(3, ObjectManager.objectPool["Crate"].Parent.ChildCount);

        // Third is pushed before first and must also come back before it, as in a queue.
        ObjectManager.Push(third);
        ObjectManager.Push(first);
        Assert.Same(third, ObjectManager.Pull(template));
        Assert.Same(first, ObjectManager.Pull(template));
        Assert.NotSame(second, first);
    }

    [Fact]
    public void Pushing_an_unknown_name_makes_its_pool_and_pushing_twice_rests_it_once()
    {
        var stray = Spawn("Stray");
        ObjectManager.Push(stray);
        // The second push finds the object already at rest. A double entry would let two later
        // pulls hand out the same object.
        ObjectManager.Push(stray);

        Assert.Equal(new[] { stray }, Resting("Stray"));
        Assert.False(stray.ActiveSelf);
        Assert.Same(ObjectManager.objectPool["Stray"].Parent, stray.Transform.Parent);
    }

    [Fact]
    public void A_renamed_copy_goes_back_to_the_pool_of_its_new_name()
    {
        var pulled = ObjectManager.Pull(template)!;
        // The pool is chosen by the object's current name, not by the one it was pulled from.
        // Crate keeps only the second copy of its first pull.
        pulled.Name = "Barrel";
        ObjectManager.Push(pulled);
        Assert.Single(Resting("Crate"));
        Assert.Equal(new[] { pulled }, Resting("Barrel"));
    }

    [Fact]
    public void Push_list_rests_every_object_in_order_and_empties_the_list()
    {
        var a = ObjectManager.Pull(template)!;
        var b = ObjectManager.Pull(template)!;
        var list = new List<SceneObject> { b, a };
        ObjectManager.PushList(list);
        Assert.Empty(list);
        Assert.Equal(new[] { b, a }, Resting("Crate"));
    }

    [Fact]
    public void A_reserved_push_waits_its_time_and_skips_an_object_destroyed_meanwhile()
    {
        var kept = Spawn("Kept");
        var doomed = Spawn("Doomed");
        ObjectManager.ReservePush(kept, 0.2f, useRealTime: true);
        ObjectManager.ReservePush(doomed, 0.2f, useRealTime: false);
        // Half speed separates the two clocks: the real-time wait of 0.2 seconds ends within the
        // 13 frames, while the scaled one takes twice as long. The 30 further frames carry the
        // test past that later moment too.
        Context.Clock.TimeScale = 0.5f;
        Host.RunFrames(5);
        EngineObject.Destroy(doomed);
        Host.RunFrames(8);

        Assert.Equal(new[] { kept }, Resting("Kept"));
        Assert.False(ObjectManager.objectPool.ContainsKey("Doomed"));
        Host.RunFrames(30);
        Assert.False(ObjectManager.objectPool.ContainsKey("Doomed"));
    }

    [Fact]
    public void A_missing_or_destroyed_template_pulls_none()
    {
        Assert.Null(ObjectManager.Pull(null));
        EngineObject.Destroy(template);
        Host.RunFrame();
        Assert.Null(ObjectManager.Pull(template));
        Assert.Empty(ObjectManager.objectPool);
    }

    [Fact]
    public void A_resting_copy_destroyed_by_someone_else_is_never_handed_out()
    {
        var pulled = ObjectManager.Pull(template)!;
        // Destroys the only copy at rest, so the next pull has to drop the dead entry and make a
        // new copy.
        EngineObject.Destroy(Resting("Crate")[0]);
        Host.RunFrame();
        var next = ObjectManager.Pull(template)!;
        Assert.True(next.IsAlive());
        Assert.NotSame(pulled, next);
    }

    [Fact]
    public void A_second_manager_deactivates_itself_and_keeps_the_pools()
    {
        ObjectManager.Pull(template);
        var second = Spawn("Second").AddComponent<ObjectManager>();
        Assert.Same(manager, ObjectManager.Instance);
        Assert.False(second.Host.ActiveSelf);
        Assert.Single(Resting("Crate"));
    }

    [Fact]
    public void The_pools_go_with_the_manager_and_nothing_is_pooled_without_one()
    {
        ObjectManager.Pull(template);
        EngineObject.Destroy(manager.Host);
        Host.RunFrame();

        Assert.Null(ObjectManager.Instance);
        Assert.Empty(ObjectManager.objectPool);
        Assert.Null(ObjectManager.Pull(template));
        ObjectManager.Push(Spawn("Loose"));
        Assert.Empty(ObjectManager.objectPool);
    }
}
