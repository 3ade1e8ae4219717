namespace Brindlecut.Link;

/// <summary>
/// The JSON sender of the engine-networking variant. No engine connection is ever opened, so the
/// text it makes has nowhere to go; the link controller builds one and sends nothing through it.
/// </summary>
public class JSONRPCSend : JSONSend
{
    public override void Send(JSONMessage message) => JsonSerialize(message);

    public override void Send(JSONMessage message, eContentImageType contentImageType) => Send(message);
}
