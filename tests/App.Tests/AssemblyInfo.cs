// The app runs on one engine at a time (scene singletons are per process), so tests run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
