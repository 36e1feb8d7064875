using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.Scenes;
using Slowshot.Engine.UI;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Content;

/// <summary>
/// The start-up scene, build index 0: the studio logo over everything, then the loader that boots
/// the game, with the studio library's managers. The logo comes first, so it is already live when the loader
/// looks for it, and the managers before the loader, so they are registered before anything is booted.
/// </summary>
public static class StartupScene
{
    private const int LogoFontSize = 120;

    public static void Build(Scene scene)
    {
        scene.Add(Logo());
        LibraryManagers.AddTo(scene);
        StageScene.AddLoader(scene);
    }

    private static SceneObject Logo()
    {
        var root = new SceneObject("Logo", rectTransform: true) { Layer = Core.Layers.UI };
        root.AddComponent<Canvas>().SortingOrder = short.MaxValue;
        root.AddComponent<CanvasScaler>();
        root.AddComponent<LogoScreen>();
        UiCanvases.Stretched("Backdrop", root).AddComponent<Image>().Color = Color.Black;
        var title = UiCanvases.Stretched("Title", root).AddComponent<Text>();
        title.Value = "SLOWSHOT";
        title.FontSize = LogoFontSize;
        title.Alignment = TextAnchor.MiddleCenter;
        title.Color = Color.White;
        return root;
    }
}
