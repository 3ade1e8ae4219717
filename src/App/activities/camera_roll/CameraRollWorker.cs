namespace Brindlecut.Activities;

/// <summary>The scene worker of the photo gallery; it raises its events on <see cref="CameraRollEvent"/>.</summary>
public class CameraRollWorker : SceneComponent
{
    private readonly WrappedEvent<CameraRollEventArgs> cameraRollEvent = new();

    public IListenableEvent<CameraRollEventArgs> CameraRollEvent => cameraRollEvent;

    /// <summary>Saves a stored picture to the gallery; an id the image store cannot find saves nothing.</summary>
    public void SaveImageToCameraRoll(string zImageId)
    {
        if (DebugTextureProvider.Instance?.HasTextureOrIsOnDisk(zImageId) == true && DebugTextureProvider.Instance.GetTexture(zImageId) is { } holder)
            CameraRollPlugin.SaveImage(holder.Texture2D);
        else
            Dbg.LogWarning("There is no picture " + zImageId + " to save to the gallery.");
    }
}
