namespace Brindlecut.Link;

/// <summary>One incoming transfer being assembled.</summary>
public sealed class ReceiveBuffer : IPoolItem
{
    public const int MaxTransferBytes = 131072;

    public int TransferID = -1;
    public byte[] DataBuffer { get; } = new byte[MaxTransferBytes];
    public List<int> PendingPartIDs { get; } = new(PartBitmaps.MaxParts);
    public int DataSize = -1;

    /// <summary>The part count the first part declared; later parts must agree.</summary>
    public int NumParts = -1;
    public float LastActivityTime = -1f;

    /// <summary>When a part last arrived (the time-out log moves <see cref="LastActivityTime"/> on, this stays).</summary>
    public float LastPartTime = -1f;
    public bool ActivityFlag;

    public void Reset()
    {
        TransferID = -1;
        PendingPartIDs.Clear();
        DataSize = -1;
        NumParts = -1;
        LastActivityTime = -1f;
        LastPartTime = -1f;
        ActivityFlag = false;
    }
}
