/*
 * Pins down how WrappedEvent keeps and calls its listeners: what a change during a trigger does,
 * which of several equal registrations is removed, what an exception stops, and whether parallel
 * changes are lost. Most tests let listeners write their name and value to m_calls and compare the
 * whole list at the end, so order, repeats and missing calls all count.
 */
namespace Brindlecut.Tests.Core;

public sealed class WrappedEventTests
{
    private readonly WrappedEvent<int> m_event = new();
    private readonly List<string> m_calls = new();

    private sealed class Listener(string zName, List<string> zCalls)
    {
        public void OnEvent(int zValue) => zCalls.Add(zName + zValue);
    }

    [Fact]
    public void A_trigger_walks_the_list_it_started_with()
    {
        // During the first trigger B removes itself and c and adds Late, yet c still gets its 1
        // and Late does not. The changes show in the second trigger, which calls a and Late only.
        var a = new Listener("a", m_calls);
        var c = new Listener("c", m_calls);
        void Late(int v) => m_calls.Add("late" + v);
        void B(int v)
        {
            m_calls.Add("b" + v);
            m_event.RemoveListener(B);
            m_event.RemoveListener(c.OnEvent);
            m_event.RegisterListener(Late);
        }
        m_event.RegisterListener(a.OnEvent);
        m_event.RegisterListener(B);
        m_event.RegisterListener(c.OnEvent);

        m_event.Trigger(1);
        m_event.Trigger(2);

        Assert.Equal(new[] { "a1", "b1", "c1", "a2", "late2" }, m_calls);
    }

    [Fact]
    public void Removing_takes_away_the_last_equal_registration_only()
    {
        var a = new Listener("a", m_calls);
        var b = new Listener("b", m_calls);
        m_event.RegisterListener(a.OnEvent);
        m_event.RegisterListener(b.OnEvent);
        m_event.RegisterListener(a.OnEvent);

        // A newly made delegate equals the registered one because target and method are the same.
        // The list a, b, a loses its last entry, so the next trigger gives "a0", "b0" and not
        // "b0", "a0".
        m_event.RemoveListener(new Action<int>(a.OnEvent));
        m_event.Trigger(0);
        m_event.RemoveListener(a.OnEvent);
        // No registration of a is left by now, and removing it again must do nothing.
        m_event.RemoveListener(a.OnEvent);
        m_event.Trigger(1);
        m_event.RemoveListener(b.OnEvent);
        m_event.Trigger(2);

        Assert.Equal(new[] { "a0", "b0", "b1" }, m_calls);
    }

    [Fact]
    public void A_throwing_listener_stops_that_trigger_only()
    {
        var a = new Listener("a", m_calls);
        int throws = 0;
        void Thrower(int v)
        {
            // Throws on the first call only. The listener behind it misses value 1 but gets 2, so
            // the failed trigger leaves the registrations in place.
            if (throws++ == 0)
                throw new InvalidOperationException();
        }
        m_event.RegisterListener(Thrower);
        m_event.RegisterListener(a.OnEvent);

        Assert.Throws<InvalidOperationException>(() => m_event.Trigger(1));
        m_event.Trigger(2);

        Assert.Equal(new[] { "a2" }, m_calls);
        // Triggering without any listener must not throw.
        new WrappedEvent().Trigger();
    }

    [Fact]
    public void Registration_and_removal_from_many_threads_lose_no_change()
    {
        const int threads = 8;
        const int perThread = 500;
        var counts = new int[threads];
        // Each delegate captures its own t, so no two are equal and a thread removes only its own
        // registrations.
        var listeners = Enumerable.Range(0, threads).Select(t => (Action<int>)(_ => Interlocked.Increment(ref counts[t]))).ToArray();
        var keep = new Listener("kept", m_calls);
        m_event.RegisterListener(keep.OnEvent);

        Parallel.For(0, threads, new ParallelOptions { MaxDegreeOfParallelism = threads }, t =>
        {
            for (int i = 0; i < perThread; i++)
                m_event.RegisterListener(listeners[t]);
            for (int i = 0; i < perThread - 1; i++)
                m_event.RemoveListener(listeners[t]);
        });
        m_event.Trigger(7);

        // 500 registrations less 499 removals leave one per thread. A lost registration or removal
        // would show as a count other than 1.
        Assert.All(counts, c => Assert.Equal(1, c));
        Assert.Equal(new[] { "kept7" }, m_calls);
    }
}
