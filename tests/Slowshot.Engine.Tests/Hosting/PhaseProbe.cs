/*
 * Journals the order in which a frame calls its hooks and resumes its routines, one entry per
 * call, while FixedSteps counts the fixed updates. Routines join the record only after
 * StartRoutines, and setting Doomed makes the next update destroy that object.
 */
using System.Collections;
using System.Collections.Generic;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Timing;

namespace Slowshot.Engine.Tests.Hosting;

/// <summary>Writes each frame phase it takes part in, and counts its fixed steps.</summary>
public sealed class PhaseProbe : Component
{
    public List<string> Journal { get; set; } = new();

    public int FixedSteps { get; private set; }

    /// <summary>Destroyed during the next update, so that the destroy phase shows.</summary>
    public SceneObject? Doomed { get; set; }

    public void StartRoutines()
    {
        StartRoutine(EveryFrame(null, "routine"));
        StartRoutine(EveryFrame(Wait.EndOfFrame, "end of frame"));
    }

    protected internal override void OnFixedUpdate()
    {
        FixedSteps++;
        Journal.Add("fixed");
    }

    protected internal override void OnUpdate()
    {
        Journal.Add("update");
        if (Doomed is not null)
        {
            Destroy(Doomed);
            // Cleared so that later updates don't ask for the same destruction again.
            Doomed = null;
        }
    }

    protected internal override void OnLateUpdate() => Journal.Add("late");

    protected internal override void OnPostRender() => Journal.Add("post-render");

    /// <summary>
    /// Yields before it writes, so nothing is journaled until the routine is resumed after its
    /// first wait.
    /// </summary>
    private IEnumerator EveryFrame(object? wait, string phase)
    {
        while (true)
        {
            yield return wait;
            Journal.Add(phase);
        }
    }
}
