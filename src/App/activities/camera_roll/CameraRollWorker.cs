namespace Brindlecut.Activities;

/// <summary>The scene worker of the photo gallery; it raises its events on <see cref="CameraRollEvent"/>.</summary>
public class CameraRollWorker : SceneComponent
{
    private readonly WrappedEvent<CameraRollEventArgs> cameraRollEvent = new();

    public IListenableEvent<CameraRollEventArgs> CameraRollEvent => cameraRollEvent;
}
