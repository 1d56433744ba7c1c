// The engine is one per process, like the phone engine it replaces; tests share it one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
