/*
 * Boots the game without a display and checks that its library managers exist once and stay that
 * way. Both tests call GameBoot.Start on the inherited Context, run the host for a fixed number of
 * frames, and only then read the static Instance members, which the boot has to fill. The first
 * test looks at where the managers live and what they have loaded. The second adds another full
 * set through LibraryManagers.AddTo and compares the statics with references taken before.
 */
using System.Collections.Generic;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Content;
using Slowshot.Game.Flow;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Tests.Content;

/// <summary>The studio library's managers as the real game boots them, in the start-up scene.</summary>
public sealed class LibraryManagersTests : GameTest
{
    /// <summary>
    /// Both tests need the boot to be over within this many frames: the start-up scene loaded, the
    /// managers alive and the logo removed again.
    /// </summary>
    private const int BootFrames = 120;

    /// <summary>
    /// Counts a component type over a whole scene by walking down from its roots. One list gathers
    /// the finds of the roots, so the total holds only as long as the engine call appends to it.
    /// </summary>
    private static int Count<T>(Scene scene) where T : class
    {
        var found = new List<T>();
        var roots = new List<SceneObject>();
        scene.GetRootObjects(roots);
        foreach (var root in roots)
        {
            // Inactive objects are included because a surplus manager is switched off, not
            // removed; without the flag such a duplicate would go unseen and the count would still
            // be 1.
            root.GetComponentsInChildren(found, includeInactive: true);
        }
        return found.Count;
    }

    [Fact]
    public void A_headless_boot_finds_each_manager_as_the_single_instance_of_the_start_up_scene()
    {
        GameBoot.Start(Context);
        Host.RunFrames(BootFrames);

        var startup = Context.Scenes.GetSceneByBuildIndex((int)SceneId.Startup);
        Assert.True(startup.IsLoaded);
        Component?[] managers = [SoundManager.Instance, AccessManager.Instance, SpriteAtlasManager.Instance, ObjectManager.Instance, DeviceManager.Instance, PublishManager.Instance, DataManager.Instance, IoGameManager.Instance, HouseAdManager.instance];
        foreach (var manager in managers)
        {
            // Liveness comes first, since the next two checks go through the manager's Host.
            Assert.True(manager.IsAlive());
            Assert.True(manager.Host.ActiveInHierarchy);
            Assert.Equal(startup, manager.Host.Scene);
        }
        Assert.Equal(1, Count<SoundManager>(startup));
        Assert.Equal(1, Count<AccessManager>(startup));
        Assert.Equal(1, Count<SpriteAtlasManager>(startup));
        Assert.Equal(1, Count<ObjectManager>(startup));
        Assert.Equal(1, Count<DataManager>(startup));
        Assert.Equal(1, Count<IoGameManager>(startup));
        Assert.Equal(1, Count<DeviceManager>(startup));
        Assert.Equal(1, Count<PublishManager>(startup));
        Assert.Equal(1, Count<HouseAdManager>(startup));
        // The root and its overlay live on, across every load, in the kept scene.
        var root = GameManager.Instance!;
        Assert.True(root.Host.ActiveInHierarchy);
        Assert.Equal("DontDestroyOnLoad", root.Host.Scene.Name);
        // Counted in the root's own scene: it has left the start-up scene, where the count would
        // be 0.
        Assert.Equal(1, Count<GameManager>(root.Host.Scene));
        Assert.Equal(1, Count<CommonUI>(root.Host.Scene));
        Assert.Same(CommonUI.Instance, root.commonUI);
        Assert.NotEmpty(IoGameManager.CountryNames);
        Assert.NotNull(SpriteAtlasManager.GetStageThumbnail(1));
        Assert.NotNull(SpriteAtlasManager.GetSharkPreview(0));
        // The game removed the logo before its timer ended; the loop channel got its volume back all the same.
        Assert.Equal(SoundManager.VolumeLoop, SoundManager.AudioSourceSet!.LoopList[0].Volume);
        // Rules out an empty match: with both volumes at 0 the equality above would hold for a
        // silent channel too.
        Assert.True(SoundManager.VolumeLoop > 0f);
        Assert.Equal(0, Host.LogLines.Count(LogLevel.Error));
    }

    [Fact]
    public void A_second_start_up_scene_leaves_the_first_managers_in_place_and_deactivates_its_own()
    {
        GameBoot.Start(Context);
        Host.RunFrames(BootFrames);
        // The references must be taken before the second set is added; read afterwards, they would
        // be compared with themselves.
        var sound = SoundManager.Instance;
        var access = AccessManager.Instance;
        var atlas = SpriteAtlasManager.Instance;
        var pools = ObjectManager.Instance;
        var device = DeviceManager.Instance;
        var publishing = PublishManager.Instance;
        var data = DataManager.Instance;
        var names = IoGameManager.Instance;
        var promotion = HouseAdManager.instance;

        var second = Context.Scenes.CreateScene("Second");
        LibraryManagers.AddTo(second);
        Host.RunFrame();

        Assert.Same(sound, SoundManager.Instance);
        Assert.Same(access, AccessManager.Instance);
        Assert.Same(atlas, SpriteAtlasManager.Instance);
        Assert.Same(pools, ObjectManager.Instance);
        Assert.Same(device, DeviceManager.Instance);
        Assert.Same(publishing, PublishManager.Instance);
        Assert.Same(promotion, HouseAdManager.instance);
        Assert.Same(data, DataManager.Instance);
        Assert.Same(names, IoGameManager.Instance);
        var roots = new List<SceneObject>();
        second.GetRootObjects(roots);
        // Nine roots, one for each manager captured above. They still exist after the frame, and
        // it is their own active flag that is off.
        Assert.Equal(9, roots.Count);
        Assert.All(roots, root => Assert.False(root.ActiveSelf));
    }
}
