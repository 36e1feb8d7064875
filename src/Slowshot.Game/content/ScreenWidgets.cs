using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Ui;
using GameLayers = Slowshot.Game.Core.Layers;

namespace Slowshot.Game.Content;

/// <summary>
/// Builders for the screens' templates, on the layer the canvases draw, in units of the 1024×2048
/// reference layout. Pictures come from the sprites registered by name; a missing sprite leaves a
/// plain-coloured rectangle.
/// </summary>
public static class ScreenWidgets
{
    public const string PanelSprite = "PanelRounded";
    public const string ButtonSprite = "ButtonRounded";
    public const string StarSprite = "Star";

    /// <summary>A button's label is this share of the button's height.</summary>
    private const float LabelShare = 0.45f;

    public const string CloseButtonName = "ButtonClose";

    /// <summary>The card's face and the dark ink of the words on it.</summary>
    public static readonly Color CardColor = new(0.97f, 0.97f, 1f);
    public static readonly Color Ink = new(0.22f, 0.24f, 0.3f);

    public const int TitleSize = 150;
    private const float HeaderHeight = 280f;
    private const float CloseSize = 120f;

    /// <summary>The close button's centre lies this far inside the card's corner, so it stands half over the edge.</summary>
    private const float CloseInset = 34f;

    private static readonly Vector2 ShadowOffset = new(5f, -5f);
    private static readonly Color ShadowColor = new(0f, 0f, 0f, 0.45f);
    private static readonly Color Dim = new(0.02f, 0.03f, 0.08f, 0.62f);
    private static readonly Color CloseBack = new(0.88f, 0.3f, 0.22f);

    /// <summary>A rectangle that covers the whole of its parent, or of the canvas it is created under.</summary>
    public static SceneObject Fill(SceneObject? parent, string name)
    {
        var root = new SceneObject(name, rectTransform: true) { Layer = GameLayers.UI };
        if (parent is not null)
        {
            root.Transform.SetParent(parent.Transform, false);
        }
        var rect = (RectTransform)root.Transform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        return root;
    }

    /// <summary>A rectangle of <paramref name="size"/> whose centre sits <paramref name="position"/> from its parent's centre.</summary>
    public static SceneObject Box(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var box = new SceneObject(name, rectTransform: true) { Layer = GameLayers.UI };
        box.Transform.SetParent(parent.Transform, false);
        var rect = (RectTransform)box.Transform;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return box;
    }

    /// <summary>The named sprite tinted with <paramref name="color"/>; it takes ray casts only when asked to.</summary>
    public static Image Picture(SceneObject target, string spriteName, Color color, bool raycastTarget)
    {
        var image = target.AddComponent<Image>();
        image.Sprite = UiAssets.Current.FindSprite(spriteName);
        image.Color = color;
        image.RaycastTarget = raycastTarget;
        return image;
    }

    /// <summary>A centred one-line label over the whole of <paramref name="target"/>; it never takes ray casts.</summary>
    public static Text Label(SceneObject target, string value, int size, Color color)
    {
        var text = target.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.FontStyle = FontStyle.Bold;
        text.Alignment = TextAnchor.MiddleCenter;
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        text.Color = color;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A <see cref="Label"/> with a drop shadow, for light text over colour.</summary>
    public static Text ShadedLabel(SceneObject target, string value, int size, Color color)
    {
        var text = Label(target, value, size, color);
        var shadow = target.AddComponent<Shadow>();
        shadow.EffectColor = ShadowColor;
        shadow.EffectDistance = ShadowOffset;
        return text;
    }

    /// <summary>
    /// The root of a modal view: the stage dimmed behind it. The dim takes ray casts and clicks, so
    /// nothing under the view can be tapped through it and a press on it never fires the shot.
    /// </summary>
    public static SceneObject Modal(string name)
    {
        var root = Fill(null, name);
        root.AddComponent<Image>().Color = Dim;
        var blocker = root.AddComponent<Button>();
        blocker.PressedColor = blocker.NormalColor;
        return root;
    }

    /// <summary>A rounded card with a coloured header that carries <paramref name="title"/>.</summary>
    public static SceneObject Card(SceneObject parent, Vector2 position, Vector2 size, Color accent, string title, int titleSize = TitleSize)
    {
        var card = Box(parent, "Panel", position, size);
        Picture(card, PanelSprite, CardColor, raycastTarget: true);
        var header = Box(card, "Header", new Vector2(0f, (size.Y - HeaderHeight) * 0.5f), new Vector2(size.X, HeaderHeight));
        Picture(header, PanelSprite, accent, raycastTarget: false);
        ShadedLabel(Fill(header, "Title"), title, titleSize, Color.White);
        return card;
    }

    /// <summary>The round close button in the top right corner of a <see cref="Card"/>; it makes its view a popup.</summary>
    public static ButtonClose CloseButton(SceneObject card, Vector2 cardSize)
    {
        var corner = (cardSize * 0.5f) - new Vector2(CloseInset, CloseInset);
        var box = Box(card, CloseButtonName, corner, new Vector2(CloseSize, CloseSize));
        Picture(box, "Circle", CloseBack, raycastTarget: true);
        var widget = box.AddComponent<Button>();
        var behaviour = box.AddComponent<ButtonClose>();
        widget.Clicked += behaviour.OnClick;
        Picture(Box(box, "Icon", Vector2.Zero, new Vector2(CloseSize * 0.6f, CloseSize * 0.6f)), "Close", Color.White, raycastTarget: false);
        return behaviour;
    }

    /// <summary>A picture that takes no ray casts, of <paramref name="size"/> at <paramref name="position"/>.</summary>
    public static Image Icon(SceneObject parent, string name, string spriteName, Vector2 position, Vector2 size, Color color) =>
        Picture(Box(parent, name, position, size), spriteName, color, raycastTarget: false);

    /// <summary>A big tappable button with a label, its widget's click bound to the behaviour <typeparamref name="T"/>.</summary>
    public static T Button<T>(SceneObject parent, string name, string label, Vector2 position, Vector2 size, Color color) where T : ButtonBehaviour, new()
    {
        var widget = PlainButton(parent, name, label, position, size, color);
        var behaviour = widget.Host.AddComponent<T>();
        widget.Clicked += behaviour.OnClick;
        return behaviour;
    }

    /// <summary>The same big button with no behaviour of the game's: its owner wires the click in code.</summary>
    public static Button PlainButton(SceneObject parent, string name, string label, Vector2 position, Vector2 size, Color color)
    {
        var box = Box(parent, name, position, size);
        Picture(box, ButtonSprite, color, raycastTarget: true);
        var widget = box.AddComponent<Button>();
        ShadedLabel(Fill(box, "Label"), label, (int)(size.Y * LabelShare), Color.White);
        return widget;
    }
}
