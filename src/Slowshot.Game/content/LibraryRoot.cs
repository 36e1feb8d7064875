/*
 * Builds the object that carries the application-wide components and a top-most canvas for shared
 * dialogs. Build creates the root, then the overlay under it, and fills the fields of CommonUI as
 * each part is made. The order of creation is also the drawing order: the blind comes first, the
 * dialogs over it and the logo over them all. Blind and Logo make the two full-screen parts, while
 * the dialogs come from their own builders.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Content;

/// <summary>
/// The studio library's root object: the application root and, below it, the common overlay over everything
/// else, with its blind, its dialogs and, drawn last, the start-up logo.
/// </summary>
public static class LibraryRoot
{
    public const string Name = "Library";
    public const string OverlayName = nameof(CommonUI);
    public const string BlindName = "Blind";

    private const int LogoFontSize = 120;

    /// <summary>
    /// The alpha of 0.62 lets 38 percent of the picture behind show through.
    /// </summary>
    private static readonly Color BlindColor = new(0.02f, 0.03f, 0.08f, 0.62f);

    public static SceneObject Build()
    {
        var root = new SceneObject(Name);
        root.AddComponent<GameManager>();
        root.AddComponent<SaveProblemNotice>();
        var overlay = new SceneObject(OverlayName, rectTransform: true) { Layer = Core.Layers.UI };
        overlay.Transform.SetParent(root.Transform, false);
        // The highest value a short can hold, 32767, so that canvases with lower orders stay
        // beneath the overlay.
        overlay.AddComponent<Canvas>().SortingOrder = short.MaxValue;
        overlay.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(ScreenUtil.ReferenceWidth, ScreenUtil.ReferenceHeight);
        overlay.AddComponent<GraphicRaycaster>();
        var common = overlay.AddComponent<CommonUI>();

        // A box of zero size at the overlay's centre, kept only for its transform, which CommonUI
        // holds as a position reference.
        var reference = ScreenWidgets.Box(overlay, "CanvasPosReference", Vector2.Zero, Vector2.Zero);
        common.canvasPosReference = (RectTransform)reference.Transform;
        // Must be made before the dialogs: as a later sibling it would cover them and take their
        // presses.
        common.blind = Blind(overlay);
        common.cautionScreen = CommonDialogs.Caution(overlay);
        common.internetCautionScreen = CommonDialogs.Internet(overlay);
        common.rateAppScreen = RateAppDialog.Build(overlay);
        common.exitScreen = CommonDialogs.Exit(overlay);
        // Made at the overlay's creation, so their buttons are wired before anyone shows them.
        common.preloadObjects.Add(common.cautionScreen.Host);
        common.preloadObjects.Add(common.internetCautionScreen.Host);
        common.preloadObjects.Add(common.rateAppScreen.Host);
        common.preloadObjects.Add(common.exitScreen.Host);
        common.logoScreen = Logo(overlay);
        return root;
    }

    /// <summary>Dims and takes every press while it is up.</summary>
    private static SceneObject Blind(SceneObject overlay)
    {
        var blind = ScreenWidgets.Fill(overlay, BlindName);
        blind.AddComponent<Image>().Color = BlindColor;
        return blind;
    }

    /// <summary>
    /// The opaque black backdrop is added before the title, which would otherwise be hidden behind
    /// it. The LogoScreen sits on their common parent, so showing or hiding that object affects
    /// both.
    /// </summary>
    private static LogoScreen Logo(SceneObject overlay)
    {
        var logo = ScreenWidgets.Fill(overlay, "Logo");
        var screen = logo.AddComponent<LogoScreen>();
        UiCanvases.Stretched("Backdrop", logo).AddComponent<Image>().Color = Color.Black;
        var title = UiCanvases.Stretched("Title", logo).AddComponent<Text>();
        title.Value = "SLOWSHOT";
        title.FontSize = LogoFontSize;
        title.Alignment = TextAnchor.MiddleCenter;
        title.Color = Color.White;
        return screen;
    }
}
