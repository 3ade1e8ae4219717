namespace Brindlecut.Link;

/// <summary>The socket transport's data receiver, whose part calls do nothing.</summary>
public class SocketDataReceiver : DataReceiver
{
    public SocketDataReceiver()
        : base(SocketPartCalls.Instance)
    {
    }
}
