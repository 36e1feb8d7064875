/*
 * Boots the complete game on the headless host and checks which scenes, preferences, log lines and
 * objects result. A test fills a stage folder or uses the shipped one, sets preferences, calls
 * GameBoot.Start or Register, and then runs BootFrames frames, since loading and fading are spread
 * over frames. Preferences must be set before the start, because the saved stage index is read
 * during boot. Stage scenes follow three fixed scenes in the build list, so stage index n has
 * build index 3 + n. The class runs in the non-parallel collection because one test counts
 * allocated bytes.
 */
using System.IO;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.Scenes;
using Slowshot.Engine.UI;
using Slowshot.Game.Content;
using Slowshot.Game.Core;
using Slowshot.Game.Flow;
using Slowshot.Game.Library.Services;
using Slowshot.Game.Play;
using Slowshot.Game.Ui;
using Slowshot.Tests.Allocations;

namespace Slowshot.Game.Tests.Content;

/// <summary>The whole game booted on a headless engine, frame by frame.</summary>
[Collection(AllocationCollection.Name)]
public sealed class BootTests : GameTest
{
    /// <summary>A third of a second at 60 frames a second.</summary>
    private const int FadeFrames = 20;

    /// <summary>
    /// Two seconds at 60 frames a second, enough for start-up, the stage load and the fade to
    /// finish.
    /// </summary>
    private const int BootFrames = 120;

    /// <summary>
    /// The text of a stage known to be playable, used as the content of the files that StagesFolder
    /// writes.
    /// </summary>
    private static readonly string FirstStage = File.ReadAllText(PlatformUtil.StreamingAssetsPath("stages/01.json"));

    private Scene StageScene => Context.Scenes.GetSceneByBuildIndex((int)SceneId.Stage);

    /// <summary>
    /// Writes one playable stage per name into the host's data folder and returns the path; without
    /// names the folder is just created. The extension is not looked at, so "notes.txt" gets valid
    /// stage content too.
    /// </summary>
    private string StagesFolder(params string[] names)
    {
        var folder = Path.Combine(Host.DataFolder, "stages");
        Directory.CreateDirectory(folder);
        foreach (var name in names)
        {
            File.WriteAllText(Path.Combine(folder, name), FirstStage.Replace("Courtyard", name, System.StringComparison.Ordinal));
        }
        return folder;
    }

    [Fact]
    public void A_cold_start_with_empty_preferences_reaches_the_first_stage_behind_a_faded_picture()
    {
        GameBoot.Start(Context);
        Texture? picture = null;
        var fadeStart = -1;
        var fadeEnd = -1;
        // Watches the overlay frame by frame, as the picture is gone again once boot is over. The
        // fade starts at the first frame with a picture on an enabled overlay and ends at the
        // first frame without one, which also stops the loop.
        for (var frame = 0; frame < BootFrames && fadeEnd < 0; frame++)
        {
            Host.RunFrame();
            // The overlay may hold its picture while still disabled, so disabled components are
            // searched too.
            var overlay = Context.Scenes.FindFirst<CaptureSceneChanger>(includeDisabled: true);
            if (overlay is not null && overlay.Host.GetComponent<RawImage>()!.Texture is Texture shown)
            {
                picture = shown;
                if (fadeStart < 0 && overlay.Enabled)
                {
                    fadeStart = frame;
                }
            }
            else if (picture is not null)
            {
                fadeEnd = frame;
            }
        }

        var preferences = Context.Preferences;
        Assert.Equal(0, GameBehaviour.stageIndex);
        Assert.Equal(0, GameBehaviour.challengeIndex);
        // The default of -1 tells a key that was never written from a stored value.
        Assert.Equal(10, preferences.GetInt(GameBehaviour.EndStageKey, -1));
        Assert.Equal(1, preferences.GetInt(GameBehaviour.EndChallengeKey, -1));
        Assert.True(StageScene.IsLoaded);
        Assert.Equal(StageScene, Context.Scenes.ActiveScene);
        Assert.Equal(StageScene, GameBehaviour.currentStageScene);
        // The fade must last at least one frame and at most 21, one more than its nominal 20
        // because start and end are seen only at frame boundaries.
        Assert.InRange(fadeEnd - fadeStart, 1, FadeFrames + 1);
        // The captured picture must be destroyed after the fade, or each scene change would leave
        // a texture behind.
        Assert.False(picture!.IsAlive());
        Assert.True(InputGate.Enabled);
        Assert.Equal(1f, Context.Clock.TimeScale);
        Assert.Equal(0, Host.LogLines.Count(LogLevel.Error));
    }

    [Fact]
    public void The_booted_game_has_its_canvases_its_stage_camera_and_no_logo()
    {
        GameBoot.Start(Context);
        Host.RunFrames(BootFrames);

        Assert.Equal(DrawLayer.UI, CanvasUtil.UiCanvas!.nDepth);
        Assert.Equal(DrawLayer.FORE, CanvasUtil.ForeCanvas!.nDepth);
        Assert.Equal(10f, CanvasUtil.UiCanvas.Camera()!.Camera()!.Depth);
        Assert.Equal(20f, CanvasUtil.ForeCanvas.Camera()!.Camera()!.Depth);
        Assert.NotNull(Context.Templates.Load(EffectPaths.Blood));
        Assert.Equal(StageScene, CameraUtil.MainCamera!.Host.Scene);
        Assert.Null(Context.Scenes.FindFirst<LogoScreen>(includeDisabled: true));
        Assert.NotNull(SoundController.Button!.clip);
        Assert.True(Host.LogLines.Contains("Stage \"First Lesson\" built from stages/01.json: "));
    }

    [Fact]
    public void The_booted_game_allocates_nothing_per_frame_with_its_camera_moving_and_a_picture_fading()
    {
        GameBoot.Start(Context);
        Host.RunFrames(BootFrames);
        var camera = CameraUtil.MainCamera!;
        var moves = 0;
        camera.onChange += _ => moves++;
        camera.FieldOfView().ON(30f, 100f);
        // Begins and ends a transition at once so that a picture is fading during the measurement.
        // The three frames after it let the one-time work of starting the fade pass before bytes
        // are counted.
        SceneTransition.Begin(null, null, null);
        SceneTransition.End();
        Host.RunFrames(3);
        moves = 0;

        // Up to three attempts of five frames follow the three settling frames, 18 in all, which
        // stays within the 20 frames of the fade.
        var allocated = AllocationMeter.Measure(
            () =>
            {
                for (var i = 0; i < 5; i++)
                {
                    camera.Host.Transform.Position += new System.Numerics.Vector3(0f, 0f, 0.01f);
                    Host.RunFrame();
                }
            },
            attempts: 3);

        // The count is 5, 10 or 15 depending on how many attempts ran; anything else means a
        // camera move went unreported or was reported twice.
        Assert.True(moves >= 5 && moves % 5 == 0, "the camera reports every move: " + moves);
        // Proves that the fade was still running, as a zero count for an idle overlay would say
        // nothing.
        Assert.True(Context.Scenes.FindFirst<CaptureSceneChanger>()!.Enabled);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_stage_scene_opened_on_its_own_reboots_through_the_start_up_scene()
    {
        // Register only sets the game up and opens no scene, so the test can load the stage scene
        // directly.
        GameBoot.Register(Context, PlatformUtil.StreamingAssetsPath("stages"));
        Context.Scenes.LoadAsync((int)SceneId.Stage, LoadSceneMode.Single);
        Host.RunFrames(BootFrames);

        Assert.True(ApplicationBehaviourBase.IsStartup());
        Assert.True(Context.Scenes.GetSceneByBuildIndex((int)SceneId.Startup).IsLoaded);
        Assert.True(Context.Scenes.GetSceneByBuildIndex((int)SceneId.MainUI).IsLoaded);
        Assert.Equal(StageScene, Context.Scenes.ActiveScene);
        // Four scenes are loaded in all, so the stage opened first was not left behind beside the
        // one loaded by the reboot.
        Assert.Equal(1, Context.Scenes.Count - 3);
    }

    [Fact]
    public void Stage_files_make_the_stage_scenes_in_name_order_and_a_saved_index_wraps_around_them()
    {
        // The names are given out of order to show that the loader sorts them, and the text file
        // must not become a stage.
        var folder = StagesFolder("10.json", "02.json", "01.json", "notes.txt");
        // With three stages the saved index 4 wraps to 4 % 3 = 1, which is 02.json at build index
        // 4.
        Context.Preferences.SetInt(GameBehaviour.StageIndexKey, 4);

        GameBoot.Start(Context, folder);
        Host.RunFrames(BootFrames);

        var buildList = Context.Scenes.BuildList;
        Assert.Equal(6, buildList.Count);
        Assert.Equal(new[] { "01", "02", "10" }, new[] { buildList.NameOf(3), buildList.NameOf(4), buildList.NameOf(5) });
        Assert.Equal(3, Context.Preferences.GetInt(GameBehaviour.EndStageKey));
        Assert.Equal(4, GameBehaviour.currentStageScene.BuildIndex);
        Assert.True(Host.LogLines.Contains("built from stages/02.json"));
    }

    [Fact]
    public void A_first_stage_given_at_start_up_is_where_play_starts_and_is_saved_as_reached()
    {
        var folder = StagesFolder("01.json", "02.json", "03.json");
        Context.Preferences.SetInt(GameBehaviour.StageIndexKey, 0);

        GameBoot.Start(Context, folder, firstStage: 2);
        Host.RunFrames(BootFrames);

        Assert.Equal(2, GameBehaviour.stageIndex);
        // The index counts from zero, so 2 is the third stage, at build index 3 + 2 = 5. It also
        // replaces the saved 0.
        Assert.Equal(5, GameBehaviour.currentStageScene.BuildIndex);
        Assert.Equal(2, Context.Preferences.GetInt(GameBehaviour.StageIndexKey));
    }

    [Fact]
    public void The_game_names_its_layers_at_boot()
    {
        GameBoot.Register(Context, PlatformUtil.StreamingAssetsPath("stages"));

        Assert.Equal(GameLayers.Field, Engine.Objects.Layers.NameToLayer("Field"));
        Assert.Equal(GameLayers.Target, Engine.Objects.Layers.NameToLayer("Target"));
        Assert.Equal(new[] { 8, 9 }, new[] { GameLayers.Field, GameLayers.Target });
    }

    /// <summary>
    /// Pairs of file text and the message expected in the log: cut-off JSON, a value of the wrong
    /// type, a value out of range, no player and no enemy. Each file has a single fault, because
    /// the test expects exactly one error line.
    /// </summary>
    public static TheoryData<string, string> BrokenStages() => new()
    {
        { """{ "name": "Broken", "entities": [ """, "stages/02.json: not valid JSON at line 1" },
        { """{ "name": "Broken", "entities": [ { "kind": "floor", "position": "here" } ] }""", "stages/02.json, entities[0] (floor), field \"position\"" },
        { """{ "name": "Broken", "entities": [ { "kind": "player", "params": { "delay": -1 } }, { "kind": "enemy" } ] }""", "stages/02.json, entities[0] (player), field \"params.delay\"" },
        { """{ "name": "Broken", "entities": [ { "kind": "enemy", "position": [0, 0, 10] } ] }""", "stages/02.json: no entity of kind \"player\"" },
        { """{ "name": "Broken", "entities": [ { "kind": "player" }, { "kind": "hostage", "position": [0, 0, 10] } ] }""", "stages/02.json: no entity of kind \"enemy\"" },
    };

    [Theory]
    [MemberData(nameof(BrokenStages))]
    public void A_stage_file_that_cannot_be_played_is_left_out_with_one_error_line_and_the_saved_index_reaches_a_playable_stage(string broken, string message)
    {
        var folder = StagesFolder("01.json", "03.json");
        File.WriteAllText(Path.Combine(folder, "02.json"), broken);
        // The second stage of the folder, as clearing the first one stores it.
        Context.Preferences.SetInt(GameBehaviour.StageIndexKey, 1);

        var stages = GameBoot.Start(Context, folder);
        Host.RunFrames(BootFrames);

        Assert.Equal(2, stages);
        Assert.Equal(1, Host.LogLines.Count(LogLevel.Error));
        Assert.True(Host.LogLines.Contains(message));
        Assert.True(Host.LogLines.Contains("The stage is left out."));
        var buildList = Context.Scenes.BuildList;
        Assert.Equal(new[] { "01", "03" }, new[] { buildList.NameOf(3), buildList.NameOf(4) });
        // With 02.json left out, the playable stages are 01 and 03, so saved index 1 now means 03
        // at build index 4.
        Assert.Equal(4, GameBehaviour.currentStageScene.BuildIndex);
        Assert.NotNull(Context.Scenes.FindFirst<StageBehaviour>());
        Assert.True(InputGate.Enabled);
        Assert.Null(SceneTransition.Current);
    }

    [Fact]
    public void A_stage_file_broken_after_the_start_still_loads_as_it_was_checked()
    {
        var folder = StagesFolder("01.json", "02.json");
        GameBoot.Start(Context, folder);
        // Overwrites the file after Start has read it; the stage must come from what was read
        // then, not from the disk.
        File.WriteAllText(Path.Combine(folder, "02.json"), "{");
        Host.RunFrames(BootFrames);

        // Moves on to the second stage by hand. The first boot has to be finished, because This
        // and its Game exist only after it.
        GameBehaviour.stageIndex = 1;
        ApplicationBehaviourBase.This!.Game!.StageLoad();
        Host.RunFrames(BootFrames);

        Assert.Equal(4, GameBehaviour.currentStageScene.BuildIndex);
        Assert.NotNull(Context.Scenes.FindFirst<StageBehaviour>());
        Assert.Equal(0, Host.LogLines.Count(LogLevel.Error));
    }

    [Fact]
    public void Without_stage_files_the_boot_says_so_and_opens_nothing()
    {
        var stages = GameBoot.Start(Context, Path.Combine(Host.DataFolder, "nowhere"));
        Host.RunFrames(BootFrames);

        Assert.Equal(0, stages);
        Assert.True(Host.LogLines.Contains("No stage files"));
        Assert.False(ApplicationBehaviourBase.IsStartup());
        // A folder that does not exist ends in a log line and a result of 0, with no exception and
        // no half-opened scene.
        Assert.Equal(0, Context.Scenes.Count);
    }

    [Fact]
    public void With_no_playable_stage_the_boot_says_so_and_opens_nothing()
    {
        var folder = StagesFolder();
        File.WriteAllText(Path.Combine(folder, "01.json"), """{ "name": "Empty", "entities": [] }""");

        var stages = GameBoot.Start(Context, folder);
        Host.RunFrames(BootFrames);

        Assert.Equal(0, stages);
        // One error is for the file, which is valid JSON but has no entities, and one for the
        // whole folder having nothing to play.
        Assert.Equal(2, Host.LogLines.Count(LogLevel.Error));
        Assert.True(Host.LogLines.Contains("None of the 1 stage files"));
        Assert.Equal(0, Context.Scenes.Count);
    }
}
