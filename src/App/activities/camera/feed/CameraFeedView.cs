namespace Brindlecut.Activities;

/// <summary>Each frame applies the camera state to the web-cam, then refreshes the feed materials and the main feed display.</summary>
public class CameraFeedView : SceneComponent
{
    // scene data names
    public CameraFeedDisplayView? mainFeedDisplayView;
    public CameraFeedMaterialView? materialView;

    protected override void Awake()
    {
        base.Awake();
        materialView ??= SceneObject.GetComponentInChildren<CameraFeedMaterialView>(includeInactive: true);
    }

    protected override void Update()
    {
        var states = StateManager.Instance;
        var manager = WebCamManager.Instance;
        if (states == null || manager == null)
            return;
        var camera = states.AppState.CameraState;
        bool on = camera.CameraIsOn;
        manager.SetWebCamEnabled(on);
        manager.SetFacingDirection(camera.CurrentCameraDirection);
        materialView?.RefreshView(on, camera.CurrentCameraDirection);
        mainFeedDisplayView?.RefreshView(camera.CurrentCameraEffect);
    }
}
