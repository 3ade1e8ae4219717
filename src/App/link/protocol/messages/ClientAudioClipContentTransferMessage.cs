/*
 * Pairs a transfer id with the codec of the voice data that follows.
 */
namespace Brindlecut.Link;

/// <summary>Announces a voice message; the bytes travel under TransferID.</summary>
public class ClientAudioClipContentTransferMessage : JSONMessage
{
    public int TransferID = -1;
    public NetworkLibrary.AudioCodec Codec = NetworkLibrary.AudioCodec.NotSet;

    public ClientAudioClipContentTransferMessage()
        : base(nameof(ClientAudioClipContentTransferMessage))
    {
    }

    /// <summary>
    /// The id must be at least 1, so 0 fails as well as the -1 default, and a codec must be chosen.
    /// </summary>
    public override bool GetIsValid() => TransferID > 0 && Codec != NetworkLibrary.AudioCodec.NotSet;
}
