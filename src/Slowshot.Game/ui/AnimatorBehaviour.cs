using Slowshot.Engine.Animation;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;

namespace Slowshot.Game.Ui;

/// <summary>
/// Drives the animator of its subtree by state names. Without an animator or its controller every
/// operation does nothing and every question answers false or 0.
/// </summary>
public class AnimatorBehaviour : Component
{
    public string? DefaultAnimationName;

    protected Animator? animatorComponent;

    /// <summary>The state last played; null at first.</summary>
    protected string? currentState;

    /// <summary>
    /// Plays the default state and then <paramref name="name"/>, at <paramref name="speed"/>. The
    /// state already played is not restarted; false when nothing was played.
    /// </summary>
    public bool Play(string? name, float speed)
    {
        if (!Util.HasText(name) || name == currentState || !HasController())
        {
            return false;
        }
        currentState = name;
        animatorComponent!.Play(DefaultAnimationName ?? string.Empty);
        animatorComponent.Play(name!);
        animatorComponent.Speed = speed;
        return true;
    }

    public void Default() => Play(DefaultAnimationName, 1f);

    public void Trigger(string? name)
    {
        if (Util.HasText(name) && HasController())
        {
            animatorComponent!.SetTrigger(name!);
        }
    }

    public void Bool(string? name, bool value)
    {
        if (Util.HasText(name) && HasController())
        {
            animatorComponent!.SetBool(name!, value);
        }
    }

    public bool IsBool(string? name) => Util.HasText(name) && HasController() && animatorComponent!.GetBool(name!);

    public void SetSpeed(float v)
    {
        if (HasController())
        {
            animatorComponent!.Speed = v;
        }
    }

    /// <summary>Runs of the current state so far; 0 without a controller.</summary>
    public float GetNormalizeTime() => HasController() ? animatorComponent!.NormalizedTime : 0f;

    public bool IsName(string? name) => Util.HasText(name) && HasController() && animatorComponent!.IsInState(name!);

    /// <summary>True once the played state has run through or another state took over.</summary>
    public bool IsEnd() =>
        HasController() && (animatorComponent!.NormalizedTime >= 1f || !animatorComponent.IsInState(currentState ?? string.Empty));

    protected override void OnCreate() => animatorComponent = Host.GetComponentInChildren<Animator>();

    protected override void OnStart()
    {
        if (Util.HasText(DefaultAnimationName))
        {
            Play(DefaultAnimationName, 1f);
        }
    }

    private bool HasController() => animatorComponent.IsAlive() && animatorComponent.Controller is not null;
}
