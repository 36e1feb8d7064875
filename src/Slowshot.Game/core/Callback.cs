using System;

namespace Slowshot.Game.Core;

/// <summary>One two-argument callback with its arguments, called when a motion, fade or transition ends.</summary>
public class Callback
{
    public Action<object?, object?>? action;
    public object? wParam;
    public object? lParam;

    public Callback()
    {
    }

    public Callback(Action<object?, object?>? action, object? wParam, object? lParam) => Set(action, wParam, lParam);

    /// <summary>Stores all three; an empty action leaves the holder as it was.</summary>
    public void Set(Action<object?, object?>? action, object? wParam, object? lParam)
    {
        if (action is null)
        {
            return;
        }
        this.action = action;
        this.wParam = wParam;
        this.lParam = lParam;
    }

    public bool IsSet() => action is not null;

    /// <summary>Calls the action; with <paramref name="clear"/> the holder is emptied after the call, even if the action refilled it.</summary>
    public void Invoke(bool clear)
    {
        if (action is null)
        {
            return;
        }
        action(wParam, lParam);
        if (clear)
        {
            action = null;
            wParam = null;
            lParam = null;
        }
    }

    public override string ToString() => action + "( " + wParam + ", " + lParam + ")";
}
