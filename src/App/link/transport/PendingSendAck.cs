namespace Brindlecut.Link;

/// <summary>An acknowledgement waiting for the network thread.</summary>
public sealed class PendingSendAck : IPoolItem
{
    public int TransferID = -1;
    public PartBitmaps Parts;

    public void Reset()
    {
        TransferID = -1;
        Parts = default;
    }
}
