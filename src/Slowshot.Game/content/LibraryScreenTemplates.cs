/*
 * Lays out two modal screens in code and registers each builder under the name of its screen
 * class. Both builders follow the same path: make the root, add the screen component, put a card
 * on it, then create each control and store it in the component's field. Those fields are the link
 * between layout and behaviour, for no click handler is attached here. The two differ at the root:
 * the social screen is itself the modal, while the settings screen is a plain full-size object
 * with the modal as a child.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.Scenes;
using Slowshot.Engine.UI;
using Slowshot.Game.Library.Kit;

namespace Slowshot.Game.Content;

/// <summary>The library's social and settings screens, as templates a screen host can make; the game opens neither yet.</summary>
public static class LibraryScreenTemplates
{
    /// <summary>
    /// The path follows the class name, so renaming the class changes the path that callers ask
    /// for; the root object bears the same name.
    /// </summary>
    public const string SocialPath = nameof(SocialScreen);
    public const string SettingsPath = nameof(SettingsScreen);

    /// <summary>The backdrop of the settings screen is found by this name.</summary>
    public const string BackdropName = "Blind";

    private static readonly Vector2 SocialCard = new(860f, 1240f);
    private static readonly Vector2 SettingsCard = new(860f, 1000f);
    /// <summary>
    /// The link buttons are 120 high and placed 140 apart in both screens, which leaves a gap of 20
    /// between them.
    /// </summary>
    private static readonly Vector2 LinkSize = new(560f, 120f);
    private static readonly Color Accent = new(0.16f, 0.62f, 0.56f);
    private static readonly Color Instagram = new(0.82f, 0.27f, 0.52f);
    private static readonly Color Facebook = new(0.23f, 0.35f, 0.6f);
    private static readonly Color Twitter = new(0.11f, 0.63f, 0.95f);
    private static readonly Color Close = new(0.88f, 0.3f, 0.22f);

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(SocialPath, BuildSocial);
        templates.Register(SettingsPath, BuildSettings);
    }

    private static SceneObject BuildSocial()
    {
        var root = ScreenWidgets.Modal(SocialPath);
        var screen = root.AddComponent<SocialScreen>();
        var card = ScreenWidgets.Card(root, new Vector2(0f, 40f), SocialCard, Accent, string.Empty);
        CommonDialogs.FitTitle(card, "FREE CHARACTER");
        screen.characterImage = ScreenWidgets.Icon(card, "Character", "White", new Vector2(0f, 210f), new Vector2(200f, 200f), Color.White);
        CommonDialogs.Body(card, "Visit our page to take it.", new Vector2(0f, 40f), new Vector2(740f, 140f));
        screen.instagramButton = ScreenWidgets.PlainButton(card, "InstagramButton", "INSTAGRAM", new Vector2(0f, -110f), LinkSize, Instagram);
        screen.facebookButton = ScreenWidgets.PlainButton(card, "FacebookButton", "FACEBOOK", new Vector2(0f, -250f), LinkSize, Facebook);
        screen.twitterButton = ScreenWidgets.PlainButton(card, "TwitterButton", "TWITTER", new Vector2(0f, -390f), LinkSize, Twitter);
        screen.notNowButton = CommonDialogs.DeclineButton(card, "NotNowButton", "NOT NOW", new Vector2(0f, -530f), new Vector2(400f, 110f));
        return root;
    }

    private static SceneObject BuildSettings()
    {
        var root = ScreenWidgets.Fill(null, SettingsPath);
        var screen = root.AddComponent<SettingsScreen>();
        // Attached before the card so that it lies behind it. The name has to stay BackdropName,
        // or the lookup by name finds nothing.
        ScreenWidgets.Modal(BackdropName).Transform.SetParent(root.Transform, false);
        var card = ScreenWidgets.Card(root, new Vector2(0f, 40f), SettingsCard, Accent, string.Empty);
        CommonDialogs.FitTitle(card, "SETTINGS");
        screen.SoundButton = ScreenWidgets.PlainButton(card, "SoundButton", string.Empty, new Vector2(-220f, 90f), new Vector2(150f, 150f), Accent);
        // Swaps the button's own sprite for a round one; this relies on PlainButton putting an
        // Image on the button's host, since a missing one would throw here.
        screen.SoundButton.Host.GetComponent<Image>()!.Sprite = UiAssets.Current.FindSprite("Circle");
        // The box begins at x -120, 25 units right of the sound button's edge at -145, and the
        // left alignment keeps the word next to the button.
        var music = ScreenWidgets.Label(ScreenWidgets.Box(card, "Music", new Vector2(90f, 90f), new Vector2(420f, 120f)), "MUSIC", 64, ScreenWidgets.Ink);
        music.Alignment = TextAnchor.MiddleLeft;
        // Both sprites are handed over so that the screen can swap the icon; the icon made below
        // starts with the "SoundOn" one.
        screen.SoundOn = UiAssets.Current.FindSprite("SoundOn");
        screen.SoundOff = UiAssets.Current.FindSprite("SoundOff");
        screen.SoundImage = ScreenWidgets.Icon(screen.SoundButton.Host, "Icon", "SoundOn", Vector2.Zero, new Vector2(96f, 96f), Color.White);
        screen.InstagramButton = ScreenWidgets.PlainButton(card, "InstagramButton", "INSTAGRAM", new Vector2(0f, -70f), LinkSize, Instagram);
        screen.FacebookButton = ScreenWidgets.PlainButton(card, "FacebookButton", "FACEBOOK", new Vector2(0f, -210f), LinkSize, Facebook);
        screen.TwitterButton = ScreenWidgets.PlainButton(card, "TwitterButton", "TWITTER", new Vector2(0f, -350f), LinkSize, Twitter);
        // Half the card is (430, 500), so the centre lands at (396, 466), and with a size of 120
        // the button overhangs the top right corner by 26 units each way. Being derived from
        // SettingsCard, it follows when the card is resized.
        screen.BackButton = ScreenWidgets.PlainButton(card, "BackButton", string.Empty, (SettingsCard * 0.5f) - new Vector2(34f, 34f), new Vector2(120f, 120f), Close);
        ScreenWidgets.Icon(screen.BackButton.Host, "Icon", "Close", Vector2.Zero, new Vector2(72f, 72f), Color.White);
        return root;
    }
}
