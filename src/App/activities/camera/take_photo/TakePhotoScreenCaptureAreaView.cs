/*
 * Shows the capture area's buttons for the current mode and drives the sequence that belongs to
 * that mode. BeforeFirstRefresh has to run first: it clears displayedMode, so the next RefreshView
 * sees a change of mode and begins the sequence. Later refreshes with the same mode only advance
 * it.
 */
namespace Brindlecut.Activities;

/// <summary>
/// The lower part of the take-photo screen: capture, effects, camera switch and gallery under the
/// feed; crop and use (and retake) under a captured photo.
/// </summary>
public class TakePhotoScreenCaptureAreaView : GuiInteractiveElementViewContainer
{
    // scene data names
    public TakePhotoScreenSimpleToggleButtonView? effectsButton;
    public ConfirmationOwnerView? confirmationOwner;
    public Sequence? drawingConfirmationSequence;
    public Sequence? drawingFeedSequence;

    /// <summary>
    /// Mode applied last, or null after a reset; comparing with it keeps the sequence from
    /// beginning anew at every refresh.
    /// </summary>
    private eTakePhotoScreenCaptureAreaMode? displayedMode;

    public eTakePhotoScreenCaptureAreaMode? DisplayedMode => displayedMode;

    public void BeforeFirstRefresh()
    {
        displayedMode = null;
        confirmationOwner?.Activate();
        confirmationOwner?.BeforeFirstRefresh();
        effectsButton?.RefreshView(false);
    }

    public void RefreshView(eTakePhotoScreenCaptureAreaMode zMode, bool zNewCapture, bool zEditingShown, bool zMidTransition)
    {
        if (displayedMode != zMode)
        {
            if (zMode == eTakePhotoScreenCaptureAreaMode.DRAWING_CONFIRMATION)
                drawingConfirmationSequence?.Begin();
            else if (zMode == eTakePhotoScreenCaptureAreaMode.DRAWING_FEED)
                drawingFeedSequence?.Begin();
            displayedMode = zMode;
        }
        effectsButton?.RefreshView(StateManager.Instance!.AppState.GuiState.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.CAMERA_EFFECTS_PANEL));
        confirmationOwner?.RefreshView(zEditingShown, true);
        // The buttons above stay up to date during a screen transition, but the sequence is held
        // and moves on only in refreshes outside one.
        if (zMidTransition)
            return;
        var sequence = displayedMode switch
        {
            eTakePhotoScreenCaptureAreaMode.DRAWING_CONFIRMATION => drawingConfirmationSequence,
            eTakePhotoScreenCaptureAreaMode.DRAWING_FEED => drawingFeedSequence,
            _ => null,
        };
        sequence?.Advance(GameEngine.Time.DeltaTime);
    }
}
