/*
 * Turns each part-transfer call into a remote call named after the matching RPCDataReceiver
 * method, with the arguments in that method's order but without its closing RPCCallInfo.
 */
namespace Brindlecut.Link;

/// <summary>The part-transfer calls as remote calls of the same names on the server, for the sender and the receiver alike.</summary>
public sealed class RPCPartCalls : IPartTransferHooks
{
    /// <summary>
    /// RPCDataSend sets this on construction, RPCDataReceiver only in Awake, so a receiver's report
    /// before then throws.
    /// </summary>
    public INetworkView? View { get; set; }

    public void SendPartData(int transferID, int totalBytes, int byteOffset, int partIndex, int partCount, byte[] bytes) =>
        Server.RPCToServer(nameof(RPCDataReceiver.RPCDataComms_SendPartData), transferID, totalBytes, byteOffset, partIndex, partCount, bytes);

    public void SendPartReceiveSuccess(int transferID, int totalBytes, int partIndex, int partCount) =>
        Server.RPCToServer(nameof(RPCDataReceiver.RPCDataComms_PartReceiveSuccess), transferID, totalBytes, partIndex, partCount);

    public void SendPartReceiveFail(int transferID, int totalBytes, int partIndex, int partCount) =>
        Server.RPCToServer(nameof(RPCDataReceiver.RPCDataComms_PartReceiveFail), transferID, totalBytes, partIndex, partCount);

    /// <summary>
    /// Checked on every call, so a missing view throws instead of silently losing the part.
    /// </summary>
    private INetworkView Server => View ?? throw new InvalidOperationException("There is no engine network view to call the server through.");
}
