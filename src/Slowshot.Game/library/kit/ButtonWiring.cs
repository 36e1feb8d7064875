using System;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Library.Kit;

/// <summary>The library's screens wire their buttons in code when they are created; an unset button is skipped.</summary>
public static class ButtonWiring
{
    public static void Wire(this Button? button, Action action)
    {
        if (button.IsAlive())
        {
            button.Clicked += action;
        }
    }
}
