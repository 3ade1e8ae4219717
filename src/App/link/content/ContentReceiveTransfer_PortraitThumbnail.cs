/*
 * Carries the player's ClientUID until the thumbnail bytes arrive; passing the record as its own
 * type selects the matching ProcessData overload.
 */
namespace Brindlecut.Link;

/// <summary>A player's portrait thumbnail announced by the console.</summary>
public class ContentReceiveTransfer_PortraitThumbnail : ContentReceiveTransfer
{
    public string ClientUID = "";

    protected override void DerivedReset()
    {
        SendAcknowledgement = false;
        ClientUID = "";
    }

    public override void ContentReceiveHandshake(ContentReceive processor, byte[] data) => processor.ProcessData(this, data);
}
