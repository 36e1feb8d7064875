using System;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;

namespace Slowshot.Game.Ui;

/// <summary>
/// Fades its graphic in to the alpha it had at creation, or out to transparent, with the shared
/// ease over scaled time. With <see cref="AutoStart"/> it fades in from transparent before the
/// first frame. A fade started while another runs goes on from the current alpha.
/// </summary>
public class FadeBehaviour : GraphicBehaviour
{
    public bool AutoStart = true;

    /// <summary>Progress per second.</summary>
    public float fSpeed = 1f;

    /// <summary>Scaled seconds to wait before the next fade moves; spent once.</summary>
    public float delay;

    /// <summary>The alpha at creation: full opacity of the fade.</summary>
    protected float baseAlpha;

    protected bool baseAlphaTaken;

    /// <summary>Its <see cref="tagAi.Action"/> holds the fade's <see cref="SlideState"/>.</summary>
    protected readonly tagAi stateRecord = new();

    /// <summary>Start and end, as fractions of <see cref="baseAlpha"/>.</summary>
    protected float alphaFrom;

    protected float alphaTo;
    protected float progress;
    protected float ease = 2f;
    protected Callback? finishCallback;
    protected bool destroyOnEnd;

    /// <summary>Fades in to full opacity; 0 shows it at once, a negative duration keeps the current speed.</summary>
    public void In(float duration)
    {
        TakeBaseAlpha();
        if (duration == 0f)
        {
            Alpha(baseAlpha);
            return;
        }
        Begin(1f, duration, SlideState.IN);
    }

    /// <summary>Fades out to transparent; 0 hides it at once, and only then the object is not destroyed.</summary>
    public void Out(float duration, float ease, bool destroy)
    {
        TakeBaseAlpha();
        if (duration == 0f)
        {
            Alpha(0f);
            return;
        }
        if (ease > 0f)
        {
            this.ease = ease;
        }
        destroyOnEnd = destroy;
        Begin(0f, duration, SlideState.OUT);
    }

    public void Out(float duration, bool destroy) => Out(duration, -1f, destroy);

    public void SetCallback(Action<object?, object?>? action, object? wParam, object? lParam) =>
        FinishCallback.Refill(ref finishCallback, action, wParam, lParam);

    public bool IsAction() => State != SlideState.NOTHING;

    public static void SetFadeState(tagAi? record, SlideState state)
    {
        if (record is not null)
        {
            record.SetAction((int)state);
        }
    }

    /// <summary>Changes the enabled flag only when it differs.</summary>
    public void SetEnabled(bool on) => Enabled = on;

    protected SlideState State => (SlideState)stateRecord.Action;

    protected override void OnCreate()
    {
        base.OnCreate();
        baseAlpha = Alpha();
        baseAlphaTaken = true;
        if (!AutoStart)
        {
            SetEnabled(false);
        }
    }

    protected override void OnStart()
    {
        if (AutoStart && State == SlideState.NOTHING)
        {
            Alpha(0f);
            In(-1f);
        }
    }

    protected override void OnUpdate()
    {
        if (!TweenClock.Advance(ref delay, ref progress, fSpeed))
        {
            return;
        }
        Alpha(baseAlpha * (alphaFrom + (alphaTo - alphaFrom) * TweenEase.Factor(progress, ease)));
        if (progress >= 1f)
        {
            Finish();
        }
    }

    /// <summary>Ends the fade first and calls back last, so that a callback may start the next fade.</summary>
    private void Finish()
    {
        var destroy = State == SlideState.OUT && destroyOnEnd;
        Alpha(alphaTo * baseAlpha);
        SetFadeState(stateRecord, SlideState.NOTHING);
        SetEnabled(false);
        if (destroy)
        {
            Destroy(Host);
        }
        FinishCallback.Fire(ref finishCallback);
    }

    private void Begin(float to, float duration, SlideState state)
    {
        alphaFrom = Util.SafeDivide(Alpha(), baseAlpha);
        alphaTo = to;
        progress = 0f;
        if (duration > 0f)
        {
            fSpeed = 1f / duration;
        }
        SetFadeState(stateRecord, state);
        SetEnabled(true);
    }

    private void TakeBaseAlpha()
    {
        if (!baseAlphaTaken)
        {
            baseAlpha = Alpha();
            baseAlphaTaken = true;
        }
    }
}
