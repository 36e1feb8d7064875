namespace Slowshot.Game.Tests;

/// <summary>
/// Classes that count the bytes a frame allocates run on their own, after the parallel ones: other
/// tests running beside them warm the runtime's shared caches at random moments, and a byte count
/// taken on a busy process then catches that instead of the frame.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCollection
{
    public const string Name = "Allocation counts";
}
