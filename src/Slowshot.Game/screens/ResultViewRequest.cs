using System;
using Slowshot.Game.Core;

namespace Slowshot.Game.Screens;

/// <summary>
/// How a result view is asked for: at once, or by a reservation on the message queue, one entry at
/// most, counted in real time so that slow motion does not stretch it.
/// </summary>
internal static class ResultViewRequest
{
    /// <summary>Reserves the open when <paramref name="time"/> is above 0; otherwise creates the view's template unless <paramref name="blocked"/>.</summary>
    public static void Request(Action<object?, object?> open, float time, string templatePath, bool blocked)
    {
        if (time > 0f)
        {
            if (!IsReserved(open))
            {
                MessageUtil.PostUnscaled(open, time, 0);
            }
            return;
        }
        if (!blocked)
        {
            CanvasUtil.Create(templatePath);
        }
    }

    public static bool IsReserved(Action<object?, object?> open) => MessageUtil.IsPosted(open, null, null);

    public static void Cancel(Action<object?, object?> open) => MessageUtil.Cancel(open, null, null);
}
