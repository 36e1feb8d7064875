using Slowshot.Engine.Objects;
using Slowshot.Game.Core;

namespace Slowshot.Game.Ui;

/// <summary>Removes an object that serves only while the scenes are edited.</summary>
public class RuntimeDestroy : Component
{
    protected override void OnCreate() => Util.SafeDestroy(Host);
}
