namespace Slowshot.Tests.Allocations;

/// <summary>
/// Tests that count a frame's allocations run alone: the physics library keeps process-wide pools, and a world
/// stepping on another test's thread can take from them what this thread's world then has to allocate again.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCollection
{
    public const string Name = "Allocation counts";
}
