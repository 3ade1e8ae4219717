/*
 * Tests what the app keeps or reads at launch: the boot counter, the version texts and the record
 * used to rejoin an earlier session. Tests that need stored values pass a seed callback to
 * AppHarness.Boot, so the app starts as if an earlier launch had left them, and results are read
 * back through the record or the settings store. Some portrait tests also supply their own
 * DataFolder, because forgetting a session deletes a file whose path is built from a stored id.
 */
namespace Brindlecut.Tests.core.version;

public class VersionAndRejoinTests
{
    /// <summary>
    /// A missing value leads to 1, as does a stored value at or above 99999999, so the counter
    /// stays within 1 to 99999999.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(41, 42)]
    [InlineData(99999998, 99999999)]
    [InlineData(99999999, 1)]
    [InlineData(123456789, 1)]
    public void The_boot_counter_counts_launches_and_wraps(int? zStored, int zExpected)
    {
        // A null row leaves the key unset, which is a different start from storing a number.
        using var app = AppHarness.Boot(seed: s => { if (zStored is int n) s.SetInt(VersionUtil.BOOT_NUMBER_KEY, n); });
        Assert.Equal(zExpected, VersionUtil.BootNumber);
        Assert.Equal(zExpected, app.Engine.SettingsInstance.GetInt(VersionUtil.BOOT_NUMBER_KEY));
    }

    [Theory]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData("2.3.1\r\nbuilt on a Tuesday\n", "2.3.1")]
    [InlineData("2.3.1\nmore", "2.3.1")]
    [InlineData("single line", "single line")]
    public void The_version_is_the_first_line_of_its_resource(string? zContents, string zExpected) =>
        Assert.Equal(zExpected, VersionUtil.ReadFirstLineFromFileContents(zContents));

    [Fact]
    public void The_versions_and_the_build_version_come_from_the_resources()
    {
        using var app = AppHarness.Boot();
        Assert.Equal("1.0.0", VersionUtil.AppVersion);
        Assert.Equal("1", VersionUtil.StateVersion);
        Assert.Equal("1.0.0", RuntimeBuildVersion.GetVersion());
    }

    [Fact]
    public void An_empty_rejoin_record_has_its_defaults_and_the_first_save_stores_the_default_session()
    {
        using var app = AppHarness.Boot();
        var record = DebugGameDataSaveAndLoad.Instance!;
        Assert.Equal(("debug_session_id", "vorn", AppHarness.LOOPBACK), (record.LoadOldSessionId(), record.LoadOldServerName(), record.LoadOldServerIP()));
        Assert.Equal((-1, "", "", ""), (record.GetOldPlayerId(), record.GetOldCardId(), record.GetOldPortraitId(), record.GetOldPlayerName()));

        // Saving one field writes all seven keys, with defaults for those never set, so a later
        // launch finds a complete record.
        record.SaveServerIP(AppHarness.LOOPBACK);

        var settings = app.Engine.SettingsInstance;
        Assert.Equal("debug_session_id", settings.GetString(DebugGameDataSaveAndLoad.SESSION_ID));
        // The keys are spelled out here and not taken from the constants, so renaming a key fails
        // the test; settings already stored under the old name would no longer be found.
        foreach (var key in new[] { "OLD_PLAYER_ID", "OLD_CARD", "SESSION_ID", "OLD_PORTRAIT_ID", "OLD_NAME", "OLD_SERVER_IP", "OLD_SERVER_NAME" })
            Assert.True(settings.HasKey(key), key);
        Assert.Equal("vorn", settings.GetString(DebugGameDataSaveAndLoad.OLD_SERVER_NAME));
    }

    /// <summary>
    /// A well-formed GUID, unlike the ids in the refusal test, so the deletion of its file goes
    /// ahead.
    /// </summary>
    private static readonly string s_portrait = "0b5e4c3a-1d2f-4a6b-8c9d-0e1f2a3b4c5d";

    private static void StoredSession(Engine.Storage.SettingsStore zSettings)
    {
        zSettings.SetString("SESSION_ID", "session-7");
        zSettings.SetInt("OLD_PLAYER_ID", 3);
        zSettings.SetString("OLD_CARD", "card-12");
        zSettings.SetString("OLD_PORTRAIT_ID", s_portrait);
        zSettings.SetString("OLD_NAME", "Ada");
    }

    [Fact]
    public void Rejoining_the_same_session_restores_the_old_player()
    {
        using var app = AppHarness.Boot(seed: StoredSession);
        var record = DebugGameDataSaveAndLoad.Instance!;

        record.LoadOldSessionData("session-7");

        Assert.Equal((3, "card-12", s_portrait, "Ada"), (record.GetOldPlayerId(), record.GetOldCardId(), record.GetOldPortraitId(), record.GetOldPlayerName()));
    }

    [Fact]
    public void A_new_session_forgets_the_old_player_deletes_the_portrait_file_and_clears_the_image_store()
    {
        using var data = new DataFolder();
        File.WriteAllBytes(data.File("/" + s_portrait + ".png"), [1, 2, 3]);
        using var app = AppHarness.Boot(data: data, seed: StoredSession);
        var store = DebugTextureProvider.Instance!;
        // Puts something in the store first, so that finding it empty later proves it was cleared.
        store.StoreBitmapTexture(new Texture2D(4, 4), false);
        var record = DebugGameDataSaveAndLoad.Instance!;

        record.LoadOldSessionData("session-8");

        Assert.False(File.Exists(data.File("/" + s_portrait + ".png")));
        Assert.Empty(store.Dictionary);
        Assert.Equal((-1, "", "", ""), (record.GetOldPlayerId(), record.GetOldCardId(), record.GetOldPortraitId(), record.GetOldPlayerName()));
        Assert.Equal("session-8", app.Engine.SettingsInstance.GetString("SESSION_ID"));
    }

    // "{outside}" stands for the id that, joined to the data folder as the store joins it, names a
    // real file beside that folder: the row that would delete it if the id were not checked.
    [ExpectLogged("Refused to delete an image whose id is not an image id")]
    [Theory]
    [InlineData("{outside}")]
    [InlineData("../../etc/passwd")]
    [InlineData("/tmp/x")]
    [InlineData("not-a-guid")]
    public void A_stored_portrait_id_that_is_no_image_id_never_becomes_a_path(string zPortrait)
    {
        using var data = new DataFolder();
        // For a data folder /x/data this is /x/data-outside.png. The id "../data-outside", joined
        // to the folder with ".png" added, leads to that same file.
        var outside = Path.Combine(Path.GetDirectoryName(data.Path)!, Path.GetFileName(data.Path) + "-outside.png");
        string portrait = zPortrait.Replace("{outside}", "../" + Path.GetFileName(data.Path) + "-outside", StringComparison.Ordinal);
        File.WriteAllBytes(outside, [1]);
        try
        {
            using var app = AppHarness.Boot(data: data, seed: s => s.SetString("OLD_PORTRAIT_ID", portrait));
            // Confirms that the id really points at the outside file. If it missed, the file would
            // survive for the wrong reason and the test would prove nothing.
            if (zPortrait == "{outside}")
                Assert.Equal(Path.GetFullPath(outside), Path.GetFullPath(app.DataPath + "/" + portrait + ".png"));
            // The name differs from the stored session, which sets off the forgetting of the old
            // portrait.
            DebugGameDataSaveAndLoad.Instance!.LoadOldSessionData("another");
            Assert.True(File.Exists(outside));
            Assert.Single(app.LogLines("Refused to delete an image"));
        }
        finally
        {
            // The file lies beside the data folder and not in it, so it is removed by hand, also
            // when an assertion fails.
            File.Delete(outside);
        }
    }

    [Fact]
    public void The_saves_take_the_party_game_values()
    {
        using var app = AppHarness.Boot();
        var party = app.AppState.WritablePartyGameState;
        party.LocalPlayerId = 5;
        party.LocalPlayerName = "Bo";
        // The id matches LocalPlayerId, which makes card-3 the local player's card and lets
        // SaveCardId find it.
        app.Events.PartyGameController.AddPlayer(5, true, "card-3");
        var record = DebugGameDataSaveAndLoad.Instance!;

        record.SaveLocalPlayerID();
        record.SaveLocalPlayerName();
        record.SaveCardId();
        record.SavePortraitID(null);

        var settings = app.Engine.SettingsInstance;
        Assert.Equal((5, "Bo", "card-3", ""), (settings.GetInt("OLD_PLAYER_ID"), settings.GetString("OLD_NAME"), settings.GetString("OLD_CARD"), settings.GetString("OLD_PORTRAIT_ID")));
    }
}
