using System;
using System.Globalization;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;

namespace Slowshot.Game.Screens;

/// <summary>
/// Gold for the time away: one per 20 seconds, at most 500. Opening the view restarts the offline
/// clock; taking the gold (plainly or doubled) closes it a second later and brings the weekly reward
/// when one is due.
/// </summary>
public class OfflineReward : RewardView
{
    public const string TemplatePath = "OfflineReward";
    public const string OfflineTimeKey = "OfflineTime";

    private const double GoldPerSecondRate = 0.05;
    private const int MaxGold = 500;
    private const float CloseDelay = 1f;

    public Text? m_value;
    public RectTransform? m_buttonPick;
    public RectTransform? m_buttonAd;

    /// <summary>The gold on offer; 0 once taken.</summary>
    public int amount;

    /// <summary>The live offline view, or null.</summary>
    public static OfflineReward? instance
    {
        get => SessionSlot<OfflineReward>.Value;
        internal set => SessionSlot<OfflineReward>.Value = value;
    }

    /// <summary>
    /// Gold for <paramref name="seconds"/> away. Held at the cap before the whole-number cast, so that
    /// a stored moment from year 1 pays 500 instead of wrapping round to a negative sum.
    /// </summary>
    public static int GoldPerSecond(double seconds) => (int)Math.Min(Math.Truncate(seconds * GoldPerSecondRate), MaxGold);

    public static void ON(int gold)
    {
        var created = CanvasUtil.Create(TemplatePath);
        var view = created is null ? null : created.Host.GetComponent<OfflineReward>();
        if (view is not null)
        {
            view.Initialize(gold);
        }
    }

    public static bool Is() => instance.IsAlive();

    /// <summary>The offline period starts again now.</summary>
    public static void Refresh() => ClockPrefs.StoreNow(OfflineTimeKey);

    public void Initialize(int gold)
    {
        if (m_value.IsAlive())
        {
            m_value.Value = gold.ToString(CultureInfo.InvariantCulture);
        }
        amount = gold;
        Refresh();
    }

    public void Pick()
    {
        if (amount > 0)
        {
            Take(m_buttonPick, amount);
        }
    }

    /// <summary>Twice the gold; no advertisement comes first.</summary>
    public void Ad()
    {
        if (amount >= 1)
        {
            Take(m_buttonAd, (int)Math.Min(2L * amount, int.MaxValue));
        }
    }

    public void Complete()
    {
        MessageUtil.Post(funcRelease, CloseDelay, 0);
        if (WeeklyReward.IsAllowReward())
        {
            MessageUtil.Post(funcWeeklyReward, CloseDelay, 0);
        }
    }

    public void funcWeeklyReward(object? wParam, object? lParam) => WeeklyReward.ON();

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
        base.OnDestroy();
    }

    private void Take(RectTransform? button, int gold)
    {
        GoldStore.RewardAward(button.IsAlive() ? button.Position : Host.Transform.Position, gold);
        amount = 0;
        Refresh();
        Complete();
    }
}
