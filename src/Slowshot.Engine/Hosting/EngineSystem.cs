namespace Slowshot.Engine.Hosting;

/// <summary>An engine service that takes part in the frame (physics, layout) beside the components.</summary>
public abstract class EngineSystem
{
    /// <summary>Its place within each phase (see <see cref="SystemOrder"/>); systems of one place run in the order they were added.</summary>
    protected internal virtual int Order => SystemOrder.Default;

    /// <summary>After each fixed step's component hooks; <paramref name="seconds"/> is the fixed step.</summary>
    protected internal virtual void OnFixedStep(float seconds)
    {
    }

    /// <summary>After the fixed steps and before the components' update.</summary>
    protected internal virtual void OnBeforeUpdate()
    {
    }

    /// <summary>After the routines resumed and before the late update.</summary>
    protected internal virtual void OnBeforeLateUpdate()
    {
    }

    /// <summary>Once the frame is over, before the next one starts.</summary>
    protected internal virtual void OnFrameEnd()
    {
    }
}
