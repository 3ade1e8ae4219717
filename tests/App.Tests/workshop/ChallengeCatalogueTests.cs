/*
 * Boots the app with a small challenge catalogue and optional exclusions, then checks the lists,
 * scenarios and lookups that UGCChallengeDataList offers. The texts are assigned while the scene
 * is being adjusted, and the tests read the results through the single instance afterwards.
 * Further tests cover unreadable and missing texts, the built-in catalogue, and the string ids a
 * challenge derives from its own id. Some tests reorder a returned list on purpose, since the list
 * is shared with the catalogue and not a copy.
 */
namespace Brindlecut.Tests.Workshop;

public class ChallengeCatalogueTests
{
    /// <summary>
    /// Scenario 1 reads as INTO_THE_WILD, 2 as BACK_TO_SCHOOL and 3 as TRAVEL. The 77 of U3 is no
    /// known scenario and is there to show the fallback to INTO_THE_WILD.
    /// </summary>
    private const string DATA = """
        { "versionNumber": 4, "drawingCreationsLimit": 6, "questionCreationsLimit": 8,
          "drawingChallenges": [ { "appChallengeId": "T1", "scenario": 1 }, { "appChallengeId": "T2", "scenario": 2 },
                                 { "appChallengeId": "T3", "scenario": 1 }, { "appChallengeId": "T4", "scenario": 3 } ],
          "writingChallenges": [ { "appChallengeId": "U1", "scenario": 2 }, { "appChallengeId": "U2", "scenario": 3 },
                                 { "appChallengeId": "U3", "scenario": 77 } ] }
        """;

    /// <summary>
    /// Null exclusions become an empty text, so both stand for leaving nothing out. No set-up call
    /// follows the assignments, unlike in the card tests.
    /// </summary>
    private static AppHarness Boot(string? zExclusions, string zData = DATA) =>
        AppHarness.Boot(adjustScene: _ =>
        {
            var catalogue = GameEngine.World.FindFirstActive<UGCChallengeDataList>()!;
            catalogue.dataFile = zData;
            catalogue.exclusionsFile = zExclusions ?? "";
        });

    private static UGCChallengeDataList Catalogue => UGCChallengeDataList.Instance!;

    /// <summary>
    /// Excluding scenario 1 drops T1 and T3, and also U3: its 77 has already become INTO_THE_WILD
    /// when the exclusion is applied. In the third row scenario 2 removes T2 and U1, and T4 goes by
    /// its id. An id that matches nothing, such as X9, has no effect.
    /// </summary>
    [Theory]
    [InlineData(null, "T1 T2 T3 T4", "U1 U2 U3")]
    [InlineData("""{ "scenarioExclusions": [ { "scenario": 1 } ] }""", "T2 T4", "U1 U2")]
    [InlineData("""{ "scenarioExclusions": [ { "scenario": 2 } ], "challengeExclusions": [ { "appChallengeId": "T4" } ] }""", "T1 T3", "U2 U3")]
    [InlineData("""{ "challengeExclusions": [ { "appChallengeId": "X9" } ] }""", "T1 T2 T3 T4", "U1 U2 U3")]
    public void Exclusions_leave_out_scenarios_and_challenges_and_the_rest_is_numbered_without_gaps(string? zExclusions, string zDrawings, string zWritings)
    {
        using var app = Boot(zExclusions);
        Assert.Equal(zDrawings, string.Join(" ", Catalogue.AllDrawingChallenges.Select(c => c.appChallengeId)));
        Assert.Equal(zWritings, string.Join(" ", Catalogue.AllWritingChallenges.Select(c => c.appChallengeId)));
        // Numbering happens after the exclusions and separately for each list. With T2 and T4
        // left, their indices are 0 and 1, not the 1 and 3 of their places in the text.
        Assert.Equal(Enumerable.Range(0, Catalogue.AllDrawingChallenges.Count), Catalogue.AllDrawingChallenges.Select(c => c.GetOrderIndex()));
        Assert.Equal(Enumerable.Range(0, Catalogue.AllWritingChallenges.Count), Catalogue.AllWritingChallenges.Select(c => c.GetOrderIndex()));
    }

    [Fact]
    public void An_excluded_scenario_is_in_neither_scenario_list_and_an_unknown_scenario_reads_as_into_the_wild()
    {
        using var app = Boot("""{ "scenarioExclusions": [ { "scenario": 2 } ] }""");
        var wild = Scenario.eScenarioType.INTO_THE_WILD;
        // Scenarios come in the order in which their first remaining challenge appears. The
        // writings left are U2 and then U3, hence TRAVEL before INTO_THE_WILD.
        Assert.Equal([wild, Scenario.eScenarioType.TRAVEL], Catalogue.ScenariosWithDrawingChallenges);
        Assert.Equal([Scenario.eScenarioType.TRAVEL, wild], Catalogue.ScenariosWithWritingChallenges);
        Assert.Equal((4, 6, 8), (UGCChallengeDataList.VersionNumber, UGCChallengeDataList.DrawingCreationsLimit, UGCChallengeDataList.QuestionCreationsLimit));
    }

    [Fact]
    public void Lookups_search_drawings_then_writings_and_keep_catalogue_order_after_a_shuffle()
    {
        using var app = Boot(null);
        Assert.Equal("U2", Catalogue.GetChallenge("U2")!.appChallengeId);
        Assert.Null(Catalogue.GetChallenge("T9"));
        // The lookup by kind stays within its own list: T1 exists, but as a drawing.
        Assert.Null(Catalogue.GetWritingChallenge("T1"));

        // Reverses the catalogue's own list in place, so its order becomes T4 to T1. The ordered
        // lookup must still give T1 before T3, which it could not do by following the list's
        // current order.
        Catalogue.AllDrawingChallenges.Reverse();
        var wild = Catalogue.GetOrderedChallengesOfTypeInScenario(eUgcChallengeType.DRAWING, Scenario.eScenarioType.INTO_THE_WILD);
        Assert.Equal(["T1", "T3"], wild.Select(c => c.appChallengeId));
        Assert.Equal("T1_ChallengeName", Catalogue.GetChallenge("T1")!.GetName());
        Assert.Equal("U3_SubPassItOnChallengeDescription", Catalogue.GetChallenge("U3")!.GetSubsequentPassItOnDescription());
    }

    /// <summary>
    /// Reading the property twice must give the same list object. If a short exclusions text
    /// counted as not yet loaded, the second read would rebuild the list and T1 would be first
    /// again.
    /// </summary>
    [Fact]
    public void A_short_exclusions_text_does_not_reread_the_catalogue_and_undo_a_shuffle()
    {
        using var app = Boot("");
        var list = Catalogue.AllDrawingChallenges;
        list.Reverse();
        Assert.Same(list, Catalogue.AllDrawingChallenges);
        Assert.Equal("T4", Catalogue.AllDrawingChallenges[0].appChallengeId);
    }

    /// <summary>
    /// The text breaks off inside an entry. Callers then see empty lists and null lookups instead
    /// of an exception, and the failure shows in the error log.
    /// </summary>
    [ExpectLogged("The challenge catalogue could not be read", "The challenge catalogue is missing")]
    [Fact]
    public void A_catalogue_that_does_not_parse_is_logged_and_offers_no_challenges()
    {
        using var app = Boot(null, "{ \"drawingChallenges\": [ { ");
        Assert.Empty(Catalogue.AllDrawingChallenges);
        Assert.Null(Catalogue.GetChallenge("T1"));
        Assert.NotEmpty(app.LogLines("challenge catalogue could not be read", Brindlecut.Engine.Diagnostics.LogType.Error));
    }

    [Fact]
    public void The_built_in_catalogue_has_both_kinds_and_every_challenge_has_its_texts()
    {
        using var app = AppHarness.Boot();
        Assert.NotEmpty(Catalogue.AllDrawingChallenges);
        Assert.NotEmpty(Catalogue.AllWritingChallenges);
        var texts = LocalisationManager.Instance!;
        // GetName returns a string id, not the text shown. An id that came back from the lookup
        // untranslated would still contain the suffix.
        foreach (var challenge in Catalogue.AllDrawingChallenges.Concat(Catalogue.AllWritingChallenges))
            Assert.DoesNotContain("_ChallengeName", texts.GetLocalisedText(challenge.GetName()));
    }

    [ExpectLogged("Unhandled eUgcChallengeType")]
    [Fact]
    public void Each_type_has_its_own_lists_and_an_unhandled_type_has_none_and_is_logged()
    {
        using var app = Boot(null);
        Assert.Equal(["U1", "U2", "U3"], Catalogue.GetAllChallengesOfType(eUgcChallengeType.WRITING)!.Select(c => c.appChallengeId));
        Assert.Equal(["T1", "T2", "T3", "T4"], Catalogue.GetAllChallengesOfType(eUgcChallengeType.DRAWING)!.Select(c => c.appChallengeId));
        var wild = Scenario.eScenarioType.INTO_THE_WILD;
        Assert.Equal([Scenario.eScenarioType.BACK_TO_SCHOOL, Scenario.eScenarioType.TRAVEL, wild], Catalogue.GetScenariosWithChallengesOfType(eUgcChallengeType.WRITING));
        Assert.Equal([wild, Scenario.eScenarioType.BACK_TO_SCHOOL, Scenario.eScenarioType.TRAVEL], Catalogue.GetScenariosWithChallengesOfType(eUgcChallengeType.DRAWING));
        Assert.Equal(["T1", "T3"], Catalogue.GetDrawingChallengesInScenario(wild).Select(c => c.appChallengeId));
        Assert.Equal(["U2"], Catalogue.GetWritingChallengesInScenario(Scenario.eScenarioType.TRAVEL).Select(c => c.appChallengeId));

        // An unhandled type gives null, not an empty list, so callers must allow for it. The two
        // methods log separately, which is why the count goes from one to two.
        Assert.Null(Catalogue.GetAllChallengesOfType(eUgcChallengeType.NONE));
        Assert.Single(app.LogLines("Unhandled eUgcChallengeType: NONE"));
        Assert.Null(Catalogue.GetScenariosWithChallengesOfType(eUgcChallengeType.NONE));
        Assert.Equal(2, app.LogLines("Unhandled eUgcChallengeType: NONE").Count());
    }

    /// <summary>
    /// The length decides before the content does: "{ }" is valid JSON but has three characters and
    /// counts as missing, while "{  }" has four and is read as a catalogue without challenges. Both
    /// end with empty lists, so the log is what tells them apart.
    /// </summary>
    [ExpectLogged("challenge catalogue is missing")]
    [Theory]
    [InlineData("{ }", true)]
    [InlineData("abc", true)]
    [InlineData("{  }", false)]
    public void A_catalogue_text_shorter_than_four_characters_counts_as_missing(string zData, bool zMissing)
    {
        using var app = Boot(null, zData);
        Assert.Empty(Catalogue.AllDrawingChallenges);
        Assert.Equal(zMissing, app.LogLines("challenge catalogue is missing").Any());
    }

    /// <summary>
    /// Needs no running app, since the ids are put together from the challenge's own id alone. The
    /// suffixes are the keys under which the texts are looked up, so changing one here means
    /// changing the text keys too.
    /// </summary>
    [Fact]
    public void A_challenges_texts_are_the_string_ids_of_its_id_with_a_suffix()
    {
        var challenge = new UGCChallengeData("T7", 1);
        Assert.Equal(["T7_ChallengeName", "T7_ChallengeDescription", "T7_PhotoInstructions", "T7_PassItOnChallengeDescription", "T7_SubPassItOnChallengeDescription"],
            new[] { challenge.GetName(), challenge.GetDescription(), challenge.GetPhotoInstructions(), challenge.GetPassItOnDescription(), challenge.GetSubsequentPassItOnDescription() });
    }
}
