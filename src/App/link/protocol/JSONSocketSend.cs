namespace Brindlecut.Link;

/// <summary>The JSON sender in use: every message goes into the send queue under the JSON transfer id.</summary>
public class JSONSocketSend : JSONSend
{
    public SocketDataSendQueue? SendQueue { get; set; }

    public IDataCommsProvider? SocketDataComms { get; set; }

    public override void Send(JSONMessage message) => Send(message, eContentImageType.NotSet);

    public override void Send(JSONMessage message, eContentImageType contentImageType)
    {
        var queue = SendQueue ?? throw new InvalidOperationException("JSONSocketSend has no send queue.");
        queue.InitiateTransfer(Serialize(message), DataComms.s_JSONMessageTransferID, false, (int)DataSendQueue.Priority.Default, contentImageType);
    }
}
