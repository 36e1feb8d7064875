using System;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Screens;

/// <summary>The stage-failed view; it holds the restart button and keeps the clear view from opening.</summary>
public class ViewFailed : ViewBehaviour
{
    public const string TemplatePath = "Failed";
    public const string LogLine = "Failed";

    /// <summary>One delegate for every post, look-up and cancel of the reservation.</summary>
    private static readonly Action<object?, object?> Reservation = funcON;

    /// <summary>The live Failed view, or null.</summary>
    public static ViewFailed? instance { get => SessionSlot<ViewFailed>.Value; internal set => SessionSlot<ViewFailed>.Value = value; }

    /// <summary>Logs every request, then opens the view now when <paramref name="time"/> is 0 or less, else once, after that many real seconds; never while either result view is live or reserved.</summary>
    public static void ON(float time)
    {
        EngineContext.Current.Log.Info(LogLine);
        ResultViewRequest.Request(Reservation, time, TemplatePath, Is(false) || ViewClear.Is(true));
    }

    /// <summary>Releases a live view; a reservation alone stays queued.</summary>
    public static void OFF()
    {
        if (Is(false) && instance.IsAlive())
        {
            instance.Release();
        }
    }

    /// <summary>True for a live or a reserved view; the argument is not consulted.</summary>
    public static bool Is(bool reserved) => instance.IsAlive() || ResultViewRequest.IsReserved(Reservation);

    public static ViewFailed? Get() => instance;

    /// <summary>The only way a reservation of this view goes away without firing.</summary>
    public static void ReserveCancel() => ResultViewRequest.Cancel(Reservation);

    /// <summary>The reservation's callback; the queue has already dropped the entry when it runs.</summary>
    public static void funcON(object? wParam, object? lParam) => ON(0f);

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
}
