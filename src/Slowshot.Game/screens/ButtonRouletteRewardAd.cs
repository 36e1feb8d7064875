using Slowshot.Engine.Objects;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Screens;

/// <summary>The extra spin: the wheel turns again at once; no advertisement comes first.</summary>
public class ButtonRouletteRewardAd : ButtonBehaviour
{
    public override bool OnPush()
    {
        var view = Host.GetComponentInParent<RouletteReward>();
        if (view.IsAlive() && !view!.Enabled)
        {
            view.Uncomplete();
            view.Roll();
        }
        return true;
    }
}
