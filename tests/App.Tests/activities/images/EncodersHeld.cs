namespace Brindlecut.Tests.Activities.Images;

/// <summary>
/// The shared encoder threads kept busy until disposed: a picture handed to them meanwhile waits its turn,
/// as on a phone whose encoders are still on the picture before.
/// </summary>
internal sealed class EncodersHeld : IDisposable
{
    private readonly ManualResetEventSlim m_gate = new();
    private readonly List<Task<bool>> m_busy = new();

    public EncodersHeld()
    {
        try
        {
            // one at a time: a thread woken for one piece is not there yet for the next
            for (int i = 0; i < EncodedTextureHolderThreads.MOST_THREADS; i++)
            {
                using var started = new ManualResetEventSlim();
                m_busy.Add(EncodedTextureHolderThreads.Shared.Run(() =>
                {
                    started.Set();
                    return m_gate.Wait(TimeSpan.FromSeconds(20));
                }));
                Assert.True(started.Wait(TimeSpan.FromSeconds(20)), "an encoder thread did not take its piece");
            }
        }
        catch
        {
            m_gate.Set();
            throw;
        }
    }

    // the threads are the process's: never left waiting for a failed test
    public void Dispose()
    {
        m_gate.Set();
        Assert.True(SpinWait.SpinUntil(() => m_busy.All(b => b.IsCompleted), 20_000), "the encoder threads were not free again");
    }
}
