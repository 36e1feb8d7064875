/*
 * Drives GameBehaviour through its stage and challenge loads on a headless host and checks which
 * scene is left open, what is stored in the preferences and whether input comes back. Start has to
 * run first, since it fills the build list and creates the game object the tests call. A change
 * spans several frames, so tests look for a current SceneTransition right after the call and check
 * the outcome after ChangeFrames. The expected build indices follow one rule: stage index plus 3,
 * so stage 0 is scene 3 and stage 2 is scene 5.
 */
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Content;
using Slowshot.Game.Core;
using Slowshot.Game.Flow;
using Slowshot.Game.Tests.Ui;

namespace Slowshot.Game.Tests.Flow;

/// <summary>Stage changes behind the captured picture, on an interface and a fore canvas.</summary>
public sealed class StageTransitionTests : GameTest
{
    /// <summary>Capture, unload, load, the retried end and a third of a second of fade, with room to spare.</summary>
    private const int ChangeFrames = 40;

    private GameBehaviour game = null!;

    /// <summary>
    /// The build list and the changer template are registered before the application starts, so
    /// both are in place for the first load. The scene count decides which stages exist: 6 scenes
    /// give build indices 0 to 5, enough for stages 0 to 2.
    /// </summary>
    private void Start(int scenes)
    {
        BuildList(scenes);
        CaptureSceneChangerTemplate.Register(Context.Templates);
        game = StartApplication().Game!;
        TestCanvas.AddPlayCanvases(TestScene);
    }

    private bool OverlayGone => Context.Scenes.FindFirst<CaptureSceneChanger>(includeDisabled: true) is null;

    private Scene PlayStage(int index)
    {
        // StageLoad takes no argument; the stage to open is passed through this static index, so
        // it must be set first.
        GameBehaviour.stageIndex = index;
        game.StageLoad();
        Host.RunFrames(ChangeFrames);
        return GameBehaviour.currentStageScene;
    }

    [Fact]
    public void NextStage_goes_through_the_picture_stores_the_index_and_opens_the_next_stage()
    {
        Start(6);
        var first = PlayStage(0);

        game.NextStage(false);
        Assert.False(InputGate.Enabled);
        Assert.NotNull(SceneTransition.Current);
        Host.RunFrames(ChangeFrames);

        var next = GameBehaviour.currentStageScene;
        // The first stage's handle going invalid shows that the old scene was unloaded, not just
        // covered by the new one.
        Assert.False(first.IsValid);
        Assert.Equal(4, next.BuildIndex);
        Assert.Equal(next, Context.Scenes.ActiveScene);
        Assert.Equal(1, Context.Preferences.GetInt(GameBehaviour.StageIndexKey));
        Assert.True(InputGate.Enabled);
        Assert.True(OverlayGone);
    }

    [Fact]
    public void StageRestart_goes_through_the_picture_and_reopens_the_same_stage()
    {
        Start(6);
        var before = PlayStage(2);

        game.StageRestart();
        Assert.NotNull(SceneTransition.Current);
        Host.RunFrames(ChangeFrames);

        var after = GameBehaviour.currentStageScene;
        Assert.NotEqual(before, after);
        Assert.Equal(5, after.BuildIndex);
        Assert.False(Context.Preferences.HasKey(GameBehaviour.StageIndexKey));
        Assert.True(OverlayGone);
    }

    /// <summary>
    /// The stored index moves on in each case; only the load is held back. From stage 1 a deferred
    /// call stores 2 and starts no transition, while the same step without deferral does.
    /// </summary>
    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(true, 2, false)]
    [InlineData(false, 2, true)]
    public void A_deferred_next_stage_loads_only_up_to_the_second_stage(bool deferLoad, int fromIndex, bool loads)
    {
        Start(8);
        PlayStage(fromIndex - 1);

        game.NextStage(deferLoad);

        Assert.Equal(fromIndex, Context.Preferences.GetInt(GameBehaviour.StageIndexKey));
        Assert.Equal(loads, SceneTransition.Current is not null);
    }

    [Fact]
    public void A_missing_stage_scene_ends_the_transition_and_gives_input_back()
    {
        // Three scenes end at build index 2, so stage 0, which needs index 3, cannot be opened.
        Start(3);
        GameBehaviour.stageIndex = 0;
        // Input starts switched off, so finding it on afterwards proves the failed transition
        // restored it.
        InputGate.Enabled = false;

        game.StageLoad();
        Host.RunFrames(ChangeFrames);

        Assert.Equal(1, Host.LogLines.Count(LogLevel.Error));
        Assert.True(InputGate.Enabled);
        Assert.Null(SceneTransition.Current);
        Assert.True(OverlayGone);
        Assert.False(GameBehaviour.currentStageScene.IsValid);
    }

    [Fact]
    public void PreStage_and_the_next_challenge_reload_through_the_picture()
    {
        Start(6);
        PlayStage(1);

        game.PreStage();
        Host.RunFrames(ChangeFrames);
        Assert.Equal(3, GameBehaviour.currentStageScene.BuildIndex);

        GameBehaviour.challengeIndex = 0;
        game.ChallengeNextStage();
        Assert.NotNull(SceneTransition.Current);
        Host.RunFrames(ChangeFrames);
        Assert.Equal(1, Context.Preferences.GetInt(GameBehaviour.ChallengeIndexKey));
        Assert.True(OverlayGone);
    }

    /// <summary>
    /// One index below zero and one well above it both end in the same scene: the argument does not
    /// select the scene.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    public void ChallengeLoad_opens_the_challenge_scene_whatever_the_index(int index)
    {
        Start(6);

        game.ChallengeLoad(index);
        Host.RunFrames(ChangeFrames);

        Assert.Equal((int)SceneId.Challenge, GameBehaviour.currentStageScene.BuildIndex);
    }
}
