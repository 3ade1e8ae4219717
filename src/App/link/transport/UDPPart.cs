using System.Buffers.Binary;

namespace Brindlecut.Link;

/// <summary>
/// One part datagram: a 22-byte header (tag, transfer id, number of parts, part index, payload size,
/// payload offset) and a slice of the transfer. The sender rewrites one instance for every part.
/// </summary>
public sealed class UDPPart
{
    public const int s_headerDataSize = 22;

    public static readonly byte[] UDPPartIdentifier = [0x79, 0x22];

    public byte[] Buffer { get; } = new byte[NetworkConfig.UDPBufferSizeBytes];

    public int DataSize { get; private set; } = -1;

    public void MakePart(byte[] data, int offset, int dataSize, int transferID, int partIdx, int numParts)
    {
        var header = Buffer.AsSpan();
        header[0] = UDPPartIdentifier[0];
        header[1] = UDPPartIdentifier[1];
        BinaryPrimitives.WriteInt32LittleEndian(header[2..], transferID);
        BinaryPrimitives.WriteInt32LittleEndian(header[6..], numParts);
        BinaryPrimitives.WriteInt32LittleEndian(header[10..], partIdx);
        BinaryPrimitives.WriteInt32LittleEndian(header[14..], dataSize);
        BinaryPrimitives.WriteInt32LittleEndian(header[18..], offset);
        Array.Copy(data, offset, Buffer, s_headerDataSize, dataSize);
        DataSize = s_headerDataSize + dataSize;
    }

    /// <summary>
    /// Whether a datagram is a part. Fail codes: 1 wrong tag, 2 no parts, 3 index out of range,
    /// 4 payload size not positive or longer than the datagram; a datagram shorter than the header
    /// leaves the code as it was.
    /// </summary>
    public static bool GetIsPartData(byte[] buffer, int dataSize, ref int failCode)
    {
        if (dataSize < s_headerDataSize)
            return false;
        if (buffer[0] != UDPPartIdentifier[0] || buffer[1] != UDPPartIdentifier[1])
        {
            failCode = 1;
            return false;
        }
        int numParts = ReadInt(buffer, 6);
        if (numParts <= 0)
        {
            failCode = 2;
            return false;
        }
        int partIdx = ReadInt(buffer, 10);
        if (partIdx < 0 || partIdx >= numParts)
        {
            failCode = 3;
            return false;
        }
        int payloadSize = ReadInt(buffer, 14);
        // Compared without adding to the declared size, which would overflow for sizes near the top of the range.
        if (payloadSize <= 0 || payloadSize > dataSize - s_headerDataSize)
        {
            failCode = 4;
            return false;
        }
        return true;
    }

    public static void ReadPartInfo(byte[] data, out int transferID, out int partIdx, out int numParts)
    {
        transferID = ReadInt(data, 2);
        numParts = ReadInt(data, 6);
        partIdx = ReadInt(data, 10);
    }

    public void ReadPartInfo(out int transferID, out int partIdx, out int numParts) => ReadPartInfo(Buffer, out transferID, out partIdx, out numParts);

    /// <summary>Reads the payload size and offset without copying.</summary>
    public static void ReadPartLayout(byte[] data, out int outDataOffset, out int outDataSize)
    {
        outDataSize = ReadInt(data, 14);
        outDataOffset = ReadInt(data, 18);
    }

    /// <summary>Copies the payload into <paramref name="outData"/> at its offset; the caller has checked the bounds.</summary>
    public static void ReadPartData(byte[] data, byte[] outData, out int outDataOffset, out int outDataSize)
    {
        ReadPartLayout(data, out outDataOffset, out outDataSize);
        Array.Copy(data, s_headerDataSize, outData, outDataOffset, outDataSize);
    }

    private static int ReadInt(byte[] buffer, int offset) => BinaryPrimitives.ReadInt32LittleEndian(buffer.AsSpan(offset, 4));
}
