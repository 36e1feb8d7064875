/*
 * Checks the button on the clear and failed views: which stage the card names, that one press acts
 * once, and that the move to the next or the same stage is complete. OpenResult opens either view
 * and hands back its button. PlayStage must come first where a real stage change is tested,
 * because it fills the build list and loads the starting stage. The stage index is static state
 * shared with the game, so the tests set it before they open a view.
 */
using System.Collections.Generic;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using Slowshot.Game.Flow;
using Slowshot.Game.Screens;
using Slowshot.Game.Tests.Core;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Screens;

public sealed class ResultButtonTests : ScreenTest
{
    /// <summary>Enough frames for an unload and a load, each waited on by a routine.</summary>
    private const int ChangeFrames = 8;

    /// <summary>The pointer receiver of every stage scene built so far, the latest last.</summary>
    private readonly List<Receiver> stageReceivers = new();

    /// <summary>Puts stage scene <paramref name="stageIndex"/> in play, in a build list of three scenes and two stages that each bring a pointer receiver.</summary>
    private void PlayStage(int stageIndex)
    {
        // The three scenes take build indices 0 to 2, so stage 0 sits at index 3, which the
        // assertion at the end relies on.
        BuildList(3);
        for (var i = 0; i < 2; i++)
        {
            Context.Scenes.BuildList.Add("Stage" + i, scene =>
            {
                var root = new SceneObject("Receiver");
                // The callback runs whenever a stage scene is built, so the length of the list
                // also counts the stage loads.
                stageReceivers.Add(root.AddComponent<Receiver>());
                scene.Add(root);
            });
        }
        GameBehaviour.stageIndex = stageIndex;
        ApplicationBehaviourBase.This!.Game!.StageLoad();
        Host.RunFrames(ChangeFrames);
        Assert.Equal(stageIndex + 3, GameBehaviour.currentStageScene.BuildIndex);
    }

    /// <summary>Opens the result view and answers its button, found under the name the scripts tap.</summary>
    private ButtonBehaviour OpenResult(bool cleared)
    {
        if (cleared)
        {
            ViewClear.ON(0f);
        }
        else
        {
            ViewFailed.ON(0f);
        }
        Host.RunFrame();
        // The cast gives the two branches a common type, as the views are separate classes.
        var view = cleared ? (ViewBehaviour)ViewClear.instance! : ViewFailed.instance!;
        return view.Host.GetComponentInChildren<ButtonBehaviour>()!;
    }

    [Theory]
    [InlineData(true, nameof(ButtonNextStage))]
    [InlineData(false, nameof(ButtonRestart))]
    public void The_result_view_shows_its_stage_and_its_button_closes_it_once(bool cleared, string buttonName)
    {
        // Index 2 is the third stage, hence the LEVEL 3 looked for on the card.
        GameBehaviour.stageIndex = 2;
        var button = OpenResult(cleared);
        Assert.Equal(buttonName, button.Host.Name);
        Assert.Equal(buttonName, button.GetType().Name);
        Assert.Contains(button.Host.Transform.Parent!.Host.GetComponentsInChildren<Engine.UI.Text>(), text => text.Value == "LEVEL 3");

        TapObject(buttonName);

        Assert.False(button.IsAlive());
        Assert.False(ViewClear.Is(true));
        Assert.False(ViewFailed.Is(false));
        // A push on the destroyed button must be refused and not act a second time.
        Assert.False(button.OnPush());
    }

    /// <summary>
    /// Of 13 scenes the first three are not stages, which leaves ten, and the label wraps around
    /// them: index 9 is LEVEL 10 and index 10 is LEVEL 1 again. For int.MaxValue, 2147483647 modulo
    /// 10 is 7, so the label is LEVEL 8.
    /// </summary>
    [Theory]
    [InlineData(9, true, "LEVEL 10")]
    [InlineData(10, true, "LEVEL 1")]
    [InlineData(10, false, "LEVEL 1")]
    [InlineData(int.MaxValue, true, "LEVEL 8")]
    [InlineData(int.MaxValue, false, "LEVEL 8")]
    public void The_result_card_names_the_stage_as_the_top_of_the_screen_does(int stageIndex, bool cleared, string expected)
    {
        BuildList(13);
        GameBehaviour.stageIndex = stageIndex;
        // A label driven by StageLevel stands in the scene beside the card, so both texts come
        // from the same index and can be compared.
        var top = new SceneObject("Level", rectTransform: true);
        var topText = top.AddComponent<Engine.UI.Text>();
        top.AddComponent<Slowshot.Game.Play.StageLevel>();
        Context.Scenes.ActiveScene.Add(top);

        var button = OpenResult(cleared);

        Assert.Equal(expected, topText.Value);
        Assert.Contains(button.Host.Transform.Parent!.Host.GetComponentsInChildren<Engine.UI.Text>(), text => text.Value == expected);
    }

    /// <summary>
    /// Adding one to int.MaxValue would wrap to a negative number, so the stage numbers and the
    /// indices must stay at the maximum.
    /// </summary>
    [Fact]
    public void Stage_numbers_never_overflow_at_the_last_index()
    {
        BuildList(13);
        GameBehaviour.stageIndex = int.MaxValue;
        GameBehaviour.challengeIndex = int.MaxValue;

        Assert.Equal(int.MaxValue, GameBehaviour.GetStageNumber(false));
        Assert.Equal(int.MaxValue, GameBehaviour.GetCombineLevelNumber(false));
        Assert.Equal(int.MaxValue, GameBehaviour.GetChallengeNumber(false));
        GameBehaviour.currentStageScene = Context.Scenes.ActiveScene;
        ApplicationBehaviourBase.This!.Game!.NextStage(false);
        ApplicationBehaviourBase.This.Game.ChallengeNextStage();

        // Advancing has to leave the index in memory and the stored one at the same value, or the
        // next start would resume elsewhere.
        Assert.Equal(int.MaxValue, GameBehaviour.stageIndex);
        Assert.Equal(int.MaxValue, Context.Preferences.GetInt(GameBehaviour.StageIndexKey));
        Assert.Equal(int.MaxValue, GameBehaviour.challengeIndex);
        Assert.Equal(int.MaxValue, Context.Preferences.GetInt(GameBehaviour.ChallengeIndexKey));
    }

    [Fact]
    public void Next_stage_advances_and_stores_the_stage_once_however_often_it_is_pressed()
    {
        PlayStage(0);
        var button = OpenResult(cleared: true);
        button.OnClick();
        // Opening the gate again keeps it from being what stops the second click; the button
        // itself has to refuse it.
        InputGate.Enabled = true;
        button.OnClick();
        Host.RunFrame();

        Assert.Equal(1, GameBehaviour.stageIndex);
        Assert.Equal(1, Context.Preferences.GetInt(GameBehaviour.StageIndexKey));
        Assert.False(button.Enabled);
    }

    /// <summary>
    /// A cleared stage 0 leads to stage 1, at build index 3 + 1 and stored as 1. A restart loads
    /// build index 3 again and leaves the stored index at 0.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 1)]
    [InlineData(false, 3, 0)]
    public void The_click_that_moves_on_loads_the_stage_and_leaves_no_release_for_it(bool cleared, int buildIndex, int storedIndex)
    {
        PlayStage(0);
        OpenResult(cleared);
        TapObject(cleared ? nameof(ButtonNextStage) : nameof(ButtonRestart));
        Host.RunFrames(ChangeFrames);
        // The last receiver belongs to the scene just loaded; the other one came with the stage
        // that PlayStage put in play.
        var next = stageReceivers[^1];

        Assert.Equal(buildIndex, GameBehaviour.currentStageScene.BuildIndex);
        Assert.Equal(2, stageReceivers.Count);
        Assert.Equal(GameBehaviour.currentStageScene, next.Host.Scene);
        Assert.True(InputGate.Enabled);
        Assert.Equal(storedIndex, Context.Preferences.GetInt(GameBehaviour.StageIndexKey));
        // The press was made in the old stage. If its release reached the new receiver, the new
        // stage would begin with input the player never meant for it.
        Assert.Empty(next.Seen);
    }
}
