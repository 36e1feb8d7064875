using System.Collections.Generic;

namespace Slowshot.Game.Library.Services;

/// <summary>The object manager's pools, per engine.</summary>
internal sealed class ObjectPools
{
    public Dictionary<string, InstanceSet> Pools { get; } = new();
}
