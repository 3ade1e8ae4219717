namespace Brindlecut.Link;

/// <summary>The area processor of the requests of the console link; it hands them to the active worker.</summary>
public class ConsoleConnectivityRequestProcessor : RequestProcessor
{
    public void ProcessRequest(ConsoleConnectivityActionRequest zRequest)
    {
    }

    public void ProcessRequest(ConsoleConnectivitySendInformationStringRequest zRequest)
    {
    }

    public void ProcessRequest(ConsoleConnectivityDisconnectRequest zRequest)
    {
    }
}
