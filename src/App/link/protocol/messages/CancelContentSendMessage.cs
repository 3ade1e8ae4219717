namespace Brindlecut.Link;

/// <summary>A transfer of this phone that will not come after all.</summary>
public class CancelContentSendMessage : JSONMessage
{
    public int TransferID = -1;

    public CancelContentSendMessage()
        : base(nameof(CancelContentSendMessage))
    {
    }

    public override bool GetIsValid() => TransferID >= 0;
}
