using System.Diagnostics;
using System.Globalization;
using Microsoft.Win32.SafeHandles;

namespace Brindlecut.Host.Wire;

/// <summary>
/// Where a silence on the wire came from, for a maintainer (the hidden --wire-watch FILE): each
/// datagram one process sends or hears, stamped on the monotonic clock both processes share, with
/// the waiting time the kernel gave the thread so far; and each stall of a watched loop (a turn that
/// came late) with what the kernel says the thread did meanwhile (ran, or waited to be run) and the
/// collector's pauses in it. Kept in memory and written when the run ends.
/// </summary>
public sealed class WireWatch(string zPath)
{
    private const int MaxEvents = 1 << 20;

    private readonly long[] m_at = new long[MaxEvents];
    private readonly long[] m_waited = new long[MaxEvents];
    private readonly int[] m_size = new int[MaxEvents];
    private readonly byte[] m_kind = new byte[MaxEvents];
    private readonly List<string> m_kinds = [];
    private readonly List<string> m_stalls = [];
    private readonly List<string> m_machine = [];
    private int m_count;

    /// <summary>Starts sampling the machine at once; the datagrams and stalls come from the watched threads.</summary>
    public void Start() => new Thread(SampleMachine) { IsBackground = true, Name = "wire watch" }.Start();

    [ThreadStatic]
    private static SafeFileHandle? t_schedstat;

    [ThreadStatic]
    private static byte[]? t_buffer;

    /// <summary>Why the file cannot be written, in one line; none when it can (it is then made, empty, at once).</summary>
    public static string? Problem(string? zPath)
    {
        if (zPath == null)
            return null;
        try
        {
            File.WriteAllText(zPath, "");
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"--wire-watch {zPath} cannot be written: {ex.Message}";
        }
    }

    /// <summary>A kind of datagram, named once; its number goes with every one recorded.</summary>
    public byte Kind(string zName)
    {
        lock (m_kinds)
        {
            m_kinds.Add(zName);
            return (byte)(m_kinds.Count - 1);
        }
    }

    /// <summary>One datagram, on the thread that sent or heard it.</summary>
    public void Datagram(byte zKind, int zSize)
    {
        int i = Interlocked.Increment(ref m_count) - 1;
        if (i >= MaxEvents)
            return;
        m_at[i] = Stopwatch.GetTimestamp();
        m_waited[i] = ThreadTimes().Waited;
        m_size[i] = zSize;
        m_kind[i] = zKind;
    }

    /// <summary>A loop whose turns are watched from its own thread; a turn later than the given time after the last is a stall.</summary>
    public Loop Watch(string zName, double zStallMS) => new(this, zName, (long)(zStallMS * Stopwatch.Frequency / 1000));

    /// <summary>The thread's own times from the kernel, in nanoseconds: on a processor, and runnable but waiting for one.</summary>
    public static (long Ran, long Waited) ThreadTimes()
    {
        try
        {
            t_schedstat ??= File.OpenHandle("/proc/thread-self/schedstat");
            t_buffer ??= new byte[128];
            int read = RandomAccess.Read(t_schedstat, t_buffer, 0);
            // read on every turn of the network thread: parsed in place, nothing allocated
            int at = 0;
            long ran = Number(t_buffer, read, ref at);
            return (ran, Number(t_buffer, read, ref at));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return (-1, -1);
        }
    }

    private static long Number(byte[] zText, int zLength, ref int zAt)
    {
        while (zAt < zLength && (zText[zAt] < '0' || zText[zAt] > '9'))
            zAt++;
        long value = 0;
        while (zAt < zLength && zText[zAt] >= '0' && zText[zAt] <= '9')
            value = value * 10 + (zText[zAt++] - '0');
        return value;
    }

    // The machine's share: the time the virtual machine's processors were taken by its host (steal,
    // summed over processors, in clock ticks), the load and the wall clock, every 50 ms.
    private void SampleMachine()
    {
        while (true)
        {
            try
            {
                var cpu = File.ReadLines("/proc/stat").First().Split(' ', StringSplitOptions.RemoveEmptyEntries);
                var load = File.ReadAllText("/proc/loadavg").Split(' ')[0];
                lock (m_machine)
                {
                    // the wall clock against the monotonic one: a change is the wall clock being set
                    long now = Stopwatch.GetTimestamp();
                    double wallAhead = (DateTime.UtcNow - DateTime.UnixEpoch).TotalMilliseconds - now * 1000.0 / Stopwatch.Frequency;
                    m_machine.Add(string.Create(CultureInfo.InvariantCulture, $"machine {now} steal {cpu[8]} load {load} wall {wallAhead:0.0}"));
                }
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or IndexOutOfRangeException)
            {
                return;
            }
            Thread.Sleep(50);
        }
    }

    /// <summary>Turns of one loop; a late turn is written down with what filled the gap.</summary>
    public sealed class Loop
    {
        private readonly WireWatch m_watch;
        private readonly string m_name;
        private readonly long m_stallTicks;
        private long m_last;
        private (long Ran, long Waited) m_times;
        private TimeSpan m_paused;
        private int m_collections;

        internal Loop(WireWatch zWatch, string zName, long zStallTicks)
        {
            m_watch = zWatch;
            m_name = zName;
            m_stallTicks = zStallTicks;
        }

        public void Turn()
        {
            long now = Stopwatch.GetTimestamp();
            var times = ThreadTimes();
            var paused = GC.GetTotalPauseDuration();
            int collections = GC.CollectionCount(0);
            if (m_last != 0 && now - m_last > m_stallTicks)
            {
                var line = string.Create(CultureInfo.InvariantCulture,
                    $"stall {m_name} {m_last} {Stopwatch.GetElapsedTime(m_last, now).TotalMilliseconds:0.0} ran {(times.Ran - m_times.Ran) / 1e6:0.0} waited {(times.Waited - m_times.Waited) / 1e6:0.0} gc-paused {(paused - m_paused).TotalMilliseconds:0.0} collections {collections - m_collections}");
                lock (m_watch.m_stalls)
                    m_watch.m_stalls.Add(line);
            }
            m_last = now;
            m_times = times;
            m_paused = paused;
            m_collections = collections;
        }
    }

    /// <summary>Writes what was recorded: one line a datagram (kind, stamp, size, the thread's waiting so far) and one a stall.</summary>
    public void Write()
    {
        using var writer = new StreamWriter(zPath);
        writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frequency {Stopwatch.Frequency}"));
        int count = Math.Min(Volatile.Read(ref m_count), MaxEvents);
        for (int i = 0; i < count; i++)
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{m_kinds[m_kind[i]]} {m_at[i]} {m_size[i]} {m_waited[i]}"));
        lock (m_stalls)
        {
            foreach (var line in m_stalls)
                writer.WriteLine(line);
        }
        lock (m_machine)
        {
            foreach (var line in m_machine)
                writer.WriteLine(line);
        }
    }
}
