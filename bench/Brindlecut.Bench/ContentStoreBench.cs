using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using Brindlecut.Engine.Serialization;
using Brindlecut.Tests.Support;
using Brindlecut.Workshop;
using Newtonsoft.Json;

namespace Brindlecut.Bench;

/// <summary>
/// The content store's save (UTF-16 text with type names, written beside the file and moved over it) and load
/// (read, parse, rebuild the maps) against the number of completed creations: the two creation limits, ten
/// times and a hundred times them. Beside each, the fastest fair reference for the same records: plain JSON
/// without type names as UTF-8, written straight to the file and read back into plain records. The store's
/// load checks for pictures are left out of both, so the rows compare the format and the file handling.
/// </summary>
public static class ContentStoreBench
{
    private const string PLAIN_RECORD_KEPT =
        "The plain reference reads and writes only a list of the bench's own record, kept whole when compiled ahead of time (TrimmerRootAssembly in the bench's project).";

    private sealed record PlainCreation(string ugcId, string challengeId, string payload, int year, int month, int day, int hour, int minute, int second, int type, int used);

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = PLAIN_RECORD_KEPT)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = KeptWhole.NO_RUNTIME_CODE)]
    public static void Run()
    {
        using var data = new DataFolder();
        using var app = AppHarness.Boot(data: data);
        int limit = app.States.UgcDrawingLimit + app.States.UgcQuestionsLimit;
        Console.WriteLine();
        Console.WriteLine("Content store save and load per number of completed creations (half drawings, half questions); store beside plain UTF-8 JSON in the same run.");
        Console.WriteLine("| creations | store save median ms | store load median ms | store bytes | plain save median ms | plain load median ms | plain bytes | save ratio | load ratio |");
        Console.WriteLine("|---|---|---|---|---|---|---|---|---|");
        foreach (int count in new[] { limit, limit * 10, limit * 100 })
        {
            var state = Fill(count);
            var plain = state.CompleteCreations.Select(Plain).ToList();
            string path = data.File("/bench-store.txt");
            string plainPath = data.File("/bench-plain.json");
            int version = state.VersionNumber;

            void Save() => ContentStoreFile.Write(path, ContentStoreFormat.Encode(state));
            void Load() => ContentStoreFile.Read(path, version)!.RebuildCache();
            void PlainSave() => File.WriteAllBytes(plainPath, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(plain)));
            void PlainLoad() => JsonConvert.DeserializeObject<List<PlainCreation>>(Encoding.UTF8.GetString(File.ReadAllBytes(plainPath)));

            int samples = Warm.Samples(count >= limit * 100 ? 30 : 200);
            Warm.Up(() => { Save(); Load(); PlainSave(); PlainLoad(); }, Math.Max(2, Warm.Count / Math.Max(1, count / limit)));
            double save = Median(Save, samples), load = Median(Load, samples);
            double plainSave = Median(PlainSave, samples), plainLoad = Median(PlainLoad, samples);
            Console.WriteLine($"| {count} | {save:F3} | {load:F3} | {new FileInfo(path).Length} | {plainSave:F3} | {plainLoad:F3} | {new FileInfo(plainPath).Length} | {save / plainSave:F2} | {load / plainLoad:F2} |");
        }
    }

    private static UGCState Fill(int zCount)
    {
        var state = new UGCState(UGCChallengeDataList.VersionNumber);
        IWritableUGCState writable = state;
        for (int i = 0; i < zCount; i++)
        {
            string id = Guid.NewGuid().ToString("D");
            UgcCompleteCreationState creation = i % 2 == 0
                ? new UgcCompleteDrawingCreationState(id, "T" + (1 + i % 10), Guid.NewGuid().ToString("D"))
                : new UgcCompleteWritingCreationState(id, "U" + (1 + i % 10), "Who in this room would survive longest on a desert island, and why? #" + i);
            writable.AddCompleteCreation(creation);
        }
        return state;
    }

    private static PlainCreation Plain(UgcCompleteCreationState zCreation)
    {
        var t = zCreation.LastModified;
        string payload = zCreation is UgcCompleteDrawingCreationState d ? d.DrawingId : ((UgcCompleteWritingCreationState)zCreation).QuestionText;
        return new PlainCreation(zCreation.UGCId, zCreation.ChallengeId, payload, t.Year, t.Month, t.Day, t.Hour, t.Minute, t.Second, (int)zCreation.ChallengeType, zCreation.NumTimesUsedInPartyGame);
    }

    private static double Median(Action zAction, int zSamples)
    {
        var times = new List<double>(zSamples);
        for (int i = 0; i < zSamples; i++)
        {
            long start = Stopwatch.GetTimestamp();
            zAction();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return Stats.Percentile(times, 0.5);
    }
}
