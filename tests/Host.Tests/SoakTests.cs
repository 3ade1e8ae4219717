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

    [Fact]
    public void The_photos_of_a_game_of_photo_rounds_are_let_go_once_the_next_game_has_its_own()
    {
        var seen = new List<(string Name, int Game, WeakReference<Brindlecut.Engine.Graphics.Texture2D> Photo)>();
        // which photos have been seen, without keeping any of them
        var known = new System.Runtime.CompilerServices.ConditionalWeakTable<Brindlecut.Engine.Graphics.Texture2D, object>();
        List<string>? outlived = null;
        int framesSince = 0;
        var run = new PlayRun(m_out)
        {
            Rounds = [Brindlecut.Link.RoundTypeEnumUtil.eRoundType.MIMIC_THIS, Brindlecut.Link.RoundTypeEnumUtil.eRoundType.QUICK_DRAW],
            AfterFrame = () =>
            {
                int game = m_out.ToString().Split(" of 2 finished after").Length;
                foreach (var (name, photo) in SimulatedPlayer.PhotosTheConsoleHolds())
                {
                    // a skipped profile's portrait is one of the app's stock selfies, kept for the whole run
                    if (!name.StartsWith("PORTRAIT", StringComparison.Ordinal) && known.TryAdd(photo, seen))
                        seen.Add((name, game, new WeakReference<Brindlecut.Engine.Graphics.Texture2D>(photo)));
                }
                // a while after the second game's two photos are taken, the run and its player going on, the first game's are no one's
                if (seen.Count(s => s.Game == 2) == 2)
                    framesSince++;
                if (outlived == null && framesSince > 120)
                {
                    GC.Collect();
                    GC.WaitForPendingFinalizers();
                    GC.Collect();
                    outlived = seen.Where(s => s.Game == 1 && s.Photo.TryGetTarget(out _)).Select(s => s.Name).ToList();
                }
            },
        };
        var session = new HostSession.Settings(null, false, false, false, null, null, null) { Seed = 5 };

        int code = run.Run(new PlayRun.Settings(null, 2, session, SkipProfile: true, Games: 2));

        Assert.True(code == PlayRun.EXIT_FINISHED, m_out.ToString()[^1500..]);
        Assert.Equal(2, seen.Count(s => s.Game == 1));
        Assert.NotNull(outlived);
        Assert.Empty(outlived);
    }

    private static double Heap(string zLine)
    {
        var at = zLine.IndexOf("managed heap ", StringComparison.Ordinal) + "managed heap ".Length;
        return double.Parse(zLine[at..zLine.IndexOf(" MB", at, StringComparison.Ordinal)], System.Globalization.CultureInfo.InvariantCulture);
    }
}
