namespace Brindlecut.Link;

/// <summary>One incoming transfer being assembled.</summary>
public sealed class ReceiveBuffer : IPoolItem
{
    public const int MaxTransferBytes = 131072;

    public int TransferID = -1;
    private byte[]? m_dataBuffer;

    // Made for the first transfer it carries: the pool is filled at start, long before a console is
    // joined, and sixteen of these up front would cost the boot a full collection.
    public byte[] DataBuffer => m_dataBuffer ??= new byte[MaxTransferBytes];
    public List<int> PendingPartIDs { get; } = new(PartBitmaps.MaxParts);
    public int DataSize = -1;

    /// <summary>The part count the first part declared; later parts must agree.</summary>
    public int NumParts = -1;
    public float LastActivityTime = -1f;

    /// <summary>When a part last arrived (the time-out log moves <see cref="LastActivityTime"/> on, this stays).</summary>
    public float LastPartTime = -1f;
    public bool ActivityFlag;

    /// <summary>Complete and handed up: back to the pool at the end of the update.</summary>
    public bool HandedUp;

    public void Reset()
    {
        TransferID = -1;
        PendingPartIDs.Clear();
        DataSize = -1;
        NumParts = -1;
        LastActivityTime = -1f;
        LastPartTime = -1f;
        ActivityFlag = false;
        HandedUp = false;
    }
}
