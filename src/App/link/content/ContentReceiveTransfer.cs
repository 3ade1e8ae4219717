namespace Brindlecut.Link;

/// <summary>One announced incoming transfer, waiting for its data.</summary>
public abstract class ContentReceiveTransfer
{
    public int SenderID = -1;
    public int DataTransferID = -1;
    public bool Completed;
    public bool SendAcknowledgement;
    public float LastActivityTime = -1f;
    public float StartTime = -1f;

    public void Reset()
    {
        SenderID = -1;
        DataTransferID = -1;
        Completed = false;
        SendAcknowledgement = false;
        LastActivityTime = StartTime = GameEngine.Time.RealtimeSinceStartup;
        DerivedReset();
    }

    protected abstract void DerivedReset();

    /// <summary>Hands the data to the receiver's processing for this record's own class.</summary>
    public abstract void ContentReceiveHandshake(ContentReceive processor, byte[] data);
}
