/*
 * Checks that compression reports itself as unsupported and throws on a job.
 */
namespace Brindlecut.Tests.Core;

public class CompressionTests
{
    [Fact]
    public void Refuses_every_job_and_is_never_busy_so_callers_send_uncompressed()
    {
        Assert.False(Compression.GetSupportedOnPlatform());
        Assert.False(Compression.GetIsBusy());

        var refused = Assert.Throws<Compression.NoPlatformImplementationException>(() => Compression.Compress(new byte[16], new byte[32]));
        Assert.Equal("No implementation for the current platform!", refused.Message);
        // The refused job must leave no trace: not busy, no error and a size of 0, just as if none
        // had been started.
        Assert.False(Compression.GetIsBusy());
        Assert.False(Compression.GetIsError());
        Assert.Equal(0, Compression.GetErrorNum());
        Assert.Equal(0, Compression.GetCompressedDataSize());
    }
}
