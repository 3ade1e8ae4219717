namespace Brindlecut.Link;

/// <summary>The production console link worker: it talks to the console over the local network.</summary>
public class TandemConsoleConnectivityWorker : ConsoleConnectivityWorker
{
}
