/*
 * Times a UILabel laying out long texts and prints a Markdown table of the figures beside those of
 * a plain SkiaSharp line break. Run boots the app, makes one label and one GcWatch, and hands both
 * to Row for each text. Row samples the label cold, warms both routines up, then samples each in
 * its own batch through Sample, which does the measuring. Row prints its table line at once but
 * returns its notes on garbage collections, so that Run can print them below the finished table.
 */
using System.Diagnostics;
using Brindlecut.ChatSound;
using Brindlecut.Engine.Scenes;
using Brindlecut.Engine.Ui;
using Brindlecut.Tests.Support;
using SkiaSharp;

namespace Brindlecut.Bench;

/// <summary>
/// Laying out one long word in a label of the chat bubble's width and size: the whole word at three lengths,
/// up to the longest line the link carries, and what a chat bubble lays out of that line. Beside each, the
/// fastest fair reference for cutting the same word into lines: SkiaSharp's own break, one call per line,
/// the lines kept as ranges of the word, as the label keeps them, with nothing else done. Below the table, the
/// kind of each collection that fell inside a run, as the runtime reports it.
/// </summary>
public static class LabelBench
{
    /// <summary>
    /// The label and the SkiaSharp reference both take these two values, so a change here keeps
    /// them breaking lines at the same width and size.
    /// </summary>
    private const int WIDTH = 700;
    private const int FONT_SIZE = 46;

    public static void Run()
    {
        using var app = AppHarness.Boot();
        using var watch = new GcWatch();
        var collections = new List<string>();
        var label = new SceneObject("BenchLabel").AddComponent<UILabel>();
        label.SetDimensions(WIDTH, 70);
        label.fontSize = FONT_SIZE;
        label.overflowMethod = UILabel.Overflow.ResizeHeight;
        // The fixed seed gives the same letters on every launch of a given runtime, so results can
        // be compared. The word has no spaces, and its length has to reach 32 * 1024 or the slices
        // below throw.
        var random = new Random(44);
        string longest = new(Enumerable.Range(0, Link.DataComms.MaxNetworkMessageSizeBytes).Select(_ => (char)('a' + random.Next(26))).ToArray());

        Console.WriteLine();
        Console.WriteLine($"One word laid out by a {WIDTH}-unit label at size {FONT_SIZE} (the chat bubble's), beside SkiaSharp's break of the same word into lines.");
        Console.WriteLine("Each run timed on the clock and in its thread's processor time (which other work on the machine does not swell); worst = the costliest run; allocated = bytes a run allocates, on average.");
        Console.WriteLine("| text | characters | lines | label first run ms | label median ms | label worst ms | label worst processor ms (without a collection) | SkiaSharp median ms | SkiaSharp worst ms | SkiaSharp worst processor ms (without a collection) | runs with a collection (label / SkiaSharp) | allocated KB a run (label / SkiaSharp) |");
        Console.WriteLine("|---|---|---|---|---|---|---|---|---|---|---|---|");
        foreach (int length in new[] { 8 * 1024, 32 * 1024, longest.Length })
            collections.Add(Row("the whole word", longest[..length], label, watch));
        // Every sixth letter gives way to a space, and a remainder shorter than six is dropped: 20
        // letters would give 3 groups, 18 characters.
        collections.Add(Row("the longest line in words of five letters", string.Concat(Enumerable.Range(0, longest.Length / 6).Select(i => longest.Substring(i * 6, 5) + " ")), label, watch));
        collections.Add(Row("a chat bubble's part of the longest line", ChatLogOverlayEntrySubMessageView.Shown(longest), label, watch));
        Console.WriteLine();
        Console.WriteLine("The collections that fell inside a run, as the runtime tells them (kind, its last pause, the run's processor time):");
        // Row returns an empty string when no run met a collection, and those are left out.
        foreach (var line in collections.Where(l => l.Length > 0))
            Console.WriteLine(line);
    }

    private static string Row(string zWhat, string zText, UILabel zLabel, GcWatch zWatch)
    {
        // Set once outside Layout, so the timed runs don't include the assignment.
        zLabel.text = zText;
        int lines = 0;
        void Layout()
        {
            zLabel.ProcessText();
            lines = zLabel.printedLines.Count;
        }
        void Reference() => SkiaBreak(zText);

        int samples = Warm.Samples(zText.Length > 64 * 1024 ? 100 : 200);
        // before any warm-up: the first row's first run compiles the layout's code too
        var first = Sample(Layout, 1, zWatch);
        // Longer texts get fewer warm-up rounds, but at least 4: 32768 characters divide
        // Warm.Count by 8, and anything under 8192 leaves it whole.
        Warm.Up(() => { Layout(); Reference(); }, Math.Max(4, Warm.Count / Math.Max(1, zText.Length / 4096)));
        var label = Sample(Layout, samples, zWatch);
        var reference = Sample(Reference, samples, zWatch);
        Console.WriteLine($"| {zWhat} | {zText.Length} | {lines} | {first.Worst:F3} | {label.Median:F3} | {label.Worst:F3} | {label.WorstCpu:F3} ({label.WorstCpuUncollected:F3}) | {reference.Median:F3} | {reference.Worst:F3} | {reference.WorstCpu:F3} ({reference.WorstCpuUncollected:F3}) | {label.Collected} / {reference.Collected} | {label.AllocatedKb:F1} / {reference.AllocatedKb:F1} |");
        var kinds = new List<string>();
        if (label.Collections.Length > 0)
            kinds.Add($"- {zWhat}, {zText.Length} characters, label: {label.Collections}");
        if (reference.Collections.Length > 0)
            kinds.Add($"- {zWhat}, {zText.Length} characters, SkiaSharp: {reference.Collections}");
        return string.Join(Environment.NewLine, kinds);
    }

    // the lines as ranges of the word, gathered and kept as the label keeps them
    private static int SkiaBreak(string zText)
    {
        using var font = new SKFont(UIText.Typeface(UIText.DEFAULT_FONT), FONT_SIZE);
        var span = zText.AsSpan();
        var ranges = new UITextLines.Builder(zText);
        try
        {
            for (int start = 0; start < span.Length;)
            {
                // At least one character is taken even if none fits; with a fit of 0, start would
                // stand still and the loop would never end.
                int fit = Math.Max(1, (int)font.BreakText(span[start..], WIDTH));
                ranges.Add(start, fit);
                start += fit;
            }
            return ranges.Finish().Count;
        }
        finally
        {
            ranges.Dispose();
        }
    }

    private sealed record Runs(double Median, double Worst, double WorstCpu, double WorstCpuUncollected, int Collected, string Collections, double AllocatedKb);

    /// <summary>
    /// Needs zCount of at least 1, since Max throws on an empty list. Both lists get their full
    /// capacity up front, so adding a figure inside the allocation window doesn't grow an array and
    /// count as the action's own.
    /// </summary>
    private static Runs Sample(Action zAction, int zCount, GcWatch zWatch)
    {
        var times = new List<double>(zCount);
        var cpus = new List<double>(zCount);
        double worstUncollected = 0;
        int collected = 0;
        var falls = new List<(int From, int To, double Cpu, double Pause)>();
        long allocated = 0;
        for (int i = 0; i < zCount; i++)
        {
            // The generation 0 count also rises for collections of older generations, so this one
            // counter notices them all.
            int collections = GC.CollectionCount(0);
            double cpu = ThreadCpu.Milliseconds();
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            zAction();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            cpus.Add(ThreadCpu.Milliseconds() - cpu);
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            if (GC.CollectionCount(0) is var after && after > collections)
            {
                collected++;
                // Describes only the latest collection, so a run that met several shows the pause
                // of the last one.
                var last = GC.GetGCMemoryInfo(GCKind.Any);
                falls.Add((collections, after, cpus[^1], last.PauseDurations[0].TotalMilliseconds));
            }
            else
            {
                // Stays 0 if every run met a collection.
                worstUncollected = Math.Max(worstUncollected, cpus[^1]);
            }
        }
        // Describe may sleep while it waits for the runtime's events, so it is called only after
        // all runs are timed. Counts of 7 before and 9 after name collections 8 and 9.
        string kinds = string.Join("; ", falls.Select(f => $"{zWatch.Describe(f.From, f.To)}, last pause {f.Pause:F2} ms, run {f.Cpu:F2} ms"));
        return new Runs(Stats.Percentile(times, 0.5), times.Max(), cpus.Max(), worstUncollected, collected, kinds, allocated / 1024.0 / zCount);
    }
}
