using Brindlecut.Host;
using Brindlecut.Tests.Support;

namespace Brindlecut.Tests.Host;

/// <summary>Games back to back: each one plays to its end, the soak test records each, and memory stays flat.</summary>
[Trait("Kind", "WholeGame")]
public sealed class SoakTests : IDisposable
{
    private readonly DataFolder m_folder = new();
    private readonly StringWriter m_out = new();

    public void Dispose() => m_folder.Dispose();

    [Fact]
    public void Three_games_back_to_back_each_finish_and_leave_their_records_with_the_heap_flat()
    {
        var data = Path.Combine(m_folder.Path, "data");
        Directory.CreateDirectory(data);
        var session = new HostSession.Settings(data, false, false, false, null, null, null) { Seed = 5 };

        int code = new PlayRun(m_out).Run(new PlayRun.Settings(null, 1, session, Games: 3));

        var lines = m_out.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(code == PlayRun.EXIT_FINISHED, string.Join("\n", lines.TakeLast(20)));
        var games = lines.Where(l => l.StartsWith("Game ", StringComparison.Ordinal) && l.Contains(" of 3 finished after 1 question;", StringComparison.Ordinal)).ToList();
        Assert.Equal(3, games.Count);
        // one record a party game, and the empty one the soak test starts with before the first
        Assert.Equal(4, Directory.GetFiles(data, "AutomatedTest-*.json").Length);
        Assert.Contains(lines, l => l.StartsWith("3 games of 3 played;", StringComparison.Ordinal));
        var heaps = games.Select(Heap).ToList();
        Assert.True(heaps[^1] < heaps[0] * 1.5 + 2, "managed heap grew: " + string.Join(", ", heaps));
    }

    private static double Heap(string zLine)
    {
        var at = zLine.IndexOf("managed heap ", StringComparison.Ordinal) + "managed heap ".Length;
        return double.Parse(zLine[at..zLine.IndexOf(" MB", at, StringComparison.Ordinal)], System.Globalization.CultureInfo.InvariantCulture);
    }
}
