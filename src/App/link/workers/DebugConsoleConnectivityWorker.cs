namespace Brindlecut.Link;

/// <summary>The console link worker that talks to the simulated console inside the app.</summary>
public class DebugConsoleConnectivityWorker : ConsoleConnectivityWorker
{
}
