using Slowshot.Game.Core;

namespace Slowshot.Game.Flow;

/// <summary>Base of the phase components that the phase service drives.</summary>
public class PhaseBehaviour : FrameworkBehaviour
{
    public virtual void Close()
    {
    }
}
