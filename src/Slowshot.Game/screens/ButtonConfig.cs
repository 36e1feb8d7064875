/*
 * A press hands over to ViewConfig.ON; no state is kept here.
 */
using Slowshot.Game.Ui;

namespace Slowshot.Game.Screens;

/// <summary>The settings gear.</summary>
public class ButtonConfig : ButtonBehaviour
{
    public override bool OnPush()
    {
        ViewConfig.ON();
        return true;
    }
}
