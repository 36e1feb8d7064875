using System;
using System.Collections;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Timing;
using Slowshot.Game.Core;

namespace Slowshot.Game.Library.Services;

/// <summary>
/// The studio's start-up logo: it stays for <see cref="showTime"/> seconds of real time, then hides
/// its object and fires <see cref="DeactivateAction"/>. Destroyed earlier, it fires nothing.
/// </summary>
public class LogoScreen : Component
{
    /// <summary>Real seconds the logo stays; read once, when its timer starts before the first frame.</summary>
    public float showTime = 2f;

    /// <summary>The single live logo screen.</summary>
    public static LogoScreen? Instance { get => SessionSlot<LogoScreen>.Value; internal set => SessionSlot<LogoScreen>.Value = value; }

    /// <summary>Whether the live logo's object is active in its scene.</summary>
    public static bool Active => Instance.IsAlive() && Instance.Host.ActiveInHierarchy;

    /// <summary>Fired when the logo ends by its timer.</summary>
    public static event Action? DeactivateAction
    {
        add => SessionState<Listeners>.Value.deactivate += value;
        remove => SessionState<Listeners>.Value.deactivate -= value;
    }

    public IEnumerator DeactivateRoutine()
    {
        yield return new WaitRealSeconds(showTime);
        Host.SetActive(false);
        SessionState<Listeners>.Value.deactivate?.Invoke();
    }

    protected override void OnCreate()
    {
        if (Instance.IsAlive() && Instance != this)
        {
            Host.SetActive(false);
            return;
        }
        Instance = this;
    }

    protected override void OnStart() => StartRoutine(DeactivateRoutine());

    private sealed class Listeners
    {
        public Action? deactivate;
    }
}
