using System.Collections.Generic;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;

namespace Slowshot.Engine.Tests.Physics;

/// <summary>Writes each trigger event it receives as "label:Enter:other" or "label:Exit:other" into a shared list.</summary>
public sealed class TriggerLog : Component
{
    public List<string> Lines { get; set; } = new();

    public string Label { get; set; } = "?";

    protected internal override void OnTriggerEnter(Collider other) => Lines.Add(Label + ":Enter:" + other.Host.Name);

    protected internal override void OnTriggerExit(Collider other) => Lines.Add(Label + ":Exit:" + other.Host.Name);
}
