namespace Brindlecut.Shell;

/// <summary>The requests of the connection help screen; it has none yet.</summary>
public class ConnectionHelpScreenRequestProcessor : RequestProcessor
{
}
