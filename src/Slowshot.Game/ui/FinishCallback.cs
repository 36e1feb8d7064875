using Slowshot.Game.Core;

namespace Slowshot.Game.Ui;

/// <summary>Fires the callback of a tween that has ended.</summary>
internal static class FinishCallback
{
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
