namespace Brindlecut.Link;

/// <summary>The socket transport's part sender, whose part calls do nothing.</summary>
public class SocketDataSend : DataSend
{
    public SocketDataSend()
        : base(SocketPartCalls.Instance)
    {
    }
}
