using System;
using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Screens;

/// <summary>
/// The wheel: a free spin every five minutes, or an extra one at any time. A spin slows down over two
/// seconds with a thinning tick, then the section under the pin pays its gold or, for the section
/// without gold, starts the challenge stage.
/// </summary>
public class RouletteReward : RewardView
{
    public const string TemplatePath = "RouletteReward";
    public const string RouletteTimeKey = "Roulette.Time";

    /// <summary>Seconds between free spins.</summary>
    public static int needsTime => 300;

    private const float SpinRate = 0.5f;
    private const float LongestTick = 0.15f;
    private const float ChallengeDelay = 1f;
    private const float CloseAfterChallenge = 0.5f;

    /// <summary>Full spin speed, degrees per second about each axis.</summary>
    public Vector3 vRotation = new(0f, 0f, -1080f);

    public Transform? roulette;
    public RectTransform? m_pin;
    public ButtonBehaviour? m_roll;
    public ButtonBehaviour? m_ad;

    /// <summary>Spin strength: 1 as a spin starts, down to 0 when it stops.</summary>
    public float lerp = 1f;

    public float ease = 2f;

    public readonly List<RouletteRewardSection> sections = new(8);

    /// <summary>The wheel has stopped and paid in this view.</summary>
    public bool complete;

    /// <summary>Seconds until the next tick.</summary>
    public float tickTime;

    /// <summary>The live roulette view, or null.</summary>
    public static RouletteReward? instance
    {
        get => SessionSlot<RouletteReward>.Value;
        internal set => SessionSlot<RouletteReward>.Value = value;
    }

    /// <summary>No test for an open view is made.</summary>
    public static void ON() => CanvasUtil.Create(TemplatePath);

    public static bool Is() => instance.IsAlive();

    /// <summary>Whether five minutes have passed since the last free spin; an absent or unreadable time counts as long ago.</summary>
    public static bool IsAllowRoulette() => ElapsedSeconds() >= needsTime;

    /// <summary>Whole seconds since the last free spin; long ago when the time is absent or unreadable, negative when it lies ahead.</summary>
    public static long ElapsedSeconds() =>
        ClockPrefs.TryRead(RouletteTimeKey, out var last) ? ClockPrefs.WholeSecondsSince(last) : long.MaxValue;

    public void Roll()
    {
        if (!InputGate.Enabled || Enabled || complete)
        {
            return;
        }
        if (IsAllowRoulette())
        {
            ClockPrefs.StoreNow(RouletteTimeKey);
            var button = EngineContext.Current.Scenes.FindFirst<ButtonRoulette>(includeDisabled: true);
            if (button.IsAlive())
            {
                button!.Restart();
            }
            ShowButtons(free: false);
        }
        if (roulette.IsAlive())
        {
            var angles = roulette!.LocalEulerAngles;
            roulette.LocalEulerAngles = new Vector3(angles.X, angles.Y, Util.RandomBetween(0f, 360f));
        }
        lerp = 1f;
        tickTime = 0f;
        SetEnabled(true);
    }

    public void Uncomplete() => complete = false;

    public void SetEnabled(bool on)
    {
        if (Enabled != on)
        {
            Enabled = on;
        }
    }

    /// <summary>The section under the pin for the wheel's angle, or null when the pin points between sections.</summary>
    public RouletteRewardSection? SectionUnderPin()
    {
        var angle = roulette.IsAlive() ? roulette!.LocalEulerAngles.Z : 0f;
        for (var i = 0; i < sections.Count; i++)
        {
            if (sections[i].IsAlive() && sections[i].IsUnderPin(angle))
            {
                return sections[i];
            }
        }
        return null;
    }

    /// <summary>Starts the challenge stage even when the view has been closed since; only then is the view's own release skipped.</summary>
    public void funcChallenge(object? wParam, object? lParam)
    {
        var game = ApplicationBehaviourBase.IsStartup() ? ApplicationBehaviourBase.This!.Game : null;
        if (game.IsAlive())
        {
            game!.ChallengeLoad(-1);
        }
        if (this.IsAlive())
        {
            MessageUtil.Post(funcRelease, CloseAfterChallenge, 0);
        }
    }

    protected override void OnCreate()
    {
        var first = cachedTransform is null;
        base.OnCreate();
        instance = this;
        if (first)
        {
            sections.Clear();
            Host.GetComponentsInChildren(sections);
            ShowButtons(IsAllowRoulette());
        }
        SetEnabled(false);
    }

    protected override void OnUpdate()
    {
        var dt = EngineContext.Current.Clock.DeltaTime;
        if (lerp > 0f)
        {
            if (roulette.IsAlive())
            {
                roulette!.LocalEulerAngles += vRotation * (dt * MathF.Sin(MathF.Pow(lerp, ease) * MathF.PI * 0.5f));
            }
            lerp -= dt * SpinRate;
            Tick(dt);
            if (lerp > 0f)
            {
                return;
            }
        }
        Stop();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
        base.OnDestroy();
    }

    private void Tick(float dt)
    {
        if (tickTime > 0f)
        {
            tickTime -= dt;
            return;
        }
        tickTime = (1f - lerp) * LongestTick;
        var coin = SoundController.Coin;
        if (coin.IsAlive())
        {
            coin!.ON(0f);
        }
    }

    private void Stop()
    {
        var section = SectionUnderPin();
        if (section is not null)
        {
            if (section.nGold > 0)
            {
                section.Take();
            }
            else
            {
                MessageUtil.Post(funcChallenge, ChallengeDelay, 0);
            }
            section.Effect();
        }
        complete = true;
        SetEnabled(false);
    }

    private void ShowButtons(bool free)
    {
        if (m_roll.IsAlive())
        {
            m_roll!.Host.SetActive(free);
        }
        if (m_ad.IsAlive())
        {
            m_ad!.Host.SetActive(!free);
        }
    }
}
