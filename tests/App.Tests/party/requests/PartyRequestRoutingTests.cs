/*
 * Proves that issuing a party request has its effect before Issue returns, with no step of the app
 * in between. The constructor boots an app, puts a recording worker in place of the console link
 * and gives the phone a local player. A table pairs each request with a reader of state and the
 * value it should leave; the theory receives only a row's name, looks the row up and reads before
 * and after issuing. The two facts at the end cover requests without a fixed result: one stamps
 * the clock, the other must leave the state untouched.
 */
using Brindlecut.Tests.Party.Resources;

namespace Brindlecut.Tests.Party.Requests;

/// <summary>Each party request, issued as its input handler issues it, is carried out by the time the issue returns.</summary>
public sealed class PartyRequestRoutingTests : IDisposable
{
    private const int LOCAL = 1;

    private readonly AppHarness m_app = AppHarness.Boot();
    private readonly RecordingWorker m_console = new();

    public PartyRequestRoutingTests()
    {
        m_app.Events.tandemConsoleConnectivityWorker = m_console;
        // Local reads GetLocalPlayer with no null check, so the rows on name and jokers left would
        // throw if no local player were set here.
        m_app.Events.PartyGameController.SetLocalPlayerDetails(LOCAL, 0, "g1", "u1", "n1", "Ann");
    }

    public void Dispose() => m_app.Dispose();

    private PartyGameState Party => m_app.AppState.PartyGameState;

    private PlayerDetailState Local => Party.CurrentPlayerDetailsState.GetLocalPlayer()!;

    // request, then what a player or the console would see of it
    private static readonly Dictionary<string, (Func<Request> Issue, Func<PartyRequestRoutingTests, object?> Seen, object? Expected)> s_rows = new()
    {
        ["game id"] = (() => new PartyGameSetGameIDRequest("game-7"), t => t.Party.GameId, "game-7"),
        ["mimic target"] = (() => new PartyGameSetMimicTargetRequest("img-3"), t => t.Party.MimicTargetTextureId, "img-3"),
        ["quick-draw drawings left"] = (() => new PartyGameUpdateRemainingQuickDrawDrawingsRequest(3), t => t.Party.QuickDrawState.RemainingDrawings, 3),
        ["quick-draw details"] = (() => new PartyGameUpdateQuickDrawDetailsRequest("img-4", "Draw it", "as {0} sees it", "Bo"), t => t.Party.QuickDrawState.Heading, "Draw it"),
        ["online"] = (() => new PartyGameSetOnlineStateRequest(true), t => t.Party.Online, true),
        ["connection quality"] = (() => new PartyGameSetConnectionStatusRequest(ePartyGameConnectionStatus.BAD), t => t.Party.ConnectionState.Status, ePartyGameConnectionStatus.BAD),
        ["pause"] = (() => new PartyGamePauseRequest(NetworkLibrary.ePauseMessageType.PAUSE), t => t.Party.Paused, true),
        ["jokers enabled"] = (() => new PartyGameSetJokersEnabledRequest(false), t => t.Party.JokersEnabled, false),
        ["answer highlight"] = (() => new PartyGameSetAnswerHighlightRequest(2), t => t.Party.ChosenAnswerId, 2),
        ["creations state"] = (() => new PartyGameSetUgcEnabledRequest(eUgcEnabledState.DISABLED_ONLINE), t => t.Party.UgcEnabled, eUgcEnabledState.DISABLED_ONLINE),
        ["session id"] = (() => new PartyGameUpdateGameSessionIdRequest("s-9"), t => t.Party.SessionId, "s-9"),
        ["player name"] = (() => new PartyGameUpdatePlayerNameRequest(LOCAL, "Bo"), t => t.Local.Name, "Bo"),
        ["jokers left"] = (() => new PartyGameUpdateJokersRemainingRequest(LOCAL, 4), t => t.Local.JokersRemaining, 4),
        ["would-you-rather answer"] = (() => new PartyGameUpdateWouldYouRatherTextEntryRequest("cats", 1),
            t => t.m_app.States.QuestionResourcesState.GetQuestionResourceTextEntry(1)?.TextEntry, "cats"),
    };

    public static TheoryData<string> Rows => new(s_rows.Keys);

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_request_is_carried_out_by_its_processor_before_the_issue_returns(string zRow)
    {
        var (issue, seen, expected) = s_rows[zRow];
        // The starting value has to differ, or a row could pass without its request doing
        // anything. For "jokers enabled" this means true before and false after.
        Assert.NotEqual(expected, seen(this));

        m_app.Issue(issue());

        Assert.Equal(expected, seen(this));
    }

    [Fact]
    public void The_portrait_downloaded_request_stamps_the_time_it_came()
    {
        // The clock must have run on since boot, so that a new stamp can be told from the old
        // value.
        m_app.Step(30);
        float before = Party.LocalPortraitDownloadedTime;

        m_app.Issue(new PartyGamePortraitDownloadedRequest());

        Assert.NotEqual(before, Party.LocalPortraitDownloadedTime);
        // No step runs between the issue and this read, so the two times can be compared exactly.
        Assert.Equal(m_app.Engine.TimeInstance.RealtimeSinceStartup, Party.LocalPortraitDownloadedTime);
    }

    [Fact]
    public void The_stop_activity_sound_request_passes_through_and_changes_nothing()
    {
        // Comparing the whole serialised state catches a change in any field it writes, without
        // naming the fields one by one.
        string before = DebugAppStateSerialisationHelper.Serialise(m_app.AppState);

        m_app.Issue(new PartyGameStopActivitySoundRequest());

        Assert.Equal(before, DebugAppStateSerialisationHelper.Serialise(m_app.AppState));
        Assert.Empty(m_console.Sent);
    }
}
