/*
 * Checks the order in which challenges are suggested to the player, and when that order is worked
 * out again. Each test boots the app with a tiny catalogue of its own, then steps the walk through
 * UgcChallengeSuggestionHelper or, in one case, a tracker made by hand. Completed creations and
 * the drawing shelf are changed between steps to see how the walk reacts.
 */
namespace Brindlecut.Tests.Workshop;

public class ChallengeSuggestionTests
{
    /// <summary>
    /// Replaces the catalogue's data file while the scene is being adjusted. Boot("A", "B") gives
    /// drawing challenges A and B, both of scenario 1, beside a single writing challenge U1.
    /// </summary>
    private static AppHarness Boot(params string[] zDrawingIds) =>
        AppHarness.Boot(adjustScene: _ =>
        {
            var challenges = string.Join(", ", zDrawingIds.Select(id => "{ \"appChallengeId\": \"" + id + "\", \"scenario\": 1 }"));
            GameEngine.World.FindFirstActive<UGCChallengeDataList>()!.dataFile =
                "{ \"versionNumber\": 3, \"drawingChallenges\": [ " + challenges + " ], \"writingChallenges\": [ { \"appChallengeId\": \"U1\", \"scenario\": 1 } ] }";
        });

    /// <summary>
    /// Each call moves the walk on by one, so the order and number of calls within a test matter.
    /// </summary>
    private static string Next() => UgcChallengeSuggestionHelper.MoveToNextChallenge(eUgcChallengeType.DRAWING)!.ChallengeId;

    [Fact]
    public void The_walk_hands_out_every_challenge_once_then_ranks_afresh()
    {
        using var app = Boot("T1", "T2", "T3", "T4");
        var first = Enumerable.Range(0, 4).Select(_ => Next()).ToList();
        // Sorted before comparing: the test demands that each round holds every challenge once,
        // not a particular order within it.
        Assert.Equal(["T1", "T2", "T3", "T4"], first.Order());
        var second = Enumerable.Range(0, 4).Select(_ => Next()).ToList();
        Assert.Equal(["T1", "T2", "T3", "T4"], second.Order());
    }

    [Fact]
    public void With_one_challenge_every_request_returns_it()
    {
        using var app = Boot("T1");
        Assert.Equal(["T1", "T1", "T1"], new[] { Next(), Next(), Next() });
    }

    [Fact]
    public void The_least_answered_challenges_come_first_and_among_equals_the_one_answered_longest_ago()
    {
        using var app = Boot("A", "B", "C");
        var content = app.States.UGCState;
        content.AddCompleteCreation(Creations.Drawing("1", "A", "", new DateTime(2026, 1, 1)));
        content.AddCompleteCreation(Creations.Drawing("2", "A", "", new DateTime(2026, 1, 2)));
        content.AddCompleteCreation(Creations.Drawing("3", "C", "", new DateTime(2026, 3, 1)));
        content.AddCompleteCreation(Creations.Drawing("4", "B", "", new DateTime(2026, 2, 1)));
        // A has two answers while B and C have one each, so A comes last. B was answered on 1
        // February and C on 1 March, so B leads.
        Assert.Equal(["B", "C", "A"], new[] { Next(), Next(), Next() });
    }

    [Fact]
    public void A_new_completed_creation_or_a_discarded_shelf_starts_the_walk_again()
    {
        using var app = Boot("A", "B", "C");
        Next();
        string second = Next();
        // The challenge just handed out now has one answer and the other two have none, so it
        // ranks last after the rebuild.
        app.States.UGCState.AddCompleteCreation(Creations.Drawing("1", second, ""));
        // the rebuild starts at its first entry, which can no longer be the challenge just answered
        Assert.NotEqual(second, Next());

        IWritableUgcShelvedCreationStateContainer shelf = app.States.UGCState.ShelvedCreations;
        shelf.ShelvedDrawingCreation = new UgcShelvedDrawingCreationState("s", "A");
        var tracker = new UgcChallengeSuggestionTracker(eUgcChallengeType.DRAWING);
        // The tracker takes its step while the shelf is filled, so emptying the shelf afterwards
        // is a change it has to notice.
        tracker.MoveToNextChallenge();
        Assert.False(tracker.ShouldRefreshChallengeInfoList(1));
        shelf.ShelvedDrawingCreation = null;
        // The argument is the same as in the check above, so only the emptied shelf can account
        // for the different answer.
        Assert.True(tracker.ShouldRefreshChallengeInfoList(1));
    }

    [Fact]
    public void The_first_suggestion_stays_the_same_and_does_not_move_the_walk()
    {
        using var app = Boot("A", "B", "C", "D");
        string first = UgcChallengeSuggestionHelper.GetFirstChallengeOfType(eUgcChallengeType.DRAWING)!.ChallengeId;
        Assert.Equal(first, UgcChallengeSuggestionHelper.GetFirstChallengeOfType(eUgcChallengeType.DRAWING)!.ChallengeId);
        // the walk had not started, so its next step is the second entry
        Assert.NotEqual(first, Next());
    }

    [ExpectLogged("Unhandled eUgcChallengeType")]
    [Fact]
    public void A_missing_suggestion_is_made_and_stored_once()
    {
        using var app = Boot("A", "B");
        var container = app.States.UGCState.ChallengeSuggestions;
        string store = app.FilePath(DebugUGCStateJSONTool.FILE_NAME);
        var made = container.GetSuggestionOfType(eUgcChallengeType.DRAWING)!;
        // Asking for the suggestion also saved it: the challenge id is already in the store file.
        Assert.Contains(made.ChallengeId, ContentStoreFormat.Decode(File.ReadAllBytes(store)));
        // Emptying the file makes a second save visible, since any write would put bytes back.
        File.WriteAllBytes(store, []);
        Assert.Same(made, container.GetSuggestionOfType(eUgcChallengeType.DRAWING));
        Assert.Empty(File.ReadAllBytes(store));
        // A type that is neither drawing nor writing yields null and a logged error, not an
        // exception.
        Assert.Null(UgcChallengeSuggestionHelper.MoveToNextChallenge(eUgcChallengeType.NONE));
        Assert.NotEmpty(app.LogLines("Unhandled eUgcChallengeType: NONE"));
    }
}
