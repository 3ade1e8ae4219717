/*
 * Ties a transfer id to an image id and a kind of picture, so the bytes that follow can be matched
 * to them.
 */
namespace Brindlecut.Link;

/// <summary>Announces an image from this phone; the bytes travel under TransferID.</summary>
public class ClientImageResourceContentTransferMessage : JSONMessage
{
    public enum ImageType
    {
        Unspecified = 0,
        PlayerDrawing = 1,
        PlayerPortrait = 2,
        DrawingCanvas = 3,
        MimicPhoto = 4,
        QuickDraw = 5,
    }

    public int TransferID = -1;
    public string ImageGUID = "";
    public ImageType ImgType;

    public ClientImageResourceContentTransferMessage()
        : base(nameof(ClientImageResourceContentTransferMessage))
    {
    }

    /// <summary>
    /// Id 0 is refused, as is an empty image id; ImgType may stay Unspecified.
    /// </summary>
    public override bool GetIsValid() => TransferID > 0 && !string.IsNullOrEmpty(ImageGUID);
}
