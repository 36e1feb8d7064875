using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;

namespace Slowshot.Engine.Hosting;

/// <summary>
/// Runs whole frames in a fixed order: input, fixed steps, update, routines, layout, late update,
/// destroys, scene operations, render, post-render, end-of-frame waits, preferences save. Between frames
/// it hears the host's focus and window state, and raises the application's focus, pause and quit events.
/// </summary>
public sealed class FrameLoop
{
    public const int MaxFixedStepsPerFrame = 4;

    private readonly EngineContext context;
    private bool quitDone;

    public FrameLoop(EngineContext context) => this.context = context;

    public EngineContext Context => context;

    /// <summary>The host's last word on the input focus; a host counts as focused from its start.</summary>
    public bool Focused { get; private set; } = true;

    /// <summary>While paused, <see cref="RunFrame"/> runs nothing: no updates, and game time stands still.</summary>
    public bool Paused { get; private set; }

    public void RunFrame()
    {
        if (Paused)
        {
            return;
        }
        context.MakeCurrent();
        var clock = context.Clock;
        var lifecycle = context.Lifecycle;

        context.Input.BeginFrame();
        context.Host.PollInput(context.Input);
        clock.BeginFrame(context.Host.NextFrameSeconds(clock.EffectiveFrameRate));

        RunFixedSteps();

        var systems = context.Systems;
        for (var i = 0; i < systems.Length; i++)
        {
            systems[i].OnBeforeUpdate();
        }
        lifecycle.RunUpdate();
        context.Routines.ResumeFrame();
        systems = context.Systems;
        for (var i = 0; i < systems.Length; i++)
        {
            systems[i].OnBeforeLateUpdate();
        }
        lifecycle.RunLateUpdate();
        lifecycle.FlushDestroys();
        context.Scenes.Advance();
        RenderFrame();
        lifecycle.RunPostRender();
        context.Routines.ResumeEndOfFrame();
        lifecycle.FlushDestroys();
        systems = context.Systems;
        for (var i = 0; i < systems.Length; i++)
        {
            systems[i].OnFrameEnd();
        }
        context.Preferences.SaveIfDirty();
        clock.EndFrame();
    }

    /// <summary>
    /// The engine finishes the frame's render data and answers its captures itself, so a host that
    /// draws nothing (a minimised window, no screen at all) still lets a capture's waiter go on.
    /// </summary>
    private void RenderFrame()
    {
        var host = context.Host;
        UiSystem.Find(context)?.BuildDrawList();
        host.Render(context);
        context.GetSystem<RenderRegistry>()?.AnswerCaptures(host.Capture);
        host.Present();
    }

    private void RunFixedSteps()
    {
        var clock = context.Clock;
        var steps = 0;
        while (clock.FixedAccumulator >= clock.FixedDeltaTime && clock.FixedDeltaTime > 0f)
        {
            if (steps == MaxFixedStepsPerFrame)
            {
                // Too far behind: drop the backlog rather than spiral into ever longer frames.
                clock.FixedAccumulator = 0;
                break;
            }
            clock.FixedAccumulator -= clock.FixedDeltaTime;
            clock.AdvanceFixed();
            clock.InFixedStep = true;
            context.Lifecycle.RunFixedUpdate();
            var systems = context.Systems;
            for (var i = 0; i < systems.Length; i++)
            {
                systems[i].OnFixedStep(clock.FixedDeltaTime);
            }
            clock.InFixedStep = false;
            context.Routines.ResumeFixedStep();
            steps++;
        }
    }

    /// <summary>
    /// The window's state, as the host sees it between frames. A window in the background (without the
    /// focus, or minimised) pauses the application unless it runs in the background. Leaving, the focus goes
    /// before the pause; coming back, the pause ends before the focus returns.
    /// </summary>
    public void ReportWindow(bool focused, bool minimised)
    {
        var paused = !context.RunInBackground && (!focused || minimised);
        if (focused)
        {
            Pause(paused);
            Focus(true);
        }
        else
        {
            Focus(false);
            Pause(paused);
        }
    }

    /// <summary>Raises the focus event when the focus changes.</summary>
    public void Focus(bool focused)
    {
        if (ChangeFocus(focused))
        {
            SaveBetweenFrames();
        }
    }

    /// <summary>Raises the pause event when the application is paused or resumes.</summary>
    public void Pause(bool paused)
    {
        if (paused == Paused)
        {
            return;
        }
        Paused = paused;
        context.MakeCurrent();
        context.Log.Info(paused ? "Paused: the game stands still until it is back in the foreground." : "Resumed.");
        context.Lifecycle.Broadcast(Hook.Pause, paused);
        SaveBetweenFrames();
    }

    /// <summary>
    /// The host goes away, and takes its focus with it: a focused host reports the focus loss first, then
    /// the quit hooks run and one save keeps both.
    /// </summary>
    public void Stop()
    {
        ChangeFocus(false);
        Quit();
    }

    /// <summary>Runs the quit hooks once and saves the preferences.</summary>
    public void Quit()
    {
        if (quitDone)
        {
            return;
        }
        quitDone = true;
        context.MakeCurrent();
        context.Lifecycle.Broadcast(Hook.Quit, false);
        context.Preferences.Save();
    }

    private bool ChangeFocus(bool focused)
    {
        if (focused == Focused)
        {
            return false;
        }
        Focused = focused;
        context.MakeCurrent();
        context.Lifecycle.Broadcast(Hook.Focus, focused);
        return true;
    }

    /// <summary>An event between frames has no frame end to save what it changed, and a paused program may be ended before another frame.</summary>
    private void SaveBetweenFrames() => context.Preferences.SaveIfDirty();
}
