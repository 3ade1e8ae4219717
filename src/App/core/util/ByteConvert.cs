using System.Buffers.Binary;

namespace Brindlecut.Core;

/// <summary>Little-endian integer packing for the console link's datagrams.</summary>
public static class ByteConvert
{
    /// <summary>Writes the value at the offset; false, writing nothing, when the four bytes do not fit.</summary>
    public static bool GetBytes(int val, byte[] outBytes, int offset)
    {
        if (!Fits(outBytes, offset, sizeof(int)))
            return false;
        BinaryPrimitives.WriteInt32LittleEndian(outBytes.AsSpan(offset), val);
        return true;
    }

    /// <summary>Writes the value at the offset; false, writing nothing, when the eight bytes do not fit.</summary>
    public static bool GetBytes(ulong val, byte[] outBytes, int offset)
    {
        if (!Fits(outBytes, offset, sizeof(ulong)))
            return false;
        BinaryPrimitives.WriteUInt64LittleEndian(outBytes.AsSpan(offset), val);
        return true;
    }

    private static bool Fits(byte[] outBytes, int offset, int size) => offset >= 0 && outBytes.Length - offset >= size;
}
