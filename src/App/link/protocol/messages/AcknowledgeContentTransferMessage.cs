/*
 * Reports the outcome of a transfer, matched by its id.
 */
namespace Brindlecut.Link;

/// <summary>The console confirms content from this phone.</summary>
public class AcknowledgeContentTransferMessage : JSONMessage
{
    public eContentTransferType TransferType;
    public int TransferID = -1;
    public bool Successful;

    public AcknowledgeContentTransferMessage()
        : base(nameof(AcknowledgeContentTransferMessage))
    {
    }

    /// <summary>
    /// A failed transfer is still a valid message, so read Successful separately; id 0 passes, -1
    /// does not.
    /// </summary>
    public override bool GetIsValid() => TransferID >= 0 && TransferType == eContentTransferType.AcknowledgeComplete;
}
