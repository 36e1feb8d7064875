using System;

namespace Slowshot.Game.Core;

/// <summary>One entry of the deferred-call queue.</summary>
public sealed class tagMessageQueue
{
    public object? wParam;
    public object? lParam;

    /// <summary>Seconds left before the entry may fire; may end slightly below 0.</summary>
    public float delay;

    public Action<object?, object?>? CallBack;

    /// <summary>Queue passes still to skip.</summary>
    public int skip;

    /// <summary>Count <see cref="delay"/> down in real time instead of game time.</summary>
    public bool unscaledDeltaTime;
}
