using System;
using Slowshot.Game.Core;

namespace Slowshot.Game.Ui;

/// <summary>The finish callback of a tween: filled when it is asked for, fired when the tween has ended.</summary>
internal static class FinishCallback
{
    /// <summary>Refills the holder, or makes one; an empty action leaves it as it was.</summary>
    public static void Refill(ref Callback? holder, Action<object?, object?>? action, object? wParam, object? lParam)
    {
        if (action is null)
        {
            return;
        }
        holder ??= new Callback();
        holder.Set(action, wParam, lParam);
    }

    /// <summary>
    /// Empties the holder before the call, so that a callback which starts the same tween again
    /// keeps the callback it sets for the new run.
    /// </summary>
    public static void Fire(ref Callback? holder)
    {
        var done = holder;
        holder = null;
        done?.Invoke(true);
    }
}
