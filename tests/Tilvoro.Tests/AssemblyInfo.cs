// The app keeps process-wide state, so tests in one process take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
