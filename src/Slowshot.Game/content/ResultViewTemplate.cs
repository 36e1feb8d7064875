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
    /// <summary>A view of type <typeparamref name="TView"/> whose button, of type <typeparamref name="TButton"/>, is named <paramref name="buttonName"/>.</summary>
    public static SceneObject Build<TView, TButton>(string name, ResultViewLook look, string buttonName)
        where TView : ViewBehaviour, new()
        where TButton : ButtonBehaviour, new()
    {
        var root = ScreenWidgets.Modal(name);
        root.AddComponent<TView>();

        var card = ScreenWidgets.Card(root, new Vector2(0f, 40f), new Vector2(860f, 1080f), look.Accent, look.Title);
        ScreenWidgets.Icon(card, "Star", ScreenWidgets.StarSprite, new Vector2(0f, 100f), new Vector2(260f, 260f), look.Star);

        var stage = ScreenWidgets.Box(card, "Stage", new Vector2(0f, -130f), new Vector2(760f, 130f));
        ScreenWidgets.Label(stage, string.Empty, 96, ScreenWidgets.Ink);
        // The same looping label, in the same word, as the top of the screen.
        stage.AddComponent<StageLevel>();

        ScreenWidgets.Button<TButton>(card, buttonName, look.Action, new Vector2(0f, -370f), new Vector2(660f, 210f), look.Accent);
        return root;
    }
}
