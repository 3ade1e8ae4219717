namespace Brindlecut.Link;

/// <summary>The area processor of the requests of the console link.</summary>
public class ConsoleConnectivityRequestProcessor : RequestProcessor
{
}
