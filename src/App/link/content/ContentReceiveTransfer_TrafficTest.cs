namespace Brindlecut.Link;

/// <summary>Test traffic: its data is discarded. Nothing creates one.</summary>
public class ContentReceiveTransfer_TrafficTest : ContentReceiveTransfer
{
    protected override void DerivedReset()
    {
        SenderID = 0;
        SendAcknowledgement = false;
    }

    public override void ContentReceiveHandshake(ContentReceive processor, byte[] data) => processor.ProcessData(this, data);
}
