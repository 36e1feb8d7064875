/*
 * Feeds scripted pointer, escape, screenshot and log-check steps to an IScriptTarget. BeforeFrame
 * is meant to be called once ahead of each frame: it takes steps in order until a Frames step
 * makes it wait, a step ends the program, or none are left. `next` and `framesLeft` carry the
 * position in the script from call to call, and `pointer` and `held` carry the mouse state from
 * step to step. A null result lets the frame run; a number is the exit code.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.Hosting;

namespace Slowshot.Desktop;

/// <summary>Plays a parsed script between frames: each call carries out steps until a frame must run.</summary>
internal sealed class ScriptPlayer
{
    /// <summary>A tap or expectation that did not come true.</summary>
    public const int FailedExitCode = 3;

    private readonly List<ScriptStep> steps;
    private readonly IScriptTarget target;
    /// <summary>
    /// Searched by ExpectLog steps; the player's own messages go out through `engineLog`.
    /// </summary>
    private readonly MemoryLogSink log;
    /// <summary>
    /// Gives the point to press for a name, already in the target's coordinates, or null when there
    /// is nothing to tap.
    /// </summary>
    private readonly Func<string, Vector2?> findTapPoint;
    private readonly EngineLog engineLog;
    private int next;
    private int framesLeft;
    /// <summary>
    /// Index of the first log line that no ExpectLog step has covered yet.
    /// </summary>
    private int logChecked;
    /// <summary>
    /// Kept so that TapUp releases where TapDown pressed, without looking the object up again.
    /// </summary>
    private Vector2 pointer;
    private bool held;
    private bool handedBack;

    public ScriptPlayer(List<ScriptStep> steps, IScriptTarget target, EngineLog engineLog, MemoryLogSink log, Func<string, Vector2?> findTapPoint)
    {
        this.steps = steps;
        this.target = target;
        this.engineLog = engineLog;
        this.log = log;
        this.findTapPoint = findTapPoint;
    }

    /// <summary>
    /// The second condition matters when the script ends in a Frames step, whose wait outlasts the
    /// step list.
    /// </summary>
    public bool Finished => next >= steps.Count && framesLeft == 0;

    /// <summary>Runs steps up to the next frame. An exit code when the script ends the program, else null.</summary>
    public int? BeforeFrame()
    {
        if (framesLeft > 0)
        {
            framesLeft--;
            return null;
        }
        // Only a Frames step pauses this loop, so a Down and an Up with no Frames between them
        // both reach the target before the same frame.
        while (next < steps.Count)
        {
            var step = steps[next++];
            switch (step.Kind)
            {
                case ScriptStepKind.Frames:
                    // The frame about to run counts as the first. With Frames = 3 this stores 2,
                    // the next two calls count down to 0, and the fourth goes on with the
                    // following step.
                    framesLeft = step.Frames - 1;
                    return null;
                case ScriptStepKind.Down:
                case ScriptStepKind.Move:
                case ScriptStepKind.Up:
                    pointer = ToEngine(step.X, step.Y);
                    held = step.Kind switch
                    {
                        ScriptStepKind.Down => true,
                        ScriptStepKind.Up => false,
                        _ => held,
                    };
                    target.SetPointer(pointer, held);
                    break;
                case ScriptStepKind.EscapeDown:
                case ScriptStepKind.EscapeUp:
                    target.SetEscape(step.Kind == ScriptStepKind.EscapeDown);
                    break;
                case ScriptStepKind.TapDown:
                    var point = findTapPoint(step.Text);
                    if (point is null)
                    {
                        engineLog.Error("script line " + step.Line + ": no active UI object named \"" + step.Text + "\" to tap.");
                        return FailedExitCode;
                    }
                    pointer = point.Value;
                    held = true;
                    target.SetPointer(pointer, true);
                    break;
                case ScriptStepKind.TapUp:
                    held = false;
                    target.SetPointer(pointer, false);
                    break;
                case ScriptStepKind.Screenshot:
                    if (!target.CanScreenshot)
                    {
                        // The same scripts run headless, where there is no picture to take.
                        engineLog.Info("script line " + step.Line + ": no window, so no screenshot to " + step.Text + ".");
                    }
                    else if (!target.Screenshot(step.Text))
                    {
                        engineLog.Error("script line " + step.Line + ": the screenshot could not be saved to " + step.Text + ".");
                        return FailedExitCode;
                    }
                    break;
                case ScriptStepKind.ExpectLog:
                    if (!LoggedSinceLastCheck(step.Text))
                    {
                        engineLog.Error("script line " + step.Line + ": expected a log line containing \"" + step.Text + "\".");
                        return FailedExitCode;
                    }
                    break;
                // Ends the run as a success at once; steps after it are not carried out.
                case ScriptStepKind.Quit:
                    return 0;
            }
        }
        // Calls go on arriving after the last step, so the flag limits the hand-back to one.
        if (!handedBack)
        {
            // A script that ends without quitting leaves the game to the real mouse and keys.
            handedBack = true;
            target.HandBack();
        }
        return null;
    }

    private bool LoggedSinceLastCheck(string text)
    {
        var lines = log.Lines;
        var found = false;
        for (var i = logChecked; i < lines.Count && !found; i++)
        {
            found = lines[i].Line.Contains(text, StringComparison.Ordinal);
        }
        logChecked = lines.Count;
        return found;
    }

    /// <summary>
    /// Scales fractions to backbuffer pixels and flips y, since scripts count from the top and the
    /// engine from the bottom: (0.5, 0.25) on 800 by 600 becomes (400, 450).
    /// </summary>
    private Vector2 ToEngine(float x, float y)
    {
        var size = target.BackbufferSize;
        return new Vector2(x * size.Width, (1f - y) * size.Height);
    }
}
