/*
 * Covers the confirm-profile screen around its card: the attach area with its two panels, the
 * suggestion popup, the flick hint, and the moment the profile is sent. WithCreations prepares an
 * app in the middle of profile creation, and each test then enters the screen and watches states,
 * overlays or dispatched requests. What the screen shows depends on three things held outside it:
 * the stored creations, the selected creation id and whether the console accepts creations. Tests
 * therefore set these before they enter, and clear the dispatched list just before the action they
 * judge. The quick-draw holding screen is checked at the end with the same tools.
 */
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Shell;
using ButtonType = Brindlecut.Party.ConfirmProfileScreenGenericButtonClickedEventArgs.eType;

namespace Brindlecut.Tests.Party;

public sealed class ConfirmProfileScreenTests
{
    private const string DRAWING = "11111111-1111-1111-1111-111111111111";
    private const string WRITING = "22222222-2222-2222-2222-222222222222";

    /// <summary>
    /// Gives an app in a running game at the profile creation stage. The creation store is there in
    /// both cases and only its content differs: with false it is empty, so a test can add creations
    /// with dates of its own.
    /// </summary>
    private static AppHarness WithCreations(bool zAny)
    {
        var app = PartyScreensRoad.BootToMenu();
        var content = app.States.WritableUGCState ??= new UGCState();
        if (zAny)
        {
            content.AddCompleteCreation(Creations.Drawing(DRAWING, "c1", "", new DateTime(2026, 12, 1)));
            content.AddCompleteCreation(Creations.Writing(WRITING, "c2", "", new DateTime(2026, 12, 2)));
        }
        AnswerRoundFixture.InGame(app, RoundTypeEnumUtil.eRoundType.TEXT_ENTRY, 0, true);
        app.Events.PartyGameController.SetGameState(ePartyGameState.GAME_START_PROFILE_CREATION);
        return app;
    }

    private static ConfirmProfileScreenUgcAttachAreaView Area(AppHarness zApp) => zApp.Find<ConfirmProfileScreenView>("Screen_CONFIRM_PROFILE").ugcAttachArea.Value!;

    [Fact]
    public void APlayerWithoutCreationsSeesNeitherPanelWhateverIsSelected()
    {
        using var app = WithCreations(false);
        // The id is selected although no such creation is stored, so the empty store alone has to
        // keep both panels away.
        app.Issue(new PartyGameSetProfileUgcAttachmentRequest(DRAWING));
        app.GoTo(eGuiScreenType.CONFIRM_PROFILE);
        // Thirty steps give a panel time to start sliding in if it were going to.
        app.Step(30);
        var area = Area(app);
        Assert.True(area.controlsWhenCreationAttached!.IsOut);
        Assert.True(area.controlsWhenNothingAttached!.IsOut);
    }

    [Fact]
    public void AttachingSlidesTheOtherPanelOutFirstAndTheRemoveLabelNamesTheKindOfCreation()
    {
        using var app = WithCreations(true);
        app.GoTo(eGuiScreenType.CONFIRM_PROFILE);
        var area = Area(app);
        app.StepUntil(() => area.controlsWhenNothingAttached!.IsIn, "the attach ticket in");
        Assert.True(area.PlayerHasNewCreations);
        Assert.True(area.newCreationsVisuals[0].ActiveSelf);

        // One step later the ticket is on its way out and the remove button has not moved yet, so
        // the two panels are never in view together.
        app.Issue(new PartyGameSetProfileUgcAttachmentRequest(DRAWING));
        app.Step();
        Assert.True(area.controlsWhenNothingAttached!.IsTransitioningOut);
        Assert.True(area.controlsWhenCreationAttached!.IsOut);
        app.StepUntil(() => area.controlsWhenCreationAttached.IsIn, "the remove button in");
        Assert.Equal(ConfirmProfileScreenUgcAttachAreaView.REMOVE_DRAWING_LABEL_ID, area.removeAttachmentButtonLabel!.StringId);

        // Going from one attachment to another needs no slide: the panel stays and its label
        // changes within one step.
        app.Issue(new PartyGameSetProfileUgcAttachmentRequest(WRITING));
        app.Step();
        Assert.Equal(ConfirmProfileScreenUgcAttachAreaView.REMOVE_WRITING_LABEL_ID, area.removeAttachmentButtonLabel.StringId);

        // New creations bring up a suggestion popup on this screen; it has to be answered before
        // the button beneath it can be tapped.
        PartyScreensRoad.DeclineAttachSuggestion(app);

        app.ClearDispatched();
        app.Tap(app.Find<GuiSimpleButtonView>("RemoveAttachment"));
        Assert.Contains(app.Requests, r => r is PartyGameClearProfileUgcAttachmentRequest);
        Assert.True(string.IsNullOrEmpty(app.AppState.PartyGameState.SelectedUGCId));
    }

    // new since the picker was last opened: the suggestion names the kinds made; the console's refusal of creations forces nothing
    [Theory]
    [InlineData(eUgcEnabledState.ENABLED, true, true, eBinaryPopupIntent.ATTACH_EITHER_UGC_SUGGESTION)]
    [InlineData(eUgcEnabledState.ENABLED, true, false, eBinaryPopupIntent.ATTACH_DRAWING_UGC_SUGGESTION)]
    [InlineData(eUgcEnabledState.ENABLED, false, true, eBinaryPopupIntent.ATTACH_WRITING_UGC_SUGGESTION)]
    [InlineData(eUgcEnabledState.ENABLED, false, false, eBinaryPopupIntent.NONE)]
    [InlineData(eUgcEnabledState.DISABLED_ONLINE, true, true, eBinaryPopupIntent.NONE)]
    [InlineData(eUgcEnabledState.DISABLED_FIRST_RUN, true, false, eBinaryPopupIntent.NONE)]
    public void EnteringTheScreenWithNewCreationsSuggestsAttachingOneOnlyWhileTheConsoleTakesThem(eUgcEnabledState zUgc, bool zNewDrawing, bool zNewWriting, eBinaryPopupIntent zSuggested)
    {
        // Starts with an empty store, because the ready-made creations would count as new in every
        // row.
        using var app = WithCreations(false);
        var content = app.States.WritableUGCState!;
        ((IWritableUGCState)content).TimePickerLastOpened = new UGCDateTime(new DateTime(2026, 11, 1));
        content.AddCompleteCreation(Creations.Drawing(DRAWING, "c1", "", new DateTime(zNewDrawing ? 2026 : 2025, 12, 1)));
        content.AddCompleteCreation(Creations.Writing(WRITING, "c2", "", new DateTime(zNewWriting ? 2026 : 2025, 12, 2)));
        app.Issue(new PartyGameSetUgcEnabledRequest(zUgc));

        // The rule is asked directly first. A suggestion comes with FORCE_APPEAR; without one the
        // popup may only stay if it is already open, and a null suggestion is read as NONE.
        var support = BinaryPopupOverlayVisibilityHelper.IsBinaryPopupSupportedByScreen(eGuiScreenType.CONFIRM_PROFILE, null, out var suggestion);
        Assert.Equal(zSuggested == eBinaryPopupIntent.NONE ? eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN : eGuiScreenOverlaySupportType.FORCE_APPEAR, support);
        Assert.Equal(zSuggested, suggestion?.Intent ?? eBinaryPopupIntent.NONE);
        // The same creations suggest nothing on another screen, so the screen type takes part in
        // the decision.
        Assert.Equal(eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN, BinaryPopupOverlayVisibilityHelper.IsBinaryPopupSupportedByScreen(eGuiScreenType.CARD_ENTRY, null, out var none));
        Assert.Null(none);

        // Then the real screen is entered, to show that the overlay that opens has the intent the
        // rule gave. A missing overlay makes the cast null, which again reads as NONE.
        app.GoTo(eGuiScreenType.CONFIRM_PROFILE);
        var open = app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.BINARY_POPUP) as BinaryPopupOverlayState;
        Assert.Equal(zSuggested, open?.Intent ?? eBinaryPopupIntent.NONE);
        // the marks on the ticket follow what is new, whether or not the console takes creations now
        app.Step();
        Assert.All(Area(app).newCreationsVisuals, v => Assert.Equal(zNewDrawing || zNewWriting, v.ActiveSelf));
    }

    /// <summary>
    /// Each row gives a button, the console's setting and the requests expected in order. The
    /// ticket appears twice: while creations are refused it opens a one-button popup in place of
    /// the picker, yet its sound stays the same.
    /// </summary>
    public static TheoryData<ButtonType, eUgcEnabledState, string[]> Buttons => new()
    {
        { ButtonType.ATTACH_CREATION, eUgcEnabledState.ENABLED, ["screen PARTY_UGC_PICKER", "sound GENERIC_BUTTON_CLICKED"] },
        { ButtonType.ATTACH_CREATION_TICKET, eUgcEnabledState.ENABLED, ["screen PARTY_UGC_PICKER", "sound TICKET_CLICKED"] },
        { ButtonType.ATTACH_CREATION_TICKET, eUgcEnabledState.DISABLED_ONLINE, ["open UNARY_POPUP", "sound TICKET_CLICKED"] },
        { ButtonType.REMOVE_ATTACHMENT, eUgcEnabledState.ENABLED, ["PartyGameClearProfileUgcAttachmentRequest", "sound GENERIC_BUTTON_CLICKED"] },
        { ButtonType.NONE, eUgcEnabledState.ENABLED, [] },
    };

    [ExpectLogged("Unhandled eType")]
    [Theory]
    [MemberData(nameof(Buttons))]
    public void EachAttachAreaButtonIssuesItsRequestsThenItsSound(ButtonType zType, eUgcEnabledState zUgc, string[] zExpected)
    {
        using var app = WithCreations(true);
        app.Issue(new PartyGameSetUgcEnabledRequest(zUgc));
        app.GoTo(eGuiScreenType.CONFIRM_PROFILE);
        // Entering the screen issues requests of its own, which must not be counted with those of
        // the button.
        app.ClearDispatched();
        // The click event is handed in directly, so neither the panel's position nor an open popup
        // can block it.
        app.Events.HandleReceivedEvent(new ConfirmProfileScreenGenericButtonClickedEventArgs(zType));
        // Keeps only the four kinds of request the rows name and turns each into a short text. The
        // order of issue is preserved, so the comparison also proves that the sound comes last.
        var issued = app.Requests.Where(r => r is GuiChangeScreenRequest or GuiOpenOverlayRequest or SoundPlayRequest or PartyGameClearProfileUgcAttachmentRequest)
            .Select(r => r switch
            {
                GuiChangeScreenRequest c => "screen " + c.ScreenType,
                GuiOpenOverlayRequest o => "open " + o.OverlayType,
                SoundPlayRequest s => "sound " + s.SoundEvent,
                _ => r.GetType().Name,
            }).ToArray();
        Assert.Equal(zExpected, issued);
        if (zType == ButtonType.NONE)
            Assert.NotEmpty(app.LogLines("Unhandled eType: NONE"));
    }

    [Fact]
    public void TheFlickHintShowsOverTheRestingCardGoesWhileAPopupIsUpAndComesBackAfter()
    {
        using var app = WithCreations(false);
        app.GoTo(eGuiScreenType.CONFIRM_PROFILE);
        // A function and not a stored value, because StepUntil has to look at the overlay afresh
        // on each step.
        bool HintOpen() => app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.SLIDE_TO_CONFIRM);
        app.StepUntil(HintOpen, "the hint over the card");
        app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.BINARY_POPUP, BinaryPopupOverlayInitialConfiguration.BuildDisconnectPopupConfig()));
        app.StepUntil(() => !HintOpen(), "the hint gone under the popup");
        // Half a minute's worth of patience is not needed: thirty more steps show that the hint
        // stays away under the popup and does not return by itself.
        app.Step(30);
        Assert.False(HintOpen());
        app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.BINARY_POPUP));
        app.StepUntil(HintOpen, "the hint back once the popup has gone");
    }

    [Fact]
    public void TheProfileGoesOnlyWhenTheConfirmingOutroEndsNotOnAnyOtherWayOut()
    {
        using var app = WithCreations(false);
        app.GoTo(eGuiScreenType.CONFIRM_PROFILE);
        app.ClearDispatched();
        // Leaves for the card screen, an ordinary way out that must not send the profile.
        app.GoTo(eGuiScreenType.CARD_ENTRY, new CardEntryScreenInitialConfiguration());
        Assert.Empty(app.Dispatched.OfType<PartyGameProfileSendToServerArgs>());

        app.GoTo(eGuiScreenType.CONFIRM_PROFILE);
        app.ClearDispatched();
        // The CONFIRM event starts the outro that leads to the holding screen. The profile is
        // counted only after arrival there, and exactly one send is allowed.
        app.Events.HandleReceivedEvent(new PartyGameProfileFlowControlEventArgs(PartyGameProfileFlowControlEventArgs.eProfileFlowEventType.CONFIRM));
        app.StepUntil(() => app.IsShowing(eGuiScreenType.GENERAL_HOLDING), "the holding screen");
        Assert.Single(app.Dispatched.OfType<PartyGameProfileSendToServerArgs>());
        Assert.Equal(ePartyGameState.GAME_START_PROFILE_CONFIRMED, app.AppState.PartyGameState.GameState);
    }

    [Fact]
    public void TheQuickDrawHoldingScreenCountsTheDrawingsToGoOnlyWhenAsked()
    {
        using var app = PartyScreensRoad.BootToMenu();
        app.Events.PartyGameController.SetQuickDrawStateDetails("", "Draw!", "A cat on a bike", "Sam");
        // The count becomes the end of the label's string id, so 3 gives DrawingsToGoMessage3.
        app.Events.PartyGameController.SetQuickDrawRemainingDrawings(3);
        app.GoTo(eGuiScreenType.QUICK_DRAW_HOLDING, QuickDrawHoldingScreenInitialConfiguration.WithToGoText);
        app.Step();
        var view = app.Find<QuickDrawHoldingScreenView>("Screen_QUICK_DRAW_HOLDING");
        Assert.Equal("DrawingsToGoMessage3", view.remainingLabel.Value!.StringId);
        Assert.Equal("A cat on a bike", view.ticketView!.instructionLabel.Value!.text);

        // Passes through another screen so that the holding screen is entered anew with its other
        // configuration. The remaining count is still 3, so the configuration alone hides the
        // label.
        app.GoTo(eGuiScreenType.WAIT, new WaitScreenInitialConfiguration());
        app.GoTo(eGuiScreenType.QUICK_DRAW_HOLDING, QuickDrawHoldingScreenInitialConfiguration.WithoutToGoText);
        app.Step();
        Assert.False(view.remainingLabel.Value.SceneObject.ActiveSelf);
    }
}
