// The game keeps its state in statics, one copy per process, so its tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
