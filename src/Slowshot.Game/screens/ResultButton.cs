using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using Slowshot.Game.Flow;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Screens;

/// <summary>A result view's button: it closes its view and carries the game on, once.</summary>
public abstract class ResultButton : ButtonBehaviour
{
    public override bool OnPush()
    {
        if (!Enabled)
        {
            return false;
        }
        CloseView();
        var game = ApplicationBehaviourBase.IsStartup() ? ApplicationBehaviourBase.This!.Game : null;
        if (game.IsAlive())
        {
            CarryOn(game);
        }
        Enabled = false;
        return true;
    }

    protected abstract void CloseView();

    protected abstract void CarryOn(GameBehaviour game);
}
