using System;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Timing;
using Slowshot.Game.Flow;

namespace Slowshot.Game.Core;

/// <summary>The one long-lived application object and the services it carries.</summary>
public class ApplicationBehaviourBase : Component
{
    private bool started;

    public CBrowser? Browser;
    public CGame? Game;
    public CMessageQueue? MessageQueue;
    public CSound? Sound;
    public CPhase? Phase;
    public CTime? Time;
    public CView? View;

    /// <summary>The application object; set by its creation step.</summary>
    public static ApplicationBehaviour? This { get => SessionSlot<ApplicationBehaviour>.Value; internal set => SessionSlot<ApplicationBehaviour>.Value = value; }

    /// <summary>True while the application object is alive: every service user asks this first.</summary>
    public static bool IsStartup() => This.IsAlive();

    public static ApplicationBehaviour? Get() => This;

    /// <summary>Starts the game once; both arguments are ignored.</summary>
    public virtual void funcStartup(object? wParam, object? lParam)
    {
        if (started)
        {
            return;
        }
        started = true;
        if (!Game.IsAlive())
        {
            return;
        }
        if (GameBehaviour.nMode == GameMode.CHALLENGE)
        {
            Game.ChallengeLoad(-1);
        }
        else
        {
            Game.StageLoad();
        }
        Game.Startup();
    }

    /// <summary>
    /// Calls <paramref name="func"/> once <paramref name="yieldInstruction"/> is done. The wait runs on
    /// this object, so it outlives whoever asked for it. Without a wait nothing happens.
    /// </summary>
    public void WaitThenCall(IAsyncWait? yieldInstruction, Action<object?, object?>? func, object? wParam, object? lParam)
    {
        if (yieldInstruction is not null)
        {
            StartRoutine(new DelayedCallRoutine(yieldInstruction, func, wParam, lParam));
        }
    }

    protected override void OnCreate()
    {
        This = this as ApplicationBehaviour;
        Browser = Find<CBrowser>();
        Game = Find<CGame>();
        MessageQueue = Find<CMessageQueue>();
        Sound = Find<CSound>();
        Phase = Find<CPhase>();
        Time = Find<CTime>();
        View = Find<CView>();
    }

    protected T? Find<T>() where T : class => Host.GetComponentInChildren<T>();
}
