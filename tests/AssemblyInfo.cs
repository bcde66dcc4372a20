// One stage runs in a process at a time, and the game's root is a singleton on it.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
