using System;
using System.Collections.Generic;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using Slowshot.Game.Flow;

namespace Slowshot.Game.Screens;

/// <summary>
/// Seven day tiles, one claimable per calendar day from the third stage on, until all seven are
/// claimed. The day test compares the day of the year only, so the same date a year later is the same day.
/// </summary>
public class WeeklyReward : RewardView
{
    public const string TemplatePath = "WeeklyReward";
    public const string WeeklyRewardKey = "Weekly.Reward";
    public const string DailyKey = "Weekly.Reward.Daily";
    public const int Days = 7;

    /// <summary>Up to this stage number the weekly reward stays closed.</summary>
    private const int ClosedUpToStage = 2;

    private const float CloseDelay = 2f;

    /// <summary>The active day tiles in hierarchy order, gathered when the view is created.</summary>
    public readonly List<WeeklyRewardDaily> dailies = new(Days);

    public RectTransform? m_buttonClaim;

    /// <summary>The tile that can be claimed now, or null.</summary>
    public WeeklyRewardDaily? today;

    /// <summary>The live weekly view, or null.</summary>
    public static WeeklyReward? instance
    {
        get => SessionSlot<WeeklyReward>.Value;
        internal set => SessionSlot<WeeklyReward>.Value = value;
    }

    public static void ON()
    {
        if (!Is())
        {
            CanvasUtil.Create(TemplatePath);
        }
    }

    public static bool Is() => instance.IsAlive();

    /// <summary>Tiles claimed so far, held to 0 to 7 so that a hand-edited value cannot open endless claims.</summary>
    public static int Claimed() => Math.Clamp(EngineContext.Current.Preferences.GetInt(DailyKey), 0, Days);

    public static bool IsAllowReward()
    {
        if (GameBehaviour.GetStageNumber(false) <= ClosedUpToStage)
        {
            return false;
        }
        var claimed = Claimed();
        if (claimed <= 0)
        {
            return true;
        }
        var stored = ClockPrefs.TryRead(WeeklyRewardKey, out var last);
        if (stored && claimed < Days && (ClockPrefs.Now.DayOfYear != last.DayOfYear || PlatformUtil.IsEditor))
        {
            return true;
        }
        if (!stored)
        {
            Refresh();
        }
        return false;
    }

    public static void Refresh() => ClockPrefs.StoreNow(WeeklyRewardKey);

    public void Claim()
    {
        if (!today.IsAlive() || today.Is())
        {
            Release();
            return;
        }
        if (today.Take(m_buttonClaim.IsAlive() ? m_buttonClaim.Position : Host.Transform.Position))
        {
            MessageUtil.Post(funcRelease, CloseDelay, 0);
        }
        Refresh();
        EngineContext.Current.Preferences.SetInt(DailyKey, Claimed() + 1);
        today.Check();
    }

    protected override void OnCreate()
    {
        var first = cachedTransform is null;
        base.OnCreate();
        instance = this;
        if (first)
        {
            dailies.Clear();
            Host.GetComponentsInChildren(dailies);
        }
    }

    protected override void OnStart()
    {
        if (!IsAllowReward())
        {
            return;
        }
        var claimed = Claimed();
        for (var i = 0; i < dailies.Count; i++)
        {
            var daily = dailies[i];
            if (daily.nDaily > claimed)
            {
                today = daily;
                daily.Active();
                return;
            }
            daily.Check();
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
        base.OnDestroy();
    }
}
