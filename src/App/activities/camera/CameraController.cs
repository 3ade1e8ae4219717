namespace Brindlecut.Activities;

/// <summary>
/// The only writer of the camera state. Apart from captures and facing changes it does not touch
/// the camera: the feed view switches the web-cam to what the state says every frame.
/// </summary>
public class CameraController
{
    public const int CAPTURE_TEXTURE_SIZE = 128;

    // every capture is read into this one texture; callers copy it before keeping it
    private readonly Texture2D capturedImage = TextureHelper.CreateTexture2DWithDefaultSettings(CAPTURE_TEXTURE_SIZE, CAPTURE_TEXTURE_SIZE, WebCamImageCapturer.CAPTURE_FORMAT, false, false);

    private static CameraState State => StateManager.Instance!.AppState.CameraState;

    private static IWritableCameraState Writable => StateManager.Instance!.AppState.WritableCameraState;

    private static float Now => GameEngine.Time.Time;

    /// <summary>
    /// Reads the displayed feed into the capture texture and stamps the capture and interaction
    /// times. A read-back that fails leaves the texture as it was and still counts: a photo the
    /// console's deadline asks for must reach it, even an old one.
    /// </summary>
    public Texture2D CaptureImage()
    {
        try
        {
            WebCamImageCapturer.Instance?.CaptureImage(capturedImage);
        }
        catch (Exception e)
        {
            Dbg.LogError("The camera read-back failed: " + e.Message);
        }
        MarkPhotoCaptured();
        MarkCameraAsInteractedWith();
        return capturedImage;
    }

    public void MarkPhotoCaptured() => Writable.TimeOfLastPhotoCapture = Now;

    public void MarkCameraAsInteractedWith() => Writable.TimeOfLastCameraInteraction = Now;

    public void MarkCameraSourceAsChanged() => Writable.TimeOfLastCameraSourceChange = Now;

    public void SetCameraIntent(eCameraIntent zCameraIntent)
    {
        if (State.CameraIntent != zCameraIntent)
            Writable.CameraIntent = zCameraIntent;
    }

    public void ChooseCameraEffect(eCameraEffect zCameraEffect)
    {
        if (State.CurrentCameraEffect != zCameraEffect)
            Writable.CurrentCameraEffect = zCameraEffect;
        MarkCameraAsInteractedWith();
    }

    public void ChooseCameraSource(eCameraFacingDirection zSourceDirection)
    {
        var manager = WebCamManager.Instance;
        if (manager == null || !manager.CanUseWebcam)
            return;
        if (!manager.DoesWebcamExist(zSourceDirection) || (zSourceDirection == State.CurrentCameraDirection && State.CameraIsOn))
            return;
        manager.EnsureWebCamIsStopped(State.CurrentCameraDirection);
        Writable.CurrentCameraDirection = zSourceDirection;
        if (State.CameraIsOn)
            manager.EnsureWebCamIsPlaying(zSourceDirection);
        MarkCameraSourceAsChanged();
        MarkCameraAsInteractedWith();
    }

    public void ToggleCameraSource() =>
        ChooseCameraSource(State.CurrentCameraDirection == eCameraFacingDirection.FRONT_FACING ? eCameraFacingDirection.REAR_FACING : eCameraFacingDirection.FRONT_FACING);

    public void ChangeCameraAvailability(eCameraAvailability zCameraAvailability)
    {
        Writable.CameraAvailability = zCameraAvailability;
        MarkCameraAsInteractedWith();
    }

    public void ChangeShutdownSetting(eCameraShutdownSetting zSetting)
    {
        Writable.ShutdownSetting = zSetting;
        MarkCameraAsInteractedWith();
    }
}
