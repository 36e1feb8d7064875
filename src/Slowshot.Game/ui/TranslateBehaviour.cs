using System;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;

namespace Slowshot.Game.Ui;

/// <summary>
/// Moves its object to a target over scaled time: the anchored position of its layout rectangle,
/// its local position or its world position. Idle (disabled) until <see cref="ON(Vector3, float, float, float)"/>.
/// </summary>
public class TranslateBehaviour : TransformBehaviour
{
    /// <summary>Progress per second; kept by a move started with a negative duration.</summary>
    public float fSpeed = 1f;

    /// <summary>Ease exponent; 0 moves linearly.</summary>
    public float fPow = 2f;

    public bool isAnchored;
    public bool isLocal;

    /// <summary>Destroy the object when the move ends.</summary>
    public bool allowDestroy;

    protected RectTransform? uiRect;
    protected Vector3 from;
    protected Vector3 to;
    protected float progress;

    /// <summary>Scaled seconds to wait before moving.</summary>
    protected float startDelay;

    protected Callback? endCallback;
    private bool uiRectLooked;

    /// <summary>Raised every moving frame with the position just applied.</summary>
    public event Action<Vector3>? onTranslate;

    /// <summary>
    /// Starts a move. A negative duration keeps the previous speed, so a mover set up in advance
    /// is reused; a move that could never arrive (a duration of 0, or a kept speed that is not
    /// positive) snaps to the target at once, or once its delay is over, and ends at the next update,
    /// so a callback or <see cref="allowDestroy"/> set right after this call still counts.
    /// </summary>
    public void ON(Vector3 target, float duration, float ease, float delay)
    {
        Transform();
        from = ReadPosition();
        to = target;
        progress = 0f;
        startDelay = delay;
        if (duration >= 0f)
        {
            fSpeed = duration > 0f ? 1f / duration : 0f;
        }
        if (ease > 0f)
        {
            fPow = ease;
        }
        SetEnabled(true);
        if (fSpeed <= 0f && startDelay <= 0f)
        {
            ApplyPosition(to);
        }
    }

    public void ON(Transform? target, float duration, float ease)
    {
        if (target.IsAlive())
        {
            ON(target.Position, duration, ease, 0f);
        }
    }

    /// <summary>The deferred form: a boxed target in <paramref name="wParam"/>, a boxed duration in <paramref name="lParam"/>.</summary>
    public void funcON(object? wParam, object? lParam)
    {
        if (wParam is Vector3 target && lParam is float duration)
        {
            ON(target, duration, 0f, 0f);
        }
    }

    /// <summary>Stops where it is.</summary>
    public void OFF() => SetEnabled(false);

    public bool IsAction() => Enabled;

    public void SetEndCallback(Action<object?, object?>? action, object? wParam, object? lParam)
    {
        if (action is not null)
        {
            endCallback = new Callback(action, wParam, lParam);
        }
    }

    public RectTransform? GetUiRect()
    {
        if (!uiRectLooked)
        {
            uiRect = Transform() as RectTransform;
            uiRectLooked = true;
        }
        return uiRect;
    }

    public void ApplyPosition(Vector3 p)
    {
        if (isAnchored)
        {
            var rect = GetUiRect();
            if (rect.IsAlive())
            {
                rect.AnchoredPosition = new Vector2(p.X, p.Y);
            }
        }
        else if (isLocal)
        {
            Transform().LocalPosition = p;
        }
        else
        {
            Transform().Position = p;
        }
    }

    public Vector3 ReadPosition()
    {
        var rect = GetUiRect();
        if (isAnchored && rect.IsAlive())
        {
            var anchored = rect.AnchoredPosition;
            return new Vector3(anchored.X, anchored.Y, 0f);
        }
        var transform = Transform();
        return isLocal ? transform.LocalPosition : transform.Position;
    }

    /// <summary>Changes the enabled flag only when it differs.</summary>
    public void SetEnabled(bool on) => Enabled = on;

    protected override void OnCreate()
    {
        if (cachedTransform is not null)
        {
            return;
        }
        base.OnCreate();
        SetEnabled(false);
    }

    protected override void OnUpdate()
    {
        if (fSpeed <= 0f && startDelay <= 0f)
        {
            Finish();
            return;
        }
        if (!TweenClock.Advance(ref startDelay, ref progress, fSpeed))
        {
            return;
        }
        var e = fPow == 0f ? Math.Clamp(progress, 0f, 1f) : TweenEase.Factor(progress, fPow);
        var position = from + (to - from) * e;
        ApplyPosition(position);
        onTranslate?.Invoke(position);
        if (progress >= 1f)
        {
            Finish();
        }
    }

    /// <summary>Arrives first and calls back last, so that a callback may start the next move.</summary>
    private void Finish()
    {
        ApplyPosition(to);
        SetEnabled(false);
        if (allowDestroy)
        {
            Destroy(Host);
        }
        FinishCallback.Fire(ref endCallback);
    }
}
