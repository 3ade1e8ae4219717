namespace Brindlecut.Link;

/// <summary>
/// The JSON receiver of the engine-networking variant: its handler chain is ticked every frame by
/// the link controller, on empty input, since no engine connection is ever opened.
/// </summary>
public class JSONRPCReceive : JSONReceive
{
    public void JSONRPC(string json, RPCCallInfo info)
    {
        if (!HandleJSON(json, info.Timestamp))
            Dbg.AssertMessage(false, "Failed to handle JSON: " + (json.Length > WireJson.LoggedTextLength ? json[..WireJson.LoggedTextLength] : json));
    }
}
