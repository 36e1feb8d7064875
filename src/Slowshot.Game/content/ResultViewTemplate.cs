using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Play;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Content;

/// <summary>
/// The shared look of the two result views: the stage dimmed behind a rounded card with a coloured
/// header and its title, a star, the stage number and one big button that carries the game on.
/// </summary>
public static class ResultViewTemplate
{
    private static readonly Color Dim = new(0.02f, 0.03f, 0.08f, 0.62f);
    private static readonly Color Card = new(0.97f, 0.97f, 1f);
    private static readonly Color Ink = new(0.22f, 0.24f, 0.3f);

    /// <summary>A view of type <typeparamref name="TView"/> whose button, of type <typeparamref name="TButton"/>, is named <paramref name="buttonName"/>.</summary>
    public static SceneObject Build<TView, TButton>(string name, ResultViewLook look, string buttonName)
        where TView : ViewBehaviour, new()
        where TButton : ButtonBehaviour, new()
    {
        var root = ScreenWidgets.Fill(null, name);
        // The dimmed backdrop takes ray casts, so nothing under the view can be tapped through it.
        root.AddComponent<Image>().Color = Dim;
        root.AddComponent<TView>();

        var card = ScreenWidgets.Box(root, "Panel", new Vector2(0f, 40f), new Vector2(860f, 1080f));
        ScreenWidgets.Picture(card, ScreenWidgets.PanelSprite, Card, raycastTarget: true);

        var header = ScreenWidgets.Box(card, "Header", new Vector2(0f, 400f), new Vector2(860f, 280f));
        ScreenWidgets.Picture(header, ScreenWidgets.PanelSprite, look.Accent, raycastTarget: false);
        ScreenWidgets.ShadedLabel(ScreenWidgets.Fill(header, "Title"), look.Title, 150, Color.White);

        var star = ScreenWidgets.Box(card, "Star", new Vector2(0f, 100f), new Vector2(260f, 260f));
        ScreenWidgets.Picture(star, ScreenWidgets.StarSprite, look.Star, raycastTarget: false);

        var stage = ScreenWidgets.Box(card, "Stage", new Vector2(0f, -130f), new Vector2(760f, 130f));
        ScreenWidgets.Label(stage, string.Empty, 96, Ink);
        // The same looping label, in the same word, as the top of the screen.
        stage.AddComponent<StageLevel>();

        ScreenWidgets.Button<TButton>(card, buttonName, look.Action, new Vector2(0f, -370f), new Vector2(660f, 210f), look.Accent);
        return root;
    }
}
