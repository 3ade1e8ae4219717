/*
 * Packs several small transfers into one byte array and takes them apart again. A batch grows at
 * its end: each added chunk overwrites the two-byte end signature, which is then written again
 * behind it, so the array is a complete batch after every call. AppendData is the merge entry
 * point and picks between wrapping, adding a chunk and joining two batches, while
 * GetTotalBatchedSize gives the resulting size beforehand. ParseBatch walks the chunks on the
 * receiving side. The writing methods do not grow arrays, so the caller must supply enough room.
 */
using System.Buffers.Binary;

namespace Brindlecut.Link;

/// <summary>
/// The batch: a start signature, chunks of {length, transfer id, data}, an end signature. Small
/// transfers share one network message this way. Main thread only (the buffers are shared).
/// </summary>
public static class UDPBatch
{
    /// <summary>
    /// Four bytes of data length plus four bytes of transfer id, both little-endian.
    /// </summary>
    public const int ChunkSignatureSize = 8;
    /// <summary>
    /// The four-byte start signature plus the two-byte end signature, with no chunk between.
    /// </summary>
    public const int EmptyBatchSize = 6;

    public static readonly byte[] BatchSignature = [0x84, 0x12, 0x40, 0xEE];
    public static readonly byte[] BatchEndSignature = [0x32, 0x90];

    // scratch buffers kept per thread: two links (two engines side by side) never write into one
    [ThreadStatic]
    private static byte[]? t_batchBuffer;

    /// <summary>
    /// Starts null on each thread and is created on first use, because an initializer on a
    /// thread-static field runs for one thread only.
    /// </summary>
    [ThreadStatic]
    private static byte[]? t_workBuffer;

    /// <summary>The content sender's scratch buffer.</summary>
    public static byte[] BatchBuffer => t_batchBuffer ??= new byte[DataComms.MaxNetworkMessageDataBytes];

    private static byte[] s_workBuffer => t_workBuffer ??= new byte[DataComms.MaxNetworkMessageDataBytes];

    /// <summary>
    /// Receives the whole batch array, not a slice: the chunk's bytes are the len bytes from
    /// offset. A receiver that keeps them past the call should copy them, as the array may be
    /// reused.
    /// </summary>
    public delegate void SegmentDelegate(byte[] data, int len, int offset, int transferID);

    /// <summary>
    /// Checks bounds and the two signatures only; the chunks between them are not walked. Anything
    /// shorter than 6 bytes is rejected first, so the start and end signatures cannot overlap.
    /// </summary>
    public static bool GetIsUDPBatch(byte[] data, int dataOffset, int len)
    {
        if (len < EmptyBatchSize || dataOffset < 0 || dataOffset + len > data.Length)
            return false;
        return HasStart(data, dataOffset) && HasEnd(data, dataOffset + len - 2);
    }

    /// <summary>
    /// The buffer must hold both data sizes plus 22 bytes: sizes 10 and 20 give 6 + 8 + 10 + 8 + 20
    /// = 52.
    /// </summary>
    public static void MakeBatch(byte[] data1, int data1Size, int data1TransferID, byte[] data2, int data2Size, int data2TransferID,
        byte[] batchBuffer, out int totalSize)
    {
        WriteEmpty(batchBuffer);
        totalSize = AddChunkAtEndOfBatch(batchBuffer, EmptyBatchSize, data1, data1Size, data1TransferID);
        totalSize = AddChunkAtEndOfBatch(batchBuffer, totalSize, data2, data2Size, data2TransferID);
    }

    /// <summary>
    /// Gives the position of the end signature, which is where the next chunk's header would go.
    /// </summary>
    public static int GetNextChunkOffset(byte[] data, int dataOffset, int len)
    {
        if (!GetIsUDPBatch(data, dataOffset, len))
            throw new ArgumentException("Not a UDP batch! Check before calling GetNextChunkOffset");
        return dataOffset + len - 2;
    }

    public static int AddChunkAtEndOfBatch(byte[] batchData, int batchDataLen, byte[] data, int dataLen, int transferID)
    {
        if (!GetIsUDPBatch(batchData, 0, batchDataLen))
            throw new ArgumentException("Not a UDP batch! Check before calling AddChunkAtEndOfBatch");
        // The new chunk starts on top of the old end signature. Adding 10 bytes to an empty batch
        // writes the header at 4, the data at 12 and the end signature at 22, so the length
        // becomes 24.
        int p = batchDataLen - 2;
        WriteChunk(batchData, p, data, 0, dataLen, transferID);
        WriteEnd(batchData, p + ChunkSignatureSize + dataLen);
        return batchDataLen + ChunkSignatureSize + dataLen;
    }

    public static int AppendBatch(byte[] batchData, int batchDataLen, byte[] otherBatchData, int otherBatchDataLen)
    {
        if (!GetIsUDPBatch(batchData, 0, batchDataLen) || !GetIsUDPBatch(otherBatchData, 0, otherBatchDataLen))
            throw new ArgumentException("Not a UDP batch! Check before calling AppendBatch");
        // Drops this batch's end signature and the other's start signature; the other's end
        // signature is copied along and closes the result. Lengths 24 and 34 give 24 - 2 + 34 - 4
        // = 52.
        Array.Copy(otherBatchData, BatchSignature.Length, batchData, batchDataLen - 2, otherBatchDataLen - BatchSignature.Length);
        return batchDataLen - 2 + otherBatchDataLen - BatchSignature.Length;
    }

    /// <summary>Turns the first bytes of <paramref name="data"/> into a one-chunk batch in place.</summary>
    public static int MakeSingleChunkBatch(byte[] data, int dataLen, int transferID)
    {
        // Built in the scratch buffer because the 12 bytes put before the data would overwrite it
        // in place. The array needs room for dataLen + 14 bytes when the result is copied back.
        WriteEmpty(s_workBuffer);
        int total = AddChunkAtEndOfBatch(s_workBuffer, EmptyBatchSize, data, dataLen, transferID);
        Array.Copy(s_workBuffer, data, total);
        return total;
    }

    /// <summary>The send queue's merge: <paramref name="inoutData"/> becomes (or stays) a batch and gains the other data.</summary>
    public static int AppendData(byte[] inoutData, int inoutDataLen, int inoutTransferID, byte[] appendData, int appendDataLen, int appendTransferID)
    {
        int length = inoutDataLen;
        // Data that is already a batch keeps its own transfer ids, so inoutTransferID is used only
        // when wrapping.
        if (!GetIsUDPBatch(inoutData, 0, length))
            length = MakeSingleChunkBatch(inoutData, length, inoutTransferID);
        if (GetIsUDPBatch(appendData, 0, appendDataLen))
            return AppendBatch(inoutData, length, appendData, appendDataLen);
        return AddChunkAtEndOfBatch(inoutData, length, appendData, appendDataLen, appendTransferID);
    }

    /// <summary>
    /// Must stay in step with AppendData. Plain data of 10 and 20 bytes gives 30 + 16 + 6 = 52; if
    /// the first is already a 24-byte batch, 24 + 20 + 8 gives the same 52.
    /// </summary>
    public static int GetTotalBatchedSize(byte[] a, int aSize, byte[] b, int bSize)
    {
        bool aBatch = GetIsUDPBatch(a, 0, aSize);
        bool bBatch = GetIsUDPBatch(b, 0, bSize);
        if (aBatch && bBatch)
            return aSize + bSize - EmptyBatchSize;
        if (!aBatch && !bBatch)
            return aSize + bSize + 2 * ChunkSignatureSize + EmptyBatchSize;
        return aSize + bSize + ChunkSignatureSize;
    }

    /// <summary>
    /// Delivers each chunk in order. It ends at the end signature, and also (keeping what was
    /// delivered) at a chunk whose header or data would run past the data.
    /// </summary>
    public static bool ParseBatch(byte[] data, int dataOffset, int dataLen, SegmentDelegate onSegment)
    {
        // Only a missing start signature gives false; stopping early at a bad chunk still returns
        // true.
        if (dataLen < BatchSignature.Length || !HasStart(data, dataOffset))
            return false;
        int p = dataOffset + BatchSignature.Length;
        int end = dataOffset + dataLen;
        while (p < end)
        {
            // A lone last byte can be neither a signature nor a header, and HasEnd would read past
            // it.
            if (end - p < 2)
                break;
            if (HasEnd(data, p))
                break;
            if (end - p < ChunkSignatureSize)
                break;
            int length = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(p));
            int transferID = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(p + 4));
            // Compares with the room left instead of adding to p, so a huge length cannot
            // overflow. A length of 0 is allowed and delivers an empty chunk.
            if (length < 0 || length > end - p - ChunkSignatureSize)
                break;
            onSegment(data, length, p + ChunkSignatureSize, transferID);
            p += ChunkSignatureSize + length;
        }
        return true;
    }

    /// <summary>Writes a one-chunk batch over the start of the buffer; the chunks it held are lost. Nothing calls it.</summary>
    public static int AddChunkAtStartOfBatch(byte[] batchData, int batchDataLen, byte[] data, int dataLen, int transferID)
    {
        if (!GetIsUDPBatch(batchData, 0, batchDataLen))
            throw new ArgumentException("Not a UDP batch! Check before calling AddChunkAtStartOfBatch");
        WriteEmpty(batchData);
        return AddChunkAtEndOfBatch(batchData, EmptyBatchSize, data, dataLen, transferID);
    }

    /// <summary>
    /// Matches SegmentDelegate, so it can be passed to ParseBatch to log each chunk.
    /// </summary>
    public static void SegmentLog(byte[] data, int len, int offset, int transferID)
    {
        if (transferID == DataComms.s_JSONMessageTransferID)
            Dbg.LogError("Segment JSON: " + System.Text.Encoding.UTF8.GetString(data, offset, len));
        else
            Dbg.LogError("Segment len " + len + " transfer ID " + transferID);
    }

    private static void WriteEmpty(byte[] buffer)
    {
        Array.Copy(BatchSignature, buffer, BatchSignature.Length);
        WriteEnd(buffer, BatchSignature.Length);
    }

    private static void WriteChunk(byte[] target, int position, byte[] data, int dataOffset, int dataLen, int transferID)
    {
        BinaryPrimitives.WriteInt32LittleEndian(target.AsSpan(position), dataLen);
        BinaryPrimitives.WriteInt32LittleEndian(target.AsSpan(position + 4), transferID);
        Array.Copy(data, dataOffset, target, position + ChunkSignatureSize, dataLen);
    }

    private static void WriteEnd(byte[] buffer, int position)
    {
        buffer[position] = BatchEndSignature[0];
        buffer[position + 1] = BatchEndSignature[1];
    }

    /// <summary>
    /// Tests the room for four bytes before reading; HasEnd has no such test, so its callers must
    /// check the bounds first.
    /// </summary>
    private static bool HasStart(byte[] data, int p) =>
        data.Length - p >= 4 && data[p] == BatchSignature[0] && data[p + 1] == BatchSignature[1] && data[p + 2] == BatchSignature[2] && data[p + 3] == BatchSignature[3];

    private static bool HasEnd(byte[] data, int p) => data[p] == BatchEndSignature[0] && data[p + 1] == BatchEndSignature[1];
}
