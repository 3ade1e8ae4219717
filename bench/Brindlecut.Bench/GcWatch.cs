using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Brindlecut.Bench;

/// <summary>
/// The runtime's own account of each collection: which generation, why it started and whether it blocked.
/// A run that a collection fell in is only explained by its kind: a young one costs a fraction of a
/// millisecond, a full blocking one costs the whole heap.
/// </summary>
public sealed class GcWatch : EventListener
{
    private const EventKeywords GC_KEYWORD = (EventKeywords)0x1;

    private static readonly string[] s_reasons =
    [
        "small allocations", "induced", "low memory", "empty", "large allocations", "out of space (small)",
        "out of space (large)", "induced, not forced", "stress", "induced low memory", "induced compacting",
        "low memory on the host", "provisional", "large allocations, provisional",
    ];

    private static readonly string[] s_types = ["blocking", "background", "foreground blocking during background"];

    private readonly ConcurrentDictionary<long, string> m_kinds = new();

    protected override void OnEventSourceCreated(EventSource zSource)
    {
        if (zSource.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(zSource, EventLevel.Informational, GC_KEYWORD);
    }

    protected override void OnEventWritten(EventWrittenEventArgs zEvent)
    {
        if (zEvent.EventName is not { } name || !name.StartsWith("GCStart", StringComparison.Ordinal) || zEvent.Payload is not { } payload)
            return;
        long count = Convert.ToInt64(payload[0]);
        int depth = Convert.ToInt32(payload[1]);
        int reason = Convert.ToInt32(payload[2]);
        int type = Convert.ToInt32(payload[3]);
        m_kinds[count] = $"gen{depth} {(type < s_types.Length ? s_types[type] : "type " + type)} ({(reason < s_reasons.Length ? s_reasons[reason] : "reason " + reason)})";
    }

    /// <summary>What the collections numbered after <paramref name="zFrom"/> up to <paramref name="zTo"/> were, once the runtime has told.</summary>
    public string Describe(long zFrom, long zTo)
    {
        var kinds = new List<string>();
        for (long i = zFrom + 1; i <= zTo; i++)
        {
            for (int wait = 0; wait < 50 && !m_kinds.ContainsKey(i); wait++)
                Thread.Sleep(10);
            kinds.Add(m_kinds.TryGetValue(i, out var kind) ? kind : "unknown");
        }
        return string.Join(", ", kinds);
    }
}
