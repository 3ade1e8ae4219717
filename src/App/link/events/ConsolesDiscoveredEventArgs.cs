/*
 * Hands listeners the whole current list and not just the changes, so a new event replaces the one
 * before, and an empty list means no consoles.
 */
namespace Brindlecut.Link;

/// <summary>The consoles that discovery found.</summary>
public class ConsolesDiscoveredEventArgs : ConsoleConnectivityEventArgs
{
    public ConsolesDiscoveredEventArgs(IReadOnlyList<AvailableConsole> zAvailableConsoles)
    {
        AvailableConsoles = zAvailableConsoles;
    }

    public IReadOnlyList<AvailableConsole> AvailableConsoles { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
