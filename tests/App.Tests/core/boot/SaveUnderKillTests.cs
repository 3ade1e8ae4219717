using System.Diagnostics;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Brindlecut.Tests.core.boot;

/// <summary>
/// The app saving its files without end in a process of its own, killed outright again and again at random
/// moments: each next boot on the folder reads every file as the last version written whole, or the one
/// being written when the kill came, and sets nothing aside.
/// </summary>
public sealed partial class SaveUnderKillTests(ITestOutputHelper zOutput)
{
    private const int KILLS = 24;

    private static readonly string[] s_kinds = ["store", "telemetry", "layer", "picture"];

    private sealed class Child : IDisposable
    {
        private readonly Process m_process;
        private readonly List<string> m_lines = new();

        public Child(string zFolder)
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Brindlecut.Tests.SaveLoop.dll"));
            start.ArgumentList.Add(zFolder);
            m_process = new Process { StartInfo = start };
            m_process.OutputDataReceived += (_, e) =>
            {
                if (e.Data != null)
                {
                    lock (m_lines)
                        m_lines.Add(e.Data);
                }
            };
            m_process.Start();
            m_process.BeginOutputReadLine();
            m_process.BeginErrorReadLine();
        }

        public string[] Lines
        {
            get { lock (m_lines) { return m_lines.ToArray(); } }
        }

        public bool WaitFor(Func<string, bool> zLine, TimeSpan zLimit)
        {
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < zLimit && !m_process.HasExited)
            {
                if (Lines.Any(zLine))
                    return true;
                Thread.Sleep(5);
            }
            return Lines.Any(zLine);
        }

        /// <summary>SIGKILL: no handler of the app runs, nothing is flushed.</summary>
        public void Kill()
        {
            m_process.Kill(entireProcessTree: false);
            m_process.WaitForExit();
        }

        public void Dispose()
        {
            if (!m_process.HasExited)
                Kill();
            m_process.Dispose();
        }
    }

    [GeneratedRegex(@"^read store=(-?\d+) telemetry=(-?\d+) layer=(-?\d+) picture=(-?\d+) aside=(\d+) errors=(\d+)$")]
    private static partial Regex ReadLine();

    [GeneratedRegex(@"^(begin|end) (\w+) (\d+)$")]
    private static partial Regex SaveLine();

    [Fact]
    [TimeLimit(240)]
    public void Killed_mid_save_again_and_again_the_next_boot_reads_every_file_as_its_last_whole_version()
    {
        using var data = new DataFolder();
        var random = new Random(44);
        // per kind: the last version written whole, and the one under way when the kill came
        var whole = s_kinds.ToDictionary(k => k, _ => 0);
        var underWay = s_kinds.ToDictionary(k => k, _ => (int?)null);
        int midSave = 0;
        var midSaveOf = s_kinds.ToDictionary(k => k, _ => 0);

        for (int kill = 0; kill <= KILLS; kill++)
        {
            using var child = new Child(data.Path);
            Assert.True(child.WaitFor(l => l.StartsWith("read ", StringComparison.Ordinal), TimeSpan.FromSeconds(60)), "no boot: " + string.Join("\n", child.Lines));
            var read = ReadLine().Match(child.Lines.First(l => l.StartsWith("read ", StringComparison.Ordinal)));
            Assert.True(read.Success, child.Lines[0]);
            string after = "after kill " + kill + ": " + read.Value + " " + string.Join(" | ", child.Lines.Where(l => l.StartsWith("logged: ", StringComparison.Ordinal)));
            Assert.True(read.Groups[5].Value == "0" && read.Groups[6].Value == "0", after);
            for (int k = 0; k < s_kinds.Length; k++)
            {
                string kind = s_kinds[k];
                int value = int.Parse(read.Groups[k + 1].Value, System.Globalization.CultureInfo.InvariantCulture);
                // the pictures tell their version apart from the one before and after it, modulo sixteen
                bool images = kind is "layer" or "picture";
                int Seen(int zVersion) => !images ? zVersion : zVersion == 0 ? -1 : zVersion % 16;
                Assert.True(value == Seen(whole[kind]) || (underWay[kind] is { } v && value == Seen(v)),
                    $"{after}: {kind} reads as {value}, the last whole version is {whole[kind]}{(underWay[kind] is { } u ? " and " + u + " was under way" : "")}");
                // what this boot read is the whole version the next saves go on from
                if (underWay[kind] is { } w && value == Seen(w))
                    whole[kind] = w;
                underWay[kind] = null;
            }
            if (kill == KILLS)
                break;

            Assert.True(child.WaitFor(l => l.StartsWith("end picture", StringComparison.Ordinal), TimeSpan.FromSeconds(30)), string.Join("\n", child.Lines.TakeLast(5)));
            Thread.Sleep(random.Next(0, 400));
            child.Kill();

            string? last = null;
            foreach (var line in child.Lines)
            {
                var save = SaveLine().Match(line);
                if (!save.Success)
                    continue;
                last = line;
                int version = int.Parse(save.Groups[3].Value, System.Globalization.CultureInfo.InvariantCulture);
                if (save.Groups[1].Value == "end")
                {
                    whole[save.Groups[2].Value] = version;
                    underWay[save.Groups[2].Value] = null;
                }
                else
                {
                    underWay[save.Groups[2].Value] = version;
                }
            }
            if (last != null && SaveLine().Match(last) is { Success: true } stop && stop.Groups[1].Value == "begin")
            {
                midSave++;
                midSaveOf[stop.Groups[2].Value]++;
            }
        }

        // the kills said to have landed inside a save (its begin seen, its end not)
        zOutput.WriteLine($"{KILLS} kills, {midSave} inside a save: " + string.Join(", ", s_kinds.Select(k => k + " " + midSaveOf[k])));
        Assert.True(midSave >= KILLS / 3, "too few kills landed inside a save to say anything: " + midSave);
    }
}
