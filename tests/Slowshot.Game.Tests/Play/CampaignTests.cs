using Slowshot.Game.Flow;
using Slowshot.Reliability.Play;

namespace Slowshot.Game.Tests.Play;

/// <summary>The whole road from a cold start: every shipped stage cleared in a row through the game's own screens.</summary>
public sealed class CampaignTests : GameTest
{
    [Fact]
    public void A_player_clears_the_ten_stages_in_a_row_from_a_cold_start()
    {
        var campaign = new Campaign(Host);
        campaign.Boot();
        foreach (var plan in StagePlans.Shipped)
        {
            Assert.Equal(plan.Number - 1, GameBehaviour.stageIndex);
            Assert.True(campaign.ClearStage(), "stage " + plan.Number + " was not cleared in the campaign");
        }
        Assert.Equal(StagePlans.Shipped.Length, Context.Preferences.GetInt(GameBehaviour.StageIndexKey));
    }
}
