// One engine runs at a time in a process, so engine tests run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
