/*
 * Drives scene loading and unloading through Context.Scenes and checks what the handles, the
 * operations and the scene objects show at each step. The constructor registers two scenes, and
 * the Stage scene carries a Probe that writes its life cycle into the shared journal, so a test
 * can tell when objects really came to life. LoadAsync and UnloadAsync only start the work; a test
 * has to run frames on Host before it checks the outcome. Tests that wait inside a routine start
 * it on a RoutineHost and let the frames resume it.
 */
using System.Collections;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Scenes;
using Slowshot.Engine.Tests.Objects;
using Slowshot.Engine.Tests.Timing;

namespace Slowshot.Engine.Tests.Scenes;

public sealed class SceneTests : EngineTest
{
    private readonly Journal journal = new();

    public SceneTests()
    {
        // The order of these calls gives the build index: Boot is 0 and Stage is 1. The tests
        // below load Stage by that number, and 2 is the first index outside the list.
        Context.Scenes.BuildList.Add("Boot", scene => scene.Add(new SceneObject("boot-root")));
        Context.Scenes.BuildList.Add("Stage", scene =>
        {
            var root = new SceneObject("stage-root");
            root.AddComponent(new Probe { Journal = journal, Label = "S" });
            scene.Add(root);
        });
    }

    [Fact]
    public void An_additive_load_is_listed_at_once_and_builds_on_a_later_frame()
    {
        var before = Context.Scenes.Count;
        var operation = Context.Scenes.LoadAsync(1, LoadSceneMode.Additive);

        var listed = Context.Scenes.GetSceneByBuildIndex(1);
        Assert.Equal(before + 1, Context.Scenes.Count);
        Assert.True(listed.IsValid);
        Assert.False(listed.IsLoaded);
        Assert.Equal("Stage", listed.Name);
        Assert.False(operation.IsDone);
        // The handle already answers by name, but an empty journal shows that no probe of the
        // scene has been created yet.
        Assert.Empty(journal);

        Host.RunFrame();

        Assert.True(operation.IsDone);
        Assert.True(operation.Succeeded);
        Assert.True(listed.IsLoaded);
        Assert.Equal("stage-root", Assert.Single(listed.GetRootObjects()).Name);
        Assert.Equal(new[] { "S:Create", "S:Enable", "S:Start" }, journal);
        // An additive load leaves the active scene alone, so the test's own scene must still hold
        // that place.
        Assert.Equal(Scene, Context.Scenes.ActiveScene);
    }

    [Fact]
    public void A_routine_waiting_on_a_load_resumes_once_it_is_done()
    {
        var loaded = false;
        IEnumerator Loading()
        {
            var operation = Context.Scenes.LoadAsync(1, LoadSceneMode.Additive);
            yield return operation;
            loaded = operation.Scene.IsLoaded;
        }
        Spawn("loader").AddComponent<RoutineHost>().StartRoutine(Loading());
        Assert.True(Host.RunUntil(() => loaded, 5));
    }

    [Fact]
    public void Unloading_destroys_the_scene_objects_and_unlists_it()
    {
        Context.Scenes.LoadAsync(1, LoadSceneMode.Additive);
        Host.RunFrame();
        var stage = Context.Scenes.GetSceneByBuildIndex(1);
        // The root is fetched while the scene is still loaded, so its end can be checked after the
        // unload.
        var root = stage.GetRootObjects()[0];

        var operation = Context.Scenes.UnloadAsync(stage);
        Host.RunFrames(2);

        Assert.True(operation.Succeeded);
        Assert.False(root.IsAlive());
        Assert.Contains("S:Destroy", journal);
        Assert.False(Context.Scenes.GetSceneByBuildIndex(1).IsValid);
        Assert.False(stage.IsLoaded);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    [InlineData(99)]
    public void A_load_outside_the_build_list_fails_at_once_with_one_error_and_frees_its_waiter(int buildIndex)
    {
        var resumed = false;
        IEnumerator Waiting()
        {
            yield return Context.Scenes.LoadAsync(buildIndex, LoadSceneMode.Additive);
            resumed = true;
        }
        var count = Context.Scenes.Count;
        Spawn("waiter").AddComponent<RoutineHost>().StartRoutine(Waiting());
        Host.RunFrames(2);

        Assert.True(resumed);
        Assert.Equal(count, Context.Scenes.Count);
        // Counted before the second bad load below, so the single error belongs to the waiter's
        // load alone.
        Assert.Equal(1, Host.LogLines.Count(LogLevel.Error));
        var failed = Context.Scenes.LoadAsync(buildIndex);
        Assert.True(failed.IsDone);
        Assert.False(failed.Succeeded);
    }

    [Fact]
    public void A_single_load_closes_the_open_scenes_but_keeps_objects_marked_to_survive()
    {
        var kept = Spawn("kept");
        var child = Spawn("kept-child", kept.Transform);
        // Only the child is marked, yet its parent must survive too: the mark has to carry the
        // whole tree from its root, while the unmarked object beside it goes down with the scene.
        EngineObject.DontDestroyOnLoad(child);
        var dropped = Spawn("dropped");

        Context.Scenes.LoadAsync(1, LoadSceneMode.Single);
        Host.RunFrames(2);

        Assert.True(kept.IsAlive());
        Assert.True(child.IsAlive());
        Assert.Equal("DontDestroyOnLoad", kept.Scene.Name);
        Assert.False(dropped.IsAlive());
        Assert.False(Scene.IsLoaded);
        Assert.Equal(1, Context.Scenes.ActiveScene.BuildIndex);
        Assert.NotNull(Context.Scenes.FindFirst<Probe>());
    }

    [Fact]
    public void A_handle_to_a_closed_scene_turns_invalid_without_failing()
    {
        var copy = Scene;
        Assert.Equal("Test", copy.Name);
        Context.Scenes.UnloadAsync(Scene);
        Host.RunFrame();
        Assert.False(copy.IsValid);
        Assert.False(copy.IsLoaded);
        Assert.Equal(0, copy.RootCount);
        Assert.Equal(Scene, copy);
        Assert.False(default(Scene).IsValid);
        // An empty handle answers -1 because 0 is a real index, the one Boot has.
        Assert.Equal(-1, default(Scene).BuildIndex);
    }

    [Fact]
    public void A_root_kept_across_loads_while_its_scene_builds_leaves_the_next_roots_created()
    {
        Context.Scenes.BuildList.Add("Startup", scene =>
        {
            var keeper = new SceneObject("keeper");
            // The mark takes the keeper out of the scene while that scene is still creating its
            // roots. If the walk over the roots lost its place when one left, the next root would
            // be skipped and "N:Create" would be missing.
            keeper.AddComponent(new Probe { Journal = journal, Label = "K", OnCreateDo = probe => EngineObject.DontDestroyOnLoad(probe.Host) });
            scene.Add(keeper);
            var next = new SceneObject("next");
            next.AddComponent(new Probe { Journal = journal, Label = "N" });
            scene.Add(next);
        });

        // Startup was added after the two scenes of the constructor, so its index is 2.
        Context.Scenes.LoadAsync(2, LoadSceneMode.Additive);
        Host.RunFrame();

        Assert.Contains("K:Create", journal);
        Assert.Contains("N:Create", journal);
    }
}
