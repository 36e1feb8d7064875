/*
 * Writes its destruction into a journal the test supplies, to show the order.
 */
using System.Collections.Generic;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Tests.Hosting;

public sealed class DestroyProbe : Component
{
    public List<string> Journal { get; set; } = new();

    protected internal override void OnDestroy() => Journal.Add("destroy");
}
