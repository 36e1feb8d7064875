using System;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Content;
using Slowshot.Game.Flow;
using Slowshot.Game.Screens;

namespace Slowshot.Game.Tests.Play;

/// <summary>The whole road from a cold start: every shipped stage cleared in a row through the game's own screens.</summary>
public sealed class CampaignTests : GameTest
{
    private const int BootFrames = 120;
    private const int ChangeFrames = 120;

    [Fact]
    public void A_player_clears_the_ten_stages_in_a_row_from_a_cold_start()
    {
        GameBoot.Start(Context);
        Host.RunFrames(BootFrames);
        var plans = ShippedStageTests.Plans();
        var number = 0;
        foreach (var row in plans)
        {
            number++;
            var waits = (int[])row[1];
            var route = ShippedStageTests.Route((float[])row[2]);
            Assert.Equal(number - 1, GameBehaviour.stageIndex);
            var cleared = false;
            for (var attempt = 0; attempt < waits.Length && !cleared; attempt++)
            {
                cleared = new SteeringBot(Host, route).Play(waits[attempt]);
                if (!cleared)
                {
                    Assert.True(ViewFailed.Is(false), "stage " + number + ": neither view opened\n" + string.Join("\n", Host.LogLines.Lines));
                    Press<ButtonRestart>();
                }
            }
            Assert.True(cleared, "stage " + number + " was not cleared in the campaign");
            Press<ButtonNextStage>();
        }
        Assert.Equal(plans.Count, Context.Preferences.GetInt(GameBehaviour.StageIndexKey));
    }

    /// <summary>Taps the result view's button where it is drawn, then lets the stage change run.</summary>
    private void Press<T>() where T : Component
    {
        // A reserved view opens after its delay in real time.
        Assert.True(Host.RunUntil(() => Context.Scenes.FindFirst<T>() is not null, 300), typeof(T).Name + " never appeared");
        var button = Context.Scenes.FindFirst<T>()!;
        var rect = (RectTransform)button.Host.Transform;
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var canvas = button.Host.GetComponentInParent<Canvas>()!;
        Host.Tap(CanvasSpace.WorldToScreen(canvas, (corners[0] + corners[2]) * 0.5f));
        Host.RunFrames(ChangeFrames);
    }
}
