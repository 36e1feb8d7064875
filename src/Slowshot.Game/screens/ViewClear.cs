using System;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Screens;

/// <summary>The stage-cleared view; it holds the next-stage button and keeps the failed view from opening.</summary>
public class ViewClear : ViewBehaviour
{
    public const string TemplatePath = "Clear";

    /// <summary>One delegate for every post, look-up and cancel of the reservation.</summary>
    private static readonly Action<object?, object?> Reservation = funcON;

    /// <summary>The live Clear view, or null.</summary>
    public static ViewClear? instance { get => SessionSlot<ViewClear>.Value; internal set => SessionSlot<ViewClear>.Value = value; }

    /// <summary>Opens the view now when <paramref name="time"/> is 0 or less, else once, after that many real seconds; never while either result view is live or reserved.</summary>
    public static void ON(float time) => ResultViewRequest.Request(Reservation, time, TemplatePath, Is(true) || ViewFailed.Is(true));

    /// <summary>Releases a live view; a reservation alone stays queued.</summary>
    public static void OFF()
    {
        if (Is(true) && instance.IsAlive())
        {
            instance.Release();
        }
    }

    /// <summary>True for a live view, or, when <paramref name="reserved"/>, for a reserved one.</summary>
    public static bool Is(bool reserved) =>
        instance.IsAlive() || (reserved && ResultViewRequest.IsReserved(Reservation));

    public static ViewClear? Get() => instance;

    /// <summary>The reservation's callback; the queue has already dropped the entry when it runs.</summary>
    public static void funcON(object? wParam, object? lParam) => ON(0f);

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }

    protected override void OnDestroy()
    {
        ResultViewRequest.Cancel(Reservation);
        if (instance == this)
        {
            instance = null;
        }
        base.OnDestroy();
    }
}
