namespace Brindlecut.Tests.Activities.Images;

public sealed class EncodedTextureHolderThreadsTests
{
    private static readonly AsyncLocal<string> s_asker = new();

    [Fact]
    public async Task More_work_than_threads_all_runs_in_the_askers_context_and_a_failure_comes_back_to_the_asker()
    {
        var threads = new EncodedTextureHolderThreads();
        // the threads start for one asker and then serve another
        s_asker.Value = "the first asker";
        Assert.Equal("the first asker", await threads.Run(() => s_asker.Value));
        s_asker.Value = "this test";
        var work = Enumerable.Range(0, 4 * EncodedTextureHolderThreads.MOST_THREADS)
            .Select(i => threads.Run(() =>
            {
                Thread.Sleep(5);
                return (i, s_asker.Value, Thread.CurrentThread.IsThreadPoolThread);
            }))
            .ToList();
        var failing = threads.Run<int>(() => throw new InvalidOperationException("no encoder"));

        var results = await Task.WhenAll(work).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Equal(Enumerable.Range(0, work.Count), results.Select(r => r.i));
        Assert.All(results, r => Assert.Equal(("this test", false), (r.Value, r.IsThreadPoolThread)));
        var failure = await Assert.ThrowsAsync<InvalidOperationException>(() => failing);
        Assert.Equal("no encoder", failure.Message);
    }
}
