using Slowshot.Engine.Objects;
using Slowshot.Game.Core;

namespace Slowshot.Game.Library.Services;

/// <summary>
/// The library's single-instance rule, written once for every manager. A manager keeps its shared reference in
/// the engine's session, <c>public static X? Instance { get => SessionSlot&lt;X&gt;.Value; private set => SessionSlot&lt;X&gt;.Value = value; }</c>,
/// calls <see cref="Claim{T}"/> first thing in <c>OnCreate</c> (and returns when it answers false), and calls
/// <see cref="Release{T}"/> in <c>OnDestroy</c> and wherever it withdraws.
/// </summary>
internal static class SingleInstance
{
    /// <summary>
    /// Makes <paramref name="manager"/> the single instance of <typeparamref name="T"/>, or deactivates its object when
    /// another live one already is; true when it became the instance. A destroyed instance counts as none.
    /// </summary>
    public static bool Claim<T>(T manager) where T : Component
    {
        var current = SessionSlot<T>.Value;
        if (current.IsAlive() && current != manager)
        {
            manager.Host.SetActive(false);
            return false;
        }
        SessionSlot<T>.Value = manager;
        return true;
    }

    /// <summary>Clears the single instance when it is <paramref name="manager"/>; a duplicate releases nothing.</summary>
    public static void Release<T>(T manager) where T : Component
    {
        if (SessionSlot<T>.Value == manager)
        {
            SessionSlot<T>.Value = null;
        }
    }
}
