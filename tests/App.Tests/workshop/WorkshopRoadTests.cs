/*
 * Plays the workshop as a player would, from the main menu through the create hub to a stored
 * creation, and checks both the screens shown and the content state behind them. Both tests open
 * the hub with WorkshopRig, tap the spotlight's ticket and then wait for each expected screen
 * before acting on it. Most steps are touches on named widgets, while the camera buttons and the
 * back action are raised as events straight into the app. xUnit builds a new instance of the class
 * for each test, so m_app starts fresh and Dispose shuts it down afterwards.
 */
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Shell;

namespace Brindlecut.Tests.Workshop;

/// <summary>The workshop through touches: from the hub's spotlight to a completed creation in the store.</summary>
public sealed class WorkshopRoadTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    private UGCState Content => m_app.States.UGCState;

    private void TapSpotlight()
    {
        // OpenHub waits for the hub screen but leaves its tutorial overlay alone, so the overlay
        // is closed here and given 30 steps to go before the finger comes down on the ticket.
        m_app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.TUTORIAL));
        m_app.Step(30);
        // the ticket is laid out from its corner: the finger goes on its description
        m_app.Tap(m_app.Hub().mainListView!.spotlightView.Value!.suggestionView!.ticketView!.description!);
    }

    [Trait("Kind", "WholeGame")]
    [Fact]
    public void A_drawing_challenge_goes_from_the_spotlight_through_its_photo_to_a_completed_composite_in_the_store()
    {
        m_app.OpenHub(eUgcChallengeType.DRAWING);
        // Read before the spotlight is tapped, because finishing the challenge changes the
        // suggestion and the last assertion compares the new one with this.
        string suggested = Content.ChallengeSuggestions.GetSuggestionOfType(eUgcChallengeType.DRAWING)!.ChallengeId;
        TapSpotlight();
        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.TAKE_PHOTO), "the take-photo screen");
        m_app.Events.HandleReceivedEvent(new TakePhotoScreenGenericButtonClickedEventArgs(eTakePhotoScreenButtonType.CAPTURE));
        m_app.Step(90);
        m_app.Events.HandleReceivedEvent(new TakePhotoScreenGenericButtonClickedEventArgs(eTakePhotoScreenButtonType.USE_PIC));
        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.DRAWING), "the drawing screen");

        // The drawing screen counts as showing before its tutorial exists, so the test waits for
        // the overlay to appear. A close request issued earlier would have nothing to close.
        m_app.StepUntil(() => m_app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.TUTORIAL) != null, "the drawing tutorial");
        m_app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.TUTORIAL));
        m_app.Step(30);
        m_app.TapButton("DoneButton");
        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.UGC_CHALLENGE), "the challenge screen");
        m_app.Step(20);
        WorkshopRig.Shot("challenge-drawing");
        // Done has put the drawing on the shelf, not yet among the completed creations. The
        // reference is taken now because confirming empties the shelf, and its id is still needed
        // for the comparison afterwards.
        var shelf = Content.ShelvedCreations.ShelvedDrawingCreation!;
        var screen = m_app.Find<UGCChallengeScreenView>("Screen_" + eGuiScreenType.UGC_CHALLENGE);
        Assert.Equal(shelf.BackgroundImageState.TextureId, screen.drawingCreationView!.DisplayedBackgroundId);
        Assert.Equal(suggested, screen.drawingInfoArea.Value!.DisplayedChallengeId);

        m_app.TapButton("ConfirmButton");
        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.UGC_CREATE_HUB), "back on the hub");
        var done = Assert.IsType<UgcCompleteDrawingCreationState>(Assert.Single(Content.CompleteCreations));
        // Confirming keeps the identity of the shelved drawing: the completed creation carries the
        // same id and challenge, and is the single one in the store.
        Assert.Equal((shelf.UGCId, suggested), (done.UGCId, done.ChallengeId));
        Assert.True(DebugTextureOnDiskProvider.ImageExists(done.DrawingId));
        Assert.Null(Content.ShelvedCreations.ShelvedDrawingCreation);
        // the suggestion moved on from the challenge just done
        Assert.NotEqual(suggested, Content.ChallengeSuggestions.GetSuggestionOfType(eUgcChallengeType.DRAWING)!.ChallengeId);
    }

    [Fact]
    public void A_shelved_question_takes_the_spotlight_and_carrying_on_reopens_it()
    {
        m_app.OpenHub(eUgcChallengeType.WRITING);
        TapSpotlight();
        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.TEXT_ENTRY), "the text entry");
        m_app.TapButton("AnswerField");
        // the field opens on its prompt, which the player deletes first
        m_app.Type(new string('\b', ((UgcActiveWritingCreationState)m_app.AppState.UgcActiveCreationStateContainer.UgcActiveCreationState!).QuestionText.Length));
        m_app.Type("Who snores?");
        // Going back, with no press of a done button, is what puts the half-finished question on
        // the shelf.
        m_app.Events.HandleReceivedEvent(new GuiBackEventArgs());
        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.UGC_CREATE_HUB), "back on the hub");
        m_app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.TUTORIAL));
        m_app.Step(30);
        WorkshopRig.Shot("hub-writing-shelved");
        var spotlight = m_app.Hub().mainListView!.spotlightView.Value!;
        // The spotlight holds both views at once, so the shelved one must be on and the suggestion
        // off.
        Assert.True(spotlight.shelvedView!.visuals!.ActiveSelf);
        Assert.False(spotlight.suggestionView!.visuals!.ActiveSelf);
        var ticket = spotlight.shelvedView.ticketView!;
        Assert.Equal(UgcCreateHubScreenSpotlightTicketViewButtonEventArgs.eTicketEventState.CONTINUE_CHALLENGE, ticket.ticketViewButton!.ticketEventState);
        Assert.Equal(Content.ShelvedCreations.ShelvedWritingCreation!.ChallengeId, ticket.ticketViewButton.challengeId);

        m_app.TapButton("ContinueButton");
        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.TEXT_ENTRY), "the text entry again");
        // The typed text has survived the way to the shelf and back into a new active creation
        // state.
        Assert.Equal("Who snores?", ((UgcActiveWritingCreationState)m_app.AppState.UgcActiveCreationStateContainer.UgcActiveCreationState!).QuestionText);
    }
}
