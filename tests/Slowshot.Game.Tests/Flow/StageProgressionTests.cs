/*
 * Checks how GameBehaviour moves between stages: unloading the one in play, loading the next, and
 * keeping the stored index, the input gate and the time scale in step. The func methods are called
 * directly with their two object arguments, as a message would deliver them. Loading takes several
 * frames, so tests either run ChangeFrames and look at the finished change, or check at once what
 * holds while it is still under way.
 */
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Core;
using Slowshot.Game.Flow;

namespace Slowshot.Game.Tests.Flow;

public sealed class StageProgressionTests : GameTest
{
    /// <summary>Enough frames for an unload and a load, each waited on by a routine.</summary>
    private const int ChangeFrames = 8;

    private readonly GameBehaviour game;

    /// <summary>
    /// Six scenes give build indices 0 to 5, so 3 and 4 can be loaded and 99 cannot.
    /// </summary>
    public StageProgressionTests()
    {
        BuildList(6);
        game = StartApplication().Game!;
    }

    /// <summary>
    /// Enters by the unloading step even when no stage is open yet, then runs the frames the change
    /// needs. The result is not valid if the load failed.
    /// </summary>
    private Scene LoadStage(int buildIndex)
    {
        game.funcStageLoad_Uncurrentstage(buildIndex, null);
        Host.RunFrames(ChangeFrames);
        return GameBehaviour.currentStageScene;
    }

    [Fact]
    public void A_stage_change_unloads_the_stage_in_play_and_makes_the_new_one_active_with_play_resumed()
    {
        var first = LoadStage(3);
        // Input off and a slowed clock are set up so that the checks below prove the change
        // restores both.
        InputGate.Enabled = false;
        Context.Clock.TimeScale = 0.1f;

        // The index comes as an enum value here and as an int in LoadStage; both are accepted.
        game.funcStageLoad_Uncurrentstage(SceneId.Challenge, null);
        Host.RunFrames(ChangeFrames);

        var second = GameBehaviour.currentStageScene;
        Assert.False(first.IsValid);
        Assert.True(second.IsLoaded);
        Assert.Equal(4, second.BuildIndex);
        Assert.Equal(second, Context.Scenes.ActiveScene);
        Assert.True(InputGate.Enabled);
        Assert.Equal(1f, Context.Clock.TimeScale);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("3")]
    [InlineData(3.0f)]
    public void A_stage_change_given_something_but_a_scene_index_stops(object? wParam)
    {
        // Calls the loading step directly. The text "3" and the float 3.0 look like index 3 but
        // are not converted, so nothing is loaded.
        game.funcStageLoad_UncurrentstageEnd(wParam, null);
        Host.RunFrames(3);

        Assert.Equal(0, LoadedScenes(3));
        Assert.False(GameBehaviour.currentStageScene.IsValid);
    }

    [Fact]
    public void A_missing_stage_scene_turns_input_back_on_instead_of_locking_the_player_out()
    {
        InputGate.Enabled = false;

        // The load is refused with one logged error, so no finished load will ever turn input back
        // on; the failure path has to do it.
        game.funcStageLoad_Uncurrentstage(99, null);
        Host.RunFrames(3);

        Assert.True(InputGate.Enabled);
        Assert.Equal(1, Host.LogLines.Count(LogLevel.Error));
        Assert.False(GameBehaviour.currentStageScene.IsValid);
    }

    [Fact]
    public void A_restart_reloads_the_stage_of_the_current_index_and_stores_nothing()
    {
        GameBehaviour.stageIndex = 4;
        var before = LoadStage(4);

        game.funcStageRestart_Uncurrentstage(null, null);
        // The current scene is cleared within the call, before the unload has finished, so other
        // code cannot pick up a stage that is on its way out.
        Assert.False(GameBehaviour.currentStageScene.IsValid);
        Host.RunFrames(ChangeFrames);

        var after = GameBehaviour.currentStageScene;
        Assert.False(before.IsValid);
        Assert.Equal(4, after.BuildIndex);
        Assert.True(after.IsLoaded);
        Assert.False(Context.Preferences.HasKey(GameBehaviour.StageIndexKey));
    }

    [Fact]
    public void NextStage_with_a_stage_in_play_advances_and_stores_the_index_with_input_off()
    {
        GameBehaviour.stageIndex = 0;
        LoadStage(3);

        // Checked without running a frame: the index is advanced and stored at once, and input
        // stays off while the change is under way.
        game.funcNextStage(true, null);

        Assert.Equal(1, GameBehaviour.stageIndex);
        Assert.Equal(1, Context.Preferences.GetInt(GameBehaviour.StageIndexKey));
        Assert.False(InputGate.Enabled);
    }

    [Fact]
    public void NextStage_with_no_stage_in_play_moves_nothing()
    {
        GameBehaviour.stageIndex = 2;

        // Without a stage in play the index is neither advanced nor stored, yet input is still
        // turned off.
        game.NextStage(false);

        Assert.Equal(2, GameBehaviour.stageIndex);
        Assert.False(Context.Preferences.HasKey(GameBehaviour.StageIndexKey));
        Assert.False(InputGate.Enabled);
    }

    [Fact]
    public void PreStage_at_the_first_stage_stays_there_and_stores_nothing()
    {
        GameBehaviour.stageIndex = 0;

        // Index 0 is the lower limit: it does not fall to -1, and since nothing changed nothing is
        // written. Input goes off all the same.
        game.PreStage();

        Assert.Equal(0, GameBehaviour.stageIndex);
        Assert.False(Context.Preferences.HasKey(GameBehaviour.StageIndexKey));
        Assert.False(InputGate.Enabled);
    }

    [Fact]
    public void The_next_challenge_is_stored()
    {
        GameBehaviour.challengeIndex = 0;

        // The challenge index advances in memory and in the preferences together, under its own
        // key, apart from the stage index.
        game.funcChallengeNextStage(null, null);

        Assert.Equal(1, GameBehaviour.challengeIndex);
        Assert.Equal(1, Context.Preferences.GetInt(GameBehaviour.ChallengeIndexKey));
    }
}
