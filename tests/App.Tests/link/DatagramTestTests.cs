/*
 * Builds raw datagrams by hand and checks the two static classifiers that sort them into content
 * parts and acknowledgements. The received size goes in beside the array and need not match its
 * length, so one array can stand for a read cut short. Part cases pin the fail code as well as the
 * verdict.
 */
using System.Buffers.Binary;

namespace Brindlecut.Tests.Link;

/// <summary>Which datagrams count as parts or acknowledgements, with the part test's fail codes.</summary>
public class DatagramTestTests
{
    private static byte[] Part(int numParts, int partIdx, int payloadSize, byte tag0 = 0x79)
    {
        var data = new byte[22 + Math.Max(payloadSize, 0)];
        data[0] = tag0;
        data[1] = 0x22;
        BinaryPrimitives.WriteInt32LittleEndian(data.AsSpan(6), numParts);
        BinaryPrimitives.WriteInt32LittleEndian(data.AsSpan(10), partIdx);
        BinaryPrimitives.WriteInt32LittleEndian(data.AsSpan(14), payloadSize);
        return data;
    }

    // A header that claims a payload size the datagram does not carry.
    private static byte[] Declaring(byte[] part, int payloadSize)
    {
        BinaryPrimitives.WriteInt32LittleEndian(part.AsSpan(14), payloadSize);
        return part;
    }

    /// <summary>
    /// With a 10-byte payload, 32 is the exact size: 31 leaves room for 9 and gives code 4, and 21
    /// is shorter than the 22-byte header and leaves the code at -1. 0x7FFFFFF2 + 22 wraps negative
    /// in 32 bits, so a bounds check made by adding would let it through.
    /// </summary>
    public static TheoryData<byte[], int, bool, int> Cases => new()
    {
        { Part(5, 2, 10), 32, true, -1 },
        { Part(5, 2, 10), 21, false, -1 },
        { Part(5, 2, 10, tag0: 0x78), 32, false, 1 },
        { Part(0, 0, 10), 32, false, 2 },
        { Part(5, 5, 10), 32, false, 3 },
        { Part(5, -1, 10), 32, false, 3 },
        { Part(5, 2, 0), 22, false, 4 },
        { Part(5, 2, 10), 31, false, 4 },
        { Declaring(Part(5, 2, 5), 0x7FFFFFF2), 27, false, 4 },
        { Declaring(Part(5, 2, 5), int.MaxValue), 27, false, 4 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Part_test_and_fail_codes(byte[] datagram, int size, bool isPart, int code)
    {
        int failCode = -1;
        Assert.Equal(isPart, UDPPart.GetIsPartData(datagram, size, ref failCode));
        Assert.Equal(code, failCode);
    }

    [Theory]
    [InlineData(37, false)]
    [InlineData(38, true)]
    [InlineData(39, false)]
    public void Acknowledgement_is_exactly_38_bytes(int size, bool isAck)
    {
        var data = new byte[40];
        data[0] = 0x8A;
        data[1] = 0x33;
        Assert.Equal(isAck, UDPAcknowledgement.GetIsAckData(data, size));
        int code = 0;
        Assert.False(UDPPart.GetIsPartData(data, size, ref code));
    }
}
