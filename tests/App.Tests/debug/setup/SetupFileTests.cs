/*
 * Checks the setup file on its way from model to JSON text, to disk and back, the refusal of text
 * that is damaged or out of range, and the conversion into the configuration the simulated console
 * plays. Model() and GOLDEN describe the same setup, one as an object and one as text, while Setup
 * and Questions assemble other documents from pieces. LoadSetupFile is given the text directly,
 * whereas SaveSetup and LoadSetup go through the file in the harness's data folder. A refused
 * setup shows as a null model together with a logged error.
 */
using Brindlecut.Debug;
using Brindlecut.Engine.Storage;
using static Brindlecut.Link.RoundTypeEnumUtil;

namespace Brindlecut.Tests.Debug.Setup;

/// <summary>The setup screen's file, its time stamp, its labels and the conversion into a simulated console game.</summary>
public sealed class SetupFileTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// The exact text for Model() saved on 1 January 2020 at 09:05:03. Enumerations appear as
    /// numbers, so FEAR is 5, WOULD_YOU_RATHER is 11 and DISABLED_FIRST_RUN is 3; renumbering one
    /// of them changes this text. DamagedFile cuts and edits the same constant, so its "Scenario":
    /// 1 member must stay spelled as the replacement there expects.
    /// </summary>
    private const string GOLDEN = """
        {
          "$type": "Brindlecut.Debug.DebugServerSetupJsonConfig, Brindlecut",
          "viewConfig": {
            "$type": "Brindlecut.Debug.DebugConsoleConnectivitySetupViewConfig, Brindlecut",
            "NumPlayers": 3,
            "Loop": true,
            "Questions": [
              {
                "$type": "Brindlecut.Debug.DebugConsoleConnectivityQuestionSetupViewConfig, Brindlecut",
                "QuestionId": 1,
                "Scenario": 1,
                "RoundType": 0,
                "UseQuestion": true
              },
              {
                "$type": "Brindlecut.Debug.DebugConsoleConnectivityQuestionSetupViewConfig, Brindlecut",
                "QuestionId": 4,
                "Scenario": 5,
                "RoundType": 11,
                "UseQuestion": false
              }
            ],
            "SkipPlayerProfileEntry": false,
            "SkipStartGameButton": true,
            "JokersEnabled": true,
            "NumStartingJokers": 3,
            "NumJokersPerScenario": 1,
            "FreshSession": false,
            "UgcEnabledState": 3,
            "OnlineMode": false
          },
          "lastModified": "1-1-2020-953"
        }
        """;

    private static DebugConsoleConnectivitySetupViewConfig Model()
    {
        // The joker settings are left at their defaults, which is where the true, 3 and 1 in
        // GOLDEN come from.
        var model = new DebugConsoleConnectivitySetupViewConfig { NumPlayers = 3, Loop = true, SkipStartGameButton = true, UgcEnabledState = eUgcEnabledState.DISABLED_FIRST_RUN };
        model.Questions.Add(new(1));
        // The first question relies on the defaults and this one overrides each of them, so a
        // member that is lost on the way cannot pass by falling back to its default.
        model.Questions.Add(new(4) { Scenario = Scenario.eScenarioType.FEAR, RoundType = eRoundType.WOULD_YOU_RATHER, UseQuestion = false });
        return model;
    }

    [Fact]
    public void The_setup_file_is_indented_json_with_type_names_enumerations_as_numbers_and_the_save_time()
    {
        var text = DebugServerSetupJsonSaveAndLoad.Serialise(new DebugServerSetupJsonConfig(new DateTime(2020, 1, 1, 9, 5, 3), Model()));

        // Line ends are brought to one form on both sides, so neither the platform nor the way the
        // source was checked out decides the result.
        Assert.Equal(GOLDEN.ReplaceLineEndings("\n"), text.ReplaceLineEndings("\n"));
    }

    [Fact]
    public void A_saved_setup_is_written_under_the_data_folder_without_a_byte_order_mark_and_loads_back_whole()
    {
        DebugServerSetupJsonSaveAndLoad.SaveSetup(Model());

        var path = m_app.DataPath + "/DebugServerSetup/debugServerSetup.json";
        Assert.True(File.Exists(path));
        // A UTF-8 byte order mark would put the byte 0xEF in front, so an opening brace as the
        // first byte shows there is none.
        Assert.Equal((byte)'{', File.ReadAllBytes(path)[0]);
        var loaded = DebugServerSetupJsonSaveAndLoad.LoadSetup()!;
        Assert.Equal((3, true, true, eUgcEnabledState.DISABLED_FIRST_RUN), (loaded.NumPlayers, loaded.Loop, loaded.SkipStartGameButton, loaded.UgcEnabledState));
        Assert.Equal(new[] { (1, Scenario.eScenarioType.INTO_THE_WILD, eRoundType.PLAYER_PORTRAIT, true), (4, Scenario.eScenarioType.FEAR, eRoundType.WOULD_YOU_RATHER, false) },
            loaded.Questions.Select(q => (q.QuestionId, q.Scenario, q.RoundType, q.UseQuestion)));
    }

    /// <summary>
    /// The date runs day, month, year, and the time parts follow without padding or separators:
    /// 14:07:09 is 14, 7 and 9, hence 1479, and midnight is 000.
    /// </summary>
    [Theory]
    [InlineData(2019, 3, 5, 14, 7, 9, "5-3-2019-1479")]
    [InlineData(2020, 1, 1, 9, 5, 3, "1-1-2020-953")]
    [InlineData(2026, 12, 18, 0, 0, 0, "18-12-2026-000")]
    [InlineData(2026, 11, 30, 23, 59, 59, "30-11-2026-235959")]
    public void The_save_time_runs_hour_minute_and_second_together_unpadded(int zYear, int zMonth, int zDay, int zHour, int zMinute, int zSecond, string zExpected) =>
        Assert.Equal(zExpected, DebugServerSetupJsonConfig.FormatSaveTime(new DateTime(zYear, zMonth, zDay, zHour, zMinute, zSecond)));

    /// <summary>
    /// The cases fail at different depths: no text, no members, no JSON, a foreign type at the
    /// root, a foreign type inside the right root, and a value that does not convert to a number.
    /// Each has to end in null rather than in an exception reaching the caller.
    /// </summary>
    [ExpectLogged("The simulated console's setup file could not be read")]
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("not json")]
    [InlineData("""{ "$type": "System.IO.FileInfo, System.IO.FileSystem", "fileName": "x" }""")]
    [InlineData("""{ "$type": "Brindlecut.Debug.DebugServerSetupJsonConfig, Brindlecut", "viewConfig": { "$type": "Brindlecut.Core.AppState, Brindlecut" } }""")]
    [InlineData("""{ "viewConfig": { "NumPlayers": "many" } }""")]
    public void A_setup_text_that_is_not_a_setup_gives_no_model(string zText) =>
        Assert.Null(DebugServerSetupJsonSaveAndLoad.LoadSetupFile(zText));

    /// <summary>
    /// These three carry the same type names as GOLDEN and have to follow the classes if they are
    /// renamed or moved; otherwise the cases built from them would be refused for their type and no
    /// longer for the member they are about.
    /// </summary>
    private const string CONFIG = "\"$type\": \"Brindlecut.Debug.DebugServerSetupJsonConfig, Brindlecut\"";
    private const string VIEW = "\"$type\": \"Brindlecut.Debug.DebugConsoleConnectivitySetupViewConfig, Brindlecut\"";
    private const string QUESTION = "\"$type\": \"Brindlecut.Debug.DebugConsoleConnectivityQuestionSetupViewConfig, Brindlecut\"";

    /// <summary>
    /// With members inside the bounds such a document loads, as the test at the bounds shows, so a
    /// refusal is down to the members passed in.
    /// </summary>
    private static string Setup(string zViewMembers) => "{ " + CONFIG + ", \"viewConfig\": { " + VIEW + ", " + zViewMembers + " } }";

    /// <summary>
    /// Repeats one question zCount times. The default members are in range, so the case with too
    /// many questions fails by its count alone, while the other cases replace the members to put
    /// one value out of range.
    /// </summary>
    private static string Questions(int zCount, string zMembers = "\"RoundType\": 0, \"Scenario\": 1") =>
        "\"Questions\": [" + string.Join(", ", Enumerable.Repeat("{ " + QUESTION + ", " + zMembers + " }", zCount)) + "]";

    // made in the test, not carried in the theory's data
    private static string HostileSetup(string zCase) => zCase switch
    {
        "$type null" => """{ "$type": null }""",
        "$type array" => """{ "$type": [] }""",
        "$type object" => """{ "$type": {} }""",
        "inner $type null" => "{ " + CONFIG + ", \"viewConfig\": { \"$type\": null } }",
        "null question" => Setup("\"Questions\": [null]"),
        "players at int max" => Setup("\"NumPlayers\": 2147483647"),
        "negative players" => Setup("\"NumPlayers\": -2147483648"),
        "one player too many" => Setup("\"NumPlayers\": " + (DebugServerSetupScene.MAX_PLAYERS + 1)),
        "too many questions" => Setup(Questions(DebugServerSetupJsonSaveAndLoad.MAX_QUESTIONS + 1)),
        "round type out of range" => Setup(Questions(1, "\"RoundType\": 42")),
        "invalid round type" => Setup(Questions(1, "\"RoundType\": 99")),
        "scenario out of range" => Setup(Questions(1, "\"Scenario\": 13")),
        "content state out of range" => Setup("\"UgcEnabledState\": 9"),
        _ => throw new ArgumentException(zCase),
    };

    /// <summary>
    /// Each name needs an arm in HostileSetup, whose last arm throws for a name it does not know.
    /// An arm added there is not run until its name is listed here as well.
    /// </summary>
    public static TheoryData<string> HostileSetups => new(
        "$type null", "$type array", "$type object", "inner $type null", "null question", "players at int max", "negative players",
        "one player too many", "too many questions", "round type out of range", "invalid round type", "scenario out of range", "content state out of range");

    [ExpectLogged("The simulated console's setup file could not be read")]
    [Theory]
    [MemberData(nameof(HostileSetups))]
    public void A_setup_the_simulated_console_cannot_play_is_a_logged_failed_load(string zCase)
    {
        Assert.Null(DebugServerSetupJsonSaveAndLoad.LoadSetupFile(HostileSetup(zCase)));
        // Exactly one error line is expected, so a failed load must neither pass silently nor be
        // reported again at a second level.
        Assert.Single(m_app.LogLines(DebugServerSetupJsonSaveAndLoad.LOAD_FAILURE_PREFIX, LogType.Error));
    }

    // the file as damaged on disk: every way the read or its checks can fail keeps the file aside, whole
    private static string DamagedFile(string zCase) => zCase switch
    {
        "cut short" => GOLDEN[..(GOLDEN.Length / 2)],
        "a null member" => GOLDEN.Replace("\"Scenario\": 1,", "\"Scenario\": null,", StringComparison.Ordinal),
        "a list at the root" => "[ 1, 2, 3 ]",
        "nested past the limit" => new string('[', 10_000) + new string(']', 10_000),
        "too large" => GOLDEN + new string(' ', StoredFile.MaxBytes),
        _ => HostileSetup(zCase),
    };

    /// <summary>
    /// The first five names have their own arm in DamagedFile; the others fall through to
    /// HostileSetup, so each refused text is also tried as a file on disk.
    /// </summary>
    public static TheoryData<string> DamagedFiles => new(["cut short", "a null member", "a list at the root", "nested past the limit", "too large", .. HostileSetups]);

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    [ExpectLogged(DebugServerSetupJsonSaveAndLoad.LOAD_FAILURE_PREFIX)]
    public void A_setup_file_that_does_not_load_is_logged_and_kept_aside_and_the_next_save_is_read(string zCase)
    {
        var text = DamagedFile(zCase);
        // File.WriteAllText does not create folders, and nothing has been saved yet in this run.
        DebugServerSetupJsonSaveAndLoad.EnsureDirectoryExists();
        File.WriteAllText(DebugServerSetupJsonSaveAndLoad.SetupFilePath, text);

        Assert.Null(DebugServerSetupJsonSaveAndLoad.LoadSetup());
        Assert.Single(m_app.LogLines(DebugServerSetupJsonSaveAndLoad.LOAD_FAILURE_PREFIX, LogType.Error));
        // The kept copy sits beside the setup file under the same name plus a suffix and must
        // match character for character. That includes the "too large" case, where padding GOLDEN
        // with MaxBytes spaces puts the file over the limit by the length of GOLDEN.
        Assert.Equal(text, File.ReadAllText(DebugServerSetupJsonSaveAndLoad.SetupFilePath + StoredFile.UnreadableSuffix));
        // The failure may be logged as an error but not as an exception, even for 10,000 nested
        // brackets.
        Assert.DoesNotContain(m_app.Log, e => e.Type == LogType.Exception);

        // A failed load must not block the path: a new save takes the place of the damaged file,
        // and the two questions of Model() come back.
        DebugServerSetupJsonSaveAndLoad.SaveSetup(Model());
        Assert.Equal(2, DebugServerSetupJsonSaveAndLoad.LoadSetup()!.Questions.Count);
    }

    [Fact]
    public void A_setup_at_the_bounds_loads()
    {
        // These are the last accepted values, the counterpart of the refused cases one step
        // further: MAX_PLAYERS + 1, MAX_QUESTIONS + 1 and scenario 13. Move both sides together
        // when a bound changes.
        var model = DebugServerSetupJsonSaveAndLoad.LoadSetupFile(Setup("\"NumPlayers\": " + DebugServerSetupScene.MAX_PLAYERS + ", "
            + Questions(DebugServerSetupJsonSaveAndLoad.MAX_QUESTIONS, "\"RoundType\": 11, \"Scenario\": 12")));

        Assert.NotNull(model);
        Assert.Equal((DebugServerSetupScene.MAX_PLAYERS, DebugServerSetupJsonSaveAndLoad.MAX_QUESTIONS), (model.NumPlayers, model.Questions.Count));
    }

    /// <summary>
    /// The answer is null here just as for a refused file, so a null model alone does not tell a
    /// caller which of the two happened.
    /// </summary>
    [Fact]
    public void Without_a_setup_file_loading_gives_no_model() => Assert.Null(DebugServerSetupJsonSaveAndLoad.LoadSetup());

    /// <summary>
    /// The phone takes one of the chosen places, so four players leave three names, AI_0 to AI_2.
    /// Zero and one both leave an empty list; zero must not turn into a count of minus one.
    /// </summary>
    public static TheoryData<int, string[]> PlayerCounts => new()
    {
        { 0, [] },
        { 1, [] },
        { 2, ["AI_0"] },
        { 4, ["AI_0", "AI_1", "AI_2"] },
    };

    [Theory]
    [MemberData(nameof(PlayerCounts))]
    public void The_phone_is_one_of_the_chosen_players_and_the_rest_are_named_ai_in_order(int zPlayers, string[] zRemote) =>
        Assert.Equal(zRemote, DebugServerSetupConfigurationConverter.Convert(new DebugConsoleConnectivitySetupViewConfig { NumPlayers = zPlayers }).RemotePlayers);

    [Fact]
    public void Conversion_keeps_used_questions_in_order_with_the_fixed_times_and_title_and_copies_every_flag()
    {
        var model = Model();
        // The model now holds questions 1, 4 and 7 with 4 switched off, so the unused one lies
        // between two used ones and the result shows both the filtering and the order.
        model.Questions.Add(new(7) { RoundType = eRoundType.TEXT_ENTRY, Scenario = Scenario.eScenarioType.ROCK });
        model.FreshSession = true;
        model.OnlineMode = true;
        // Values unlike the defaults of 3 and 1, so that a joker number which is not copied shows
        // up.
        model.NumStartingJokers = 5;
        model.NumJokersPerScenario = 0;

        var config = DebugServerSetupConfigurationConverter.Convert(model);

        Assert.Equal(new[] { (eRoundType.PLAYER_PORTRAIT, Scenario.eScenarioType.INTO_THE_WILD), (eRoundType.TEXT_ENTRY, Scenario.eScenarioType.ROCK) },
            config.Questions.Select(q => (q.RoundType, q.Scenario)));
        // The times come from the conversion and not from the model, which has none. The waiting
        // time of 10 s also differs from the 5 s a new question configuration starts with, so it
        // has to be set explicitly.
        Assert.All(config.Questions, q => Assert.Equal((30f, 10f, DebugServerSetupConfigurationConverter.DEBUG_QUESTION_TEXT, false, false, false, false),
            (q.QuestionTime, q.WaitingTime, q.QuestionTitle, q.SkipPhotoForDrawing, q.SkipActivity, q.SkipVoting, q.SkipContinue)));
        Assert.Equal((true, 5, 0), (config.JokersConfig.Enabled, config.JokersConfig.NumberOfJokersAtStart, config.JokersConfig.NumberOfJokersPerScenario));
        Assert.Equal((false, true, true, true, true, eUgcEnabledState.DISABLED_FIRST_RUN),
            (config.SkipPlayerProfileEntry, config.SkipStartGameButton, config.Loop, config.FreshSession, config.OnlineMode, config.UgcEnabledState));
    }

    /// <summary>
    /// Labels are not derived from the names by one rule: PLAYER_PORTRAIT reads WENDROP, while
    /// QUICK_DRAW and INVALID appear exactly as they are spelled in the enumeration. The value 5 is
    /// shown as its bare number.
    /// </summary>
    [Theory]
    [InlineData(eRoundType.PLAYER_PORTRAIT, "WENDROP")]
    [InlineData(eRoundType.PLAYER_DRAWING, "TOP DRAWER")]
    [InlineData(eRoundType.PICTURE_ANSWER_IMAGE, "PICTURE THIS")]
    [InlineData(eRoundType.TEXT_ENTRY, "TEXT")]
    [InlineData(eRoundType.CANVAS_OPINION, "CANVAS OPINION")]
    [InlineData(eRoundType.PICTURE_UGC, "WENDROP GC")]
    [InlineData(eRoundType.MIMIC_THIS, "MIMIC THIS")]
    [InlineData(eRoundType.WOULD_YOU_RATHER, "WOULD YOU RATHER")]
    [InlineData(eRoundType.QUICK_DRAW, "QUICK_DRAW")]
    [InlineData(eRoundType.INVALID, "INVALID")]
    [InlineData((eRoundType)5, "5")]
    public void Each_round_type_has_its_label(eRoundType zRound, string zLabel) => Assert.Equal(zLabel, DebugServerSetupLabels.RoundLabel(zRound));

    [Fact]
    public void New_setup_models_and_server_questions_start_with_their_defaults()
    {
        // Other tests lean on these defaults: Model() leaves the joker settings unset, and the
        // first look of the setup screen shows the same four players, three jokers and one per
        // scenario.
        var model = new DebugConsoleConnectivitySetupViewConfig();
        Assert.Equal((4, true, 3, 1, 0, eUgcEnabledState.ENABLED), (model.NumPlayers, model.JokersEnabled, model.NumStartingJokers, model.NumJokersPerScenario, model.Questions.Count, model.UgcEnabledState));
        var row = new DebugConsoleConnectivityQuestionSetupViewConfig(9);
        Assert.Equal((9, true, Scenario.eScenarioType.INTO_THE_WILD, eRoundType.PLAYER_PORTRAIT), (row.QuestionId, row.UseQuestion, row.Scenario, row.RoundType));
        var question = new DebugConsoleConnectivityQuestionConfig();
        Assert.Equal((30f, 5f), (question.QuestionTime, question.WaitingTime));
        // a server configuration set in a scene announces content enabled unless told otherwise
        var server = new DebugConsoleConnectivityConfig();
        Assert.Equal((eUgcEnabledState.ENABLED, false, false, false), (server.UgcEnabledState, server.FreshSession, server.OnlineMode, server.Loop));
    }
}
