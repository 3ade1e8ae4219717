namespace Brindlecut.Shell;

/// <summary>The connection help screen has nothing of its own to change yet.</summary>
public class ConnectionHelpScreenController : GuiScreenController
{
}
