using System.Numerics;
using Slowshot.Engine.Hosting;

namespace Slowshot.Game.Screens;

/// <summary>The gold balance in the preferences, and the one hook through which every reward pays.</summary>
public static class GoldStore
{
    public const string GoldKey = "Gold";

    public static int Get() => EngineContext.Current.Preferences.GetInt(GoldKey);

    /// <summary>
    /// Credits <paramref name="amount"/> at once, then sends coins from <paramref name="position"/> (a world
    /// point on the interface canvas) to the counter. The coins carry nothing, so a scene change while
    /// they fly loses no gold.
    /// </summary>
    public static void RewardAward(Vector3 position, int amount)
    {
        GoldWallet.Earn(amount);
        if (amount > 0)
        {
            CoinBurst.Launch(position, amount);
        }
    }
}
