using System;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Animation;

/// <summary>
/// Runs an <see cref="AnimatorController"/> on its object: one current state whose clip poses
/// the child transforms, parameters that fire transitions, and a playback speed. It steps after
/// the frame's updates and routines, so triggers set during the update show in the same frame.
/// Unknown state and parameter names are ignored.
/// </summary>
public sealed class Animator : Component
{
    private AnimatorController? controller;
    private PoseRig? rig;
    private int boundVersion;
    private bool[] values = [];
    private int state;
    private float time;

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            rig = null;
        }
    }

    /// <summary>Multiplies the frame time; 0 holds the pose, 50 plays a clip out almost at once.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The current state's name; empty without a controller or states.</summary>
    public string CurrentStateName => Bind() ? controller!.States[state].Name : string.Empty;

    /// <summary>Runs of the current state's clip so far: 0 on entering it, 1 at its end, counting on past 1.</summary>
    public float NormalizedTime => Bind() ? time / controller!.States[state].Length : 0f;

    public bool IsInState(string name) => Bind() && string.Equals(controller!.States[state].Name, name, StringComparison.Ordinal);

    /// <summary>Enters the state from its start, whatever the current state is.</summary>
    public void Play(string stateName)
    {
        if (!Bind())
        {
            return;
        }
        var index = controller!.IndexOfState(stateName);
        if (index >= 0)
        {
            Enter(index);
        }
    }

    public void SetTrigger(string name) => SetParameter(name, true, true);

    public void ResetTrigger(string name) => SetParameter(name, true, false);

    public void SetBool(string name, bool value) => SetParameter(name, false, value);

    public bool GetBool(string name)
    {
        if (!Bind())
        {
            return false;
        }
        var index = controller!.IndexOfParameter(name);
        return index >= 0 && !controller.IsTrigger(index) && values[index];
    }

    internal void Step(float deltaTime)
    {
        if (!Bind())
        {
            return;
        }
        FireTransition(false);
        time += deltaTime * Speed;
        if (time >= controller!.States[state].Length)
        {
            FireTransition(true);
        }
        rig!.Apply(state, controller.States[state].Phase(time));
    }

    protected internal override void OnCreate() => rig = null;

    protected internal override void OnEnable() => AnimationSystem.Current.Add(this);

    protected internal override void OnDisable() => AnimationSystem.Current.Remove(this);

    /// <summary>Builds the per-object state on first use, and again after the controller changed.</summary>
    private bool Bind()
    {
        if (controller is null || controller.States.Count == 0)
        {
            return false;
        }
        if (rig is not null && boundVersion == controller.Version)
        {
            return true;
        }
        rig = new PoseRig(Host.Transform, controller.States, EngineContext.Current.Log);
        boundVersion = controller.Version;
        values = new bool[controller.ParameterCount];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = controller.InitialValue(i);
        }
        state = controller.DefaultIndex;
        time = 0f;
        return true;
    }

    private void SetParameter(string name, bool trigger, bool value)
    {
        if (!Bind())
        {
            return;
        }
        var index = controller!.IndexOfParameter(name);
        if (index >= 0 && controller.IsTrigger(index) == trigger)
        {
            values[index] = value;
        }
    }

    /// <summary>Fires the first matching transition, in the order they were added; at most one a step.</summary>
    private void FireTransition(bool atEnd)
    {
        for (var i = 0; i < controller!.TransitionCount; i++)
        {
            var transition = controller.GetTransition(i);
            // A transition from any state never re-enters the state it leads to, or a held boolean would restart it every step.
            var applies = transition.From == state || (transition.From < 0 && transition.To != state);
            if (!applies || atEnd != (transition.Parameter < 0))
            {
                continue;
            }
            if (!atEnd)
            {
                var parameter = transition.Parameter;
                if (controller.IsTrigger(parameter))
                {
                    if (!values[parameter])
                    {
                        continue;
                    }
                    values[parameter] = false;
                }
                else if (values[parameter] != transition.Value)
                {
                    continue;
                }
            }
            Enter(transition.To);
            return;
        }
    }

    private void Enter(int index)
    {
        state = index;
        time = 0f;
    }
}
