using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;

namespace Slowshot.Game.Screens;

/// <summary>One day tile of the weekly reward: its number, its gold, its active look and its check mark.</summary>
public class WeeklyRewardDaily : Component
{
    public int nDaily;
    public SceneObject? m_active;
    public SceneObject? m_check;
    public int nGold;

    /// <summary>Pays the tile's gold from <paramref name="position"/>; true when it was handed over.</summary>
    public virtual bool Take(Vector3 position)
    {
        GoldStore.RewardAward(position, nGold);
        return true;
    }

    /// <summary>Claimed.</summary>
    public void Check()
    {
        Util.Show(m_check);
        Util.Show(m_active);
    }

    /// <summary>Today's tile.</summary>
    public void Active() => Util.Show(m_active);

    public bool Is() => Util.IsActive(m_check);
}
