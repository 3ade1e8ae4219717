using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Workshop;

/// <summary>What the workshop's taps ask for, in order: the hub's starts and continues, the discard popup, the challenge screen and the navigation bar's confirm.</summary>
public sealed class WorkshopInputTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    private UGCState Content => m_app.States.UGCState;

    private void OnHub(eUgcChallengeType zType)
    {
        m_app.GoTo(eGuiScreenType.UGC_CREATE_HUB, new UgcCreateHubScreenInitialConfiguration(zType));
        m_app.ClearDispatched();
    }

    private void Raise(InputEventArgs zEvent)
    {
        m_app.ClearDispatched();
        m_app.Events.HandleReceivedEvent(zEvent);
    }

    private T Single<T>() where T : Request => Assert.Single(m_app.Requests.OfType<T>());

    private List<string> Issued() => m_app.Requests.Select(r => r switch
    {
        SoundPlayRequest s => "sound " + s.SoundEvent,
        GuiChangeScreenRequest c => "screen " + c.ScreenType,
        GuiOpenOverlayRequest o => "open " + o.OverlayType,
        ChangeActiveTutorialTypeRequest t => "tutorial " + t.TutorialType,
        _ => r.GetType().Name,
    }).Where(n => !n.StartsWith("Gui", StringComparison.Ordinal) && !n.StartsWith("Mark", StringComparison.Ordinal) && !n.StartsWith("Camera", StringComparison.Ordinal)).ToList();

    private void ShelveQuestion(string zChallengeId, string zText)
    {
        m_app.Issue(new UgcStartWritingCreationRequest(eUgcCreationGenesis.CHALLENGE, zChallengeId));
        m_app.Issue(new UgcSetTextOnActiveWritingCreationRequest(zText));
        m_app.Issue(new UgcShelveActiveCreationRequest());
    }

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

    [Fact]
    public void A_start_with_a_drawing_shelved_offers_to_discard_it_and_confirming_starts_the_new_challenge()
    {
        WorkshopRequestTests.ShelveDrawing(m_app, "T1");
        OnHub(eUgcChallengeType.DRAWING);

        Raise(new UgcCreateHubScreenStartNewChallengeEventArgs("T2", eButtonType.CARD));
        Assert.Equal(["sound PROFILE_CARD_SELECT", "open BINARY_OBJECT_POPUP"], Issued());
        var offer = (BinaryObjectPopupOverlayInitialConfiguration)Single<GuiOpenOverlayRequest>().InitialConfiguration!;
        Assert.Equal((eUgcChallengeType.DRAWING, "T2"), (offer.ChallengeType, offer.ChallengeId));

        Raise(new BinaryObjectPopupConfirmButtonClickedEventArgs(offer.ChallengeType, offer.ChallengeId));
        Assert.Null(Content.ShelvedCreations.ShelvedDrawingCreation);
        Assert.Equal(("T2", eUgcChallengeType.DRAWING), (m_app.AppState.UgcActiveCreationStateContainer.UgcActiveCreationState!.ChallengeId, eUgcChallengeType.DRAWING));
        Assert.Equal(eGuiScreenType.TAKE_PHOTO, Single<GuiChangeScreenRequest>().ScreenType);
        Assert.Equal(eCameraFacingDirection.REAR_FACING, Single<CameraChangeFacingDirectionRequest>().FacingDirection);
    }

    [Theory]
    [InlineData(eUgcChallengeType.DRAWING)]
    [InlineData(eUgcChallengeType.WRITING)]
    public void The_delete_shelved_button_offers_a_discard_without_a_new_challenge(eUgcChallengeType zType)
    {
        OnHub(zType);
        Raise(new UgcCreateHubScreenDeleteShelvedCreationEventArgs());
        var offer = (BinaryObjectPopupOverlayInitialConfiguration)Single<GuiOpenOverlayRequest>().InitialConfiguration!;
        Assert.Equal((zType, ""), (offer.ChallengeType, offer.ChallengeId));
        Assert.NotSame(zType == eUgcChallengeType.DRAWING ? BinaryObjectPopupOverlayInitialConfiguration.DiscardDrawingWipConfig : BinaryObjectPopupOverlayInitialConfiguration.DiscardWritingWipConfig, offer);
    }

    [Fact]
    public void Continuing_a_shelved_drawing_goes_straight_to_the_drawing_screen_with_its_tutorial()
    {
        WorkshopRequestTests.ShelveDrawing(m_app, "T1");
        OnHub(eUgcChallengeType.DRAWING);
        Raise(new UgcCreateHubScreenSpotlightTicketViewButtonEventArgs(UgcCreateHubScreenSpotlightTicketViewButtonEventArgs.eTicketEventState.CONTINUE_CHALLENGE, "T1"));
        Assert.Equal(["sound TICKET_CLICKED", "UgcStartDrawingCreationRequest", "screen DRAWING", "tutorial DRAWING"], Issued());
        Assert.Equal(eDrawingScreenIntent.CHALLENGE_DRAWING, ((DrawingScreenInitialConfiguration)Single<GuiChangeScreenRequest>().InitialConfiguration!).Intent);
    }

    [Fact]
    public void Continuing_a_shelved_question_reopens_the_text_entry_and_nothing_happens_without_one()
    {
        OnHub(eUgcChallengeType.WRITING);
        Raise(new UgcCreateHubScreenContinueShelvedCreationEventArgs(eButtonType.GUI));
        Assert.Equal(["sound GENERIC_BUTTON_CLICKED"], Issued());

        ShelveQuestion("U2", "Who sings?");
        Raise(new UgcCreateHubScreenContinueShelvedCreationEventArgs(eButtonType.CARD));
        Assert.Equal(["sound TICKET_CLICKED", "UgcStartWritingCreationRequest", "screen TEXT_ENTRY"], Issued());
        Assert.Equal("Who sings?", ((UgcActiveWritingCreationState)m_app.AppState.UgcActiveCreationStateContainer.UgcActiveCreationState!).QuestionText);
    }

    [Fact]
    public void Confirming_on_the_challenge_screen_takes_the_id_before_completing_and_returns_to_the_hub()
    {
        ShelveQuestion("U2", "Who sings?");
        string id = Content.ShelvedCreations.ShelvedWritingCreation!.UGCId;
        m_app.GoTo(eGuiScreenType.UGC_CHALLENGE, new UGCChallengeScreenInitialConfiguration(eUgcChallengeType.WRITING));

        Raise(new UGCChallengeScreenConfirmEventArgs());
        var names = Issued();
        Assert.True(names.IndexOf(nameof(UGCChallengeScreenSetCompletedRequest)) < names.IndexOf(nameof(UgcVerifyShelvedCreationRequest)), string.Join(", ", names));
        Assert.Equal(["screen UGC_CREATE_HUB", "tutorial CREATE_HUB"], names.TakeLast(2));
        Assert.Equal(eUgcChallengeType.WRITING, ((UgcCreateHubScreenInitialConfiguration)Single<GuiChangeScreenRequest>().InitialConfiguration!).ChallengeType);
        Assert.Equal(id, Assert.Single(Content.CompleteCreations).UGCId);
    }

    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Theory]
    [InlineData(eDrawingScreenIntent.CHALLENGE_DRAWING, true)]
    [InlineData(eDrawingScreenIntent.PARTY_GAME_CANVAS_DRAWING, false)]
    public void The_bars_confirm_on_the_drawing_screen_shelves_only_a_challenge_drawing(eDrawingScreenIntent zIntent, bool zShelves)
    {
        m_app.Issue(new UgcStartDrawingCreationRequest(eUgcCreationGenesis.CHALLENGE, "T1"));
        m_app.GoTo(eGuiScreenType.DRAWING, new DrawingScreenInitialConfiguration(eGuiNavigationAreaMode.SHOWING_BACK_BUTTON, zIntent));
        Raise(new NavigationBarOverlayConfirmButtonEvent());
        var names = Issued();
        Assert.Equal(["sound CONFIRM_BUTTON_CLICKED", nameof(DrawingToolSizeSelectorRequest)], names.Take(2));
        Assert.Equal(zShelves, names.Contains(nameof(UgcShelveActiveCreationRequest)));
        Assert.Equal(zShelves, names.Contains("screen UGC_CHALLENGE"));
    }
}
