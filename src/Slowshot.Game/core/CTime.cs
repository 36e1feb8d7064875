using System;
using System.Collections.Generic;
using Slowshot.Engine.Hosting;

namespace Slowshot.Game.Core;

/// <summary>
/// Eases the time scale back to 1 over one second of game time once the last holder of a slowed
/// time scale lets go. Enabled only while an easing runs; at time scale 0 an easing never advances.
/// </summary>
public class CTime : FrameworkBehaviour
{
    private readonly List<object> holders = new(4);
    private float timeScaleFrom = 1f;
    private float timeScaleTo;
    private float progress;
    private float ease = 2f;

    public void OFF(object? holder)
    {
        if (holder is null)
        {
            return;
        }
        holders.Remove(holder);
        if (holders.Count > 0)
        {
            return;
        }
        timeScaleFrom = EngineContext.Current.Clock.TimeScale;
        timeScaleTo = 1f;
        progress = 0f;
        SetEnabled(true);
    }

    public void funcOFF(object? wParam, object? lParam)
    {
        if (wParam is not null)
        {
            OFF(wParam);
        }
    }

    /// <summary>Drops every hold and sets the time scale to 1 at once; a running easing goes on to its end.</summary>
    public void Reset()
    {
        holders.Clear();
        EngineContext.Current.Clock.TimeScale = 1f;
    }

    public void SetEnabled(bool on)
    {
        if (Enabled != on)
        {
            Enabled = on;
        }
    }

    protected override void OnStart() => SetEnabled(false);

    protected override void OnUpdate()
    {
        var clock = EngineContext.Current.Clock;
        progress += clock.DeltaTime;
        // The curve is read at most at its end, so the last step lands on the target itself.
        var s = Math.Clamp(MathF.Sin(MathF.Pow(Math.Min(progress, 1f), ease) * MathF.PI / 2f), 0f, 1f);
        clock.TimeScale = timeScaleFrom + (timeScaleTo - timeScaleFrom) * s;
        if (progress >= 1f && Enabled)
        {
            SetEnabled(false);
        }
    }
}
