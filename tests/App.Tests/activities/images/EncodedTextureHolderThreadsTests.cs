/*
 * Checks EncodedTextureHolderThreads by queueing small pieces of work on a new instance in each
 * test. Run hands back a task, through which results and exceptions reach the asker. The tests
 * look at the context the work runs in, at how the thread count rises and falls, and at what an
 * idle thread still references. The waits on work are bounded, so a stuck thread fails a test
 * instead of hanging it.
 */
using System.Runtime.CompilerServices;

namespace Brindlecut.Tests.Activities.Images;

public sealed class EncodedTextureHolderThreadsTests
{
    /// <summary>
    /// An AsyncLocal value travels with the execution context, so reading it inside the work shows
    /// whose context the thread ran under.
    /// </summary>
    private static readonly AsyncLocal<string> s_asker = new();

    [Fact]
    public async Task More_work_than_threads_all_runs_in_the_askers_context_and_a_failure_comes_back_to_the_asker()
    {
        var threads = new EncodedTextureHolderThreads();
        // the threads start for one asker and then serve another
        s_asker.Value = "the first asker";
        Assert.Equal("the first asker", await threads.Run(() => s_asker.Value));
        s_asker.Value = "this test";
        // Four pieces for each possible thread, each sleeping a little, so most must queue and be
        // taken by a thread that has already run another.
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

    [Fact]
    public async Task Idle_threads_leave_but_the_last_one_stays_for_the_next_picture()
    {
        var threads = new EncodedTextureHolderThreads();
        using var gate = new ManualResetEventSlim();
        var busy = Enumerable.Range(0, EncodedTextureHolderThreads.MOST_THREADS).Select(_ => threads.Run(() => gate.Wait(TimeSpan.FromSeconds(20)))).ToList();
        Assert.True(SpinWait.SpinUntil(() => threads.Threads == EncodedTextureHolderThreads.MOST_THREADS, 5_000));
        gate.Set();
        await Task.WhenAll(busy).WaitAsync(TimeSpan.FromSeconds(20));

        // The margin beyond the idle limit gives the surplus threads time to end.
        await Task.Delay(EncodedTextureHolderThreads.IDLE_MILLISECONDS + 1_500);

        Assert.Equal(1, threads.Threads);
    }

    [Fact]
    public void A_thread_waiting_for_work_keeps_nothing_of_the_work_it_ran()
    {
        var threads = new EncodedTextureHolderThreads();

        var result = RunAndWatch(threads);

        Collected.Soon(result, "an idle thread still holds the last result");
    }

    /// <summary>
    /// Not inlined, so no local of the calling test keeps the task or texture reachable when the
    /// collection is checked.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference RunAndWatch(EncodedTextureHolderThreads zThreads)
    {
        var work = zThreads.Run(() => new Texture2D(64, 64));
        Assert.True(work.Wait(TimeSpan.FromSeconds(20)));
        return new WeakReference(work.Result);
    }
}
