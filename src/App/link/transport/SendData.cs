/*
 * Carries one datagram's bytes, range and destination in a pooled object whose buffer outlives
 * each use.
 */
namespace Brindlecut.Link;

/// <summary>One datagram waiting for the network thread.</summary>
public sealed class SendData : IPoolItem
{
    /// <summary>
    /// Reset leaves these bytes alone, so only the range set for the current send is meaningful.
    /// </summary>
    public byte[] Data { get; } = new byte[NetworkConfig.UDPBufferSizeBytes];

    public int SendDataSize = -1;
    public int SendOffset = -1;
    public bool SendCompleted;
    public bool Broadcast;
    public string IP = "";
    public int Port;

    public void Reset()
    {
        SendDataSize = -1;
        SendOffset = -1;
        SendCompleted = false;
        Broadcast = false;
        IP = "";
        Port = 0;
    }
}
