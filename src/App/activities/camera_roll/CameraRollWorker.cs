namespace Brindlecut.Activities;

/// <summary>
/// Listens to the gallery plug-in between a picker being opened and its answer, stores a picked
/// picture in the image store and raises the gallery's events. Each answer ends the listening, so a
/// late answer nobody asked for is not delivered.
/// </summary>
public class CameraRollWorker : SceneComponent
{
    private readonly WrappedEvent<CameraRollEventArgs> cameraRollEvent = new();
    private bool m_listening;

    public IListenableEvent<CameraRollEventArgs> CameraRollEvent => cameraRollEvent;

    public bool IsListening => m_listening;

    public void StartListeningForPluginEvents()
    {
        if (m_listening)
            return;
        m_listening = true;
        CameraRollPlugin.OnImagePicked.RegisterListener(HandleCameraRollImagePicked);
        CameraRollPlugin.OnImagePickAborted.RegisterListener(HandleCameraRollImagePickAborted);
    }

    public void StopListeningForPluginEvents()
    {
        m_listening = false;
        CameraRollPlugin.OnImagePicked.RemoveListener(HandleCameraRollImagePicked);
        CameraRollPlugin.OnImagePickAborted.RemoveListener(HandleCameraRollImagePickAborted);
    }

    public void HandleCameraRollImagePicked(Texture2D zTexture)
    {
        StopListeningForPluginEvents();
        string? id = DebugTextureProvider.Instance?.StoreBitmapTexture(zTexture, false);
        if (id != null)
            cameraRollEvent.Trigger(new CameraRollImagePickedEventArgs(id));
    }

    public void HandleCameraRollImagePickAborted()
    {
        StopListeningForPluginEvents();
        cameraRollEvent.Trigger(new CameraRollImagePickAbortedEventArgs());
    }

    /// <summary>The popover rectangle is not used: no supported phone shows a popover picker.</summary>
    public void OpenCameraRollPicker(Rect zScreenRect)
    {
        StartListeningForPluginEvents();
        CameraRollPlugin.ShowCameraRollPicker();
    }

    public void SaveImageToCameraRoll(string zImageId) => CameraRollHelper.SaveImageToCameraRoll(zImageId);
}
