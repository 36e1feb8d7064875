using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Play;

/// <summary>Blinks a graphic: shown during the first second of every two of game time.</summary>
public class Flicker : Component
{
    private const double Period = 2d;

    private Graphic? graphic;

    protected override void OnCreate() => graphic = Host.GetComponentInChildren<Graphic>();

    protected override void OnUpdate()
    {
        if (!graphic.IsAlive())
        {
            return;
        }
        var shown = (int)(EngineContext.Current.Clock.Time % Period) == 0;
        if (graphic.Enabled != shown)
        {
            graphic.Enabled = shown;
        }
    }
}
