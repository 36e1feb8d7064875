using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Flow;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Ui;

/// <summary>Builders for interface trees on the 1024×2048 headless screen, where canvas units are pixels.</summary>
public abstract class UiGameTest : GameTest
{
    /// <summary>Where an element placed at the canvas centre sits on screen.</summary>
    protected static readonly Vector2 ScreenCentre = new(512f, 1024f);

    /// <summary>An overlay canvas that takes ray casts, live in the active scene.</summary>
    protected SceneObject Canvas()
    {
        var root = new SceneObject("Canvas", rectTransform: true);
        root.AddComponent<Canvas>();
        root.AddComponent<GraphicRaycaster>();
        AddLive(root);
        return root;
    }

    /// <summary>The application with an interface canvas of its own camera, 1024×2048 canvas units over the screen.</summary>
    protected CanvasBehaviour PlayCanvas()
    {
        StartApplication();
        var play = PlayBehaviourBase.This!;
        play.uiCanvas = TestCanvas.Add(TestScene, "UI", DrawLayer.UI);
        Host.RunFrame();
        return play.uiCanvas;
    }

    /// <summary>A rectangle under <paramref name="parent"/>, centred on its anchored position; inert until its parent is live.</summary>
    protected static SceneObject Element(SceneObject? parent, string name, Vector2 position = default, float size = 100f)
    {
        var element = new SceneObject(name, rectTransform: true);
        if (parent is not null)
        {
            element.Transform.SetParent(parent.Transform, false);
        }
        var rect = (RectTransform)element.Transform;
        rect.AnchoredPosition = position;
        rect.SizeDelta = new Vector2(size, size);
        return element;
    }

    /// <summary>A tappable button under <paramref name="parent"/>, its widget's click bound to the behaviour.</summary>
    protected static T Button<T>(SceneObject parent, string name, Vector2 position = default) where T : ButtonBehaviour, new()
    {
        var element = Element(parent, name, position);
        element.AddComponent<Image>();
        var widget = element.AddComponent<Button>();
        var behaviour = element.AddComponent<T>();
        widget.Clicked += behaviour.OnClick;
        return behaviour;
    }

    /// <summary>Puts a tree built off-scene into the active scene, so that it is created whole.</summary>
    protected void AddLive(SceneObject root)
    {
        if (!Context.Scenes.ActiveScene.IsValid)
        {
            Context.Scenes.CreateScene("Test");
        }
        Context.Scenes.ActiveScene.Add(root);
    }
}
