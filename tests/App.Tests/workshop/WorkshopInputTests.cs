/*
 * Drives the workshop's input handling end to end: a test puts a booted app on a screen, raises
 * one input event and compares the requests that come out, in order, with an expected list. Raise
 * clears the recorded requests first, so Issued, AllIssued and Single see only what the latest
 * event caused. Issued gives a filtered view for the main steps, and AllIssued a stricter one that
 * keeps camera requests, overlay closes and sound timings. Shelved creations are set up by issuing
 * requests directly, before the event under test. State and log lines are checked where the
 * requests alone don't show the outcome.
 */
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Workshop;

/// <summary>What the workshop's taps ask for, in order: the hub's starts and continues, the discard popup, the challenge screen and the navigation bar's confirm.</summary>
public sealed class WorkshopInputTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each one gets its own booted
    /// app, and nothing shelved or completed in one case reaches the next.
    /// </summary>
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// Reads through to the app's state on each use, so an assertion after an event sees the
    /// content as that event left it.
    /// </summary>
    private UGCState Content => m_app.States.UGCState;

    /// <summary>
    /// Opens the hub for one creation type. That type matters later, because several hub events
    /// carry none and are answered by the hub's own. The requests from getting there are cleared so
    /// that they can't be taken for a tap's.
    /// </summary>
    private void OnHub(eUgcChallengeType zType)
    {
        m_app.GoTo(eGuiScreenType.UGC_CREATE_HUB, new UgcCreateHubScreenInitialConfiguration(zType));
        m_app.ClearDispatched();
    }

    /// <summary>
    /// Clears before raising, not after, so the requests stay readable until the next event.
    /// Anything a test wants from an earlier event must be read before it calls this again.
    /// </summary>
    private void Raise(InputEventArgs zEvent)
    {
        m_app.ClearDispatched();
        m_app.Events.HandleReceivedEvent(zEvent);
    }

    /// <summary>
    /// Fails on two requests of the type as well as on none, so reading a property through it also
    /// proves that the request was issued just once.
    /// </summary>
    private T Single<T>() where T : Request => Assert.Single(m_app.Requests.OfType<T>());

    /// <summary>
    /// Turns requests into short names and then drops names starting with Gui, Mark or Camera.
    /// Mapping comes first, which is why a screen change survives as "screen DRAWING", while an
    /// overlay close keeps its type name and is filtered out. A new Gui request therefore needs its
    /// own case here before a test can see it.
    /// </summary>
    private List<string> Issued() => m_app.Requests.Select(r => r switch
    {
        SoundPlayRequest s => "sound " + s.SoundEvent,
        GuiChangeScreenRequest c => "screen " + c.ScreenType,
        GuiOpenOverlayRequest o => "open " + o.OverlayType,
        ChangeActiveTutorialTypeRequest t => "tutorial " + t.TutorialType,
        _ => r.GetType().Name,
    }).Where(n => !n.StartsWith("Gui", StringComparison.Ordinal) && !n.StartsWith("Mark", StringComparison.Ordinal) && !n.StartsWith("Camera", StringComparison.Ordinal)).ToList();

    /// <summary>
    /// The order matters: the start makes the question active, the text is set on the active
    /// creation, and shelving then moves it off. No input event is raised, so none of the hub's
    /// checks or popups take part, and the current screen is left as it is.
    /// </summary>
    private void ShelveQuestion(string zChallengeId, string zText)
    {
        m_app.Issue(new UgcStartWritingCreationRequest(eUgcCreationGenesis.CHALLENGE, zChallengeId));
        m_app.Issue(new UgcSetTextOnActiveWritingCreationRequest(zText));
        m_app.Issue(new UgcShelveActiveCreationRequest());
    }

    /// <summary>
    /// Both reasons to hold back a start apply at once: the completed questions are at the limit
    /// and another sits on the shelf. The limit has to win, so the popup is the unary one and not
    /// the discard offer. No creation is active afterwards, since shelving cleared the earlier one
    /// and the refused start made none.
    /// </summary>
    [Fact]
    public void At_the_limit_a_start_opens_only_the_limit_popup_even_with_a_question_shelved()
    {
        for (int i = 0; i < m_app.States.UgcQuestionsLimit; i++)
            m_app.AddQuestion("U1", "Who snores " + i + "?");
        ShelveQuestion("U2", "Who sings?");
        OnHub(eUgcChallengeType.WRITING);

        Raise(new UgcCreateHubScreenStartNewChallengeEventArgs("U3", eButtonType.TICKET));

        Assert.Equal(["sound TICKET_CLICKED", "open UNARY_POPUP"], Issued());
        var popup = (UnaryPopupOverlayInitialConfiguration)Single<GuiOpenOverlayRequest>().InitialConfiguration!;
        Assert.Equal(("UGCLimitReachedQuestionMessage", "UGCLimitReachedPopupButtonLabel", eUnaryPopupIntent.UGC_LIMIT), (popup.MessageStringId, popup.ButtonLabelStringId, popup.Intent));
        Assert.Null(m_app.AppState.UgcActiveCreationStateContainer.UgcActiveCreationState);
    }

    /// <summary>
    /// The number is an offset from the limit: 0 makes exactly as many creations as allowed and
    /// must be refused, while -1 leaves room for one more and must start. A null message marks the
    /// rows that expect a start.
    /// </summary>
    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Theory]
    [InlineData(eUgcChallengeType.DRAWING, 0, "UGCLimitReachedDrawingMessage")]
    [InlineData(eUgcChallengeType.DRAWING, -1, null)]
    [InlineData(eUgcChallengeType.WRITING, -1, null)]
    public void A_start_opens_the_limit_popup_from_exactly_the_limit_of_the_hubs_type(eUgcChallengeType zType, int zBelowLimit, string? zMessage)
    {
        bool drawing = zType == eUgcChallengeType.DRAWING;
        int made = (drawing ? m_app.States.UgcDrawingLimit : m_app.States.UgcQuestionsLimit) + zBelowLimit;
        for (int i = 0; i < made; i++)
        {
            if (drawing)
                m_app.AddDrawing("T1", Color.Red);
            else
                m_app.AddQuestion("U1", "Who snores " + i + "?");
        }
        OnHub(zType);

        Raise(new UgcCreateHubScreenStartNewChallengeEventArgs("C3", eButtonType.TICKET));
        if (zMessage == null)
        {
            // Entry 0 is the ticket's sound, so the start request is entry 1.
            Assert.Equal(drawing ? "UgcStartDrawingCreationRequest" : "UgcStartWritingCreationRequest", Issued()[1]);
            return;
        }
        Assert.Equal(["sound TICKET_CLICKED", "open UNARY_POPUP"], Issued());
        var popup = (UnaryPopupOverlayInitialConfiguration)Single<GuiOpenOverlayRequest>().InitialConfiguration!;
        Assert.Equal((zMessage, "UGCLimitReachedPopupButtonLabel", eUnaryPopupIntent.UGC_LIMIT), (popup.MessageStringId, popup.ButtonLabelStringId, popup.Intent));
    }

    /// <summary>
    /// Follows the challenge id through two events: the tap puts T2 into the popup's configuration,
    /// and the confirm brings it back to start the creation. The tap itself must neither start nor
    /// discard anything, so its list holds only the card's sound and the popup.
    /// </summary>
    [Fact]
    public void A_start_with_a_drawing_shelved_offers_to_discard_it_and_confirming_starts_the_new_challenge()
    {
        WorkshopRequestTests.ShelveDrawing(m_app, "T1");
        OnHub(eUgcChallengeType.DRAWING);

        Raise(new UgcCreateHubScreenStartNewChallengeEventArgs("T2", eButtonType.CARD));
        Assert.Equal(["sound PROFILE_CARD_SELECT", "open BINARY_OBJECT_POPUP"], Issued());
        var offer = (BinaryObjectPopupOverlayInitialConfiguration)Single<GuiOpenOverlayRequest>().InitialConfiguration!;
        Assert.Equal((eUgcChallengeType.DRAWING, "T2"), (offer.ChallengeType, offer.ChallengeId));

        // The answer is built from the offer's own fields, so a wrong type or id in the popup
        // would also show up in what gets started.
        Raise(new BinaryObjectPopupConfirmButtonClickedEventArgs(offer.ChallengeType, offer.ChallengeId));
        Assert.Null(Content.ShelvedCreations.ShelvedDrawingCreation);
        Assert.Equal(("T2", eUgcChallengeType.DRAWING), (m_app.AppState.UgcActiveCreationStateContainer.UgcActiveCreationState!.ChallengeId, eUgcChallengeType.DRAWING));
        Assert.Equal(eGuiScreenType.TAKE_PHOTO, Single<GuiChangeScreenRequest>().ScreenType);
        Assert.Equal(eCameraFacingDirection.REAR_FACING, Single<CameraChangeFacingDirectionRequest>().FacingDirection);
    }

    /// <summary>
    /// The event says nothing about the type, so the offer has to take it from the hub. Its blank
    /// challenge id is what separates a plain discard from one that goes on to a new challenge.
    /// </summary>
    [Theory]
    [InlineData(eUgcChallengeType.DRAWING)]
    [InlineData(eUgcChallengeType.WRITING)]
    public void The_delete_shelved_button_offers_a_discard_without_a_new_challenge(eUgcChallengeType zType)
    {
        OnHub(zType);
        Raise(new UgcCreateHubScreenDeleteShelvedCreationEventArgs());
        var offer = (BinaryObjectPopupOverlayInitialConfiguration)Single<GuiOpenOverlayRequest>().InitialConfiguration!;
        Assert.Equal((zType, ""), (offer.ChallengeType, offer.ChallengeId));
        // The offer must be a separate object from the static preset, so that filling in an offer
        // can't alter what later popups begin with.
        Assert.NotSame(zType == eUgcChallengeType.DRAWING ? BinaryObjectPopupOverlayInitialConfiguration.DiscardDrawingWipConfig : BinaryObjectPopupOverlayInitialConfiguration.DiscardWritingWipConfig, offer);
    }

    /// <summary>
    /// A new drawing goes by way of TAKE_PHOTO, but a shelved one resumes on the DRAWING screen.
    /// Both use the same start request, so the screen and the tutorial are what tell them apart
    /// here.
    /// </summary>
    [Fact]
    public void Continuing_a_shelved_drawing_goes_straight_to_the_drawing_screen_with_its_tutorial()
    {
        WorkshopRequestTests.ShelveDrawing(m_app, "T1");
        OnHub(eUgcChallengeType.DRAWING);
        Raise(new UgcCreateHubScreenSpotlightTicketViewButtonEventArgs(UgcCreateHubScreenSpotlightTicketViewButtonEventArgs.eTicketEventState.CONTINUE_CHALLENGE, "T1"));
        Assert.Equal(["sound TICKET_CLICKED", "UgcStartDrawingCreationRequest", "screen DRAWING", "tutorial DRAWING"], Issued());
        Assert.Equal(eDrawingScreenIntent.CHALLENGE_DRAWING, ((DrawingScreenInitialConfiguration)Single<GuiChangeScreenRequest>().InitialConfiguration!).Intent);
    }

    /// <summary>
    /// With an empty shelf the button still clicks, but no start or screen change follows. The
    /// second half shelves a question while the hub stays open, then checks that the active
    /// creation has its old text back.
    /// </summary>
    [Fact]
    public void Continuing_a_shelved_question_reopens_the_text_entry_and_nothing_happens_without_one()
    {
        OnHub(eUgcChallengeType.WRITING);
        Raise(new UgcCreateHubScreenContinueShelvedCreationEventArgs(eButtonType.GUI));
        Assert.Equal(["sound GENERIC_BUTTON_CLICKED"], Issued());

        ShelveQuestion("U2", "Who sings?");
        // Continuing by CARD sounds TICKET_CLICKED, whereas starting a new challenge by CARD
        // sounds PROFILE_CARD_SELECT.
        Raise(new UgcCreateHubScreenContinueShelvedCreationEventArgs(eButtonType.CARD));
        Assert.Equal(["sound TICKET_CLICKED", "UgcStartWritingCreationRequest", "screen TEXT_ENTRY"], Issued());
        Assert.Equal("Who sings?", ((UgcActiveWritingCreationState)m_app.AppState.UgcActiveCreationStateContainer.UgcActiveCreationState!).QuestionText);
    }

    /// <summary>
    /// The completed request must come before the one that verifies the shelved creation, because
    /// verifying moves the creation off the shelf into the completed ones.
    /// </summary>
    [Fact]
    public void Confirming_on_the_challenge_screen_takes_the_id_before_completing_and_returns_to_the_hub()
    {
        ShelveQuestion("U2", "Who sings?");
        // Read before the confirm, while the question is still shelved. The same id must turn up
        // on the single completed creation, which shows that it was moved and not made anew.
        string id = Content.ShelvedCreations.ShelvedWritingCreation!.UGCId;
        m_app.GoTo(eGuiScreenType.UGC_CHALLENGE, new UGCChallengeScreenInitialConfiguration(eUgcChallengeType.WRITING));

        Raise(new UGCChallengeScreenConfirmEventArgs());
        var names = Issued();
        Assert.True(names.IndexOf(nameof(UGCChallengeScreenSetCompletedRequest)) < names.IndexOf(nameof(UgcVerifyShelvedCreationRequest)), string.Join(", ", names));
        Assert.Equal(["screen UGC_CREATE_HUB", "tutorial CREATE_HUB"], names.TakeLast(2));
        Assert.Equal(eUgcChallengeType.WRITING, ((UgcCreateHubScreenInitialConfiguration)Single<GuiChangeScreenRequest>().InitialConfiguration!).ChallengeType);
        Assert.Equal(id, Assert.Single(Content.CompleteCreations).UGCId);
    }

    /// <summary>
    /// The party game row also has an active challenge drawing, yet nothing is shelved: the
    /// screen's intent decides, not the presence of an active creation. Hiding the sizes is asked
    /// for in all three rows, but the closing sound plays only when they were showing.
    /// </summary>
    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Theory]
    [InlineData(eDrawingScreenIntent.CHALLENGE_DRAWING, false, true)]
    [InlineData(eDrawingScreenIntent.CHALLENGE_DRAWING, true, true)]
    [InlineData(eDrawingScreenIntent.PARTY_GAME_CANVAS_DRAWING, false, false)]
    public void The_bars_confirm_on_the_drawing_screen_hides_the_sizes_and_shelves_only_a_challenge_drawing(eDrawingScreenIntent zIntent, bool zSizesShowing, bool zShelves)
    {
        m_app.Issue(new UgcStartDrawingCreationRequest(eUgcCreationGenesis.CHALLENGE, "T1"));
        m_app.GoTo(eGuiScreenType.DRAWING, new DrawingScreenInitialConfiguration(eGuiNavigationAreaMode.SHOWING_BACK_BUTTON, zIntent));
        // This request is recorded too, but Raise clears it, so the single selector request found
        // below is the confirm's own.
        if (zSizesShowing)
            m_app.Issue(new DrawingToolSizeSelectorRequest(DrawingToolSizeSelectorRequest.eType.ENSURE_SHOWING));

        Raise(new NavigationBarOverlayConfirmButtonEvent());
        string[] closing = zSizesShowing ? ["sound DRAWING_TOOL_CLOSE_SIZE_POPUP 0 0"] : [];
        string[] shelving = zShelves ? [nameof(UgcShelveActiveCreationRequest), "screen UGC_CHALLENGE"] : [];
        // With the sizes showing on a challenge drawing this comes to five entries: closing sound,
        // confirm sound, selector request, shelving, challenge screen. The party game row stops
        // after the confirm sound and the selector request.
        Assert.Equal([.. closing, "sound CONFIRM_BUTTON_CLICKED 0 0", nameof(DrawingToolSizeSelectorRequest), .. shelving], AllIssued());
        Assert.Equal(DrawingToolSizeSelectorRequest.eType.ENSURE_HIDDEN, Single<DrawingToolSizeSelectorRequest>().Type);
        Assert.Equal(zShelves, Content.ShelvedCreations.HasAShelvedDrawingCreation);
        if (zShelves)
        {
            var challenge = (UGCChallengeScreenInitialConfiguration)Single<GuiChangeScreenRequest>().InitialConfiguration!;
            Assert.Equal((eUgcChallengeType.DRAWING, false), (challenge.Type, challenge.ShowInfo));
        }
    }

    /// <summary>
    /// Here the confirm sound comes last, after the shelving and the screen change, while on the
    /// drawing screen it comes before them. The screen is opened with a clone, which keeps the
    /// shared preset out of the test's reach.
    /// </summary>
    [Fact]
    public void The_bars_confirm_on_the_text_entry_shelves_the_question_and_opens_its_challenge_screen()
    {
        m_app.Issue(new UgcStartWritingCreationRequest(eUgcCreationGenesis.CHALLENGE, "U1"));
        m_app.GoTo(eGuiScreenType.TEXT_ENTRY, TextEntryScreenInitialConfiguration.Clone(TextEntryScreenInitialConfiguration.ChallengeTextEntry));

        Raise(new NavigationBarOverlayConfirmButtonEvent());
        Assert.Equal([nameof(UgcShelveActiveCreationRequest), "screen UGC_CHALLENGE", "sound CONFIRM_BUTTON_CLICKED 0 0"], AllIssued());
        var challenge = (UGCChallengeScreenInitialConfiguration)Single<GuiChangeScreenRequest>().InitialConfiguration!;
        Assert.Equal((eUgcChallengeType.WRITING, false), (challenge.Type, challenge.ShowInfo));
        Assert.True(Content.ShelvedCreations.HasAShelvedWritingCreation);
    }

    /// <summary>
    /// The hub stands in for a screen without a confirm of its own. The unfiltered list must be
    /// empty, so not even a click is heard, and the warning in the log is the only trace.
    /// </summary>
    [Fact]
    public void The_bars_confirm_anywhere_else_only_warns()
    {
        OnHub(eUgcChallengeType.WRITING);
        Raise(new NavigationBarOverlayConfirmButtonEvent());
        Assert.Empty(AllIssued());
        Assert.NotEmpty(m_app.LogLines("shouldn't be a navigation bar confirm button on this screen?!"));
    }

    /// <summary>A hub tap of each kind, by name, for the table below.</summary>
    private static InputEventArgs HubTap(string zTap) => zTap switch
    {
        "ticket new" => new UgcCreateHubScreenSpotlightTicketViewButtonEventArgs(UgcCreateHubScreenSpotlightTicketViewButtonEventArgs.eTicketEventState.NEW_CHALLENGE, "C2"),
        "ticket of no state" => new UgcCreateHubScreenSpotlightTicketViewButtonEventArgs(UgcCreateHubScreenSpotlightTicketViewButtonEventArgs.eTicketEventState.NONE, "C2"),
        "start by card" => new UgcCreateHubScreenStartNewChallengeEventArgs("C2", eButtonType.CARD),
        "start by ticket" => new UgcCreateHubScreenStartNewChallengeEventArgs("C2", eButtonType.TICKET),
        "start by button" => new UgcCreateHubScreenStartNewChallengeEventArgs("C2", eButtonType.GUI),
        "start by something else" => new UgcCreateHubScreenStartNewChallengeEventArgs("C2", (eButtonType)7),
        "delete shelved" => new UgcCreateHubScreenDeleteShelvedCreationEventArgs(),
        "refresh" => new UgcCreateHubScreenRefreshSuggestedChallengeEventArgs(),
        "choose a creation" => new UgcCreateHubScreenSetChosenIndividualCreationEventArgs("some-creation"),
        _ => throw new ArgumentException(zTap),
    };

    /// <summary>
    /// Each row gives a tap's name for HubTap, the hub's type and the full list expected from
    /// Issued. Starts play their sound first, while delete and refresh play it last. An undefined
    /// button type is silent but still starts the challenge, and a ticket of no state asks for
    /// nothing. Camera requests of the drawing rows don't appear, because Issued filters them out.
    /// </summary>
    public static TheoryData<string, eUgcChallengeType, string[]> HubTaps => new()
    {
        { "ticket new", eUgcChallengeType.DRAWING, ["sound TICKET_CLICKED", "UgcStartDrawingCreationRequest", "screen TAKE_PHOTO"] },
        { "ticket new", eUgcChallengeType.WRITING, ["sound TICKET_CLICKED", "UgcStartWritingCreationRequest", "screen TEXT_ENTRY"] },
        { "ticket of no state", eUgcChallengeType.WRITING, [] },
        { "start by card", eUgcChallengeType.WRITING, ["sound PROFILE_CARD_SELECT", "UgcStartWritingCreationRequest", "screen TEXT_ENTRY"] },
        { "start by ticket", eUgcChallengeType.WRITING, ["sound TICKET_CLICKED", "UgcStartWritingCreationRequest", "screen TEXT_ENTRY"] },
        { "start by button", eUgcChallengeType.DRAWING, ["sound GENERIC_BUTTON_CLICKED", "UgcStartDrawingCreationRequest", "screen TAKE_PHOTO"] },
        { "start by something else", eUgcChallengeType.WRITING, ["UgcStartWritingCreationRequest", "screen TEXT_ENTRY"] },
        { "delete shelved", eUgcChallengeType.WRITING, ["open BINARY_OBJECT_POPUP", "sound GENERIC_BUTTON_CLICKED"] },
        { "refresh", eUgcChallengeType.DRAWING, ["UGCCreateChallengeAreaChangeChallengeRequest", "sound GENERIC_BUTTON_CLICKED"] },
        { "choose a creation", eUgcChallengeType.WRITING, ["UgcCreateHubOpenCreationIndividualViewRequest", "tutorial NONE"] },
    };

    /// <summary>
    /// Compares whole lists, so an extra, missing or reordered request fails the row. The app is
    /// freshly booted and nothing is shelved, which is why the start rows go straight to a start
    /// with no discard popup.
    /// </summary>
    [ExpectLogged("Unhandled eTicketEventState")]
    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Theory]
    [MemberData(nameof(HubTaps))]
    public void Each_hub_tap_asks_for_its_steps_in_order_with_nothing_shelved(string zTap, eUgcChallengeType zHub, string[] zIssued)
    {
        OnHub(zHub);
        Raise(HubTap(zTap));
        Assert.Equal(zIssued, Issued());
    }

    /// <summary>
    /// The table above shows only that this tap issues nothing. This checks that it is also
    /// reported, with the state's name in the message.
    /// </summary>
    [ExpectLogged("Unhandled eTicketEventState")]
    [Fact]
    public void A_ticket_of_no_state_is_logged()
    {
        OnHub(eUgcChallengeType.WRITING);
        Raise(HubTap("ticket of no state"));
        Assert.NotEmpty(m_app.LogLines("Unhandled eTicketEventState: NONE"));
    }

    /// <summary>
    /// The refresh event carries no type, so the request's type can only come from the hub that is
    /// open.
    /// </summary>
    [Theory]
    [InlineData(eUgcChallengeType.DRAWING)]
    [InlineData(eUgcChallengeType.WRITING)]
    public void Refreshing_moves_on_the_suggestion_of_the_hubs_own_type(eUgcChallengeType zHub)
    {
        OnHub(zHub);
        Raise(HubTap("refresh"));
        Assert.Equal(zHub, Single<UGCCreateChallengeAreaChangeChallengeRequest>().ChallengeType);
    }

    /// <summary>
    /// Covers what the hub table can't show: the camera requests that Issued drops, the challenge
    /// id in the start request, and the modes of the photo screen.
    /// </summary>
    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void A_new_drawing_from_the_hub_takes_its_photo_with_the_rear_camera_for_the_workshop()
    {
        OnHub(eUgcChallengeType.DRAWING);
        Raise(HubTap("start by button"));
        Assert.Equal("C2", Single<UgcStartDrawingCreationRequest>().ChallengeId);
        Assert.Equal(eCameraFacingDirection.REAR_FACING, Single<CameraChangeFacingDirectionRequest>().FacingDirection);
        Assert.Equal(eCameraIntent.UGC, Single<CameraChangeIntentRequest>().Intent);
        var photo = (TakePhotoScreenInitialConfiguration)Single<GuiChangeScreenRequest>().InitialConfiguration!;
        var preset = TakePhotoScreenInitialConfiguration.ChallengeDrawingPhoto;
        // Compares the three modes by value, so the screen may be given a copy of the preset.
        Assert.Equal((preset.MainAreaMode, preset.CaptureAreaMode, preset.NavigationAreaMode), (photo.MainAreaMode, photo.CaptureAreaMode, photo.NavigationAreaMode));
    }

    /// <summary>
    /// Only the first event names the creation. The delete and share events carry no id, so the hub
    /// has to remember the choice between them, and the order of the three events is part of the
    /// test.
    /// </summary>
    [Fact]
    public void The_chosen_creation_is_what_the_hub_shares_and_offers_to_delete()
    {
        var question = m_app.AddQuestion("U1", "Who snores?");
        OnHub(eUgcChallengeType.WRITING);
        Raise(new UgcCreateHubScreenSetChosenIndividualCreationEventArgs(question.UGCId));
        Assert.Equal(question.UGCId, Single<UgcCreateHubOpenCreationIndividualViewRequest>().CreationId);

        // The popup is opened but not answered, so the question still exists when it is shared
        // next.
        Raise(new UgcCreateHubScreenDeleteUgcEventArgs());
        Assert.Equal(["open BINARY_POPUP", "sound GENERIC_BUTTON_CLICKED"], Issued());
        var offer = (BinaryPopupOverlayInitialConfiguration)Single<GuiOpenOverlayRequest>().InitialConfiguration!;
        Assert.Equal((eBinaryPopupIntent.DELETE_UGC_WRITING, question.UGCId), (offer.Intent, offer.UgcCreationId));

        Raise(new UgcCreateHubScreenShareUgcEventArgs(new Rect(1f, 2f, 3f, 4f)));
        var share = Single<ShareCompleteUgcCreationRequest>();
        Assert.Equal((question.UGCId, new Rect(1f, 2f, 3f, 4f)), (share.UgcCreationId, share.PopoverScreenRect));
        // Only the first two requests are fixed here; others may follow the click.
        Assert.Equal(["ShareCompleteUgcCreationRequest", "sound GENERIC_BUTTON_CLICKED"], Issued().Take(2));
    }

    /// <summary>
    /// Completing a suggested challenge should bring up a new suggestion, but completing any other
    /// should leave the current one alone. The suggestion is read from the app and the other
    /// challenge is the first with a different id, so neither relies on a fixed id.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Confirming_on_the_challenge_screen_moves_the_suggestion_on_only_when_the_creation_was_made_for_it(bool zForTheSuggestion)
    {
        string suggested = Content.ChallengeSuggestions.GetSuggestionOfType(eUgcChallengeType.WRITING)!.ChallengeId;
        string other = UGCChallengeDataList.Instance!.AllWritingChallenges.First(c => c.appChallengeId != suggested).appChallengeId;
        ShelveQuestion(zForTheSuggestion ? suggested : other, "Who sings?");
        m_app.GoTo(eGuiScreenType.UGC_CHALLENGE, new UGCChallengeScreenInitialConfiguration(eUgcChallengeType.WRITING));

        Raise(new UGCChallengeScreenConfirmEventArgs());
        string[] moved = zForTheSuggestion ? [nameof(UGCCreateChallengeAreaChangeChallengeRequest)] : [];
        // When the question was made for the suggestion the list has six entries, with the move
        // between the sound and the completed request. Otherwise it has five, the same ones
        // without the move.
        Assert.Equal(["sound CHALLENGE_DONE_CONTAINER_BUTTON_CLICKED", .. moved, nameof(UGCChallengeScreenSetCompletedRequest), nameof(UgcVerifyShelvedCreationRequest),
            "screen UGC_CREATE_HUB", "tutorial CREATE_HUB"], Issued());
        Assert.NotSame(UgcCreateHubScreenInitialConfiguration.WritingCreateHub, Single<GuiChangeScreenRequest>().InitialConfiguration);
    }

    /// <summary>
    /// The request to share names a type and not an id, so it means whatever is shelved for the
    /// type of the challenge screen.
    /// </summary>
    [Fact]
    public void Sharing_from_the_challenge_screen_shares_its_shelved_creation_and_moves_the_suggestion_on_and_elsewhere_only_clicks()
    {
        ShelveQuestion("U2", "Who sings?");
        m_app.GoTo(eGuiScreenType.UGC_CHALLENGE, new UGCChallengeScreenInitialConfiguration(eUgcChallengeType.WRITING));

        Raise(new UgcChallengeScreenShareButtonClickedEventArgs(new Rect(5f, 6f, 7f, 8f)));
        Assert.Equal(["sound CHALLENGE_DONE_CONTAINER_BUTTON_CLICKED", nameof(ShareShelvedUgcCreationRequest), nameof(UGCCreateChallengeAreaChangeChallengeRequest)], Issued());
        var share = Single<ShareShelvedUgcCreationRequest>();
        Assert.Equal((eUgcChallengeType.WRITING, new Rect(5f, 6f, 7f, 8f)), (share.Type, share.PopoverScreenRect));
        Assert.Equal(eUgcChallengeType.WRITING, Single<UGCCreateChallengeAreaChangeChallengeRequest>().ChallengeType);

        // The same event is raised again from the hub, where there is no challenge screen to take
        // a type from, and only the click is left.
        OnHub(eUgcChallengeType.WRITING);
        Raise(new UgcChallengeScreenShareButtonClickedEventArgs(new Rect(5f, 6f, 7f, 8f)));
        Assert.Equal(["sound CHALLENGE_DONE_CONTAINER_BUTTON_CLICKED"], Issued());
    }

    /// <summary>
    /// Runs both values, so a handler that toggled or always showed the information would fail one
    /// of them.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_challenge_screens_information_event_asks_for_that_state(bool zShowInfo)
    {
        m_app.GoTo(eGuiScreenType.UGC_CHALLENGE, new UGCChallengeScreenInitialConfiguration(eUgcChallengeType.WRITING));
        Raise(new UGCChallengeScreenSetShowingInfoEventArgs(zShowInfo));
        Assert.Equal(zShowInfo, Single<UGCChallengeScreenSetShowingInfoRequest>().ShowInfo);
    }

    /// <summary>
    /// Calls the handler's two start methods directly instead of raising a tap. No sound is
    /// expected in any row, because the sounds in the hub table belong to the tap and not to these
    /// methods.
    /// </summary>
    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Theory]
    [InlineData(eUgcChallengeType.DRAWING, false, new[] { "UgcStartDrawingCreationRequest", "screen TAKE_PHOTO" })]
    [InlineData(eUgcChallengeType.WRITING, false, new[] { "UgcStartWritingCreationRequest", "screen TEXT_ENTRY" })]
    [InlineData(eUgcChallengeType.DRAWING, true, new[] { "open BINARY_OBJECT_POPUP" })]
    [InlineData(eUgcChallengeType.WRITING, true, new[] { "open BINARY_OBJECT_POPUP" })]
    public void A_direct_start_offers_to_discard_a_shelved_creation_of_its_type_first(eUgcChallengeType zType, bool zShelved, string[] zIssued)
    {
        if (zShelved && zType == eUgcChallengeType.DRAWING)
            WorkshopRequestTests.ShelveDrawing(m_app, "T1");
        else if (zShelved)
            ShelveQuestion("U1", "Who sings?");
        // a shelf of the other type is no reason to ask
        if (zType == eUgcChallengeType.DRAWING)
            ShelveQuestion("U5", "Who dances?");
        // The handler is made by hand here, so it needs the app's events as its system interface
        // before it can issue anything. Raise isn't used either, so the requests left from
        // shelving must be cleared explicitly.
        var router = new UGCScreenInputHandler();
        router.SetSystemInterfaceReference(m_app.Events);
        m_app.ClearDispatched();

        if (zType == eUgcChallengeType.DRAWING)
            router.HandleDrawingChallengeButtonClicked("C9");
        else
            router.HandleWritingChallengeButtonClicked("C9");
        Assert.Equal(zIssued, Issued());
        if (zShelved)
        {
            var offer = (BinaryObjectPopupOverlayInitialConfiguration)Single<GuiOpenOverlayRequest>().InitialConfiguration!;
            Assert.Equal((zType, "C9"), (offer.ChallengeType, offer.ChallengeId));
        }
    }

    /// <summary>Every request of the last event, closes, camera requests and sounds' fade and delay included.</summary>
    private List<string> AllIssued() => m_app.Requests.Select(r => r switch
    {
        SoundPlayRequest s => $"sound {s.SoundEvent} {s.FadeDuration} {s.Delay}",
        GuiChangeScreenRequest c => "screen " + c.ScreenType,
        GuiCloseOverlayRequest o => "close " + o.OverlayType,
        CameraChangeIntentRequest i => "intent " + i.Intent,
        CameraChangeFacingDirectionRequest f => "facing " + f.FacingDirection,
        _ => r.GetType().Name,
    }).Where(n => !n.StartsWith("Mark", StringComparison.Ordinal)).ToList();

    /// <summary>
    /// The number pairs are a sound's fade and delay, so "0 0.2" is no fade and a delay of 0.2. The
    /// popup closes first, and the shelved creation is deleted before a new one starts, so the two
    /// never share the shelf. The sounds come last, and the trash sound is heard only on a confirm.
    /// </summary>
    public static TheoryData<string, eUgcChallengeType, string, string[]> DiscardPopupAnswers => new()
    {
        { "cancel", eUgcChallengeType.WRITING, "", ["close BINARY_OBJECT_POPUP", "sound OPTIONS_BUTTONS 0 0"] },
        { "confirm", eUgcChallengeType.WRITING, "", ["close BINARY_OBJECT_POPUP", "UGCDeleteWiPRequest", "sound OPTIONS_BUTTONS 0 0", "sound TRASH_UGC 0 0.2"] },
        { "confirm", eUgcChallengeType.WRITING, "U3", ["close BINARY_OBJECT_POPUP", "UGCDeleteWiPRequest", "UgcStartWritingCreationRequest", "screen TEXT_ENTRY",
            "sound OPTIONS_BUTTONS 0 0", "sound TRASH_UGC 0 0.2"] },
        { "confirm", eUgcChallengeType.DRAWING, "T3", ["close BINARY_OBJECT_POPUP", "UGCDeleteWiPRequest", "UgcStartDrawingCreationRequest", "facing REAR_FACING", "intent UGC",
            "screen TAKE_PHOTO", "sound OPTIONS_BUTTONS 0 0", "sound TRASH_UGC 0 0.2"] },
    };

    /// <summary>
    /// A creation of the row's type is shelved first, so that there is something to discard.
    /// </summary>
    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Theory]
    [MemberData(nameof(DiscardPopupAnswers))]
    public void The_discard_popups_answers_close_it_and_only_a_confirm_with_a_challenge_starts_one(string zAnswer, eUgcChallengeType zType, string zChallengeId, string[] zIssued)
    {
        if (zType == eUgcChallengeType.DRAWING)
            WorkshopRequestTests.ShelveDrawing(m_app, "T1");
        else
            ShelveQuestion("U1", "Who sings?");
        OnHub(zType);

        Raise(zAnswer == "cancel" ? new BinaryObjectPopupCancelButtonClickedEventArgs() : new BinaryObjectPopupConfirmButtonClickedEventArgs(zType, zChallengeId));
        Assert.Equal(zIssued, AllIssued());
        // Only a cancel leaves the shelf filled. In the rows that start a challenge, the new
        // creation is active and not shelved, so the shelf is empty there too.
        Assert.Equal(zAnswer == "cancel", Content.ShelvedCreations.HasAShelvedCreationOfType(zType));
    }
}
