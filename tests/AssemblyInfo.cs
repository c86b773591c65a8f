// The stage and the game state are static, so only one game can run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
