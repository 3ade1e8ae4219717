namespace Brindlecut.Shell;

/// <summary>The only writer of the debug displays.</summary>
public class DebugAppController
{
}
