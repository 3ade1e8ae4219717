namespace Brindlecut.Link;

/// <summary>
/// The JSON sender of the engine-networking variant: each message is the remote call "JSONRPC" on
/// the server with the JSON text. No engine connection is ever opened, so the link controller
/// builds one and sends nothing through it.
/// </summary>
public class JSONRPCSend : JSONSend
{
    public INetworkView? NetworkView { get; set; }

    /// <summary>Handed over by the link controller once an engine connection exists.</summary>
    public INetworkConnection? Connection { get; set; }

    public override void Send(JSONMessage message)
    {
        string json = JsonSerialize(message);
        if (NetworkView == null)
        {
            ProjectNetworkHelpers.LogError("JSONRPCSend: no engine network view, " + message.TypeString + " not sent");
            return;
        }
        NetworkView.RPCToServer(nameof(JSONRPCReceive.JSONRPC), json);
    }

    public override void Send(JSONMessage message, eContentImageType contentImageType) => Send(message);
}
