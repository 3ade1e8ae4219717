/*
 * Carries an announced image's GUID until its bytes arrive, when the handshake picks the
 * ProcessData overload for this class by static type.
 */
namespace Brindlecut.Link;

/// <summary>An image resource announced by the console.</summary>
public class ContentReceiveTransfer_ImageResource : ContentReceiveTransfer
{
    public string GUID = "";

    protected override void DerivedReset()
    {
        SendAcknowledgement = true;
        SenderID = 0;
        GUID = "";
    }

    public override void ContentReceiveHandshake(ContentReceive processor, byte[] data) => processor.ProcessData(this, data);
}
