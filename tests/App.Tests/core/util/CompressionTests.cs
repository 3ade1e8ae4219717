namespace Brindlecut.Tests.Core;

public class CompressionTests
{
    // The facade is process-wide and sets up once, so its life is one test, step by step.
    // No other test touches its state.
    [Fact]
    public void RefusesEveryJobAndStopsItsWorkerOnEditorQuit()
    {
        Assert.False(Compression.GetSupportedOnPlatform());
        Assert.False(Compression.IsSetUp);

        Assert.False(Compression.GetIsBusy());
        Assert.True(Compression.IsSetUp);
        Assert.True(Compression.IsWorkerAlive);
        Assert.False(Compression.GetIsError());
        Assert.Equal(0, Compression.GetErrorNum());
        Assert.Equal(0, Compression.GetCompressedDataSize());

        var refused = Assert.Throws<Compression.NoPlatformImplementationException>(() => Compression.Compress(new byte[16], new byte[32]));
        Assert.Equal("No implementation for the current platform!", refused.Message);
        Assert.False(Compression.GetIsBusy());
        Assert.False(Compression.GetIsError());
        Assert.Equal(0, Compression.GetErrorNum());

        Dbg.NotifyEditorQuit();
        Assert.False(Compression.IsWorkerAlive);
    }
}
