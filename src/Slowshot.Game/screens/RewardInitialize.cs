using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using Slowshot.Game.Flow;

namespace Slowshot.Game.Screens;

/// <summary>
/// Decides once which reward greets the player, the offline gold first, then goes. It waits until no
/// stage change is in progress, so that the view opens over the stage's tap-to-start screen rather
/// than under it.
/// </summary>
public class RewardInitialize : Component
{
    public const string TemplatePath = "RewardInitialize";

    /// <summary>Less gold than this is not offered: the time keeps accruing from the stored moment.</summary>
    private const int MinOfflineGold = 10;

    /// <summary>Offers the reward that is due; on a first run (or an unreadable time) it starts both clocks instead.</summary>
    public static void Decide()
    {
        EngineContext.Current.Log.Warning("RewardInitialize");
        if (ClockPrefs.TryRead(OfflineReward.OfflineTimeKey, out var since))
        {
            var gold = OfflineReward.GoldPerSecond(ClockPrefs.SecondsSince(since));
            if (gold >= MinOfflineGold)
            {
                OfflineReward.ON(gold);
            }
            else if (WeeklyReward.IsAllowReward())
            {
                WeeklyReward.ON();
            }
            return;
        }
        OfflineReward.Refresh();
        WeeklyReward.Refresh();
    }

    protected override void OnUpdate()
    {
        if (SceneTransition.Current.IsAlive())
        {
            return;
        }
        Decide();
        Destroy(Host);
    }
}
