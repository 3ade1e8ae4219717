namespace Brindlecut.Link;

/// <summary>Base of the requests the console's screen commands lead to; a bare one does nothing.</summary>
public class ConsoleConnectivityDirectCommandRequest : ConsoleConnectivityRequest
{
    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zRequestProcessor)
    {
    }
}
