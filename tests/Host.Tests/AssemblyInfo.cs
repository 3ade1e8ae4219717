// The engine is one per process, so the host's runs go one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
