/*
 * Turns changes in object and component state into hook calls. Activate and Added create
 * components, and Enable puts them in the hook lists and queues their start; each pass flushes
 * those starts before calling its hook. Deactivate and Disable take components out again, while
 * QueueDestroy defers destruction to FlushDestroys. Flags on the component record how far it has
 * got, and because a hook may call back into this class, they are set before the matching hook
 * runs.
 */
using System;
using System.Collections.Generic;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Physics;

namespace Slowshot.Engine.Objects;

/// <summary>
/// Runs the component lifecycle: creation and enabling as objects become active, the per-frame
/// hook passes, deferred starts and deferred destroys. Every call into a component is guarded,
/// so one failing behaviour is logged and the frame goes on.
/// </summary>
internal sealed class LifecycleRunner
{
    private readonly EngineContext context;
    /// <summary>
    /// A component sits in one of these lists only while registered, and only where its type
    /// overrides the hook.
    /// </summary>
    private readonly HookList fixedList = new(HookKind.Fixed);
    private readonly HookList updateList = new(HookKind.Update);
    private readonly HookList lateList = new(HookKind.Late);
    private readonly HookList postRenderList = new(HookKind.PostRender);
    /// <summary>
    /// Entries can go stale, since Disable does not remove them; FlushStarts checks each one again.
    /// </summary>
    private readonly List<Component> pendingStarts = new(256);
    private readonly List<EngineObject> pendingDestroys = new(64);

    public LifecycleRunner(EngineContext context) => this.context = context;

    private EngineLog Log => context.Log;

    /// <summary>
    /// Activates a subtree: every object in it counts as active before the first hook runs, so a
    /// parent's creation step already finds its children; then creation and enabling go pre-order.
    /// </summary>
    public void Activate(SceneObject target)
    {
        MarkActive(target);
        RunActivation(target);
    }

    private static void MarkActive(SceneObject target)
    {
        target.activeInHierarchy = true;
        var children = target.Transform.children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Host;
            // An inactive child keeps its whole subtree out, whatever the flags further down say.
            if (child.activeSelf && !child.activeInHierarchy && !child.destroyed)
            {
                MarkActive(child);
            }
        }
    }

    private void RunActivation(SceneObject target)
    {
        var components = target.components;
        // Hooks can add components or deactivate the object, so the count and the flag are read
        // again on each round.
        for (var i = 0; i < components.Count && target.activeInHierarchy; i++)
        {
            var component = components[i];
            if (component.destroyed)
            {
                continue;
            }
            if (!component.created)
            {
                // Set before the call so that a re-entrant activation cannot create the component
                // twice.
                component.created = true;
                Call(component, Hook.Create);
            }
            // The creation hook may have changed any of these; a component that switched Enabled
            // off and on in it is already registered.
            if (target.activeInHierarchy && component.EnabledFlag && !component.registered && !component.destroyed)
            {
                Enable(component);
            }
        }
        var children = target.Transform.children;
        for (var i = 0; i < children.Count && target.activeInHierarchy; i++)
        {
            var child = children[i].Host;
            if (child.activeInHierarchy && !child.destroyed)
            {
                RunActivation(child);
            }
        }
    }

    public void Deactivate(SceneObject target)
    {
        // Cleared first, so that setting Enabled from a disable hook cannot enable the component
        // again while its object goes down.
        target.activeInHierarchy = false;
        var components = target.components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.registered)
            {
                Disable(component);
            }
            // Disable leaves routines alone, so they are stopped here, also for components that
            // were already disabled.
            if (component.runningRoutines > 0)
            {
                context.Routines.StopAll(component);
            }
        }
        var children = target.Transform.children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Host;
            if (child.activeInHierarchy)
            {
                Deactivate(child);
            }
        }
    }

    /// <summary>Brings an object's cached active-in-hierarchy flag in line after a change of its own flag, parent or scene.</summary>
    public void Refresh(SceneObject target)
    {
        var should = target.ComputeActiveInHierarchy();
        if (should == target.activeInHierarchy)
        {
            return;
        }
        if (should)
        {
            Activate(target);
        }
        else
        {
            Deactivate(target);
        }
    }

    /// <summary>Runs the creation step of a component added to a live object.</summary>
    public void Added(Component component)
    {
        // On an inactive object creation waits until RunActivation reaches the component.
        if (!component.Host.activeInHierarchy)
        {
            return;
        }
        component.created = true;
        Call(component, Hook.Create);
        if (component.EnabledFlag && component.Host.activeInHierarchy && !component.registered && !component.destroyed)
        {
            Enable(component);
        }
    }

    /// <summary>
    /// Callers must check beforehand that the component is active, enabled and not yet registered.
    /// The enable hook comes last, so that a disable from inside it finds the list entries to
    /// remove.
    /// </summary>
    public void Enable(Component component)
    {
        component.registered = true;
        var mask = HookMasks.Of(component.GetType());
        if ((mask & HookMask.Fixed) != 0)
        {
            fixedList.Add(component);
        }
        if ((mask & HookMask.Update) != 0)
        {
            updateList.Add(component);
        }
        if ((mask & HookMask.Late) != 0)
        {
            lateList.Add(component);
        }
        if ((mask & HookMask.PostRender) != 0)
        {
            postRenderList.Add(component);
        }
        // A component starts once in its life: re-enabling a started one queues nothing, and
        // enable, disable, enable before a flush queues it once.
        if (!component.started && !component.startQueued)
        {
            component.startQueued = true;
            pendingStarts.Add(component);
        }
        Call(component, Hook.Enable);
    }

    /// <summary>
    /// Tries all four lists without consulting the mask, because HookList ignores a component it
    /// does not hold.
    /// </summary>
    public void Disable(Component component)
    {
        component.registered = false;
        fixedList.Remove(component);
        updateList.Remove(component);
        lateList.Remove(component);
        postRenderList.Remove(component);
        Call(component, Hook.Disable);
    }

    /// <summary>Starts every component that became active and enabled since the last flush.</summary>
    public void FlushStarts()
    {
        // The count is read each round, so a component enabled by a start hook starts in this same
        // flush.
        for (var i = 0; i < pendingStarts.Count; i++)
        {
            var component = pendingStarts[i];
            // Cleared even when the start is skipped, so a component disabled before its start is
            // queued again by its next Enable.
            component.startQueued = false;
            if (component.started || !component.registered || component.destroyed)
            {
                continue;
            }
            component.started = true;
            Call(component, Hook.Start);
        }
        pendingStarts.Clear();
    }

    public void RunFixedUpdate() => RunPass(fixedList, Hook.FixedUpdate);

    public void RunUpdate() => RunPass(updateList, Hook.Update);

    public void RunLateUpdate() => RunPass(lateList, Hook.LateUpdate);

    public void RunPostRender() => RunPass(postRenderList, Hook.PostRender);

    private void RunPass(HookList list, Hook hook)
    {
        FlushStarts();
        list.BeginPass();
        // Taken once, after the starts: with a count of 5, a component added during the pass lands
        // at index 5 and waits for the next pass, while one removed at index 3 reads as null and
        // is skipped.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (component is not null && component.started)
            {
                Call(component, hook);
            }
        }
        list.EndPass();
    }

    /// <summary>
    /// Only marks and queues: the target stays alive and can still receive hooks until
    /// FlushDestroys.
    /// </summary>
    public void QueueDestroy(EngineObject target)
    {
        if (target.destroyed || target.destroyQueued)
        {
            return;
        }
        if (target is Transform)
        {
            Log.Error("A transform cannot be destroyed on its own; destroy its object instead.");
            return;
        }
        target.destroyQueued = true;
        pendingDestroys.Add(target);
    }

    public void FlushDestroys()
    {
        // Targets queued by hooks during the loop are destroyed in it too; an entry already
        // destroyed along with its parent is skipped by DestroyNow.
        for (var i = 0; i < pendingDestroys.Count; i++)
        {
            DestroyNow(pendingDestroys[i]);
        }
        pendingDestroys.Clear();
    }

    public void DestroyNow(EngineObject target)
    {
        if (target.destroyed)
        {
            return;
        }
        if (target is SceneObject sceneObject)
        {
            // The whole tree is disabled before DestroyTree marks any of it destroyed, so disable
            // hooks do not yet see it as dead.
            if (sceneObject.activeInHierarchy)
            {
                Deactivate(sceneObject);
            }
            DestroyTree(sceneObject);
            sceneObject.Transform.DetachForDestroy();
        }
        else if (target is Component component)
        {
            if (component.registered)
            {
                Disable(component);
            }
            if (component.runningRoutines > 0)
            {
                context.Routines.StopAll(component);
            }
            // Set between the two hooks: OnDisable still sees a live component, OnDestroy one for
            // which IsAlive is false.
            component.destroyed = true;
            // A component whose object was never active had no OnCreate, so it gets no OnDestroy.
            if (component.created)
            {
                Call(component, Hook.Destroy);
            }
            component.Host.components.Remove(component);
        }
        else
        {
            target.destroyed = true;
            target.ReleaseAsset();
        }
    }

    /// <summary>
    /// Marks parents before children and sends no disable hooks, because Deactivate has already
    /// unregistered the components of an active tree.
    /// </summary>
    private void DestroyTree(SceneObject target)
    {
        target.destroyed = true;
        var components = target.components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.destroyed)
            {
                continue;
            }
            if (component.runningRoutines > 0)
            {
                context.Routines.StopAll(component);
            }
            component.destroyed = true;
            if (component.created)
            {
                Call(component, Hook.Destroy);
            }
        }
        var children = target.Transform.children;
        for (var i = 0; i < children.Count; i++)
        {
            DestroyTree(children[i].Host);
        }
    }

    /// <summary>Sends an application event to every live component of every open scene.</summary>
    public void Broadcast(Hook hook, bool value)
    {
        var roots = context.Scenes.CollectRoots();
        for (var i = 0; i < roots.Count; i++)
        {
            BroadcastTree(roots[i], hook, value);
        }
        roots.Clear();
    }

    private void BroadcastTree(SceneObject target, Hook hook, bool value)
    {
        if (!target.activeInHierarchy || target.destroyed)
        {
            return;
        }
        var components = target.components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            // Registered means enabled on an active object, so a disabled component misses the
            // event even though it is alive.
            if (component.registered)
            {
                Call(component, hook, value);
            }
        }
        var children = target.Transform.children;
        for (var i = 0; i < children.Count; i++)
        {
            BroadcastTree(children[i].Host, hook, value);
        }
    }

    /// <summary>Sends a trigger event to the active, enabled components of an object that take it.</summary>
    public void SendTrigger(SceneObject target, Hook hook, Collider other)
    {
        // An object deactivated before delivery gets nothing, exit events included.
        if (!target.activeInHierarchy || target.destroyed)
        {
            return;
        }
        var wanted = hook == Hook.TriggerEnter ? HookMask.TriggerEnter : HookMask.TriggerExit;
        var components = target.components;
        for (var i = 0; i < components.Count && target.activeInHierarchy; i++)
        {
            var component = components[i];
            if (!component.registered || (HookMasks.Of(component.GetType()) & wanted) == 0)
            {
                continue;
            }
            // Guarded here because Call has no way to pass the collider.
            try
            {
                if (hook == Hook.TriggerEnter)
                {
                    component.OnTriggerEnter(other);
                }
                else
                {
                    component.OnTriggerExit(other);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component.GetType().Name + "." + hook);
            }
        }
    }

    /// <summary>
    /// Only the focus and pause hooks receive the value, and the two trigger hooks have no case
    /// here. A throwing hook is logged by type and hook, such as "Door.Update"; flags set before it
    /// stay set, so a failed OnCreate or OnStart is not run again.
    /// </summary>
    public void Call(Component component, Hook hook, bool value = false)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create:
                    component.OnCreate();
                    break;
                case Hook.Enable:
                    component.OnEnable();
                    break;
                case Hook.Disable:
                    component.OnDisable();
                    break;
                case Hook.Start:
                    component.OnStart();
                    break;
                case Hook.FixedUpdate:
                    component.OnFixedUpdate();
                    break;
                case Hook.Update:
                    component.OnUpdate();
                    break;
                case Hook.LateUpdate:
                    component.OnLateUpdate();
                    break;
                case Hook.PostRender:
                    component.OnPostRender();
                    break;
                case Hook.Destroy:
                    component.OnDestroy();
                    break;
                case Hook.Focus:
                    component.OnApplicationFocus(value);
                    break;
                case Hook.Pause:
                    component.OnApplicationPause(value);
                    break;
                case Hook.Quit:
                    component.OnApplicationQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, component.GetType().Name + "." + hook);
        }
    }
}
