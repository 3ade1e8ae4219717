// The engine is one per process (its current instance and scene world), so engine tests run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
