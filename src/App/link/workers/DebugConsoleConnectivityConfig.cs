namespace Brindlecut.Link;

/// <summary>The configuration of the simulated console; the simulated console fills it in.</summary>
public class DebugConsoleConnectivityConfig
{
}
