using Slowshot.Engine.Objects;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Screens;

/// <summary>
/// A reward view that closes itself a moment after paying. The queued release may come after the
/// player already closed the view, or twice after two presses: only the first release of a live
/// view acts.
/// </summary>
public class RewardView : ViewBehaviour
{
    private bool released;

    public override bool Release()
    {
        if (released || !this.IsAlive())
        {
            return false;
        }
        released = true;
        return base.Release();
    }

    /// <summary>The queued form of <see cref="Release"/>; both arguments are ignored.</summary>
    public void funcRelease(object? wParam, object? lParam) => Release();
}
