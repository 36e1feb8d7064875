using System;
using Slowshot.Engine.Animation;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Screens;

/// <summary>
/// The roulette button: it counts down to the next free spin and pulses with "SPIN!" once it is due.
/// Its countdown stops on a flag of its own while the component stays enabled, so "SPIN!" can still be
/// pressed; a press opens the roulette view at any time.
/// </summary>
public class ButtonRoulette : ButtonBehaviour
{
    public const string SpinText = "SPIN!";

    private const int SecondsPerMinute = 60;

    protected Text? text;
    protected ClipPlayer? animation;

    /// <summary>True while the countdown runs; false from the moment the free spin is due until a spin, or until the button is shown again.</summary>
    private bool counting = true;

    /// <summary>The remaining seconds last shown, so the label is rebuilt once a second rather than every frame.</summary>
    private long shown = long.MinValue;

    /// <summary>The last free spin, read once rather than parsed every frame; null when absent or unreadable.</summary>
    private DateTimeOffset? lastSpin;

    public override bool OnPush()
    {
        RouletteReward.ON();
        return true;
    }

    /// <summary>A free spin was taken: the countdown starts again from 05:00 and the pulse stops.</summary>
    public void Restart()
    {
        counting = true;
        shown = long.MinValue;
        ReadLastSpin();
        StopPulse();
    }

    /// <summary>Whether the countdown runs, that is, whether the free spin is not due yet.</summary>
    public bool IsCounting() => counting;

    protected override void OnCreate()
    {
        base.OnCreate();
        text = Host.GetComponentInChildren<Text>();
        animation = Host.GetComponentInChildren<ClipPlayer>();
    }

    /// <summary>
    /// The pulse stops, and the countdown looks again at its next frame: a button hidden and shown while
    /// "SPIN!" is due pulses again, as it does while a free spin waits.
    /// </summary>
    protected override void OnEnable()
    {
        StopPulse();
        counting = true;
        shown = long.MinValue;
    }

    protected override void OnStart()
    {
        if (!ClockPrefs.TryRead(RouletteReward.RouletteTimeKey, out _) || PlatformUtil.IsEditor)
        {
            ClockPrefs.Store(RouletteReward.RouletteTimeKey, ClockPrefs.Now.AddSeconds(-RouletteReward.needsTime));
        }
        ReadLastSpin();
    }

    protected override void OnUpdate()
    {
        if (!counting)
        {
            return;
        }
        // Absent counts as long ago; a time ahead of the clock counts down from that time.
        var remaining = lastSpin is { } last ? RouletteReward.needsTime - ClockPrefs.WholeSecondsSince(last) : 0;
        if (remaining <= 0)
        {
            SetText(SpinText);
            if (animation.IsAlive())
            {
                animation!.Play();
            }
            counting = false;
            return;
        }
        if (remaining != shown)
        {
            shown = remaining;
            SetText(Util.PadZeros((int)Math.Min(remaining / SecondsPerMinute, int.MaxValue), 2) + ":" + Util.PadZeros((int)(remaining % SecondsPerMinute), 2));
        }
    }

    private void ReadLastSpin() => lastSpin = ClockPrefs.TryRead(RouletteReward.RouletteTimeKey, out var last) ? last : null;

    private void SetText(string value)
    {
        if (text.IsAlive())
        {
            text!.Value = value;
        }
    }

    private void StopPulse()
    {
        if (animation.IsAlive())
        {
            animation!.Stop();
        }
    }
}
