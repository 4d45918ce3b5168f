// The engine facades (Time, Input, SceneManager) talk to one current world, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
