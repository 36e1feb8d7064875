using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;

namespace Slowshot.Engine.Hosting;

/// <summary>
/// Runs whole frames in a fixed order: input, fixed steps, update, routines, layout, late update,
/// destroys, scene operations, render, post-render, end-of-frame waits, preferences save.
/// </summary>
public sealed class FrameLoop
{
    public const int MaxFixedStepsPerFrame = 4;

    private readonly EngineContext context;
    private bool quitDone;

    public FrameLoop(EngineContext context) => this.context = context;

    public EngineContext Context => context;

    public void RunFrame()
    {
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

    public void Focus(bool focused)
    {
        context.MakeCurrent();
        context.Lifecycle.Broadcast(Hook.Focus, focused);
    }

    public void Pause(bool paused)
    {
        context.MakeCurrent();
        context.Lifecycle.Broadcast(Hook.Pause, paused);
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
}
