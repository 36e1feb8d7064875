using Slowshot.Engine.Objects;

namespace Slowshot.Game.Ui;

/// <summary>
/// Switches its object on or off once, at the chosen moment of its start-up, then removes itself.
/// At <see cref="RunTiming.ENABLE"/> it never acts and waits, disabled, for <c>Util.Show</c> to remove it.
/// </summary>
public class EnableBehaviour : Component
{
    /// <summary>When to act; END once it has.</summary>
    public RunTiming onStart;

    /// <summary>The active state the object gets.</summary>
    public bool enabled;

    protected override void OnCreate()
    {
        if (onStart is RunTiming.NOTHING or RunTiming.AWAKE)
        {
            Act();
        }
    }

    protected override void OnStart()
    {
        if (onStart == RunTiming.START)
        {
            Act();
        }
    }

    protected override void OnUpdate()
    {
        if (onStart == RunTiming.UPDATE)
        {
            Act();
        }
    }

    /// <summary>Only the first frame's update may act.</summary>
    protected override void OnLateUpdate() => Enabled = false;

    private void Act()
    {
        onStart = RunTiming.END;
        Host.SetActive(enabled);
        Destroy(this);
    }
}
