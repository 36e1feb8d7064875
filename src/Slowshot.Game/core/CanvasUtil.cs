using Slowshot.Engine.Objects;
using Slowshot.Game.Flow;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Core;

/// <summary>The play scene's canvases, and interface templates created on them by name.</summary>
public static class CanvasUtil
{
    /// <summary>Null without a play-scene root.</summary>
    public static CanvasBehaviour? UiCanvas
    {
        get
        {
            var play = PlayBehaviourBase.This;
            return play.IsAlive() ? play.uiCanvas : null;
        }
    }

    /// <summary>Drawn over the interface canvas; null without a play-scene root.</summary>
    public static CanvasBehaviour? ForeCanvas
    {
        get
        {
            var play = PlayBehaviourBase.This;
            return play.IsAlive() ? play.foreCanvas : null;
        }
    }

    /// <summary>The interface template <paramref name="name"/> on the interface canvas.</summary>
    public static Transform? Create(string? name) => Util.HasText(name) ? Create(name, UiCanvas) : null;

    /// <summary>On <paramref name="canvas"/>, or on the interface canvas when it is missing; null when there is neither.</summary>
    public static Transform? Create(string? name, CanvasBehaviour? canvas)
    {
        if (!Util.HasText(name))
        {
            return null;
        }
        if (!canvas.IsAlive())
        {
            canvas = UiCanvas;
        }
        return canvas.IsAlive() ? Create(name, canvas.Transform()) : null;
    }

    /// <summary>The interface template whose resource path is <paramref name="name"/>, created under <paramref name="parent"/>; null without either.</summary>
    public static Transform? Create(string? name, RectTransform? parent)
    {
        if (!Util.HasText(name) || !parent.IsAlive())
        {
            return null;
        }
        return Util.InstantiateResource(parent, name);
    }
}
