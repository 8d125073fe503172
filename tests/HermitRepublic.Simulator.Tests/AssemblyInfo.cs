// The game's state is class-level, as in the game itself: tests that play it must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
