namespace Slowshot.Game.Core;

/// <summary>The last receiver of a back request; it consumes none.</summary>
public class BrowserBehaviour : FrameworkBehaviour
{
    public virtual bool ONCANCEL(CancelKind kind) => false;
}
