namespace Brindlecut.Link;

/// <summary>One piece of content this phone sent, tracked until the console confirms it.</summary>
public class ContentSendTransfer
{
    public int PlayerID = -1;
    public int TransferID = -1;
    public bool Completed;
    public bool Successful;

    /// <summary>The peer the content went to; the console is peer 0.</summary>
    public int TargetNetworkPlayer;
    public ContentSend.eContentType Type = ContentSend.eContentType.NOT_SET;
    public float LastActivityTime = -1f;
    public float StartTime = -1f;
    public bool DataTransferStarted;
}
