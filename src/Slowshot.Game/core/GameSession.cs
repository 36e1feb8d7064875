using System;
using System.Threading;
using Slowshot.Engine.Hosting;

namespace Slowshot.Game.Core;

/// <summary>
/// The game's state for one running engine: single instances and registries live here instead of in
/// process statics, so every engine (every test) starts clean. Static members keep their names and forward
/// here through <see cref="SessionSlot{T}"/> and <see cref="SessionState{T}"/>.
/// </summary>
public sealed class GameSession
{
    private static int slotCount;

    [ThreadStatic]
    private static EngineContext? cachedContext;

    [ThreadStatic]
    private static GameSession? cachedSession;

    private object?[] slots = new object?[Math.Max(Volatile.Read(ref slotCount), 16)];

    /// <summary>The session of the engine running on this thread.</summary>
    public static GameSession Current
    {
        get
        {
            var context = EngineContext.Current;
            if (!ReferenceEquals(context, cachedContext) || cachedSession is null)
            {
                cachedSession = context.Attached<GameSession>();
                cachedContext = context;
            }
            return cachedSession;
        }
    }

    internal static int NewSlot() => Interlocked.Increment(ref slotCount) - 1;

    internal object? Read(int slot) => slot < slots.Length ? slots[slot] : null;

    internal void Write(int slot, object? value)
    {
        if (slot >= slots.Length)
        {
            Array.Resize(ref slots, Math.Max(slot + 1, slots.Length * 2));
        }
        slots[slot] = value;
    }
}
