namespace Brindlecut.Tests.Activities.Images;

/// <summary>
/// The shared encoder threads kept busy until disposed: a picture handed to them meanwhile waits its turn,
/// as on a phone whose encoders are still on the picture before.
/// </summary>
internal sealed class EncodersHeld : IDisposable
{
    private readonly ManualResetEventSlim m_gate = new();
    private readonly List<Task<bool>> m_busy;

    public EncodersHeld() =>
        m_busy = Enumerable.Range(0, EncodedTextureHolderThreads.MOST_THREADS)
            .Select(_ => EncodedTextureHolderThreads.Shared.Run(() => m_gate.Wait(TimeSpan.FromSeconds(20)))).ToList();

    // the threads are the process's: never left waiting for a failed test
    public void Dispose()
    {
        m_gate.Set();
        Assert.True(SpinWait.SpinUntil(() => m_busy.All(b => b.IsCompleted), 20_000), "the encoder threads were not free again");
    }
}
