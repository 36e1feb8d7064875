using System;
using System.Collections;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Input;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;

namespace Slowshot.Game.Library.Services;

/// <summary>
/// The studio library's application root. It keeps its object (and the common overlay below it) across scene
/// loads, answers the back key through the overlay's dialogs or <see cref="BackButtonAction"/>, relays the end
/// of the start-up logo, hosts routines for code without a component of its own, and never refuses a quit.
/// </summary>
public class GameManager : Component
{
    /// <summary>The overlay found on this object or below it at creation.</summary>
    public CommonUI? commonUI;

    /// <summary>The logo whose end is still awaited; null once it ended, by its timer or by being removed.</summary>
    private LogoScreen? awaitedLogo;

    public static GameManager? Instance { get => SessionSlot<GameManager>.Value; private set => SessionSlot<GameManager>.Value = value; }

    /// <summary>Writing also sets the time scale: 0 while paused, 1 otherwise, whatever it was before.</summary>
    public static bool Pause
    {
        get => State.pause;
        set
        {
            State.pause = value;
            EngineContext.Current.Clock.TimeScale = value ? 0f : 1f;
        }
    }

    /// <summary>Cleared whenever a root takes over and set by nothing, so it reads false.</summary>
    public static bool PlayedTodayGame => State.playedTodayGame;

    public static Action? EndLogoScreenAction
    {
        get => State.endLogoScreenAction;
        set => State.endLogoScreenAction = value;
    }

    /// <summary>Run on a back-key press that no overlay dialog took.</summary>
    public static Action? BackButtonAction
    {
        get => State.backButtonAction;
        set => State.backButtonAction = value;
    }

    private static GameManagerState State => SessionState<GameManagerState>.Value;

    /// <summary>Runs <paramref name="routine"/> on the root, so it goes on whatever becomes of the caller; nothing without a root.</summary>
    public static void StartStaticRoutine(IEnumerator routine)
    {
        if (Instance.IsAlive())
        {
            Instance.StartRoutine(routine);
        }
    }

    /// <summary>Leaves through the engine's quit path, as closing the window does: quit hooks run and preferences are saved.</summary>
    public static void QuitApplication() => EngineContext.Current.RequestQuit();

    /// <summary>Once the first scene is up: the engine asks the root before it ends the program.</summary>
    internal static void RunOnStart() => EngineContext.Current.QuitPermission = WantsToQuit;

    /// <summary>A quit is never refused.</summary>
    internal static bool WantsToQuit() => true;

    internal void OnClickBackButton()
    {
        if (!CommonUI.OnClickBackButton())
        {
            BackButtonAction?.Invoke();
        }
    }

    internal void EndLogoScreen()
    {
        awaitedLogo = null;
        SoundManager.RestoreSoundState();
        EndLogoScreenAction?.Invoke();
    }

    /// <summary>
    /// Without running in the background, the game pauses while its window has lost the focus or is
    /// minimised, and the slow motion of a shot waits there with it.
    /// </summary>
    protected override void OnCreate()
    {
        if (!SingleInstance.Claim(this))
        {
            return;
        }
        DontDestroyOnLoad(Host);
        EngineContext.Current.RunInBackground = false;
        State.playedTodayGame = false;
        commonUI = Host.GetComponentInChildren<CommonUI>();
        if (commonUI.IsAlive() && commonUI.logoScreen.IsAlive())
        {
            awaitedLogo = commonUI.logoScreen;
            LogoScreen.DeactivateAction += EndLogoScreen;
        }
    }

    protected override void OnStart()
    {
        if (Instance == this)
        {
            RunOnStart();
        }
    }

    /// <summary>The game removes the logo before its timer ends, so that end never fires: the removal counts as the end.</summary>
    protected override void OnUpdate()
    {
        if (awaitedLogo is not null && !awaitedLogo.IsAlive())
        {
            EndLogoScreen();
        }
        if (EngineContext.Current.Input.GetKeyDown(Key.Escape))
        {
            OnClickBackButton();
        }
    }

    protected override void OnDestroy()
    {
        LogoScreen.DeactivateAction -= EndLogoScreen;
        SingleInstance.Release(this);
    }
}
