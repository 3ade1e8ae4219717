/*
 * Opens the drawing screen by a workshop challenge or a pass-and-play turn and checks that strokes
 * and the done button follow the road taken. Open builds the fixture for a road, Issued runs an
 * input and lists the chosen requests through Describe, and the theory data pairs a road with its
 * expected list. The last test covers the challenge's ticket and what it shows after its creation
 * has been shelved.
 */
using Brindlecut.Tests.Party;
using Brindlecut.Tests.Workshop;

namespace Brindlecut.Tests.Activities.DrawingScreen;

/// <summary>The drawing screen opened by the workshop's challenge and by a pass-and-play turn: what a finger and the done button issue there.</summary>
public class DrawingScreenOtherRoadsTests
{
    /// <summary>
    /// Has to be an id that UGCChallengeDataList knows, as the ticket test looks it up there and
    /// uses the result without a null check.
    /// </summary>
    public const string CHALLENGE = "T1";

    public enum eRoad
    {
        CHALLENGE,
        PASS_PLAY,
    }

    /// <summary>
    /// A road other than CHALLENGE falls to the default arm and opens as a pass-and-play turn, so a
    /// new value needs an arm of its own.
    /// </summary>
    internal static DrawingScreenFixture Open(eRoad zRoad) => zRoad switch
    {
        eRoad.CHALLENGE => new DrawingScreenFixture(app =>
        {
            // as the photo screen leaves for the drawing, without a photo
            app.Issue(new UgcStartDrawingCreationRequest(eUgcCreationGenesis.CHALLENGE, CHALLENGE));
            app.Issue(new UgcConfirmDrawingPhotoRequest());
            // The screen is given a copy of the shared ChallengeDrawing configuration, so changes
            // made to it for this screen stay out of the shared one.
            app.Issue(new GuiChangeScreenRequest(eGuiScreenType.DRAWING, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
                DrawingScreenInitialConfiguration.Clone(DrawingScreenInitialConfiguration.ChallengeDrawing), GuiChangeScreenRequest.eChangePriority.NORMAL));
        }),
        _ => new DrawingScreenFixture(app => PassPlayGameTests.StartToFirstTurn(app)),
    };

    private static string Describe(Request zRequest) => zRequest switch
    {
        DrawingActivityDrawRequest d => "draw " + d.Type,
        DrawingToolSizeSelectorRequest { Type: DrawingToolSizeSelectorRequest.eType.ENSURE_HIDDEN } => "hide sizes",
        DrawingScreenChangeConfirmationModeRequest m => "mode " + m.ConfirmationMode,
        PassPlayDrawingRequest p => "turn " + p.DrawingState,
        PassPlaySetDrawingTimerRequest t => "timer " + t.TimerState,
        PassPlayStopDrawingRequest => "stop turn",
        UgcShelveActiveCreationRequest => "shelve",
        _ => PartyScreensRoad.Describe(zRequest),
    };

    // what the screen's road issued: the drawing, sound, screen, pass-and-play and workshop requests, not what they set off
    private static List<string> Issued(DrawingScreenFixture zFixture, Action zInput)
    {
        // Drops what opening the screen issued. The timer update and tick requests are left out of
        // the pass-and-play kind because they come with passing time, and their number would
        // depend on the steps taken.
        zFixture.App.ClearDispatched();
        zInput();
        return zFixture.App.Requests.Where(r => r is DrawingActivityDrawRequest or DrawingToolSizeSelectorRequest or DrawingScreenChangeConfirmationModeRequest
            or SoundRequest or GuiChangeScreenRequest or PassPlayRequest and not (PassPlayUpdateDrawingTimerRequest or PassPlayDrawingTickRequest) or UgcShelveActiveCreationRequest).Select(Describe).ToList();
    }

    /// <summary>
    /// A stroke through two points gives four draws: FIRST, two CONTINUED and END. Each hides the
    /// sizes, and a pass-and-play turn also reports DRAWING after each, which makes twelve entries
    /// against the challenge's eight.
    /// </summary>
    public static TheoryData<eRoad, string[]> Strokes => new()
    {
        { eRoad.CHALLENGE, ["draw FIRST", "hide sizes", "draw CONTINUED", "hide sizes", "draw CONTINUED", "hide sizes", "draw END", "hide sizes"] },
        {
            eRoad.PASS_PLAY,
            ["draw FIRST", "hide sizes", "turn DRAWING", "draw CONTINUED", "hide sizes", "turn DRAWING", "draw CONTINUED", "hide sizes", "turn DRAWING", "draw END", "hide sizes", "turn DRAWING"]
        },
    };

    [Theory]
    [MemberData(nameof(Strokes))]
    public void EveryStrokeEventOfAPassPlayTurnReportsTheTurnAsDrawing(eRoad zRoad, string[] zExpected)
    {
        using var f = Open(zRoad);
        var issued = Issued(f, () =>
        {
            f.Stroke(f.OnCanvas(-100f, 0f), f.OnCanvas(100f, 50f));
            // Stepped inside the recorded action, so requests that come a frame or two after the
            // finger lifts are in the list.
            f.App.Step(2);
        });
        // Sounds are removed before comparing, as this test is about the draws and the turn's
        // state.
        Assert.Equal(zExpected, issued.Where(s => !s.StartsWith("play ", StringComparison.Ordinal) && !s.StartsWith("stop DRAWING", StringComparison.Ordinal)).ToArray());
        if (zRoad == eRoad.PASS_PLAY)
            Assert.Equal(PassPlayState.eDrawingState.DRAWING, f.App.AppState.PassPlayState!.DrawingState);
    }

    /// <summary>
    /// The order matters here: the challenge creation is shelved before its screen is asked for,
    /// and a pass-and-play turn stops its timer sounds and the turn itself before it passes on.
    /// </summary>
    public static TheoryData<eRoad, string[], eGuiScreenType> DoneTaps => new()
    {
        { eRoad.CHALLENGE, ["play CONFIRM_BUTTON_CLICKED", "hide sizes", "shelve", "screen UGC_CHALLENGE"], eGuiScreenType.UGC_CHALLENGE },
        {
            eRoad.PASS_PLAY,
            ["play CONFIRM_BUTTON_CLICKED", "hide sizes", "stop PASS_PLAY_DRAWING_TIMER_MAIN", "stop PASS_PLAY_DRAWING_TIMER_TICK", "stop turn", "turn NOT_DRAWING", "screen PASS_PLAY_PASS",
                "timer FINISHED", "mode HIDE_TOOLS"],
            eGuiScreenType.PASS_PLAY_PASS
        },
    };

    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Theory]
    [MemberData(nameof(DoneTaps))]
    public void TheDoneButtonLeavesByTheRoadThatOpenedTheScreen(eRoad zRoad, string[] zExpected, eGuiScreenType zNext)
    {
        using var f = Open(zRoad);
        // Done is pressed on a canvas with a stroke on it; the pass-and-play case later expects
        // the picture to count as drawn on once.
        f.Stroke(f.OnCanvas(-100f, 0f), f.OnCanvas(100f, 50f));
        f.App.Step(2);
        var issued = Issued(f, () => f.Tap("DoneButton"));
        Assert.Equal(zExpected, issued.Where(s => !s.StartsWith("play DRAWING_TOOL_CLOSE", StringComparison.Ordinal)).ToArray());
        // The request alone does not prove the screen arrives, so this waits until it is the
        // current one.
        f.App.StepUntil(() => f.App.CurrentScreen?.ScreenType == zNext, "the next screen");
        switch (zRoad)
        {
            case eRoad.CHALLENGE:
                // Single holds because the record was cleared just before the tap: the one screen
                // change in it is the one Done asked for.
                var config = (UGCChallengeScreenInitialConfiguration)f.App.Requests.OfType<GuiChangeScreenRequest>().Single().InitialConfiguration!;
                Assert.Equal((eUgcChallengeType.DRAWING, false), (config.Type, config.ShowInfo));
                // the creation is kept on its shelf for the challenge screen to confirm
                Assert.Null(f.App.AppState.UgcActiveCreationStateContainer.UgcActiveCreationState);
                Assert.Equal(CHALLENGE, f.App.States.UGCState.ShelvedCreations.ShelvedDrawingCreation?.ChallengeId);
                break;
            case eRoad.PASS_PLAY:
                var game = f.App.AppState.PassPlayState!;
                // The turn must be closed in the state as well as in the requests: not drawing,
                // timer finished, one drawing counted.
                Assert.Equal((PassPlayState.eDrawingState.NOT_DRAWING, PassPlayState.eDrawingTimerState.FINISHED, 1), (game.DrawingState, game.DrawingTimerState, game.TimesDrawnOn));
                break;
        }
    }

    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void TheChallengeTicketNamesTheChallengeInItsScenariosColourAndKeepsItOnceTheCreationIsPutAway()
    {
        using var f = Open(eRoad.CHALLENGE);
        var scenario = UGCChallengeDataList.Instance!.GetChallenge(CHALLENGE)!.Scenario;
        var colour = new Color(0.2f, 0.6f, 0.9f);
        var colours = ScenarioDataManager.Instance!.scenarioColourList;
        // The colour list belongs to a shared manager, so an entry for this scenario may be there
        // already. It is removed before the test's own is added, leaving a single match for the
        // ticket to find.
        colours.RemoveAll(e => e.scenario == scenario);
        colours.Add(new ScenarioColourInfo(scenario, colour));
        // Gives the ticket a frame to take up the new colour.
        f.App.Step();
        var ticket = Assert.IsType<DrawingUgcTicketView>(f.Set.instructionTicket.Value);
        Assert.Equal((CHALLENGE + "_ChallengeName", CHALLENGE + "_ChallengeDescription"), (ticket.headingLabel!.StringId, ticket.descriptionLabel!.StringId));
        // StringId is the lookup key and text is what the label shows; if they were equal, the key
        // itself would be on screen in place of the challenge's name.
        Assert.NotEqual(ticket.headingLabel.StringId, ticket.headingLabel.Label!.text);
        Assert.Equal(colour, ticket.colourisedWidget!.color);
        Brindlecut.Tests.Shell.ShellShots.Take("drawing-challenge");

        // Shelving leaves no active creation to read the challenge from. The refresh must keep the
        // heading already shown, not blank it or fail.
        f.App.Issue(new UgcShelveActiveCreationRequest());
        ticket.RefreshView();
        Assert.Equal(CHALLENGE + "_ChallengeName", ticket.headingLabel.StringId);
    }
}
