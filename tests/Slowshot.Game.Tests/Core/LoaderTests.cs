/*
 * Checks what the Loader does in each place it can wake up: the start-up scene, a stage opened
 * alone, a scene added during play and a scene outside the build list. The constructor prepares a
 * build list of five scenes and the two templates the boot creates. ColdStart then opens one scene
 * and runs enough frames for the boot to finish, after which the tests read the game state, the
 * preferences and the count of loaded scenes.
 */
using Slowshot.Engine.Objects;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Core;
using Slowshot.Game.Flow;
using Slowshot.Game.Screens;

namespace Slowshot.Game.Tests.Core;

public sealed class LoaderTests : GameTest
{
    private const int SceneCount = 5;
    private const int BootFrames = 20;
    private int thirdparts;

    public LoaderTests()
    {
        BuildList(SceneCount, 0, 3, 4);
        Context.Templates.Register(LoaderBase.ScenePath, () => new SceneObject("Scene"));
        Context.Templates.Register(LoaderBase.ThirdpartsPath, () =>
        {
            // Counting in the factory lets a test prove that the object was created once and not
            // again by a later Loader.
            thirdparts++;
            return new SceneObject("Thirdparts");
        });
    }

    private void ColdStart(int buildIndex)
    {
        Context.Scenes.LoadAsync(buildIndex, LoadSceneMode.Single);
        Host.RunFrames(BootFrames);
    }

    [Fact]
    public void A_cold_start_with_empty_preferences_boots_into_the_interface_and_main_scenes()
    {
        ColdStart(0);

        var preferences = Context.Preferences;
        Assert.Equal(0, GameBehaviour.stageIndex);
        Assert.Equal(0, GameBehaviour.challengeIndex);
        // Five scenes less the start-up, interface and main ones leave 2. The fallback of -1 on
        // these reads shows that the boot really wrote each key.
        Assert.Equal(SceneCount - 3, preferences.GetInt(GameBehaviour.EndStageKey, -1));
        Assert.Equal(1, preferences.GetInt(GameBehaviour.EndChallengeKey, -1));
        Assert.Equal(1, preferences.GetInt("UseVibrate", -1));
        Assert.True(ApplicationBehaviourBase.IsStartup());
        Assert.Equal(1, LoadedScenes((int)SceneId.MainUI));
        Assert.Equal(1, LoadedScenes((int)SceneId.Main));
        Assert.Equal(1, thirdparts);
        Assert.Same(ApplicationBehaviourBase.This!.Host.Transform, PlayBehaviourBase.This!.layerScene!.Parent);
        Assert.Null(Context.Scenes.FindFirst<Loader>(includeDisabled: true));
    }

    /// <summary>
    /// The value -4 must become 0 and not 4, so dropping the sign would fail. int.MinValue is the
    /// edge where negating overflows, and 2 shows that a valid index passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(-4, 0)]
    [InlineData(int.MinValue, 0)]
    [InlineData(2, 2)]
    public void Saved_indices_are_restored_and_a_negative_one_reads_as_0(int saved, int expected)
    {
        Context.Preferences.SetInt(GameBehaviour.StageIndexKey, saved);
        Context.Preferences.SetInt(GameBehaviour.ChallengeIndexKey, saved);

        ColdStart(0);

        Assert.Equal(expected, GameBehaviour.stageIndex);
        Assert.Equal(expected, GameBehaviour.challengeIndex);
    }

    [Fact]
    public void The_vibration_setting_is_pushed_to_the_device_layer()
    {
        // The stored setting has the opposite sense: NotVibration 1 must give UseVibrate 0, while
        // a start with empty preferences gives 1.
        Context.Preferences.SetInt(ConfigKeys.NotVibration, 1);

        ColdStart(0);

        Assert.Equal(0, Context.Preferences.GetInt("UseVibrate", -1));
    }

    [Fact]
    public void A_stage_scene_opened_on_its_own_reboots_through_the_start_up_scene()
    {
        // No application runs yet when stage scene 3 opens, so its Loader has to go through the
        // start-up scene before the stage can be played.
        ColdStart(3);

        Assert.True(ApplicationBehaviourBase.IsStartup());
        Assert.Equal(1, LoadedScenes((int)SceneId.Startup));
        Assert.Equal(1, LoadedScenes((int)SceneId.MainUI));
        // The scene opened first is gone; the boot loads the stage afresh as the current stage.
        Assert.Equal(1, LoadedScenes(3));
        Assert.Equal(GameBehaviour.currentStageScene, Context.Scenes.GetSceneByBuildIndex(3));
    }

    [Fact]
    public void A_loader_in_a_scene_loaded_during_play_removes_itself_and_rereads_nothing()
    {
        ColdStart(0);
        var app = ApplicationBehaviourBase.This;
        // The 7 is saved after the boot as bait. If the second Loader read the preferences again,
        // stageIndex would change from 0 to 7.
        Context.Preferences.SetInt(GameBehaviour.StageIndexKey, 7);

        Context.Scenes.LoadAsync(4, LoadSceneMode.Additive);
        Host.RunFrames(3);

        Assert.Equal(1, LoadedScenes(4));
        Assert.Null(Context.Scenes.FindFirst<Loader>(includeDisabled: true));
        Assert.Equal(0, GameBehaviour.stageIndex);
        Assert.Same(app, ApplicationBehaviourBase.This);
        Assert.Equal(1, thirdparts);
    }

    [Fact]
    public void A_scene_outside_the_build_list_boots_like_the_start_up_scene()
    {
        // A scene made this way has no place in the build list. It boots where it stands, which is
        // why the start-up scene is expected to be loaded zero times.
        var scene = Context.Scenes.CreateScene("Elsewhere");
        var root = new SceneObject("Loader");
        root.AddComponent<Loader>();
        scene.Add(root);

        Host.RunFrames(BootFrames);

        Assert.True(ApplicationBehaviourBase.IsStartup());
        Assert.Equal(0, LoadedScenes((int)SceneId.Startup));
        Assert.Equal(1, LoadedScenes((int)SceneId.Main));
    }
}
