using Slowshot.Game.Flow;

namespace Slowshot.Game.Screens;

/// <summary>The Failed view's button: the same stage loads again.</summary>
public class ButtonRestart : ResultButton
{
    protected override void CloseView() => ViewFailed.OFF();

    protected override void CarryOn(GameBehaviour game) => game.StageRestart();
}
