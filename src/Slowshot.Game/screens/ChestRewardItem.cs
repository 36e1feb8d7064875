using Slowshot.Game.Ui;

namespace Slowshot.Game.Screens;

/// <summary>A chest's item: its push is taken and gives nothing of its own.</summary>
public class ChestRewardItem : ButtonBehaviour
{
    public override bool OnPush() => true;
}
