/*
 * Pins the order in which components get their lifecycle calls, and when destruction, activation
 * and application events take effect. Probes made by Attach write their hooks into one journal; a
 * test then steps the host's frames and compares the entries. Creation and enabling show at once
 * on a live object, while start, update and late entries need a frame. Several tests clear the
 * journal after a first frame, so that only later calls are compared.
 */
using System;
using System.Collections.Generic;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Tests.Objects;

public sealed class LifecycleTests : EngineTest
{
    private readonly Journal journal = new();

    private Probe Attach(SceneObject target, string label, bool enabled = true)
    {
        var probe = new Probe { Journal = journal, Label = label };
        // Set before AddComponent, because adding to a live object runs creation and enabling at
        // once; set afterwards, a probe meant to be disabled would already have logged its Enable.
        probe.Enabled = enabled;
        target.AddComponent(probe);
        return probe;
    }

    /// <summary>
    /// Builds an object outside the scene, so its own probes stay silent and only instantiated
    /// copies write.
    /// </summary>
    private SceneObject Template(string name, params (string Label, bool Enabled)[] labels)
    {
        var root = new SceneObject(name);
        foreach (var (label, enabled) in labels)
        {
            Attach(root, label, enabled);
        }
        return root;
    }

    /// <summary>
    /// Each row names a scenario in the switch below and the entries it must leave once the late
    /// updates are filtered out.
    /// </summary>
    public static TheoryData<string, string[]> Orders => new()
    {
        {
            "tree-build",
            new[] { "P:Create", "P:Enable", "C:Create", "C:Enable", "G:Create", "G:Enable", "P:Start", "C:Start", "G:Start", "P:Update", "C:Update", "G:Update" }
        },
        {
            "disabled-start-deferred",
            new[] { "A:Create", "A:Enable", "B:Create", "A:Start", "A:Update", "B:Enable", "B:Start", "A:Update", "B:Update" }
        },
        {
            "inactive-object-waits",
            new[] { "frame", "X:Create", "X:Enable", "X:Start", "X:Update" }
        },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Creations_go_parent_first_before_any_start_and_a_start_waits_for_enabling_or_activation(string scenario, string[] expected)
    {
        switch (scenario)
        {
            case "tree-build":
                {
                    // A whole tree instantiated at once: creations parent first, all before any start.
                    var parent = Template("P", ("P", true));
                    var child = Template("C", ("C", true));
                    var grandchild = Template("G", ("G", true));
                    child.Transform.SetParent(parent.Transform, false);
                    grandchild.Transform.SetParent(child.Transform, false);
                    // Passing the root copies the whole subtree: one call gives the creations of
                    // P, C and G.
                    Context.Templates.Instantiate(parent);
                    Host.RunFrame();
                    break;
                }
            case "disabled-start-deferred":
                {
                    var target = Spawn("o");
                    Attach(target, "A");
                    // B is created on attaching but not enabled, so the first frame gives only
                    // A:Start and A:Update. Enabling it then logs B:Enable at once, and the second
                    // frame starts B before either probe updates.
                    var b = Attach(target, "B", enabled: false);
                    Host.RunFrame();
                    b.Enabled = true;
                    Host.RunFrame();
                    journal.RemoveAll(e => e == "B:Late" || e == "A:Late");
                    break;
                }
            case "inactive-object-waits":
                {
                    var target = new SceneObject("o");
                    // Deactivated before it joins the scene; on a live active object, attaching X
                    // would run its creation at once.
                    target.SetActive(false);
                    Attach(target, "X");
                    Scene.Add(target);
                    Host.RunFrame();
                    // Marks the end of the inactive frame. The expected list begins with this
                    // entry, so X must have logged nothing before it.
                    journal.Add("frame");
                    target.SetActive(true);
                    Host.RunFrame();
                    journal.Remove("X:Late");
                    break;
                }
            default:
                throw new ArgumentOutOfRangeException(nameof(scenario));
        }
        journal.RemoveAll(e => e.EndsWith(":Late", StringComparison.Ordinal));
        Assert.Equal(expected, journal);
    }

    [Fact]
    public void A_parent_creation_step_already_finds_the_components_of_its_children()
    {
        var parent = new SceneObject("parent");
        var probe = Attach(parent, "P");
        var child = new SceneObject("child");
        Attach(child, "C");
        child.Transform.SetParent(parent.Transform, false);
        Probe? found = null;
        // Must be set before Scene.Add, which runs creation on the spot. C:Create comes later in
        // the journal than P:Create, yet the child's component can already be found from here.
        probe.OnCreateDo = self => found = self.Host.Transform.GetChild(0).Host.GetComponentInChildren<Probe>();

        Scene.Add(parent);

        Assert.NotNull(found);
        Assert.Equal("C", found.Label);
        Assert.Equal(new[] { "P:Create", "P:Enable", "C:Create", "C:Enable" }, journal);
    }

    [Fact]
    public void Creation_runs_even_for_a_disabled_component_but_start_and_update_wait()
    {
        var target = Spawn("o");
        var probe = Attach(target, "D", enabled: false);
        // Three frames, so that a start put off by just a frame or two would show up.
        Host.RunFrames(3);
        Assert.Equal(new[] { "D:Create" }, journal);
        Assert.False(probe.IsActiveAndEnabled);
    }

    [Fact]
    public void Destroy_is_deferred_to_the_end_of_the_frame_reaches_children_and_is_idempotent()
    {
        var parent = Spawn("parent");
        var child = Spawn("child", parent.Transform);
        Attach(parent, "P");
        Attach(child, "C");
        Host.RunFrame();
        journal.Clear();

        var probe = Attach(Spawn("killer"), "K");
        // Destroying from inside an update exposes the delay: the parent is still alive after both
        // calls, and is dead by the time RunFrame returns.
        probe.OnUpdateDo = _ =>
        {
            EngineObject.Destroy(parent);
            EngineObject.Destroy(parent);
            Assert.True(parent.IsAlive());
        };
        Host.RunFrame();

        Assert.False(parent.IsAlive());
        Assert.False(child.IsAlive());
        Assert.Single(journal, e => e == "P:Destroy");
        Assert.Single(journal, e => e == "C:Destroy");
        Assert.Contains("P:Disable", journal);
        // The killer is the one root left, so the count less one is zero.
        Assert.Equal(0, Scene.RootCount - 1);
        // Another call on the dead object must not add a second P:Destroy.
        EngineObject.Destroy(parent);
        Host.RunFrame();
        Assert.Single(journal, e => e == "P:Destroy");
    }

    [Fact]
    public void Destroy_calls_on_destroy_only_where_creation_ran()
    {
        // Inactive since before it joined the scene, so N is never created. The object still dies,
        // but leaves no Destroy entry.
        var target = new SceneObject("never-active");
        target.SetActive(false);
        Attach(target, "N");
        Scene.Add(target);
        EngineObject.Destroy(target);
        Host.RunFrame();
        Assert.Empty(journal);
        Assert.False(target.IsAlive());
    }

    [Fact]
    public void Components_added_and_destroyed_during_an_update_pass_are_tolerated()
    {
        var target = Spawn("o");
        var victim = Attach(target, "V");
        var adder = Attach(target, "A");
        Host.RunFrame();
        journal.Clear();
        adder.OnUpdateDo = self =>
        {
            // Unhooked first, so that the second frame doesn't attach another N.
            self.OnUpdateDo = null;
            EngineObject.Destroy(victim);
            // Logs V:Disable on the spot, while V:Destroy waits for the end of the frame. The
            // destruction then adds no second Disable entry.
            victim.Enabled = false;
            Attach(target, "N");
        };
        // V updates before A in this frame; N is created at once and started before the late pass, but first updates next frame.
        Host.RunFrame();
        Host.RunFrame();
        journal.RemoveAll(e => e.EndsWith(":Late", StringComparison.Ordinal));
        Assert.Equal(new[] { "V:Update", "A:Update", "V:Disable", "N:Create", "N:Enable", "N:Start", "V:Destroy", "A:Update", "N:Update" }, journal);
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_and_the_frame_goes_on()
    {
        var target = Spawn("o");
        var failing = Attach(target, "F");
        // F is attached before S and throws in both frames, so two S:Update entries show that the
        // pass goes on past the failure.
        failing.OnUpdateDo = _ => throw new InvalidOperationException("boom");
        Attach(target, "S");
        Host.RunFrames(2);
        Assert.Equal(2, journal.FindAll(e => e == "S:Update").Count);
        Assert.True(Host.LogLines.Contains("boom"));
        Assert.True(Host.LogLines.Contains("Probe.Update"));
    }

    [Fact]
    public void Deactivating_a_parent_disables_the_subtree_and_reactivating_enables_it_without_a_second_creation()
    {
        var parent = Spawn("parent");
        var child = Spawn("child", parent.Transform);
        Attach(child, "C");
        Host.RunFrame();
        // Drops the creation and start entries of the first frame, so that a repeated one would
        // stand out below.
        journal.Clear();
        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
        // Adds no entry, as C is inactive during this frame; the single C:Update comes from the
        // frame after reactivation.
        Host.RunFrame();
        parent.SetActive(true);
        Host.RunFrame();
        journal.RemoveAll(e => e.EndsWith(":Late", StringComparison.Ordinal));
        Assert.Equal(new[] { "C:Disable", "C:Enable", "C:Update" }, journal);
    }

    [Fact]
    public void Add_component_on_a_live_object_runs_its_creation_at_once()
    {
        var target = Spawn("o");
        Attach(target, "L");
        Assert.Equal(new[] { "L:Create", "L:Enable" }, journal);
    }

    [Fact]
    public void Application_events_reach_live_components()
    {
        var target = Spawn("o");
        var events = target.AddComponent<AppEvents>();
        Host.RunFrame();
        Host.Loop.Focus(false);
        Host.Loop.Pause(true);
        Host.Loop.Quit();
        // The repeated call must not reach the component again: the expected list holds one quit
        // entry.
        Host.Loop.Quit();
        Assert.Equal(new[] { "focus:False", "pause:True", "quit" }, events.Seen);
    }

    private sealed class AppEvents : Component
    {
        public List<string> Seen { get; } = new();

        protected internal override void OnApplicationFocus(bool focused) => Seen.Add("focus:" + focused);

        protected internal override void OnApplicationPause(bool paused) => Seen.Add("pause:" + paused);

        protected internal override void OnApplicationQuit() => Seen.Add("quit");
    }
}
