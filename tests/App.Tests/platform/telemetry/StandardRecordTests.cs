/*
 * Guards the event_type of the telemetry records: four are checked by name, and reflection then
 * covers the whole set for count and uniqueness.
 */
namespace Brindlecut.Tests.Platform.Telemetry;

public sealed class StandardRecordTests
{
    [Theory]
    [InlineData(typeof(KestrineEventAccountLinkedData), "AccountLinked")]
    [InlineData(typeof(KestrineEventGameStartData), "GameStart")]
    [InlineData(typeof(KestrineEventSNPostData), "SNPost")]
    [InlineData(typeof(KestrineEventUXData), "UX")]
    public void Each_standard_record_names_its_kind_and_serialises_it(Type zRecord, string zEventType)
    {
        var record = (KestrineEventData)Activator.CreateInstance(zRecord)!;

        Assert.Equal(zEventType, record.Serialize()["event_type"]);
    }

    [Fact]
    public void Every_standard_record_has_a_distinct_kind_and_game_start_resets_to_it()
    {
        // Picks records by base class, namespace and a name ending in Data, and creates each
        // through its parameterless constructor; a record without one would make this throw.
        var records = typeof(KestrineEventData).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(KestrineEventData)) && t.Name.EndsWith("Data", StringComparison.Ordinal) && t.Namespace == "Brindlecut.Platform")
            .Select(t => (string)((KestrineEventData)Activator.CreateInstance(t)!).Serialize()["event_type"]!)
            .ToList();
        // Adding or removing a record means changing this number.
        Assert.Equal(36, records.Count);
        Assert.Equal(records.Count, records.Distinct().Count());

        var gameStart = new KestrineEventGameStartData { event_type = "changed" };
        // Reset must bring back the record's own kind, not leave it empty.
        gameStart.Reset();
        Assert.Equal("GameStart", gameStart.event_type);
    }
}
