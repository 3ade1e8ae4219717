namespace Brindlecut.Link;

/// <summary>The top-level handler of the events of the console link.</summary>
public class ConsoleConnectivityInputHandler : InputHandler
{
}
