using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Scenes;
using Slowshot.Engine.UI;
using Slowshot.Game.Flow;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Ui;

/// <summary>Canvases for tests: a root with a canvas behaviour at a drawing layer and one full-size image.</summary>
public static class TestCanvas
{
    public static CanvasBehaviour Add(Scene scene, string name, DrawLayer depth, bool raycaster = true)
    {
        var root = Build(name, depth, raycaster);
        scene.Add(root);
        return root.GetComponent<CanvasBehaviour>()!;
    }

    /// <summary>Interface and fore canvases in the scene, bound to the running play-scene root.</summary>
    public static void AddPlayCanvases(Scene scene)
    {
        var play = PlayBehaviourBase.This!;
        play.uiCanvas = Add(scene, "UI", DrawLayer.UI);
        play.foreCanvas = Add(scene, "Fore", DrawLayer.FORE);
    }

    /// <summary>An inert canvas tree, for scene builders and templates.</summary>
    public static SceneObject Build(string name, DrawLayer depth, bool raycaster = true)
    {
        var root = new SceneObject(name, rectTransform: true) { Layer = Layers.UI };
        root.AddComponent<Canvas>();
        if (raycaster)
        {
            root.AddComponent<GraphicRaycaster>();
        }
        root.AddComponent<CanvasBehaviour>().nDepth = depth;
        var panel = new SceneObject(name + " panel", rectTransform: true) { Layer = Layers.UI };
        Stretch((RectTransform)panel.Transform);
        panel.AddComponent<Image>();
        panel.Transform.SetParent(root.Transform, false);
        return root;
    }

    /// <summary>A 200-pixel button centred at <paramref name="at"/> from the lower-left corner, on a canvas of its own over the others.</summary>
    public static Button AddButton(Scene scene, Vector2 at, bool panelTakesRays)
    {
        var canvas = Add(scene, "Hud", DrawLayer.FORWARD, raycaster: true);
        canvas.Host.GetComponentInChildren<Image>()!.RaycastTarget = panelTakesRays;
        var button = new SceneObject("Button", rectTransform: true) { Layer = Layers.UI };
        var rect = (RectTransform)button.Transform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.SizeDelta = new Vector2(200f, 200f);
        rect.AnchoredPosition = at;
        button.AddComponent<Image>();
        button.Transform.SetParent(canvas.Host.Transform, false);
        return button.AddComponent<Button>();
    }

    public static void Stretch(RectTransform rect)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
    }
}
