/*
 * Follows a stage from JSON text to scene objects. StageFile.Parse checks the general form,
 * meaning the name, the entity list, poses and field names, and keeps the params unjudged.
 * StageScene.BuildEntities then looks up each entity's kind and checks its params while creating
 * the objects under one root. Both steps report trouble as a StageFileException that names the
 * file, the entry and the field, and the last test shows what a scene load makes of such a
 * failure.
 */
using System;
using System.IO;
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Content;
using Slowshot.Game.Core;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Content;

public sealed class StageFileTests : GameTest
{
    /// <summary>
    /// Only a label for the error messages; Parse is given the text and no file of this name is
    /// read. Inside this class the constant hides System.IO.File, which therefore has to be written
    /// in full.
    /// </summary>
    private const string File = "stages/test.json";

    /// <summary>A stage on the loader's own kinds: a floor, a light and the main camera.</summary>
    private const string Courtyard = """
        {
          "name": "Courtyard",
          "entities": [
            { "kind": "floor", "position": [0, 0, 20], "params": { "size": [30, 60], "color": [0.55, 0.58, 0.5] } },
            { "kind": "light", "rotation": [50, -30, 0], "params": { "intensity": 1.0, "ambient": [0.35, 0.35, 0.4] } },
            { "kind": "camera", "position": [0, 1.6, -6], "rotation": [8, 0, 0], "params": { "fov": 60, "near": 0.1, "far": 200 } }
          ]
        }
        """;

    [Fact]
    public void A_stage_file_holds_its_entities_in_order_with_their_poses()
    {
        var stage = StageFile.Parse(Courtyard, "stages/01.json");

        // The order matters beyond this check, since the built children are later found by their
        // position in the list.
        Assert.Equal(new[] { "floor", "light", "camera" }, Kinds(stage));
        Assert.Equal(new Vector3(0f, 1.6f, -6f), stage.Entities[2].Position);
        Assert.Equal(new Vector3(50f, -30f, 0f), stage.Entities[1].Rotation);
    }

    [Fact]
    public void Missing_pose_and_params_take_their_defaults()
    {
        var stage = StageFile.Parse("""{ "name": "Bare", "entities": [ { "kind": "floor" } ] }""", File);
        var floor = stage.Entities[0];

        Assert.Equal(Vector3.Zero, floor.Position);
        Assert.Equal(Vector3.Zero, floor.Rotation);
        // The parser adds no default for a missing param. Has reports it as absent, and each
        // getter returns the fallback its caller passes in.
        Assert.False(floor.Has("size"));
        Assert.Equal(7f, floor.GetFloat("size", 7f));
        Assert.Equal(Color.Red, floor.GetColor("color", Color.Red));
    }

    /// <summary>
    /// Faults that Parse itself finds. The message narrows as far as the reader got: file, then
    /// entity index, then the kind once it is known, then the field and the item. The row without a
    /// kind therefore has no kind in brackets, and the misspelt "postion" shows that unknown fields
    /// are refused instead of silently leaving the default.
    /// </summary>
    [Theory]
    [InlineData("{ \"name\": ", "stages/test.json: not valid JSON at line 1")]
    [InlineData("[]", "stages/test.json: expected an object")]
    [InlineData("{ \"entities\": [] }", "stages/test.json, field \"name\": expected the stage's name")]
    [InlineData("{ \"name\": \"S\" }", "stages/test.json, field \"entities\": expected a list")]
    [InlineData("{ \"name\": \"S\", \"entities\": [], \"enemies\": 3 }", "stages/test.json, field \"enemies\": is not a field here")]
    [InlineData("{ \"name\": \"S\", \"entities\": [ 4 ] }", "stages/test.json, entities[0]: expected an object, found a number")]
    [InlineData("{ \"name\": \"S\", \"entities\": [ { \"position\": [0, 0, 0] } ] }", "stages/test.json, entities[0], field \"kind\"")]
    [InlineData("{ \"name\": \"S\", \"entities\": [ { \"kind\": \"light\" }, { \"kind\": \"floor\", \"position\": [1, 2] } ] }", "stages/test.json, entities[1] (floor), field \"position\": expected a list of 3 numbers, found a list of 2")]
    [InlineData("{ \"name\": \"S\", \"entities\": [ { \"kind\": \"floor\", \"rotation\": [0, \"up\", 0] } ] }", "stages/test.json, entities[0] (floor), field \"rotation\": item 1: expected a number, found a text")]
    [InlineData("{ \"name\": \"S\", \"entities\": [ { \"kind\": \"floor\", \"postion\": [0, 0, 0] } ] }", "stages/test.json, entities[0] (floor), field \"postion\": is not a field here")]
    [InlineData("{ \"name\": \"S\", \"entities\": [ { \"kind\": \"floor\", \"params\": [] } ] }", "stages/test.json, entities[0] (floor), field \"params\": expected an object")]
    public void A_bad_file_is_rejected_with_the_file_the_entry_and_the_field(string text, string message)
    {
        var problem = Assert.Throws<StageFileException>(() => StageFile.Parse(text, File));

        // Only the start is compared, so a row may stop before details such as the place in the
        // line.
        Assert.StartsWith(message, problem.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Entries that are well formed but wrong for their kind. Parse lets them through because only
    /// the kind knows its params, which is also why an unknown kind such as "dragon" comes to light
    /// here.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "floor", "params": { "size": "big" } }""", "entities[0] (floor), field \"params.size\": expected a list of 2 numbers, found a text")]
    [InlineData("""{ "kind": "floor", "params": { "size": [0, 10] } }""", "entities[0] (floor), field \"params.size\": width and depth must be above 0")]
    [InlineData("""{ "kind": "floor", "params": { "color": [1, 0] } }""", "entities[0] (floor), field \"params.color\": expected a list of 3 to 4 numbers")]
    [InlineData("""{ "kind": "light", "params": { "intensity": true } }""", "entities[0] (light), field \"params.intensity\": expected a number, found true or false")]
    [InlineData("""{ "kind": "camera", "params": { "near": 5, "far": 1 } }""", "entities[0] (camera), field \"params.far\": must lie beyond")]
    [InlineData("""{ "kind": "dragon" }""", "entities[0] (dragon), field \"kind\": no such kind; known kinds are ")]
    public void A_bad_entry_is_rejected_when_the_stage_is_built(string entity, string message)
    {
        // Parsing stays outside the Throws below, so an exception here fails the test instead of
        // passing for the expected one.
        var stage = StageFile.Parse("{ \"name\": \"S\", \"entities\": [ " + entity + " ] }", File);

        var problem = Assert.Throws<StageFileException>(() => StageScene.BuildEntities(stage));

        Assert.Contains(message, problem.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Building_places_each_entity_under_the_stage_root_at_its_pose()
    {
        StartApplication();
        var stage = StageFile.Parse(Courtyard, "stages/01.json");

        var root = StageScene.BuildEntities(stage);
        // BuildEntities hands back a root that the test itself puts into a scene, before the main
        // camera is looked up.
        TestScene.Add(root);

        Assert.Equal("Courtyard", root.Name);
        // Children follow the file's order: 0 is the floor, 1 the light and 2 the camera.
        var camera = root.Transform.GetChild(2);
        Assert.Equal(new Vector3(0f, 1.6f, -6f), camera.Position);
        // Compared to three decimals, which leaves room for rounding in the angle.
        Assert.Equal(8f, camera.LocalEulerAngles.X, 3);
        Assert.Same(camera.Host.GetComponent<CameraBehaviour>(), CameraUtil.MainCamera);
        Assert.Equal(60f, camera.Host.GetComponent<Camera>()!.FieldOfView);
        // The floor's scale is a tenth of its size: 30 by 60 becomes 3 by 6, with the height left
        // at 1.
        Assert.Equal(new Vector3(3f, 1f, 6f), root.Transform.GetChild(0).LocalScale);
        Assert.NotNull(root.Transform.GetChild(1).Host.GetComponent<Light>());
    }

    [Fact]
    public void Content_adds_kinds_of_its_own_without_touching_the_loader()
    {
        // The factory creates the object, names it from a param and attaches it to the parent it
        // is given. It sets no position, yet the marker ends up at (1, 2, 3), so the builder
        // applies the pose and a new kind need not.
        StageEntityKinds.Register("test-marker", (entity, parent) =>
        {
            var marker = new SceneObject("Marker " + entity.GetString("label", "?"));
            marker.Transform.SetParent(parent, false);
            return marker;
        });
        var stage = StageFile.Parse("""{ "name": "S", "entities": [ { "kind": "test-marker", "position": [1, 2, 3], "params": { "label": "A" } } ] }""", File);

        var root = StageScene.BuildEntities(stage);

        Assert.Equal("Marker A", root.Transform.GetChild(0).Host.Name);
        Assert.Equal(new Vector3(1, 2, 3), root.Transform.GetChild(0).LocalPosition);
    }

    [Fact]
    public void A_bad_stage_file_fails_its_scene_build_cleanly_with_one_error_line()
    {
        var path = Path.Combine(Host.DataFolder, "bad.json");
        Directory.CreateDirectory(Host.DataFolder);
        // The good light comes before the bad floor on purpose: the build fails with one entity
        // already read, which is what the checks for leftovers need.
        System.IO.File.WriteAllText(path, """{ "name": "Bad", "entities": [ { "kind": "light" }, { "kind": "floor", "params": { "size": "wide" } } ] }""");
        BuildList(3);
        // The path says where to read, while the second argument is the name shown in messages.
        // The returned index is needed both to load the scene and to find it again.
        var index = Context.Scenes.BuildList.Add("bad", StageScene.Builder(path, "stages/bad.json"));
        StartApplication();

        Context.Scenes.LoadAsync(index, LoadSceneMode.Additive);
        // The load is asynchronous, so frames have to run before its outcome can be seen.
        Host.RunFrames(3);

        Assert.Equal(1, Host.LogLines.Count(LogLevel.Error));
        Assert.True(Host.LogLines.Contains("stages/bad.json, entities[1] (floor), field \"params.size\""));
        var scene = Context.Scenes.GetSceneByBuildIndex(index);
        // A failed build still ends as a loaded scene, only an empty one, so whoever waits for the
        // load is not left hanging.
        Assert.True(scene.IsLoaded);
        Assert.Equal(0, scene.RootCount);
        // The search goes beyond the failed scene's roots: the light from the first entry must not
        // survive elsewhere either.
        Assert.Null(Context.Scenes.FindFirst<Light>());
    }

    /// <summary>
    /// Keeps the file's order and any repeated kinds, so the comparison covers both sequence and
    /// number.
    /// </summary>
    private static string[] Kinds(StageFile stage)
    {
        var kinds = new string[stage.Entities.Count];
        for (var i = 0; i < kinds.Length; i++)
        {
            kinds[i] = stage.Entities[i].Kind;
        }
        return kinds;
    }
}
