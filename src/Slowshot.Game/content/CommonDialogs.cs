using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Library.Kit;

namespace Slowshot.Game.Content;

/// <summary>
/// The common overlay's message dialogs, in the look of the result cards: the game dimmed behind a rounded
/// card with a coloured header, its words in the card's ink and big rounded buttons.
/// </summary>
public static class CommonDialogs
{
    public const string OkButtonName = "OkButton";
    public const string NoButtonName = "NoButton";

    private const int BodySize = 58;
    private const int HeaderTitleMax = 90;
    private const int HeaderTitleMin = 44;
    private const int FittedBodyMin = 26;

    private static readonly Vector2 CardSize = new(860f, 780f);
    private static readonly Vector2 ButtonSize = new(340f, 150f);
    private static readonly Vector2 BodyBox = new(740f, 250f);

    // Between the header's foot (110 above the card's centre) and the button's top (185 below), with a margin.
    private static readonly Vector2 FittedBodyPosition = new(0f, -30f);
    private static readonly Vector2 FittedBodyBox = new(760f, 230f);
    private static readonly Color CautionAccent = new(0.96f, 0.58f, 0.16f);
    private static readonly Color OfflineAccent = new(0.3f, 0.45f, 0.75f);
    private static readonly Color QuitAccent = new(0.88f, 0.3f, 0.22f);
    private static readonly Color Decline = new(0.55f, 0.58f, 0.66f);

    /// <summary>
    /// The general caution and force-update dialog: its title and body come with each show. A body may run to
    /// a few lines with a file's path in them, so it takes the whole room between the header and the button
    /// and shrinks to fit.
    /// </summary>
    public static CautionScreen Caution(SceneObject parent)
    {
        var screen = Build(parent, "CautionScreen", CautionAccent, "OK", null, null, null);
        var body = screen.body!;
        var box = (RectTransform)body.Host.Transform;
        box.AnchoredPosition = FittedBodyPosition;
        box.SizeDelta = FittedBodyBox;
        body.ResizeTextForBestFit = true;
        body.ResizeTextMaxSize = BodySize;
        body.ResizeTextMinSize = FittedBodyMin;
        return screen;
    }

    /// <summary>The no-internet dialog: its words are its own, so the screen's title and body stay unset.</summary>
    public static CautionScreen Internet(SceneObject parent) =>
        Build(parent, "InternetCautionScreen", OfflineAccent, "OK", null, "NO INTERNET", "Please check your connection and try again.");

    public static CautionScreen Exit(SceneObject parent) => Build(parent, "ExitScreen", QuitAccent, "YES", "NO", null, null);

    /// <summary>A line or a few of wrapped words in the card's ink.</summary>
    public static Text Body(SceneObject card, string value, Vector2 position, Vector2 size)
    {
        var text = ScreenWidgets.Label(ScreenWidgets.Box(card, "Body", position, size), value, BodySize, ScreenWidgets.Ink);
        text.FontStyle = FontStyle.Normal;
        text.HorizontalOverflow = HorizontalWrapMode.Wrap;
        return text;
    }

    /// <summary>The header's title shrinks and wraps to fit, for titles as long as "Is there no advertising?".</summary>
    public static Text FitTitle(SceneObject card, string value)
    {
        var title = card.GetComponentInChildren<Text>(includeInactive: true)!;
        title.Value = value;
        title.HorizontalOverflow = HorizontalWrapMode.Wrap;
        title.ResizeTextForBestFit = true;
        title.ResizeTextMaxSize = HeaderTitleMax;
        title.ResizeTextMinSize = HeaderTitleMin;
        if (title.Host.Transform is RectTransform rect)
        {
            rect.OffsetMin = new Vector2(36f, 20f);
            rect.OffsetMax = new Vector2(-36f, -20f);
        }
        return title;
    }

    public static Button DeclineButton(SceneObject card, string name, string label, Vector2 position, Vector2 size) =>
        ScreenWidgets.PlainButton(card, name, label, position, size, Decline);

    private static CautionScreen Build(SceneObject parent, string name, Color accent, string ok, string? no, string? fixedTitle, string? fixedBody)
    {
        var root = ScreenWidgets.Modal(name);
        root.Transform.SetParent(parent.Transform, false);
        var screen = root.AddComponent<CautionScreen>();
        var card = ScreenWidgets.Card(root, new Vector2(0f, 40f), CardSize, accent, string.Empty);
        var title = FitTitle(card, fixedTitle ?? string.Empty);
        var body = Body(card, fixedBody ?? string.Empty, new Vector2(0f, 20f), BodyBox);
        if (fixedTitle is null)
        {
            screen.head = title;
            screen.body = body;
        }
        var buttonY = -(CardSize.Y * 0.5f) + 130f;
        screen.okButton = ScreenWidgets.PlainButton(card, OkButtonName, ok, new Vector2(0f, buttonY), ButtonSize, accent);
        if (no is not null)
        {
            screen.noButton = DeclineButton(card, NoButtonName, no, new Vector2(screen.noButtonPosX, buttonY), ButtonSize);
        }
        root.SetActive(false);
        return screen;
    }
}
