/*
 * Turns lifecycle calls of a component into journal entries, so tests can compare call orders as
 * lists of strings. Create, start and update also run an optional callback, through which a test
 * acts from inside that hook.
 */
using System;
using System.Collections.Generic;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Tests.Objects;

/// <summary>Writes every lifecycle call into a shared journal as "label:Hook".</summary>
public class Probe : Component
{
    /// <summary>
    /// Starts as a list of the probe's own; probes need the same instance for their entries to
    /// interleave.
    /// </summary>
    public Journal Journal { get; set; } = new();

    public string Label { get; set; } = "?";

    public Action<Probe>? OnCreateDo { get; set; }

    public Action<Probe>? OnUpdateDo { get; set; }

    public Action<Probe>? OnStartDo { get; set; }

    protected internal override void OnCreate()
    {
        Journal.Add(Label + ":Create");
        // Runs after the entry is written, so whatever the callback triggers is journaled behind
        // this call.
        OnCreateDo?.Invoke(this);
    }

    protected internal override void OnEnable() => Journal.Add(Label + ":Enable");

    protected internal override void OnDisable() => Journal.Add(Label + ":Disable");

    protected internal override void OnStart()
    {
        Journal.Add(Label + ":Start");
        OnStartDo?.Invoke(this);
    }

    protected internal override void OnUpdate()
    {
        Journal.Add(Label + ":Update");
        OnUpdateDo?.Invoke(this);
    }

    protected internal override void OnLateUpdate() => Journal.Add(Label + ":Late");

    protected internal override void OnDestroy() => Journal.Add(Label + ":Destroy");
}
