/*
 * Names the wanted creation by its id only; the handshake passes the request to the input
 * handler's HandleEvent, and no creation data travels here.
 */
namespace Brindlecut.Link;

/// <summary>The console asks for a creation.</summary>
public class UgcDataRequestedDirectCommandEventArgs : DirectCommandEventArgs
{
    public UgcDataRequestedDirectCommandEventArgs(string zUgcCreationId)
    {
        UgcCreationId = zUgcCreationId;
    }

    public string UgcCreationId { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
