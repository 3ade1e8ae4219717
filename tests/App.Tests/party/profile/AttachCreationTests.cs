/*
 * Plays one whole attachment against a console peer: the app joins, gets its player slot, and the
 * test walks the confirm-profile screen, the picker and the final flick. The small helpers gate
 * each tap on screens and panels that have come to rest, because input given earlier could be
 * refused. State is checked on both sides: the creation id selected in the app's party state, then
 * the profile JSON the peer has received. The order matters, since the finished question must be
 * in the store before the picker opens and the local player must exist before the profile steps
 * start.
 */
using Brindlecut.Engine.Input;
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Link.Connectivity;
using Brindlecut.Tests.Shell;
using Brindlecut.Tests.Workshop;

namespace Brindlecut.Tests.Party;

/// <summary>A finished question attached on the confirm-profile screen through the picker, and the profile the console then receives.</summary>
public sealed class AttachCreationTests
{
    private const string CREATION_ID = "6a1f3c52-9d0e-4b7a-8c21-5e4f7a9b0c13";

    /// <summary>
    /// A screen that is still sliding in or out does not count, even when its type already matches.
    /// </summary>
    private static bool IsIn(AppHarness zApp, eGuiScreenType zScreen) =>
        zApp.CurrentScreen is TransitioningGuiScreenState { IsMidTransition: false } s && s.ScreenType == zScreen;

    private static void WaitForScreen(AppHarness zApp, eGuiScreenType zScreen) => zApp.StepUntil(() => IsIn(zApp, zScreen), zScreen + " in");

    /// <summary>
    /// Waits for two things before tapping: the button accepts interaction, and the panel that
    /// carries it has come to rest. The tap goes to the button's place on the screen, so a moving
    /// panel could make it miss.
    /// </summary>
    private static void TapWhenIn(AppHarness zApp, string zButton)
    {
        var button = zApp.Find<GuiSimpleButtonView>(zButton);
        zApp.StepUntil(() => button.IsInteractionAllowed && SlidIn(button), zButton + " slid in");
        zApp.Tap(button);
    }

    /// <summary>
    /// A widget with no sliding panel above it yields null here, which never equals IN, so waiting
    /// on such a widget would run until StepUntil gives up.
    /// </summary>
    private static bool SlidIn(SceneComponent zWidget) =>
        zWidget.SceneObject.GetComponentInParent<SlidingPanelView>()?.transitionController?.Timeline.TransitionState == TransitionState.eState.IN;

    [Fact]
    public void TheQuestionPickedThroughTheTicketIsAttachedAndTheConsoleReceivesItsIdAndChallenge()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        var app = s.App;
        app.StepUntil(() => app.IsShowing(eGuiScreenType.STARTUP) || app.IsShowing(eGuiScreenType.INITIAL), "the front end");
        var content = app.States.WritableUGCState ??= new UGCState();
        content.AddCompleteCreation(Creations.Writing(CREATION_ID, "U1", "Who hums while they cook?"));
        s.Join();
        peer.SendJson("{\"TypeString\":\"AssignPlayerIDAndSlotMessage\",\"PlayerID\":3,\"SlotID\":1,\"UDPPortOffset\":0,\"DisplayName\":\"Ann\",\"NIMBLID\":\"n3\"}");
        // The assignment arrives over the link, so the roster is polled; the profile requests
        // below write to this local player.
        s.WaitFor(() => app.AppState.PartyGameState.CurrentPlayerDetailsState.GetLocalPlayer() != null, "the local player in the roster");
        if (app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.INTRO_SLIDES))
            app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES));
        app.Issue(new PartyGameProfileCreationStartRequest());
        app.Issue(new PartyGameCardEntryEndRequest(CardTextureProvider.Instance!.GetCardFromIndex(0).CardId));
        app.Events.HandleReceivedEvent(new PartyGameProfileFlowControlEventArgs(PartyGameProfileFlowControlEventArgs.eProfileFlowEventType.EDIT_GO_TO_CONFIRM_SCREEN));
        WaitForScreen(app, eGuiScreenType.CONFIRM_PROFILE);
        var party = app.AppState.PartyGameState;

        // the ticket under the card opens the picker; the question's tile chosen, then confirmed
        TapWhenIn(app, "AttachCreationTicket");
        WaitForScreen(app, eGuiScreenType.PARTY_UGC_PICKER);
        var picker = app.Find<PartyUgcPickerScreenView>("Screen_PARTY_UGC_PICKER");
        // Checks that the picker offers exactly this one creation, and as never used, which makes
        // Views[0] below the right tile.
        Assert.Equal(CREATION_ID, Assert.Single(picker.creationContainer!.NeverUsedCreations).state.UGCId);
        app.Tap(picker.creationContainer.neverUsedCreationsList!.creationGrid!.Views[0].button!);
        TapWhenIn(app, "ConfirmCreationButton");
        WaitForScreen(app, eGuiScreenType.CONFIRM_PROFILE);
        Assert.Equal(CREATION_ID, party.SelectedUGCId);
        app.StepUntil(() => SlidIn(app.Find<GuiSimpleButtonView>("RemoveAttachment")), "the remove button in place of the ticket");

        // the card flicked away: the profile the console receives describes the creation
        var at = app.ScreenOf(app.Find<GuiFlickSoundConfirmView>("ProfileCard"));
        app.Touch(0, at, TouchPhase.Began);
        // Six moves of 45 make 270 upwards, and the release comes at that same last point.
        for (int i = 1; i <= 6; i++)
            app.Touch(0, at + new Vector2(0f, 45f * i), TouchPhase.Moved);
        app.Touch(0, at + new Vector2(0f, 270f), TouchPhase.Ended);
        s.WaitForAtConsole("ClientPlayerProfileMessage");
        var profile = peer.ReceivedJson.Last(j => j.Contains("ClientPlayerProfileMessage", StringComparison.Ordinal));
        // Cuts the message from the ugcInfo key onwards, so a matching field earlier in the
        // profile cannot satisfy the checks. Without the key IndexOf gives -1 and the slice
        // throws, which also fails the test.
        var ugc = profile[profile.IndexOf("\"ugcInfo\"", StringComparison.Ordinal)..];
        foreach (var field in new[] { "\"set\":true", "\"creationID\":\"" + CREATION_ID + "\"", "\"challengeID\":\"U1\"" })
            Assert.Contains(field, ugc, StringComparison.Ordinal);
        // sent once, so the picker lists it as used from now on
        Assert.Equal(1, app.States.UGCState.GetCompleteCreation(CREATION_ID)!.NumTimesUsedInPartyGame);
    }
}
