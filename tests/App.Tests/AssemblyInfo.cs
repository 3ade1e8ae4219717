using System.Runtime.CompilerServices;
using Brindlecut.Tests.Support;

// Test classes run side by side: each test's engine is current only where that test booted it,
// and the link tests claim loopback addresses of their own, so no two tests share an engine,
// a data folder or a socket. A test fails when its app logged an error it did not expect.
[assembly: FailOnUnexpectedLog(60)]

internal static class EngineScope
{
    [ModuleInitializer]
    internal static void ScopeEngines() => TestLog.WatchEveryEngine();
}
