using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;
using Slowshot.Game.Screens;

namespace Slowshot.Game.Content;

/// <summary>
/// The top of the screen: the gold balance on the left, on the interface canvas over every stage; the
/// settings gear on the right and the roulette button under it, on each stage's play screen among what the
/// shot hides, so that they are gone from the shot until the next stage waits for its tap. Each takes
/// clicks, so a press on it never fires the shot.
/// </summary>
public static class MetaHud
{
    private const float TopMargin = 100f;
    private const float SideMargin = 30f;
    private const float RouletteBelowGear = 200f;

    private static readonly Vector2 GoldSize = new(340f, 110f);
    private static readonly Vector2 GearSize = new(140f, 140f);
    private static readonly Color Badge = new(0f, 0f, 0f, 0.38f);

    private static float Top => (ScreenUtil.ReferenceHeight * 0.5f) - TopMargin;

    /// <summary>The gold balance, on <paramref name="canvas"/>, the interface canvas.</summary>
    public static void AddTo(SceneObject canvas)
    {
        var left = -ScreenUtil.ReferenceWidth * 0.5f;
        var gold = ScreenWidgets.Box(canvas, "uiGold", new Vector2(left + SideMargin + (GoldSize.X * 0.5f), Top + 15f), GoldSize);
        ScreenWidgets.Picture(gold, ScreenWidgets.ButtonSprite, Badge, raycastTarget: true);
        gold.AddComponent<Button>().PressedColor = Color.White;
        ScreenWidgets.Icon(gold, "Coin", "Coin", new Vector2(-(GoldSize.X * 0.5f) + 58f, 0f), new Vector2(104f, 104f), Color.White);
        ScreenWidgets.ShadedLabel(ScreenWidgets.Box(gold, "Value", new Vector2(50f, 0f), new Vector2(220f, 100f)), "0", 66, Color.White);
        gold.AddComponent<uiGold>();
    }

    /// <summary>The settings gear and the roulette button, in <paramref name="group"/>, a full-screen group on the reference layout.</summary>
    public static void AddButtons(SceneObject group)
    {
        var right = (ScreenUtil.ReferenceWidth * 0.5f) - SideMargin - (GearSize.X * 0.5f);
        var gear = ScreenWidgets.Box(group, nameof(ButtonConfig), new Vector2(right, Top), GearSize);
        ScreenWidgets.Picture(gear, "Circle", Badge, raycastTarget: true);
        var widget = gear.AddComponent<Button>();
        var button = gear.AddComponent<ButtonConfig>();
        widget.Clicked += button.OnClick;
        ScreenWidgets.Icon(gear, "Gear", "Gear", Vector2.Zero, GearSize * 0.66f, Color.White);

        RouletteTemplate.AddButton(group, new Vector2(right, Top - RouletteBelowGear), GearSize.X);
    }
}
