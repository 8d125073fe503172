// The game's state is class-level, as in the game itself: the tests that play it in this process
// are one collection and never overlap. The desktop tests that play it only in processes of their
// own, each on a display of its own, run beside them, each class in a collection of its own.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
