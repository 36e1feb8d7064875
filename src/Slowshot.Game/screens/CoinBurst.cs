using System;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Screens;

/// <summary>A handful of coins, on the fore canvas over every view, that pop out where a reward was taken and fly to the gold counter.</summary>
public static class CoinBurst
{
    public const string TemplatePath = "TakeItem";

    /// <summary>One coin per this much gold, within the bounds below.</summary>
    private const int GoldPerCoin = 20;
    private const int MinCoins = 3;
    private const int MaxCoins = 10;

    /// <summary>Seconds between one coin's start and the next one's.</summary>
    private const float Stagger = 0.04f;

    /// <summary>The number of coins for <paramref name="amount"/> gold.</summary>
    public static int CoinsFor(int amount) => Math.Clamp(amount / GoldPerCoin, MinCoins, MaxCoins);

    /// <summary>Coins from <paramref name="position"/>, a world point on the interface canvas; they carry no gold themselves.</summary>
    public static void Launch(Vector3 position, int amount)
    {
        var ui = CanvasUtil.UiCanvas;
        var fore = CanvasUtil.ForeCanvas;
        if (!fore.IsAlive())
        {
            fore = ui;
        }
        if (!fore.IsAlive())
        {
            return;
        }
        var start = Across(ui, fore, position);
        var counter = uiGold.instance;
        var text = counter.IsAlive() ? counter.GetTextTransform() : null;
        // No counter on screen: the coins pop out and vanish.
        var target = text.IsAlive() ? Across(ui, fore, text.Position) : Vector3.Zero;
        var count = CoinsFor(amount);
        for (var i = 0; i < count; i++)
        {
            var coin = CanvasUtil.Create(TemplatePath, fore);
            if (coin is null)
            {
                return;
            }
            coin.Position = start;
            var item = coin.Host.GetComponent<TakeItem>();
            if (item is not null)
            {
                item.ON(target, 0f, i * Stagger);
            }
        }
    }

    /// <summary>The point on <paramref name="to"/> drawn where <paramref name="point"/> on <paramref name="from"/> is drawn.</summary>
    private static Vector3 Across(CanvasBehaviour? from, CanvasBehaviour to, Vector3 point)
    {
        if (!from.IsAlive() || from == to)
        {
            return point;
        }
        var screen = Util.WorldToScreen(from, point);
        return Util.ScreenToCanvas(to, new Vector2(screen.X, screen.Y));
    }
}
