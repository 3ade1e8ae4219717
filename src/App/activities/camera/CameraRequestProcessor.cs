/*
 * Acts on requests through double dispatch: a request's PerformProcessorHandshake calls back with
 * itself, and its static type picks the ProcessRequest overload. Simple settings go straight to
 * the camera controller. A capture is copied, stored under a new id and passed to Route, which
 * picks the destination by purpose; crops and gallery picks skip that switch and go directly to
 * RouteUgcDrawingCanvas. Photos travel as texture ids, so a picture has to be in the texture store
 * before its id is routed. The timer keeps no count of its own but compares the tick's time with
 * the last interaction held in the camera state.
 */
namespace Brindlecut.Activities;

/// <summary>
/// Carries out every camera request: forwards effect, facing and intent choices to the camera
/// controller, runs the small camera's shutdown timer, and turns a capture, a crop or a gallery
/// pick into a stored photo handed to whoever asked for it (routing in the other part).
/// </summary>
public partial class CameraRequestProcessor : RequestProcessor
{
    private CameraController Camera => SystemInterface.CameraController;

    private static CameraState CameraState => StateManager.Instance!.AppState.CameraState;

    public void ProcessRequest(CameraChangeEffectRequest zRequest) => Camera.ChooseCameraEffect(zRequest.CameraEffect);

    public void ProcessRequest(CameraChangeFacingDirectionRequest zRequest) => Camera.ChooseCameraSource(zRequest.FacingDirection);

    public void ProcessRequest(CameraChangeIntentRequest zRequest) => Camera.SetCameraIntent(zRequest.Intent);

    public void ProcessRequest(CameraMarkInteractedRequest zRequest) => Camera.MarkCameraAsInteractedWith();

    /// <summary>
    /// Only ON_CAN_TIMEOUT passes the check in the tick handler; with ON_CANNOT_TIMEOUT the idle
    /// timer leaves the camera on however long it is untouched.
    /// </summary>
    public void ProcessRequest(CameraShutdownTurnOnRequest zRequest) =>
        Camera.ChangeShutdownSetting(zRequest.AllowTimeout ? eCameraShutdownSetting.ON_CAN_TIMEOUT : eCameraShutdownSetting.ON_CANNOT_TIMEOUT);

    public void ProcessRequest(CameraShutdownTurnOffRequest zRequest)
    {
        Camera.ChangeShutdownSetting(eCameraShutdownSetting.TURNED_OFF);
        CloseEffectsPanel();
    }

    /// <summary>An idle small camera that may time out turns itself off.</summary>
    public void ProcessRequest(CameraTickRequest zRequest)
    {
        var camera = CameraState;
        // Without a limit to read, float.MaxValue keeps the elapsed time from ever reaching it, so
        // the camera stays on.
        float limit = WebCamManager.Instance?.CameraShutdownTimeLimit ?? float.MaxValue;
        // Reaching the limit exactly is enough: with a limit of 30 and a last interaction at 100,
        // a tick at 129 returns here and one at 130 turns the camera off. Once off, the setting is
        // no longer ON_CAN_TIMEOUT, so later ticks stop here too.
        if (camera.CameraAvailability != eCameraAvailability.ON_WITH_SHUTDOWN || camera.ShutdownSetting != eCameraShutdownSetting.ON_CAN_TIMEOUT
            || limit > zRequest.Time - camera.TimeOfLastCameraInteraction)
            return;
        Camera.ChangeShutdownSetting(eCameraShutdownSetting.TURNED_OFF);
        CloseEffectsPanel();
    }

    public void ProcessRequest(CameraProcessImageRequest zRequest)
    {
        // Other image types are ignored; RouteDrawingCanvas itself logs an error and drops the
        // photo outside a party game.
        if (zRequest.Type == CameraProcessImageRequest.eType.PARTY_GAME_DRAWING_PHOTO)
            RouteDrawingCanvas(zRequest.ImageId);
    }

    public void ProcessRequest(CameraTakePhotoResetViewRequest zRequest)
    {
        var screen = SystemInterface.GuiController.Screens.TakePhotoScreenController;
        screen.ChangeMainArea(eTakePhotoScreenMainAreaMode.SHOWING_MAIN_FEED);
        screen.ChangeCaptureArea(eTakePhotoScreenCaptureAreaMode.DRAWING_FEED);
    }

    public void ProcessRequest(OpenCameraRollRequest zRequest)
    {
        // Listening starts before the picker opens, so that an early plugin event already has a
        // listener.
        SystemInterface.CameraRollWorker.StartListeningForPluginEvents();
        CameraRollPlugin.ShowCameraRollPicker();
    }

    /// <summary>The displayed feed becomes a stored photo for the purpose.</summary>
    public void ProcessRequest(CameraTakePictureRequest zRequest)
    {
        var captured = Camera.CaptureImage();
        // The photo gets a texture of its own, because the captured one belongs to the capture
        // path; CopyTo throws if the copy's buffer is shorter than the captured one.
        var copy = WebCamImageCapturer.Instance?.NewPhotoTexture(captured) ?? TextureHelper.CreateTexture2DWithSameSettings(captured);
        captured.RawData.CopyTo(copy.RawData);
        copy.Apply();
        var store = DebugTextureProvider.Instance;
        // Without a store there is no id to route, so neither routing nor telemetry happens.
        if (store == null)
            return;
        string id = store.StoreBitmapTexture(copy, false);
        Route(zRequest.PhotoPurpose, id);
        var camera = CameraState;
        SystemInterface.TelemetryWorker.SendPhotoTakenEvent(zRequest.PhotoPurpose.ToString(), camera.CurrentCameraEffect, camera.CurrentCameraDirection);
    }

    /// <summary>The workshop's use-photo step: the background cropped to the proposed window at 480 x 640.</summary>
    public void ProcessRequest(CameraCropImageRequest zRequest)
    {
        Dbg.Assert(AppState.GuiState.CurrentScreen is TakePhotoScreenState);
        var store = DebugTextureProvider.Instance;
        string? sourceId = AppState.AppImageContainerState.DrawingBackgroundImage.TextureId;
        if (store == null || store.GetTexture(sourceId) is not { } holder)
            return;
        var source = holder.GuaranteedGetTexture();
        // The crop is read from the source's pixels, so it must be made and stored before the
        // source is removed below; routing then makes the new id the background.
        var cropped = CameraCropResampler.Crop(source, zRequest.UVRect, WebCamImageCapturer.CAPTURE_WIDTH, WebCamImageCapturer.CAPTURE_HEIGHT);
        string id = store.StoreBitmapTexture(cropped, false);
        store.RemoveTexture(sourceId, false);
        RouteUgcDrawingCanvas(id);
    }

    public void ProcessRequest(HarvestCameraRollPhotoRequest zRequest)
    {
        Dbg.Assert(AppState.GuiState.CurrentScreen is TakePhotoScreenState);
        RouteUgcDrawingCanvas(zRequest.ImageId);
        // A gallery pick bypasses CaptureImage, so the capture is marked here by hand.
        Camera.MarkPhotoCaptured();
    }

    /// <summary>The drawing-canvas photo goes to the console, once.</summary>
    public void ProcessRequest(CameraUsePicRequest zRequest)
    {
        string id = AppState.AppImageContainerState.DrawingBackgroundImage.TextureId ?? "";
        var worker = SystemInterface.ConsoleConnectivityWorker;
        worker.SendImageResource(ClientImageResourceContentTransferMessage.ImageType.DrawingCanvas, id);
        worker.SendTrophyPhotoFXInfoMessage(id, CameraState.CurrentCameraEffect != eCameraEffect.NONE);
        SystemInterface.PartyGameController.SetActivitySent(true);
        worker.SendBackImageUsePic();
        if (AppState.GuiState.CurrentScreen?.ScreenType == eGuiScreenType.TAKE_PHOTO)
            SystemInterface.GuiController.Screens.TakePhotoScreenController.ChangeCaptureArea(eTakePhotoScreenCaptureAreaMode.NONE);
    }

    private void CloseEffectsPanel() => SystemInterface.GuiController.OverlaySystemController.EnsureOverlayClosed(eGuiOverlayType.CAMERA_EFFECTS_PANEL, false);
}
