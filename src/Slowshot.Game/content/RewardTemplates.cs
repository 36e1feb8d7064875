/*
 * Builds the reward objects in code and registers one builder for each template path. The two
 * reward views follow one pattern: a modal root gets its view component first, then a card whose
 * buttons call that view's methods and whose parts are stored in the view's fields. The weekly
 * view also lays out one tile per day, each with a component that carries its day, gold and
 * overlays. The other two templates are small: an object with a single component, and a coin
 * picture.
 */
using System.Globalization;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.Scenes;
using Slowshot.Engine.UI;
using Slowshot.Game.Screens;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Content;

/// <summary>The reward templates: "OfflineReward", "WeeklyReward", the one-shot "RewardInitialize" and the flying coin "TakeItem".</summary>
public static class RewardTemplates
{
    /// <summary>The gold of the seven weekly tiles, day 1 first.</summary>
    public static readonly int[] WeeklyGold = [50, 100, 150, 200, 250, 300, 500];

    private static readonly Vector2 OfflineCardSize = new(860f, 1120f);
    private static readonly Vector2 WeeklyCardSize = new(900f, 1240f);
    private static readonly Vector2 TileSize = new(190f, 250f);

    private static readonly Color OfflineAccent = new(0.95f, 0.6f, 0.12f);
    private static readonly Color WeeklyAccent = new(0.56f, 0.34f, 0.86f);
    private static readonly Color Double = new(0.18f, 0.7f, 0.34f);
    private static readonly Color Plain = new(0.45f, 0.5f, 0.62f);
    private static readonly Color Tile = new(0.88f, 0.89f, 0.94f);
    private static readonly Color TileActive = new(1f, 0.84f, 0.36f);
    /// <summary>
    /// Partly transparent, so the day and the gold still show through the overlay of a claimed
    /// tile.
    /// </summary>
    private static readonly Color Claimed = new(0.1f, 0.12f, 0.2f, 0.55f);
    private static readonly Color Check = new(0.3f, 0.9f, 0.45f);
    private static readonly Color Gold = new(0.72f, 0.46f, 0.05f);

    /// <summary>
    /// Hands over the build methods without calling them, so registering creates no objects.
    /// </summary>
    public static void Register(TemplateRegistry templates)
    {
        templates.Register(OfflineReward.TemplatePath, BuildOffline);
        templates.Register(WeeklyReward.TemplatePath, BuildWeekly);
        templates.Register(RewardInitialize.TemplatePath, BuildInitialize);
        templates.Register(CoinBurst.TemplatePath, BuildCoin);
    }

    private static SceneObject BuildOffline()
    {
        var root = ScreenWidgets.Modal(OfflineReward.TemplatePath);
        // The view is added before the card because the buttons below bind to its Ad and Pick
        // methods.
        var view = root.AddComponent<OfflineReward>();
        var card = ScreenWidgets.Card(root, new Vector2(0f, 40f), OfflineCardSize, OfflineAccent, "WELCOME BACK", 110);
        ScreenWidgets.Label(ScreenWidgets.Box(card, "Away", new Vector2(0f, 190f), new Vector2(760f, 90f)), "GOLD EARNED WHILE AWAY", 54, ScreenWidgets.Ink);

        var amount = ScreenWidgets.Box(card, "Amount", new Vector2(0f, 30f), new Vector2(600f, 170f));
        ScreenWidgets.Icon(amount, "Coin", "Coin", new Vector2(-150f, 0f), new Vector2(150f, 150f), Color.White);
        var value = ScreenWidgets.Label(ScreenWidgets.Box(amount, "Value", new Vector2(70f, 0f), new Vector2(300f, 170f)), "0", 130, Gold);
        // Left alignment keeps the start of the number fixed beside the coin, so a longer amount
        // grows only to the right.
        value.Alignment = TextAnchor.MiddleLeft;
        view.m_value = value;

        var ad = ScreenWidgets.Button<ButtonCall>(card, "ButtonAd", "CLAIM x2", new Vector2(0f, -190f), new Vector2(640f, 190f), Double);
        ad.onPush = view.Ad;
        // The view holds the button's rectangle here, not the ButtonCall; the cast relies on the
        // button's host having a RectTransform.
        view.m_buttonAd = (RectTransform)ad.Host.Transform;
        var pick = ScreenWidgets.Button<ButtonCall>(card, "ButtonPick", "CLAIM", new Vector2(0f, -400f), new Vector2(440f, 140f), Plain);
        pick.onPush = view.Pick;
        view.m_buttonPick = (RectTransform)pick.Host.Transform;
        return root;
    }

    private static SceneObject BuildWeekly()
    {
        var root = ScreenWidgets.Modal(WeeklyReward.TemplatePath);
        var view = root.AddComponent<WeeklyReward>();
        var card = ScreenWidgets.Card(root, new Vector2(0f, 40f), WeeklyCardSize, WeeklyAccent, "DAILY GIFT", 110);
        ScreenWidgets.CloseButton(card, WeeklyCardSize);

        // Four tiles above three.
        for (var i = 0; i < WeeklyReward.Days; i++)
        {
            var top = i < 4;
            // Centres each row by its own middle index. The upper row runs from -1.5 to 1.5, the
            // lower from 4 - 5 = -1 to 6 - 5 = 1.
            var column = top ? i - 1.5f : i - 5f;
            // A column step is 190 + 24 = 214, so the upper tiles stand at x = -321, -107, 107 and
            // 321 and the lower ones at -214, 0 and 214. The rows are 280 apart, which leaves 30
            // between tiles 250 high.
            var position = new Vector2(column * (TileSize.X + 24f), top ? 180f : -100f);
            // Days count from 1 while the array counts from 0: i = 6 gives day 7 and its 500 gold.
            DayTile(card, i + 1, WeeklyGold[i], position);
        }

        var claim = ScreenWidgets.Button<ButtonCall>(card, "ButtonClaim", "CLAIM", new Vector2(0f, -420f), new Vector2(600f, 180f), Double);
        claim.onPush = view.Claim;
        view.m_buttonClaim = (RectTransform)claim.Host.Transform;
        return root;
    }

    /// <summary>
    /// Builds one tile bottom to top, since later siblings are drawn over earlier ones: panel,
    /// highlight, texts and coin, then the claimed overlay. Reordering these steps would hide the
    /// texts behind the highlight or put them above the overlay.
    /// </summary>
    private static void DayTile(SceneObject card, int day, int gold, Vector2 position)
    {
        var tile = ScreenWidgets.Box(card, "Day" + day.ToString(CultureInfo.InvariantCulture), position, TileSize);
        ScreenWidgets.Picture(tile, ScreenWidgets.PanelSprite, Tile, raycastTarget: false);
        var active = ScreenWidgets.Fill(tile, "Active");
        ScreenWidgets.Picture(active, ScreenWidgets.PanelSprite, TileActive, raycastTarget: false);
        // Highlight and check both start hidden; the tile's component receives them below,
        // together with the day and gold it stands for.
        active.SetActive(false);

        ScreenWidgets.Label(ScreenWidgets.Box(tile, "Day", new Vector2(0f, 85f), new Vector2(180f, 60f)), "DAY " + day.ToString(CultureInfo.InvariantCulture), 44, ScreenWidgets.Ink);
        ScreenWidgets.Icon(tile, "Coin", "Coin", new Vector2(0f, 5f), new Vector2(90f, 90f), Color.White);
        ScreenWidgets.Label(ScreenWidgets.Box(tile, "Gold", new Vector2(0f, -80f), new Vector2(180f, 60f)), gold.ToString(CultureInfo.InvariantCulture), 50, Gold);

        var check = ScreenWidgets.Fill(tile, "Check");
        ScreenWidgets.Picture(check, ScreenWidgets.PanelSprite, Claimed, raycastTarget: false);
        ScreenWidgets.Icon(check, "Mark", "Check", Vector2.Zero, new Vector2(120f, 120f), Check);
        check.SetActive(false);

        var daily = tile.AddComponent<WeeklyRewardDaily>();
        daily.nDaily = day;
        daily.nGold = gold;
        daily.m_active = active;
        daily.m_check = check;
    }

    /// <summary>
    /// Has no picture or rectangle; the object exists only to carry its component.
    /// </summary>
    private static SceneObject BuildInitialize()
    {
        var root = new SceneObject(RewardInitialize.TemplatePath);
        root.AddComponent<RewardInitialize>();
        return root;
    }

    private static SceneObject BuildCoin()
    {
        // The rectangle has to be asked for here, because the cast on the next line fails on a
        // plain transform.
        var root = new SceneObject(CoinBurst.TemplatePath, rectTransform: true) { Layer = Core.Layers.UI };
        ((RectTransform)root.Transform).SizeDelta = new Vector2(96f, 96f);
        // Takes no raycasts, so a coin passing over a button does not block presses on it.
        ScreenWidgets.Picture(root, "Coin", Color.White, raycastTarget: false);
        root.AddComponent<TakeItem>();
        return root;
    }
}
