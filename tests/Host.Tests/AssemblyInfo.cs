using System.Runtime.CompilerServices;
using Brindlecut.Tests.Support;

// The host's runs go side by side: each in-process run's engine is current only where its test
// booted it, and each run has its own data folder and loopback addresses. A test fails when an
// in-process run's app logged an error it did not expect.
[assembly: FailOnUnexpectedLog(300)]

internal static class EngineScope
{
    [ModuleInitializer]
    internal static void ScopeEngines() => TestLog.WatchEveryEngine();
}
