/*
 * Passes the screen's state to its three child views, then plays the sequence that belongs to the
 * current flow. A new capture is found by comparing the camera's last capture time with a stored
 * mark, and a change of flow restarts the sequence. LastRefresh clears the remembered flow, so the
 * next showing plays its sequence from the beginning.
 */
namespace Brindlecut.Workshop;

/// <summary>The pass-and-play photo: the live feed with the challenge's photo instructions, then the taken photo to confirm or retake.</summary>
public class PassPlayTakePhotoScreenView : GuiTransitioningScreenView<PassPlayTakePhotoScreenState>
{
    public PassPlayTakePhotoScreenMainAreaView? mainAreaView;
    public PassPlayTakePhotoScreenCaptureAreaView? captureAreaView;
    public PassPlayTakePhotoScreenTicketView? ticketView;
    public SequenceTabMo confirmationSequence = new();
    public SequenceTabMo feedSequence = new();
    private ePassPlayTakePhotoScreenFlowState? currentFlowState;
    private float timeToLookForCapturesSince;

    public override eGuiScreenType ScreenType => eGuiScreenType.PASS_PLAY_TAKE_PHOTO;

    public override void PrepareForDeviceType(eDeviceType zDeviceType)
    {
        base.PrepareForDeviceType(zDeviceType);
        // Views already assigned are kept; includeInactive lets the search find children that are
        // currently hidden.
        mainAreaView ??= SceneObject.GetComponentInChildren<PassPlayTakePhotoScreenMainAreaView>(includeInactive: true);
        captureAreaView ??= SceneObject.GetComponentInChildren<PassPlayTakePhotoScreenCaptureAreaView>(includeInactive: true);
        ticketView ??= SceneObject.GetComponentInChildren<PassPlayTakePhotoScreenTicketView>(includeInactive: true);
    }

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        // Starting the mark at the current time keeps a photo taken before this showing from
        // setting off the flash.
        timeToLookForCapturesSince = GameEngine.Time.Time;
        mainAreaView?.BeforeFirstRefresh();
        captureAreaView?.BeforeFirstRefresh();
    }

    public override void LastRefresh()
    {
        currentFlowState = null;
        base.LastRefresh();
    }

    protected override void RefreshView(PassPlayTakePhotoScreenState zState)
    {
        float lastCapture = StateManager.Instance!.AppState.CameraState.TimeOfLastPhotoCapture;
        // With the mark at 10 and a capture at 12, this refresh reports a new capture and moves
        // the mark to 12; the next one compares 12 with 12 and reports none.
        bool newCapture = lastCapture > timeToLookForCapturesSince;
        if (newCapture)
            timeToLookForCapturesSince = lastCapture;
        mainAreaView?.RefreshView(zState, newCapture, zState.FlowState);
        captureAreaView?.RefreshView(zState.FlowState);
        ticketView?.RefreshView();
        base.RefreshView(zState);
        // The feed sequence waits for the screen's transition. Returning before currentFlowState
        // is updated leaves the change pending, so the sequence begins at the first refresh after
        // the transition.
        if (zState.FlowState == ePassPlayTakePhotoScreenFlowState.SHOWING_FEED && zState.IsMidTransition)
            return;
        var sequence = zState.FlowState == ePassPlayTakePhotoScreenFlowState.SHOWING_FEED ? feedSequence.Value : confirmationSequence.Value;
        if (currentFlowState != zState.FlowState)
        {
            sequence?.Reset();
            sequence?.Begin();
            currentFlowState = zState.FlowState;
        }
        if (sequence is { IsRunning: true })
            sequence.Advance(GameEngine.Time.DeltaTime);
    }
}
