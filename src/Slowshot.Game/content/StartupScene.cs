using Slowshot.Engine.Scenes;

namespace Slowshot.Game.Content;

/// <summary>
/// The start-up scene, build index 0: the studio library's root with its overlay and the logo over
/// everything, then the library's managers and the loader that boots the game. The root comes first, so the
/// logo is already live when the loader looks for it, and the managers before the loader, so they are
/// registered before anything is booted.
/// </summary>
public static class StartupScene
{
    public static void Build(Scene scene)
    {
        scene.Add(LibraryRoot.Build());
        LibraryManagers.AddTo(scene);
        StageScene.AddLoader(scene);
    }
}
