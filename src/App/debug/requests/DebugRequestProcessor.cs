namespace Brindlecut.Debug;

/// <summary>The area processor of the requests of debug support.</summary>
public class DebugRequestProcessor : RequestProcessor
{
}
