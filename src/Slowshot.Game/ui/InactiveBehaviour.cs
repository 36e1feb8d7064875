using Slowshot.Game.Core;

namespace Slowshot.Game.Ui;

/// <summary>Hides its object once its delay has run out, and again whenever it is shown later.</summary>
public class InactiveBehaviour : TimedEndBehaviour
{
    protected override void End() => Util.Hide(Host);
}
