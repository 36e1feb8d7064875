using Slowshot.Engine.Hosting;

namespace Slowshot.Game.Ui;

/// <summary>How the game's tweens spend scaled frame time: the delay first, then progress.</summary>
internal static class TweenClock
{
    /// <summary>False while the delay lasts; otherwise advances the progress by this frame at the given speed.</summary>
    public static bool Advance(ref float delay, ref float progress, float speed)
    {
        var dt = EngineContext.Current.Clock.DeltaTime;
        if (delay > 0f)
        {
            delay -= dt;
            return false;
        }
        progress += dt * speed;
        return true;
    }
}
