// The runtime and the game's managers are static singletons, so only one game can run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
