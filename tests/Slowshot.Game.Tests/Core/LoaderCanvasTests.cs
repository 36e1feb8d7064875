/*
 * Boots the game through a small build list to check how canvases are bound and when the start-up
 * logo goes. The constructor registers the templates and three scenes: one with the logo and a
 * Loader, one with four canvases and an empty main scene. Each test then loads scene 0 and lets
 * the boot run on by frames.
 */
using Slowshot.Engine.Objects;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Content;
using Slowshot.Game.Core;
using Slowshot.Game.Flow;
using Slowshot.Game.Library.Services;
using Slowshot.Game.Tests.Ui;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Core;

public sealed class LoaderCanvasTests : GameTest
{
    private LogoScreen? logo;

    public LoaderCanvasTests()
    {
        SceneTemplates.Register(Context.Templates);
        var scenes = Context.Scenes.BuildList;
        // The order of the Add calls gives the build indices, so the start-up scene must come
        // first for LoadAsync(0) to open it.
        scenes.Add(LoaderBase.StartupSceneName, scene =>
        {
            var holder = new SceneObject("Logo");
            logo = holder.AddComponent<LogoScreen>();
            scene.Add(holder);
            var loader = new SceneObject("Loader");
            loader.AddComponent<Loader>();
            scene.Add(loader);
        });
        scenes.Add("MainUI", scene =>
        {
            scene.Add(TestCanvas.Build("First UI", DrawLayer.UI));
            scene.Add(TestCanvas.Build("Fore", DrawLayer.FORE));
            scene.Add(TestCanvas.Build("Second UI", DrawLayer.UI));
            scene.Add(TestCanvas.Build("Content", DrawLayer.CONTENT_UI));
        });
        scenes.Add("Main", _ => { });
    }

    [Fact]
    public void The_interface_scene_roots_bind_the_canvases_by_layer_and_a_later_root_wins()
    {
        Context.Scenes.LoadAsync(0, LoadSceneMode.Single);
        Host.RunFrames(10);

        // Two roots use the UI layer, and the second replaces the first.
        Assert.Equal("Second UI", CanvasUtil.UiCanvas!.Host.Name);
        Assert.Equal("Fore", CanvasUtil.ForeCanvas!.Host.Name);
    }

    [Fact]
    public void The_start_up_logo_is_held_on_screen_until_the_game_component_removes_it()
    {
        Context.Scenes.LoadAsync(0, LoadSceneMode.Single);
        Host.RunFrame();
        // With so long a show time the logo cannot run out by itself, so its end within five more
        // frames must come from being removed.
        Assert.Equal(9999f, logo!.showTime);
        Assert.True(LogoScreen.Active);

        Host.RunFrames(5);

        Assert.False(logo.IsAlive());
        Assert.True(ApplicationBehaviourBase.IsStartup());
    }
}
