// The engine is one per process (its current instance, scene world and per-run statics), so the app's
// tests run one after another. The link tests still run beside other processes: each claims loopback
// addresses of its own, so a second run of the suite or the benchmark never shares their sockets.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
