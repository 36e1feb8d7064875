/*
 * Reports a new press, asking the mouse first and scanning the touches only when the button gave
 * none.
 */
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
            // Matched by finger id, not by list index; a finger held from earlier is past Began
            // and does not count.
            if (touch.FingerId == (int)PointerId.FIRST && touch.Phase == TouchPhase.Began)
            {
                return true;
            }
        }
        return false;
    }
}
