/*
 * Forwards deferred calls to the message queue held by the application object. The methods get
 * that queue through QueueFor, which answers null for a null callback, before start-up, or when
 * the queue is not alive; posting then returns null, Cancel does nothing and IsPosted is false. A
 * post hands back the queue's entry, which can still be adjusted afterwards, as PostUnscaled does.
 */
using System;
using Slowshot.Engine.Objects;

namespace Slowshot.Game.Core;

/// <summary>The deferred-call queue of the running application; does nothing while it is not running.</summary>
public static class MessageUtil
{
    public static tagMessageQueue? Post(Action<object?, object?>? callback, object? wParam, object? lParam, float delay, int skip)
    {
        var queue = QueueFor(callback);
        return queue is null ? null : queue.ON(callback, wParam, lParam, delay, skip);
    }

    public static tagMessageQueue? Post(Action<object?, object?>? callback, float delay, int skip) =>
        Post(callback, null, null, delay, skip);

    /// <summary>Like <see cref="Post(Action{object?, object?}?, float, int)"/>, but the delay counts real time from the next pass.</summary>
    public static tagMessageQueue? PostUnscaled(Action<object?, object?>? callback, float delay, int skip)
    {
        var entry = Post(callback, delay, skip);
        if (entry is not null)
        {
            // Post has no parameter for the kind of time, so the flag is set on the entry after it
            // was queued.
            entry.unscaledDeltaTime = true;
        }
        return entry;
    }

    public static tagMessageQueue? PostAndSkip(Action<object?, object?>? callback, object? wParam, object? lParam, float delay, int skip)
    {
        var queue = QueueFor(callback);
        return queue is null ? null : queue.ONAndSkip(callback, wParam, lParam, delay, skip);
    }

    public static void Cancel(Action<object?, object?>? callback, object? wParam, object? lParam)
    {
        var queue = QueueFor(callback);
        if (queue is not null)
        {
            queue.Cancel(callback, wParam, lParam);
        }
    }

    public static bool IsPosted(Action<object?, object?>? callback, object? wParam, object? lParam)
    {
        var queue = QueueFor(callback);
        return queue is not null && queue.Is(callback, wParam, lParam);
    }

    private static CMessageQueue? QueueFor(Action<object?, object?>? callback)
    {
        if (callback is null || !ApplicationBehaviourBase.IsStartup())
        {
            return null;
        }
        // The start-up check above has to come first, since This is dereferenced here without a
        // null test; the queue itself may still be missing or destroyed, hence the check that
        // follows.
        var queue = ApplicationBehaviourBase.This!.MessageQueue;
        return queue.IsAlive() ? queue : null;
    }
}
