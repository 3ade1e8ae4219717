/*
 * Links image data to its transfer id and image kind.
 */
namespace Brindlecut.Link;

/// <summary>Announces image data sent separately.</summary>
public class ImageContentTransferMessage : JSONMessage
{
    public eContentTransferType TransferType;
    public eContentImageType ImageDataType = eContentImageType.NotSet;
    public int TransferID = -1;

    public ImageContentTransferMessage()
        : base(nameof(ImageContentTransferMessage))
    {
    }

    /// <summary>
    /// All three fields must be set; id 0 passes here, and only negative ids are refused.
    /// </summary>
    public override bool GetIsValid() => TransferType == eContentTransferType.ImageData && TransferID >= 0 && ImageDataType != eContentImageType.NotSet;
}
