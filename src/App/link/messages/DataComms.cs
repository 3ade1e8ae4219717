using System.Buffers.Binary;

namespace Brindlecut.Link;

/// <summary>
/// The network message: the "1T" start signature, the application's transfer id, the data size
/// and the data. Every transfer the acknowledged sender carries is one of these.
/// </summary>
public static class DataComms
{
    public const int NetworkMessageStartSize = 2;
    public const int NetworkMessageHeaderSize = 10;
    public const int MaxNetworkMessageSizeBytes = 131072;
    public const int MaxNetworkMessageDataBytes = MaxNetworkMessageSizeBytes - NetworkMessageHeaderSize;
    public const int s_JSONMessageTransferID = -7503;
    public const int SocketTimeoutMS = 1000;
    public const bool logToFile = false;

    public static readonly byte[] NetworkMessageStart = [(byte)'1', (byte)'T'];
    public static readonly byte[] HeartbeatMessageStart = [(byte)'J', (byte)'r'];

    private sealed class RunState
    {
        public volatile string serverIP = "127.0.0.1";
    }

    private static readonly PerAppRun<RunState> s_state = new(() => new RunState());

    public static void SetServerIP(string ip) => s_state.Value.serverIP = ip;

    public static string GetServerIP() => s_state.Value.serverIP;

    /// <summary>Writes the header and the data into the buffer; returns the message length.</summary>
    public static int CreateNetworkMessage(byte[] data, int dataSize, int transferID, byte[] messageBuffer)
    {
        // the messages are built only on failure: this runs for every network message
        if (dataSize <= 0)
            Dbg.AssertMessage(false, "Invalid data size: " + dataSize);
        int needed = dataSize + NetworkMessageHeaderSize;
        if (messageBuffer.Length < needed)
            Dbg.AssertMessage(false, "Message buffer is too small! Size needed " + needed);
        messageBuffer[0] = NetworkMessageStart[0];
        messageBuffer[1] = NetworkMessageStart[1];
        BinaryPrimitives.WriteInt32LittleEndian(messageBuffer.AsSpan(2), transferID);
        BinaryPrimitives.WriteInt32LittleEndian(messageBuffer.AsSpan(6), dataSize);
        Array.Copy(data, 0, messageBuffer, NetworkMessageHeaderSize, dataSize);
        return needed;
    }

    public static bool CheckMessageStart(byte[] buffer) => StartsWith(buffer, NetworkMessageStart);

    public static bool CheckHeartbeat(byte[] buffer) => StartsWith(buffer, HeartbeatMessageStart);

    /// <summary>Parses a received network message of <paramref name="dataSize"/> bytes.</summary>
    public static bool ProcessMessage(byte[] msg, int dataSize, out int outTransferID, out int outDataOffset, out int outDataSize)
    {
        outTransferID = 0;
        outDataOffset = 0;
        outDataSize = 0;
        if (!CheckMessageStart(msg) || dataSize < 7)
            return false;
        outTransferID = BinaryPrimitives.ReadInt32LittleEndian(msg.AsSpan(2));
        if (dataSize < 11)
            return false;
        outDataSize = BinaryPrimitives.ReadInt32LittleEndian(msg.AsSpan(6));
        // Compared in 64 bits so that a hostile size cannot wrap round to a match.
        if ((long)outDataSize + NetworkMessageHeaderSize != dataSize)
            return false;
        outDataOffset = NetworkMessageHeaderSize;
        return true;
    }

    private static bool StartsWith(byte[] buffer, byte[] signature) =>
        buffer.Length >= 2 && buffer[0] == signature[0] && buffer[1] == signature[1];
}
