/*
 * Carries the discovered consoles to the processor, which passes the same list to
 * SetAvailableConsoles on the current worker, even when it is empty.
 */
namespace Brindlecut.Link;

/// <summary>Stores the consoles that discovery found.</summary>
public sealed class ConsolesDiscoveredUpdateRequest(IReadOnlyList<AvailableConsole> zAvailableConsoles) : ConsoleConnectivityRequest
{
    public IReadOnlyList<AvailableConsole> AvailableConsoles { get; } = zAvailableConsoles;

    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
