using System;
using System.Collections.Generic;
using Slowshot.Engine.Hosting;

namespace Slowshot.Game.Core;

/// <summary>
/// Deferred calls, fired after all frame updates once their delay and skipped passes have run out.
/// Firing always takes the head of the list, so an undelayed entry waits behind delayed ones until
/// the next re-sort.
/// </summary>
public class CMessageQueue : FrameworkBehaviour
{
    public readonly List<tagMessageQueue> Messages = new(32);

    public tagMessageQueue ON(object? wParam, object? lParam, float delay, Action<object?, object?>? callback, int skip)
    {
        var entry = new tagMessageQueue
        {
            wParam = wParam,
            lParam = lParam,
            delay = delay,
            CallBack = callback,
            skip = skip,
        };
        Messages.Add(entry);
        if (delay > 0f || skip > 0)
        {
            SortByDelay();
            SortBySkip();
        }
        return entry;
    }

    public tagMessageQueue ON(Action<object?, object?>? callback, object? wParam, object? lParam, float delay, int skip) =>
        ON(wParam, lParam, delay, callback, skip);

    public tagMessageQueue? ONAndSkip(Action<object?, object?>? callback, float delay) =>
        callback is null ? null : ON(null, null, delay, callback, 1);

    public tagMessageQueue? ONAndSkip(Action<object?, object?>? callback, object? wParam, object? lParam, float delay, int skip) =>
        callback is null ? null : ON(wParam, lParam, delay, callback, skip);

    /// <summary>True when an entry has this callback and, for each argument given, that very object.</summary>
    public bool Is(Action<object?, object?>? callback, object? wParam, object? lParam)
    {
        if (callback is null)
        {
            return false;
        }
        for (var i = 0; i < Messages.Count; i++)
        {
            if (Matches(Messages[i], callback, wParam, lParam))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Removes every entry that <see cref="Is"/> would match.</summary>
    public void Cancel(Action<object?, object?>? callback, object? wParam, object? lParam)
    {
        if (callback is null)
        {
            return;
        }
        for (var i = 0; i < Messages.Count; i++)
        {
            if (Matches(Messages[i], callback, wParam, lParam))
            {
                Messages.RemoveAt(i);
                i--;
            }
        }
    }

    public void Clear()
    {
        EngineContext.Current.Log.Info("Clear");
        Messages.Clear();
    }

    protected override void OnLateUpdate()
    {
        while (Messages.Count > 0)
        {
            var head = Messages[0];
            if (head.delay > 0f || head.skip > 0)
            {
                break;
            }
            // Removed before the call, so a callback that posts, cancels or throws sees a consistent list.
            Messages.RemoveAt(0);
            head.CallBack?.Invoke(head.wParam, head.lParam);
        }

        var clock = EngineContext.Current.Clock;
        var resort = false;
        for (var i = 0; i < Messages.Count; i++)
        {
            var entry = Messages[i];
            if (entry.delay <= 0f)
            {
                continue;
            }
            if (entry.unscaledDeltaTime)
            {
                entry.delay -= Util.ClampedUnscaledDelta(false);
                // Real-time entries drift against game-time ones unless time runs at normal speed.
                resort |= clock.TimeScale != 1f;
            }
            else
            {
                entry.delay -= clock.DeltaTime;
            }
        }
        if (CountDownSkips() || resort)
        {
            SortByDelay();
            SortBySkip();
        }
    }

    // Exchange sorts on purpose: the order they leave among equal keys is the firing order callers
    // rely on, and a stable or library sort would change it.
    private void SortByDelay()
    {
        for (var i = 0; i < Messages.Count - 1; i++)
        {
            for (var j = i + 1; j < Messages.Count; j++)
            {
                if (Messages[i].delay > Messages[j].delay)
                {
                    (Messages[i], Messages[j]) = (Messages[j], Messages[i]);
                }
            }
        }
    }

    private void SortBySkip()
    {
        for (var i = 0; i < Messages.Count - 1; i++)
        {
            for (var j = i + 1; j < Messages.Count; j++)
            {
                if (Messages[i].skip > Messages[j].skip)
                {
                    (Messages[i], Messages[j]) = (Messages[j], Messages[i]);
                }
            }
        }
    }

    /// <summary>True when at least one entry's skips ran out in this call.</summary>
    private bool CountDownSkips()
    {
        var reachedZero = false;
        for (var i = 0; i < Messages.Count; i++)
        {
            var entry = Messages[i];
            if (entry.skip > 0)
            {
                entry.skip--;
                reachedZero |= entry.skip == 0;
            }
        }
        return reachedZero;
    }

    private static bool Matches(tagMessageQueue entry, Action<object?, object?> callback, object? wParam, object? lParam) =>
        callback.Equals(entry.CallBack)
        && (wParam is null || ReferenceEquals(entry.wParam, wParam))
        && (lParam is null || ReferenceEquals(entry.lParam, lParam));
}
