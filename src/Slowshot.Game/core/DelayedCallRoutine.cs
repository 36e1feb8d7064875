/*
 * A hand-written enumerator that works as a small state machine: the first MoveNext hands the wait
 * to its driver through Current, and the second calls the callback and ends the routine. The
 * inputs are fixed at construction; only the step and the current object change.
 */
using System;
using System.Collections;
using Slowshot.Engine.Timing;

namespace Slowshot.Game.Core;

/// <summary>Waits for an engine operation, then calls a two-argument callback once.</summary>
public sealed class DelayedCallRoutine : IEnumerator
{
    private const int Finished = -1;
    private const int Waiting = 1;

    public readonly IAsyncWait? yieldInstruction;
    public readonly Action<object?, object?>? func;
    public readonly object? wParam;
    public readonly object? lParam;
    /// <summary>
    /// 0 until the first MoveNext, then Waiting, then Finished; it never goes back.
    /// </summary>
    private int step;
    private object? current;

    public DelayedCallRoutine(IAsyncWait? yieldInstruction, Action<object?, object?>? func, object? wParam, object? lParam)
    {
        this.yieldInstruction = yieldInstruction;
        this.func = func;
        this.wParam = wParam;
        this.lParam = lParam;
    }

    public object? Current => current;

    public bool MoveNext()
    {
        switch (step)
        {
            case 0 when yieldInstruction is not null:
                current = yieldInstruction;
                step = Waiting;
                return true;
            case Waiting:
                // Marked finished before the call, so a callback that throws cannot run twice.
                step = Finished;
                current = null;
                func?.Invoke(wParam, lParam);
                return false;
            // With a null wait, step 0 lands here too: the routine ends at once and func is not
            // called.
            default:
                step = Finished;
                return false;
        }
    }

    public void Reset() => throw new NotSupportedException("A delayed call runs once.");
}
