using Slowshot.Engine.Scenes;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Content;

/// <summary>The main interface scene, build index 1: the interface canvas with the gold balance, and the fore canvas drawn over it.</summary>
public static class MainUIScene
{
    public const string Name = "MainUI";

    public static void Build(Scene scene)
    {
        var canvas = UiCanvases.Layer("UI Canvas", DrawLayer.UI);
        MetaHud.AddTo(canvas);
        scene.Add(canvas);
        scene.Add(UiCanvases.Layer("Fore Canvas", DrawLayer.FORE));
    }
}
