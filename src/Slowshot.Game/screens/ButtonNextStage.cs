using Slowshot.Game.Flow;

namespace Slowshot.Game.Screens;

/// <summary>The Clear view's button: the stage index advances and the next stage loads.</summary>
public class ButtonNextStage : ResultButton
{
    protected override void CloseView() => ViewClear.OFF();

    protected override void CarryOn(GameBehaviour game) => game.NextStage(false);
}
