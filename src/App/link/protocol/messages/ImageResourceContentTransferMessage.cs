namespace Brindlecut.Link;

/// <summary>Announces an image from the console; the bytes travel under TransferID.</summary>
public class ImageResourceContentTransferMessage : JSONMessage
{
    public int TransferID = -1;
    public string ImageGUID = "";
    public bool Acknowledge = true;

    public ImageResourceContentTransferMessage()
        : base(nameof(ImageResourceContentTransferMessage))
    {
    }

    public override bool GetIsValid() => TransferID > 0 && !string.IsNullOrEmpty(ImageGUID);
}
