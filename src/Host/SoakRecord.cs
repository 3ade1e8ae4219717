using System.Diagnostics;
using Brindlecut.Debug;
using Brindlecut.Engine.Scenes;

namespace Brindlecut.Host;

/// <summary>
/// Games played back to back: counts them, says after each how much memory the process holds, and
/// attaches the app's own soak test, which leaves one results file per party game in the data folder.
/// </summary>
internal sealed class SoakRecord(HostSession zSession, int zGames)
{
    private readonly List<(long Heap, long Rss)> m_memory = new();

    public int Played { get; private set; }

    /// <summary>Counts a finished game; true when another is to be played.</summary>
    public bool GameEnded(GameWatch zGame)
    {
        Played++;
        if (zGames <= 1)
            return false;
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        long rss;
        using (var process = Process.GetCurrentProcess())
            rss = process.WorkingSet64;
        m_memory.Add((heap, rss));
        zSession.Trace.Line($"Game {Played} of {zGames} finished after {Plural.Of(zGame.Question + 1, "question")}; managed heap {Megabytes(heap)}, resident {Megabytes(rss)}.");
        return Played < zGames;
    }

    public void Summarise()
    {
        if (zGames <= 1)
            return;
        int results = Directory.GetFiles(zSession.Engine.DataPathInstance, "AutomatedTest-*.json").Length;
        zSession.Summary($"{Plural.Of(Played, "game")} of {zGames} played; the soak test left {Plural.Of(results, "results file")} in the data folder (AutomatedTest-*.json: one a party game, and the empty record it starts with before the first).");
        if (m_memory.Count >= 2)
            zSession.Summary($"Memory after game 1: managed heap {Megabytes(m_memory[0].Heap)}, resident {Megabytes(m_memory[0].Rss)}; after game {m_memory.Count}: {Megabytes(m_memory[^1].Heap)}, {Megabytes(m_memory[^1].Rss)}.");
    }

    /// <summary>The automation's soak test in the main scene: it records each party game while the player plays it.</summary>
    public static void AttachAutomation()
    {
        var root = new SceneObject("AutomatedTests");
        root.SetActive(false);
        var soak = new SceneObject("SoakTest", root).AddComponent<AutomaticGamePlayer>();
        soak.type = eAutomatedTestType.PLAY_GAME_SOAK_TEST;
        root.AddComponent<AutomatedTests>().runTestAtStart = eAutomatedTestType.PLAY_GAME_SOAK_TEST;
        root.SetActive(true);
    }

    private static string Megabytes(long zBytes) => (zBytes / (1024.0 * 1024.0)).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture) + " MB";
}
