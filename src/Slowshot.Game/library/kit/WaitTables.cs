using System.Collections.Generic;
using Slowshot.Engine.Timing;

namespace Slowshot.Game.Library.Kit;

/// <summary>The cached waits of one engine; entries are never removed.</summary>
internal sealed class WaitTables
{
    private const int InitialCapacity = 100;

    public Dictionary<float, WaitSeconds> TimeInterval { get; } = new(InitialCapacity, TimeExtensions.FloatComparer.Instance);

    public Dictionary<float, WaitRealSeconds> RealTimeInterval { get; } = new(InitialCapacity, TimeExtensions.FloatComparer.Instance);
}
