/*
 * Closes a phase that is still alive before destroying it, then drops the reference, so a repeated
 * Reset does nothing more.
 */
using Slowshot.Engine.Objects;
using Slowshot.Game.Flow;

namespace Slowshot.Game.Core;

/// <summary>Holds the current phase component, if any.</summary>
public class CPhase : FrameworkBehaviour
{
    private PhaseBehaviour? phase;

    public void Reset()
    {
        if (phase.IsAlive())
        {
            phase.Close();
            Destroy(phase);
        }
        phase = null;
    }
}
