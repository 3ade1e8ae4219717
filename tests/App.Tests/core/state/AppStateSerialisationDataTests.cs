/*
 * Checks which saved states are accepted on load, judged by age, launch number and state version.
 * Each test stamps a state, serialises it, edits the JSON text to fake another launch or version,
 * and reads it back before verifying.
 */
namespace Brindlecut.Tests.core.state;

public class AppStateSerialisationDataTests
{
    [Theory]
    [InlineData(86400.0, 1, true)]   // exactly a day old, saved in the previous launch
    [InlineData(86401.0, 1, false)]  // a second too old
    [InlineData(10.0, 2, false)]     // saved two launches ago
    [InlineData(10.0, 0, false)]     // saved in this launch
    public void Verify_accepts_only_a_fresh_enough_state_of_the_previous_launch(double zAgeSeconds, int zLaunchesAgo, bool zExpected)
    {
        using var data = new DataFolder();
        using var app = AppHarness.Boot(data: data, seed: s => s.SetInt(VersionUtil.BOOT_NUMBER_KEY, 9)); // this launch is 10
        var state = new AppState();
        state.SerialisationData.BeforeSerialisation();
        // With this launch at 10, a value of 1 for zLaunchesAgo writes 9 into the JSON. The
        // replacement matches the text exactly, spacing included, so a change of JSON format would
        // leave the number at 10.
        var json = DebugAppStateSerialisationHelper.Serialise(state).Replace("\"appBootNumber\": 10", "\"appBootNumber\": " + (10 - zLaunchesAgo));
        var read = ReadBack(json);
        // The clock moves only after the save was stamped, so the state's age is zAgeSeconds.
        app.Clock.AdvanceReal(zAgeSeconds);

        Assert.Equal(zExpected, AppStateSerialisationData.Verify(read));
    }

    [Fact]
    public void Verify_rejects_another_state_version()
    {
        using var app = AppHarness.Boot();
        var state = new AppState();
        state.SerialisationData.BeforeSerialisation();
        Assert.False(AppStateSerialisationData.Verify(ReadBack(DebugAppStateSerialisationHelper.Serialise(state)))); // saved in this launch
        // Launch 0 makes the state one of the previous launch, so the version is the reason left
        // to reject it.
        var json = DebugAppStateSerialisationHelper.Serialise(state).Replace("\"serialisedVersion\": \"1\"", "\"serialisedVersion\": \"0\"").Replace("\"appBootNumber\": 1", "\"appBootNumber\": 0");
        var read = ReadBack(json);
        Assert.False(AppStateSerialisationData.Verify(read));
    }

    private static AppStateSerialisationData ReadBack(string zJson) =>
        Newtonsoft.Json.JsonConvert.DeserializeObject<AppState>(zJson, DebugAppStateSerialisationHelper.Settings)!.SerialisationData;
}
