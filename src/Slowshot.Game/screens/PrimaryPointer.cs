using Slowshot.Engine.Hosting;
using Slowshot.Engine.Input;
using Slowshot.Game.Core;

namespace Slowshot.Game.Screens;

/// <summary>The left mouse button, or the first finger on a touch screen.</summary>
internal static class PrimaryPointer
{
    public static bool WentDown()
    {
        var input = EngineContext.Current.Input;
        if (input.GetMouseButtonDown(0))
        {
            return true;
        }
        for (var i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            if (touch.FingerId == (int)PointerId.FIRST && touch.Phase == TouchPhase.Began)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Ends the press that clicked a button, as if its release had been handed out already. A button
    /// that turns input off leaves the pump's record pressed, and once input is back on the pump
    /// would offer that old release to whoever is listening then: the next stage's receivers.
    /// </summary>
    public static void ConsumePress()
    {
        var record = TouchRegistry.Get((int)PointerId.FIRST);
        if (record is not null)
        {
            record.pressed = false;
            record.Release();
        }
    }
}
