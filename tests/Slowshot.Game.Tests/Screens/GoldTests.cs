/*
 * Checks the gold balance, the counter that shows it, and the coins that fly to it. There are two
 * ways to credit gold: a reward changes the wallet at once and its coins are only for show, while
 * a coin given an amount by ON pays it on landing. The Counter and Coin helpers build the objects
 * on the canvas, and time then advances by frames. The balance lives in the preferences under
 * "Gold", which some tests write directly to set a starting point.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;
using Slowshot.Game.Screens;

namespace Slowshot.Game.Tests.Screens;

public sealed class GoldTests : MetaScreenTest
{
    /// <summary>The counter as the main interface carries it: a coin and a plain text child, at the top of the canvas.</summary>
    private Text Counter()
    {
        var counter = new SceneObject("uiGold", rectTransform: true);
        counter.Transform.SetParent(UiCanvas.Host.Transform, false);
        ((RectTransform)counter.Transform).AnchoredPosition = new Vector2(-300f, 900f);
        var value = new SceneObject("Value", rectTransform: true);
        value.Transform.SetParent(counter.Transform, false);
        var text = value.AddComponent<Text>();
        // Added once its Value child is in place; the frame after it lets the counter start before
        // a test reads the text.
        counter.AddComponent<uiGold>();
        Host.RunFrame();
        return text;
    }

    private System.Collections.Generic.List<TakeItem> Coins() => UiCanvas.Host.GetComponentsInChildren<TakeItem>();

    private TakeItem Coin(Vector3 target, float amount, float delay, bool randBound = false)
    {
        // The coin starts at the centre of the canvas, so bounce height and flight can be measured
        // from zero.
        var coin = CanvasUtil.Create(CoinBurst.TemplatePath)!;
        ((RectTransform)coin).AnchoredPosition = Vector2.Zero;
        var item = coin.Host.GetComponent<TakeItem>()!;
        item.ON(target, amount, delay);
        if (!randBound)
        {
            item.NotRandBound();
        }
        return item;
    }

    /// <summary>
    /// The rows cover zero, a balance that goes negative (20 - 50 = -30), digit grouping, and both
    /// ends of the range. Plain int addition of 10 to int.MaxValue - 5 would wrap to a negative
    /// number; here it stops at 2,147,483,647.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0")]
    [InlineData(20, -50, "-30")]
    [InlineData(1234000, 567, "1,234,567")]
    [InlineData(int.MaxValue - 5, 10, "2,147,483,647")]
    [InlineData(int.MinValue + 5, -10, "-2,147,483,648")]
    public void Add_stores_the_new_balance_held_to_the_32_bit_range_and_the_counter_shows_it(int balance, int delta, string shown)
    {
        var text = Counter();
        Context.Preferences.SetInt("Gold", balance);

        GoldWallet.Add(delta);

        // One expected text serves both checks: without its commas it is the stored number, with
        // them the label.
        Assert.Equal(shown.Replace(",", string.Empty, System.StringComparison.Ordinal), GoldWallet.Get().ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(shown, text.Value);
    }

    [Fact]
    public void A_counter_shows_the_balance_when_it_starts_and_negative_amounts_are_ignored()
    {
        Context.Preferences.SetInt("Gold", 75);
        var text = Counter();
        Assert.Equal("75", text.Value);

        // Taking the sign at face value would make Earn(-10) a loss and Spend(-10) a gain; both
        // leave 75. A real spend may still pass zero: 75 - 100 = -25.
        GoldWallet.Earn(-10);
        GoldWallet.Spend(-10);
        Assert.Equal(75, Gold);

        GoldWallet.Spend(100);
        Assert.Equal(-25, Gold);
        Assert.Equal("-25", text.Value);
    }

    [Fact]
    public void A_reward_is_credited_at_once_and_the_coins_that_fly_carry_nothing()
    {
        var text = Counter();

        GoldStore.RewardAward(Vector3.Zero, 180);

        // No frame has run since the reward, so the credit cannot have come from a landing coin.
        Assert.Equal(180, Gold);
        Assert.Equal("180", text.Value);
        var coins = Coins();
        Assert.Equal(CoinBurst.CoinsFor(180), coins.Count);
        // The scene goes while the coins are in the air: nothing is lost.
        foreach (var coin in coins)
        {
            EngineObject.Destroy(coin.Host);
        }
        RunSeconds(2f);
        Assert.Equal(180, Gold);
    }

    [Fact]
    public void The_coins_land_and_leave_the_balance_as_the_reward_made_it()
    {
        Counter();
        GoldStore.RewardAward(new Vector3(0f, -300f, 0f), 60);

        RunSeconds(2f);

        Assert.Empty(Coins());
        // If the coins paid on landing as well, the balance would be above 60.
        Assert.Equal(60, Gold);
    }

    [Fact]
    public void A_coin_bounces_out_pauses_then_flies_to_its_target_and_credits_its_whole_gold_there()
    {
        var target = new Vector3(200f, 400f, 0f);
        var coin = Coin(target, 2.9f, 0f);
        var rect = (RectTransform)coin.Host.Transform;
        Host.RunFrame();

        // The first bounce peaks where its eased share reaches one half: at progress sqrt(0.5) / 2.
        coin.SetLerp((System.MathF.Sqrt(0.5f) * 0.5f) - (1f / 60f * coin.speed));
        // Progress was set one frame's step short of the peak, so this frame brings it exactly
        // there.
        Host.RunFrame();
        Assert.Equal(150f, rect.AnchoredPosition.Y, 1f);

        // Just short of 1, where the first leg ends, so the next frame finishes the bounce and
        // begins the pause.
        coin.SetLerp(0.99f);
        Host.RunFrame();
        Assert.True(coin.time > 0.2f, "the coin pauses between the legs");
        Assert.Equal(0, Gold);

        RunSeconds(0.3f);
        // Progress from 1 to 2 is the second leg, the flight to the target.
        Assert.InRange(coin.lerp, 1f, 2f);
        var position = rect.Position;
        Assert.True(position.X > 0f && position.X < target.X, "the coin is on its way");

        RunSeconds(0.4f);
        Assert.False(coin.IsAlive());
        // The fraction is dropped: 2.9 pays 2, not 3.
        Assert.Equal(2, Gold);
    }

    [Fact]
    public void A_coin_without_a_target_vanishes_after_its_pop_out_and_credits_nothing()
    {
        // A zero vector as target means that there is none, so the amount of 50 must never reach
        // the balance.
        var coin = Coin(Vector3.Zero, 50f, 0.1f, randBound: true);
        Host.RunFrame();
        // One frame is shorter than the delay of 0.1 seconds, and the coin stays invisible until
        // that has passed.
        Assert.False(coin.Graphic()!.Enabled);

        RunSeconds(0.6f);

        Assert.False(coin.IsAlive());
        Assert.Equal(0, Gold);
    }

    [Fact]
    public void Coins_landing_together_tick_once_and_the_next_tick_waits_its_turn()
    {
        // The sound must be registered before the coins land, or no tick would be recorded.
        StartTicks();
        var target = new Vector3(0f, 500f, 0f);
        Coin(target, 1f, 0f);
        // With the same target and delay as the first, both coins land together: each pays its 1
        // gold, but they share a single tick.
        Coin(target, 1f, 0f);

        RunSeconds(1.5f);

        Assert.Equal(2, Gold);
        Assert.Single(Host.Mixer.Played, played => played.Clip.Name == "CoinTick");
    }

    /// <summary>The sound service plays the tick once it is registered.</summary>
    private void StartTicks() => Slowshot.Game.Content.GameSounds.Register(Context);
}
