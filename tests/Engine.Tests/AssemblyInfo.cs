using System.Runtime.CompilerServices;
using Brindlecut.Engine.Runtime;

// Test classes run side by side: each test's engine is current only where that test booted it,
// and the link tests claim loopback addresses of their own, so no two tests share an engine,
// a data folder or a socket.
internal static class EngineScope
{
    [ModuleInitializer]
    internal static void ScopeEngines() => GameEngine.ScopeEachEngineToItsCaller();
}
