/*
 * Receives the pass-and-play requests after their handshake. Many overloads just forward a value
 * to the controller or the worker, while the start, stop and completed drawing requests carry the
 * picture through a game. These three are linked by the creation state's drawing id: a stop writes
 * it, and the next start or the completion reads it. A turn's stop must therefore be handled
 * before the next turn starts or the game is completed.
 */
namespace Brindlecut.Workshop;

/// <summary>Carries out the pass-and-play requests on its controller and worker, and on the drawing and image services.</summary>
public class PassPlayRequestProcessor : RequestProcessor
{
    private PassPlayController Game => SystemInterface.PassPlayController;

    /// <summary>
    /// The null-forgiving marks put the duty on the caller: a request that reads this must arrive
    /// while a pass-and-play state exists.
    /// </summary>
    private static PassPlayState State => StateManager.Instance!.AppState.PassPlayState!;

    private static AppImageContainerState Images => StateManager.Instance!.AppState.AppImageContainerState;

    public void ProcessRequest(PassPlayStartGameRequest zRequest) => Game.StartNewGame(zRequest.ChallengeId);

    public void ProcessRequest(PassPlaySetDrawingTimerDurationRequest zRequest) => Game.SetDrawingTimerDuration(zRequest.DrawingTimerDuration);

    public void ProcessRequest(PassPlayChangeFlowStateRequest zRequest) => Game.ChangeFlowState(zRequest.FlowState);

    public void ProcessRequest(PassPlayClearStateRequest zRequest)
    {
        Game.ChangeFlowState(PassPlayState.eGameFlowState.NONE);
        Game.SetChallengeId(" ");
        Game.SetDrawingId(" ");
        Game.SetSavedUgcId(" ");
        Game.ResetDrawingTimer();
    }

    public void ProcessRequest(PassPlaySetChallengeIdRequest zRequest) => Game.SetChallengeId(zRequest.ChallengeId);

    public void ProcessRequest(PassPlaySetDrawingIdRequest zRequest) => Game.SetDrawingId(zRequest.DrawingId);

    public void ProcessRequest(PassPlayDrawingRequest zRequest) => Game.SetDrawingState(zRequest.DrawingState);

    public void ProcessRequest(PassPlaySetDrawingTimerRequest zRequest) => Game.SetDrawingTimerState(zRequest.TimerState);

    public void ProcessRequest(PassPlaySetPauseStateRequest zRequest) => Game.SetPauseState(zRequest.PauseState);

    public void ProcessRequest(PassPlayUpdateDrawingTimerRequest zRequest) => Game.UpdateDrawingTimer(zRequest.DrawingTimer);

    /// <summary>
    /// Goes to the worker, unlike the update request above, which hands a timer value straight to
    /// the controller.
    /// </summary>
    public void ProcessRequest(PassPlayDrawingTickRequest zRequest) => SystemInterface.PassPlayWorker.ContinueDrawingTimer(zRequest.DeltaTime);

    public void ProcessRequest(PassPlayFinishedUsingStateRequest zRequest) => Game.FinishedUsingState();

    public void ProcessRequest(PassPlayQuitGameRequest zRequest) => SystemInterface.PassPlayWorker.QuitGame();

    /// <summary>Every turn starts over the current picture, the photo before the first.</summary>
    public void ProcessRequest(PassPlayStartDrawingRequest zRequest)
    {
        Game.ResetDrawingTimer();
        StartDrawingActivity();
        // With no drawing id yet, the photo held as the drawing background supplies it. If the
        // photo is A and the first turn ends with canvas B, the first turn starts over A and the
        // second over B, because the stop handler stored B.
        string? picture = State.CreationState?.DrawingId;
        if (string.IsNullOrEmpty(picture))
        {
            picture = Images.DrawingBackgroundImage.TextureId ?? "";
            Game.SetDrawingId(picture);
        }
        SystemInterface.AppImageContainerController.ClearForegroundImage();
        // The stop handler compares this background id with the finished canvas to decide what to
        // remove, so it has to name the picture the turn began with.
        SystemInterface.AppImageContainerController.SetBackgroundImage(picture);
        if (DebugTextureProvider.Instance?.GetTexture(picture) is { } holder)
            WebCamDrawingImage.Instance?.SetDrawingImageToMaterial(holder.GuaranteedGetTexture());
        // The drawing state and the timer are set last, once the activity and the picture under it
        // are in place.
        Game.SetDrawingState(PassPlayState.eDrawingState.BEFORE_DRAWING);
        Game.SetDrawingTimerState(PassPlayState.eDrawingTimerState.READY);
    }

    /// <summary>The turn's canvas becomes the picture; the previous picture goes, from memory and disk.</summary>
    public void ProcessRequest(PassPlayStopDrawingRequest zRequest)
    {
        SafeStopDrawing();
        SystemInterface.ActivityController.DrawingActivityController.SetPlayerDrawingCanvasAsPng();
        // Read after the canvas has been made a PNG and before the activity is stopped. It is null
        // when the current activity is not a drawing, and the steps below that record a new
        // picture are then skipped.
        string? drawn = (StateManager.Instance!.AppState.ActivityStateContainer.ActivityState as DrawingActivityState)?.DrawingCanvasState.TextureId;
        if (StateManager.Instance.AppState.GuiState.CurrentScreen is DrawingScreenState)
            SystemInterface.GuiController.Screens.DrawingScreenController.SetScreenFlowStateToLeaving();
        // the canvas id is new for each turn; the old picture is no one's now
        if (Images.DrawingBackgroundImage.TextureId != drawn)
            DebugTextureProvider.Instance?.RemoveTexture(Images.DrawingBackgroundImage.TextureId, true);
        // The next start request reads this id, so the next player draws over what this one left;
        // the completion reads it too.
        if (!string.IsNullOrEmpty(drawn))
            Game.SetDrawingId(drawn);
        Game.ChangeFlowState(PassPlayState.eGameFlowState.PASS_PLAYER);
        if (!string.IsNullOrEmpty(drawn))
            SystemInterface.ActivityController.DrawingActivityController.SetCompleteDrawing(drawn);
        SystemInterface.TelemetryWorker.SendDrawingFinishedEvent();
        // Stopped only here because the steps above still use the drawing activity's canvas and
        // controller.
        SystemInterface.ActivityController.StopActivity();
        Game.IncrementDrawnOn();
    }

    /// <summary>The final picture becomes a completed drawing creation, kept as JPEG like every creation's picture.</summary>
    public void ProcessRequest(PassPlayCompletedDrawingRequest zRequest)
    {
        Game.SetSavedUgcId(zRequest.UgcId);
        string? picture = State.CreationState?.DrawingId;
        // a finish before any picture exists stores nothing: there would be no creation to show
        if (string.IsNullOrEmpty(picture) || DebugTextureProvider.Instance is not { } store || !store.HasTextureOrIsOnDisk(picture))
        {
            Dbg.LogWarning("The pass-and-play game ended without a picture; nothing is kept.");
            return;
        }
        // CreationState cannot be null at this point, since the non-empty picture id was read
        // through it.
        SystemInterface.UgcController.SaveCompleteDrawingCreationState(zRequest.UgcId, State.CreationState!.ChallengeId, picture);
        // The JPEG replaces the texture under the same id, so the creation saved just above still
        // refers to the right picture. If the store returns no holder, the conversion is skipped.
        if (store.GetTexture(picture) is { } holder)
            store.ReplaceTexture(picture, new JPEGTextureHolder(holder.GuaranteedGetTexture(), picture));
    }
}
