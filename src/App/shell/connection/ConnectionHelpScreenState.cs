/*
 * Fixes the screen type to CONNECTION_HELP and adds no data of its own.
 */
namespace Brindlecut.Shell;

/// <summary>The connection help screen.</summary>
public class ConnectionHelpScreenState : TransitioningGuiScreenState, IWritableConnectionHelpScreenState
{
    public ConnectionHelpScreenState()
        : base(eGuiScreenType.CONNECTION_HELP)
    {
    }
}
