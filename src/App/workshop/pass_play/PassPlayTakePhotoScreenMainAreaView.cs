/*
 * Shows the feed or the taken photo according to the flow state that PassPlayTakePhotoScreenView
 * passes at each refresh. A change of flow initialises the matching transition once, and each
 * later refresh keeps updating it. BeforeFirstRefresh has to run first, since it hides the
 * polaroid and forgets the last flow, so the next refresh counts as a change.
 */
namespace Brindlecut.Workshop;

/// <summary>The photo screen's upper part: the feed in its viewfinder, the flash on a capture, and the polaroid of the taken photo.</summary>
public class PassPlayTakePhotoScreenMainAreaView : SceneComponent
{
    public PassPlayTakePhotoScreenPolaroidAreaView? polaroidOwner;
    public PhotoFlashEffect? flash;
    public TransitionController? showingMainFeedSequence;
    public TransitionController? showingCapturedImageSequence;
    public SlidingPanelView? viewfinderVisual;
    public CameraFeedDisplayView? feedDisplay;
    /// <summary>
    /// The flow whose transition was last initialised; null differs from every flow, which forces
    /// an initialisation.
    /// </summary>
    private ePassPlayTakePhotoScreenFlowState? flowState;

    public void BeforeFirstRefresh()
    {
        flash?.BeforeFirstRefresh();
        polaroidOwner?.SceneObject.EnsureActive(false);
        viewfinderVisual?.RefreshView(false, true);
        flowState = null;
    }

    public void RefreshView(PassPlayTakePhotoScreenState zScreen, bool zNewCapture, ePassPlayTakePhotoScreenFlowState zFlow)
    {
        // Outside a pass-and-play game the widgets keep what they last showed, and PassPlayState
        // is not touched.
        if (StateManager.Instance?.AppState is not { InPassPlayGame: true } app)
            return;
        flash?.RefreshView(zNewCapture);
        polaroidOwner?.RefreshView(zFlow, app.PassPlayState!.CreationState?.DrawingId);
        if (flowState != zFlow)
        {
            if (zFlow == ePassPlayTakePhotoScreenFlowState.SHOWING_CONFIRMATION)
            {
                // Same arguments as the call above; if that one assigned the texture, this one
                // stops at the reference check.
                polaroidOwner?.RefreshView(zFlow, app.PassPlayState!.CreationState?.DrawingId);
                showingCapturedImageSequence?.Initialise(false);
            }
            else
            {
                showingMainFeedSequence?.Initialise(false);
            }
            flowState = zFlow;
        }
        (flowState == ePassPlayTakePhotoScreenFlowState.SHOWING_CONFIRMATION ? showingCapturedImageSequence : showingMainFeedSequence)?.UpdateTransition(true);
        bool feed = zFlow == ePassPlayTakePhotoScreenFlowState.SHOWING_FEED;
        // The viewfinder waits for the screen's transition to end, while the feed below is
        // refreshed during it too.
        viewfinderVisual?.RefreshView(feed && !zScreen.IsMidTransition, false);
        // this engine's feed is drawn into its widget by whoever shows it
        if (feed)
            feedDisplay?.RefreshView(app.CameraState.CurrentCameraEffect);
    }
}
