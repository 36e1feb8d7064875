using System.Collections;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Physics;
using Slowshot.Engine.Timing;

namespace Slowshot.Engine.Objects;

/// <summary>
/// Base of every behaviour. Hooks are optional; the engine calls only the ones a type overrides.
/// Member names stay few so that game classes are free to use their own.
/// </summary>
public abstract class Component : EngineObject
{
    private SceneObject? host;
    private bool enabled = true;
    internal bool created;
    internal bool started;
    internal bool registered;
    internal bool startQueued;
    internal int runningRoutines;
    internal HookSlots slots = HookSlots.None;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Host => host!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }
            enabled = value;
            if (host is not null && created && !destroyed && host.ActiveInHierarchy)
            {
                if (value)
                {
                    Lifecycle.Enable(this);
                }
                else
                {
                    Lifecycle.Disable(this);
                }
            }
        }
    }

    /// <summary>True when the component is enabled and its object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && host is not null && host.ActiveInHierarchy && !destroyed;

    internal bool EnabledFlag
    {
        get => enabled;
        set => enabled = value;
    }

    internal void Attach(SceneObject owner) => host = owner;

    protected internal virtual void OnCreate()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnFixedUpdate()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    protected internal virtual void OnLateUpdate()
    {
    }

    protected internal virtual void OnPostRender()
    {
    }

    /// <summary>Another collider began to overlap a trigger volume of this object (or of a body this object carries).</summary>
    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>A trigger overlap of this object ended, or one side was disabled or destroyed.</summary>
    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnApplicationFocus(bool focused)
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    /// <summary>Starts a routine on this component; its first step runs before this returns. Null when it could not start.</summary>
    public Routine? StartRoutine(IEnumerator routine) => EngineContext.Current.Routines.Start(this, routine);

    /// <summary>Starts a routine on this component, stored in <paramref name="slot"/> before its first step runs.</summary>
    public Routine? StartRoutine(IEnumerator routine, ref Routine? slot) => EngineContext.Current.Routines.Start(this, routine, ref slot);

    public void StopRoutine(Routine? routine) => EngineContext.Current.Routines.Stop(routine);

    public void StopAllRoutines() => EngineContext.Current.Routines.StopAll(this);

    /// <summary>Copies a template's component; engine bookkeeping starts fresh on the copy.</summary>
    internal Component CloneUnattached()
    {
        var copy = (Component)MemberwiseClone();
        copy.host = null;
        copy.created = false;
        copy.started = false;
        copy.registered = false;
        copy.startQueued = false;
        copy.runningRoutines = 0;
        copy.slots = HookSlots.None;
        copy.destroyed = false;
        copy.destroyQueued = false;
        return copy;
    }

    private static LifecycleRunner Lifecycle => EngineContext.Current.Lifecycle;
}
