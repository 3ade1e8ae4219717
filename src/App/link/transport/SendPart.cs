namespace Brindlecut.Link;

/// <summary>One part of the transfer being sent, and how far it got.</summary>
public sealed class SendPart : IPoolItem
{
    public int PartIdx = -1;
    public bool Sent;
    public bool Acknowledged;
    public int DataOffset = -1;
    public int DataSize = -1;

    public void Reset()
    {
        PartIdx = -1;
        Sent = false;
        Acknowledged = false;
        DataOffset = -1;
        DataSize = -1;
    }
}
