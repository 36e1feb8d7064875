/*
 * Builds the rate-the-app dialog as two cards on one modal root and wires their widgets into the
 * screen's components. Build makes the root and the e-mail card itself and leaves the star card to
 * StarCard, whose RateAppBox it stores on the RateAppScreen. The e-mail card and then the whole
 * root are switched off before the screen is returned, so the caller has to activate the root to
 * show anything.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Library.Kit;

namespace Slowshot.Game.Content;

/// <summary>The rate-the-app dialog: a card of five stars, and the card that offers a feedback e-mail in its place.</summary>
public static class RateAppDialog
{
    public const string NotNowButtonName = "NotNowButton";
    public const string SubmitButtonName = "SubmitButton";
    /// <summary>
    /// A prefix: the slots are numbered from 1, so they are named "Star1" to "Star5".
    /// </summary>
    public const string StarName = "Star";
    public const string YesButtonName = "YesButton";
    public const string NoButtonName = "NoButton";
    public const string EmailBoxName = "SendEmailBox";

    private const string EmptyStarSprite = "StarEmpty";
    private const int Stars = 5;
    private const float StarSize = 136f;
    /// <summary>
    /// Distance between star centres. It must stay above StarSize or the press areas overlap; 150
    /// against 136 leaves a gap of 14.
    /// </summary>
    private const float StarStep = 150f;

    private static readonly Vector2 CardSize = new(860f, 980f);
    private static readonly Vector2 EmailCardSize = new(860f, 780f);
    private static readonly Color Accent = new(0.55f, 0.36f, 0.86f);
    private static readonly Color Lit = Color.White;
    /// <summary>
    /// Fully transparent white, so going from Lit to Unlit changes only the alpha.
    /// </summary>
    private static readonly Color Unlit = new(1f, 1f, 1f, 0f);
    private static readonly Color Outline = new(0.55f, 0.58f, 0.68f);

    public static RateAppScreen Build(SceneObject parent)
    {
        var root = ScreenWidgets.Modal(nameof(RateAppScreen));
        root.Transform.SetParent(parent.Transform, false);
        var screen = root.AddComponent<RateAppScreen>();
        screen.rateAppBox = StarCard(root);
        var email = ScreenWidgets.Card(root, new Vector2(0f, 40f), EmailCardSize, Accent, string.Empty);
        email.Name = EmailBoxName;
        CommonDialogs.FitTitle(email, "THANK YOU");
        CommonDialogs.Body(email, "Would you tell us by e-mail what we could do better?", new Vector2(0f, 20f), new Vector2(740f, 250f));
        // Measured up from the card's lower edge, so the buttons follow a change of card height:
        // -(780 / 2) + 130 = -260.
        var buttonY = -(EmailCardSize.Y * 0.5f) + 130f;
        screen.yesButton = ScreenWidgets.PlainButton(email, YesButtonName, "E-MAIL", new Vector2(190f, buttonY), new Vector2(340f, 150f), Accent);
        screen.noButton = CommonDialogs.DeclineButton(email, NoButtonName, "NO", new Vector2(-190f, buttonY), new Vector2(340f, 150f));
        screen.sendEmailBox = email;
        // Only this card is switched off by itself; the star card stays active under the root, so
        // activating the root shows the stars alone.
        email.SetActive(false);
        root.SetActive(false);
        return screen;
    }

    private static RateAppBox StarCard(SceneObject root)
    {
        var card = ScreenWidgets.Card(root, new Vector2(0f, 40f), CardSize, Accent, string.Empty);
        card.Name = nameof(RateAppBox);
        CommonDialogs.FitTitle(card, "ENJOYING SLOWSHOT?");
        CommonDialogs.Body(card, "Tap a star to rate the game.", new Vector2(0f, 120f), new Vector2(740f, 120f));
        var box = card.AddComponent<RateAppBox>();
        // Both arrays are filled by the same index, so entry i of each belongs to the same star:
        // index 0 is "Star1", index 4 is "Star5".
        box.rateStars = new RateStar[Stars];
        box.rateStarButtons = new Button[Stars];
        for (var i = 0; i < Stars; i++)
        {
            // Centres the row on the card: (i - 2) * 150 puts the stars at -300, -150, 0, 150 and
            // 300. With StarSize the row is 736 wide, inside the card's 860.
            var slot = ScreenWidgets.Box(card, StarName + (i + 1), new Vector2((i - ((Stars - 1) * 0.5f)) * StarStep, -30f), new Vector2(StarSize, StarSize));
            var border = ScreenWidgets.Box(slot, "Border", Vector2.Zero, new Vector2(StarSize, StarSize));
            ScreenWidgets.Picture(border, EmptyStarSprite, Outline, raycastTarget: false);
            // An unlit face is clear, so only the outline shows; it still takes the press.
            var face = ScreenWidgets.Box(slot, "Face", Vector2.Zero, new Vector2(StarSize, StarSize));
            ScreenWidgets.Picture(face, ScreenWidgets.StarSprite, Unlit, raycastTarget: true);
            var star = face.AddComponent<RateStar>();
            star.normalColor = Unlit;
            star.rateColor = Lit;
            star.border = border;
            box.rateStars[i] = star;
            // The button sits on the face, the picture that takes raycasts, and not on the slot or
            // the border.
            box.rateStarButtons[i] = face.AddComponent<Button>();
        }
        box.submitButton = ScreenWidgets.PlainButton(card, SubmitButtonName, "SUBMIT", new Vector2(0f, -220f), new Vector2(480f, 150f), Accent);
        // The label is taken from inside the finished button, so the box can reach its text as
        // well as the button.
        box.submitText = box.submitButton.Host.GetComponentInChildren<Text>(includeInactive: true);
        box.notNowButton = CommonDialogs.DeclineButton(card, NotNowButtonName, "NOT NOW", new Vector2(0f, -385f), new Vector2(400f, 110f));
        return box;
    }
}
