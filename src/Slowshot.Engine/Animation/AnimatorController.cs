using System;
using System.Collections.Generic;

namespace Slowshot.Engine.Animation;

/// <summary>
/// The shared definition of an animator, built by a template: states (one clip each, named by
/// the clip), trigger and boolean parameters, and the transitions between states. Animators keep
/// their own state and parameter values; the controller is only read.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimationClip> states = new(4);
    private readonly List<string> parameters = new(4);
    private readonly List<bool> triggers = new(4);
    private readonly List<bool> initialValues = new(4);
    private readonly List<AnimatorTransition> transitions = new(4);
    private int defaultState;

    /// <summary>Rises with every change, so animators know to bind again.</summary>
    internal int Version { get; private set; }

    /// <summary>The state an animator starts in: the first one added, unless set.</summary>
    public AnimationClip? DefaultState
    {
        get => states.Count == 0 ? null : states[defaultState];
        set
        {
            var index = value is null ? -1 : states.IndexOf(value);
            if (index < 0)
            {
                throw new ArgumentException("The default state must be one of the controller's states.", nameof(value));
            }
            defaultState = index;
            Version++;
        }
    }

    public AnimationClip AddState(AnimationClip clip)
    {
        if (IndexOfState(clip.Name) >= 0)
        {
            throw new ArgumentException("The controller already has a state \"" + clip.Name + "\".", nameof(clip));
        }
        states.Add(clip);
        Version++;
        return clip;
    }

    public void AddTrigger(string name) => AddParameter(name, true, false);

    public void AddBool(string name, bool initial = false) => AddParameter(name, false, initial);

    /// <summary>
    /// Moves from <paramref name="from"/> (null: from any other state) to <paramref name="to"/> when
    /// the trigger <paramref name="parameter"/> is set, or when the boolean equals <paramref name="value"/>.
    /// A trigger is used up by the transition it fires.
    /// </summary>
    public void AddTransition(AnimationClip? from, AnimationClip to, string parameter, bool value = true)
    {
        var index = IndexOfParameter(parameter);
        if (index < 0)
        {
            throw new ArgumentException("The controller has no parameter \"" + parameter + "\"; add it before its transitions.", nameof(parameter));
        }
        transitions.Add(new AnimatorTransition(from is null ? -1 : StateIndex(from), StateIndex(to), index, value));
        Version++;
    }

    /// <summary>Moves from <paramref name="from"/> to <paramref name="to"/> once one run of the clip is over.</summary>
    public void AddExitTransition(AnimationClip from, AnimationClip to)
    {
        transitions.Add(new AnimatorTransition(StateIndex(from), StateIndex(to), -1, true));
        Version++;
    }

    internal IReadOnlyList<AnimationClip> States => states;

    internal int DefaultIndex => defaultState;

    internal int ParameterCount => parameters.Count;

    internal int TransitionCount => transitions.Count;

    internal AnimatorTransition GetTransition(int index) => transitions[index];

    internal bool IsTrigger(int parameter) => triggers[parameter];

    internal bool InitialValue(int parameter) => initialValues[parameter];

    internal int IndexOfState(string name)
    {
        for (var i = 0; i < states.Count; i++)
        {
            if (string.Equals(states[i].Name, name, StringComparison.Ordinal))
            {
                return i;
            }
        }
        return -1;
    }

    internal int IndexOfParameter(string name)
    {
        for (var i = 0; i < parameters.Count; i++)
        {
            if (string.Equals(parameters[i], name, StringComparison.Ordinal))
            {
                return i;
            }
        }
        return -1;
    }

    private void AddParameter(string name, bool trigger, bool initial)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (IndexOfParameter(name) >= 0)
        {
            throw new ArgumentException("The controller already has a parameter \"" + name + "\".", nameof(name));
        }
        parameters.Add(name);
        triggers.Add(trigger);
        initialValues.Add(initial);
        Version++;
    }

    private int StateIndex(AnimationClip state)
    {
        var index = states.IndexOf(state);
        if (index < 0)
        {
            throw new ArgumentException("Clip \"" + state.Name + "\" is not a state of the controller; add it first.", nameof(state));
        }
        return index;
    }
}
