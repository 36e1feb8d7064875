using System;

namespace Slowshot.Game.Library.Kit;

/// <summary>An event whose listeners take no arguments.</summary>
public sealed class SceneEvent : ListenerEvent<Action, ValueTuple>
{
    public void Invoke() => Raise(default);

    protected override void Call(Action listener, ValueTuple argument) => listener();
}
