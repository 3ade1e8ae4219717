/*
 * Checks that integers are written into a caller's buffer in little-endian order, and that a write
 * that does not fit returns false and leaves the buffer alone.
 */
namespace Brindlecut.Tests.Core;

public class ByteConvertTests
{
    [Theory]
    [InlineData(1, "AA-AA-01-00-00-00")]
    [InlineData(-2, "AA-AA-FE-FF-FF-FF")]
    [InlineData(int.MinValue, "AA-AA-00-00-00-80")]
    [InlineData(0x01020304, "AA-AA-04-03-02-01")]
    public void GetBytes_WritesInt32LittleEndianAtTheOffset(int value, string expected)
    {
        // The two leading AA bytes in the expected text show that nothing before the offset is
        // touched. For example, -2 is FFFFFFFE, stored as FE-FF-FF-FF.
        var bytes = Filled(6);
        Assert.True(ByteConvert.GetBytes(value, bytes, 2));
        Assert.Equal(expected, BitConverter.ToString(bytes));
    }

    [Fact]
    public void GetBytes_WritesUInt64LittleEndian()
    {
        var bytes = Filled(8);
        Assert.True(ByteConvert.GetBytes(0x0102030405060708UL, bytes, 0));
        Assert.Equal("08-07-06-05-04-03-02-01", BitConverter.ToString(bytes));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(4, -1)]
    [InlineData(8, -1)]
    [InlineData(8, int.MinValue)]
    [InlineData(8, int.MaxValue)]
    public void GetBytes_RefusesWhatDoesNotFitAndWritesNothing(int length, int offset)
    {
        // Four bytes at offset 1 would end at 5, past a length of 4. With int.MaxValue, adding the
        // size to the offset would overflow, so a plain sum check could wrongly pass.
        var bytes = Filled(length);
        Assert.False(ByteConvert.GetBytes(1, bytes, offset));
        Assert.False(ByteConvert.GetBytes(1UL, bytes, offset));
        Assert.All(bytes, b => Assert.Equal(0xAA, b));
    }

    [Fact]
    public void GetBytes_UInt64NeedsEightBytes()
    {
        // An Int32 would fit at offset 1, so this case belongs to the eight-byte overload alone.
        var bytes = Filled(8);
        Assert.False(ByteConvert.GetBytes(1UL, bytes, 1));
        Assert.All(bytes, b => Assert.Equal(0xAA, b));
    }

    private static byte[] Filled(int length) => Enumerable.Repeat((byte)0xAA, length).ToArray();
}
