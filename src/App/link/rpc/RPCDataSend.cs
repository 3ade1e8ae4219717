namespace Brindlecut.Link;

/// <summary>The part sender of the engine-networking variant: each part is a remote call on the server.</summary>
public class RPCDataSend : DataSend
{
    public RPCDataSend(INetworkView? networkView)
        : base(new RPCPartCalls { View = networkView })
    {
    }
}
