using Slowshot.Engine.Objects;

namespace Slowshot.Game.Tests.Ui;

/// <summary>Notes whether its object was active when its before-first-frame step ran.</summary>
public sealed class StartProbe : Component
{
    public bool? ActiveAtStart { get; private set; }

    protected override void OnStart() => ActiveAtStart = Host.ActiveSelf;
}
