namespace Brindlecut.Link;

/// <summary>Announces a player's portrait thumbnail; the bytes travel under TransferID.</summary>
public class PortraitThumbnailContentTransferMessage : JSONMessage
{
    public int TransferID = -1;
    public string ClientUID = "";

    public PortraitThumbnailContentTransferMessage()
        : base(nameof(PortraitThumbnailContentTransferMessage))
    {
    }

    public override bool GetIsValid() => TransferID > 0 && !string.IsNullOrEmpty(ClientUID);
}
