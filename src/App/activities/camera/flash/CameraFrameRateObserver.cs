namespace Brindlecut.Activities;

/// <summary>Measures how often the camera feed delivers frames, from the wall clock between two feed frames.</summary>
public class CameraFrameRateObserver : SceneComponent
{
    public const string SLIDER_NAME = "Debug/Camera/FrameRate";

    private float currentMeasuresCameraFrameRate;
    private long lastEventTick;

    public float CurrentMeasuredCameraFrameRate => currentMeasuresCameraFrameRate;

    protected override void Start()
    {
        WebCamManager.Instance?.CameraDidUpdateThisFrame.RegisterListener(OnFeedFrame);
        // the debug slider reads the rate and ignores what is written to it
        StaticCheatObject.RegisterFloatSliderCheat(SLIDER_NAME, 0f, 30f, _ => { }, () => currentMeasuresCameraFrameRate);
    }

    private void OnFeedFrame()
    {
        long now = GameEngine.Time.Now.Ticks;
        currentMeasuresCameraFrameRate = (float)(1.0 / ((now - lastEventTick) / 10_000_000.0));
        lastEventTick = now;
    }
}
