/*
 * Sets up the shared ground for tests that drive whole screens: the constructor registers
 * templates, starts the application, then hands a new canvas to the active scene and to the play
 * behaviour, whose instance must exist by then. Derived tests open views on that canvas, advance
 * time in frames and tap objects by name. Copies and TapObject read the live tree at the moment of
 * the call, so a frame may have to run first.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Content;
using Slowshot.Game.Flow;
using Slowshot.Game.Ui;
using GameLayers = Slowshot.Game.Core.Layers;

namespace Slowshot.Game.Tests.Screens;

/// <summary>A running application with an interface canvas on the play-scene root and the screens' templates registered.</summary>
public abstract class ScreenTest : GameTest
{
    protected const int FramesPerSecond = 60;

    protected ScreenTest()
    {
        ScreenTemplates.Register(Context.Templates);
        StartApplication();
        var root = new SceneObject("Interface", rectTransform: true) { Layer = GameLayers.UI };
        root.AddComponent<Canvas>();
        root.AddComponent<GraphicRaycaster>();
        UiCanvas = root.AddComponent<CanvasBehaviour>();
        Context.Scenes.ActiveScene.Add(root);
        PlayBehaviourBase.This!.uiCanvas = UiCanvas;
    }

    protected CanvasBehaviour UiCanvas { get; }

    /// <summary>How many live copies of the template stand on the interface canvas.</summary>
    protected int Copies(string templatePath)
    {
        // An instantiated template is recognised by its path plus this suffix, and just the direct
        // children of the canvas are counted.
        var name = templatePath + "(Clone)";
        var canvas = UiCanvas.Host.Transform;
        var n = 0;
        for (var i = 0; i < canvas.ChildCount; i++)
        {
            var child = canvas.GetChild(i).Host;
            if (child.Name == name && child.IsAlive())
            {
                n++;
            }
        }
        return n;
    }

    /// <summary>
    /// The cast drops a part frame: 1.5 seconds gives 90 frames.
    /// </summary>
    protected void RunSeconds(float seconds) => Host.RunFrames((int)(seconds * FramesPerSecond));

    /// <summary>Taps the middle of the active interface object of that name, as the end-to-end scripts do.</summary>
    protected void TapObject(string name)
    {
        var target = Find(UiCanvas.Host, name);
        Assert.NotNull(target);
        var corners = new Vector3[4];
        ((RectTransform)target!.Transform).GetWorldCorners(corners);
        // Corners 0 and 2 are diagonal, so their average is the centre of the rectangle.
        Host.Tap(CanvasSpace.WorldToScreen(UiCanvas.Canvas()!, (corners[0] + corners[2]) * 0.5f));
    }

    /// <summary>
    /// Searches depth first and returns the first match; an inactive node hides its whole branch,
    /// so a tap cannot aim at something not shown.
    /// </summary>
    private static SceneObject? Find(SceneObject node, string name)
    {
        if (!node.ActiveInHierarchy)
        {
            return null;
        }
        if (node.Name == name)
        {
            return node;
        }
        for (var i = 0; i < node.Transform.ChildCount; i++)
        {
            var found = Find(node.Transform.GetChild(i).Host, name);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }
}
