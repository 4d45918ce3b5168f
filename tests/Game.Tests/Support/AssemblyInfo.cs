// The game keeps its managers in static singletons, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
