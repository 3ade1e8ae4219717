namespace Brindlecut.Activities;

/// <summary>Saves a stored image to the phone's gallery.</summary>
public static class CameraRollHelper
{
    /// <summary>An id the image store cannot find saves nothing.</summary>
    public static void SaveImageToCameraRoll(string zImageId)
    {
        if (DebugTextureProvider.Instance?.HasTextureOrIsOnDisk(zImageId) == true && DebugTextureProvider.Instance.GetTexture(zImageId) is { } holder)
            CameraRollPlugin.SaveImage(holder.Texture2D);
        else
            Dbg.LogWarning("There is no picture " + zImageId + " to save to the gallery.");
    }
}
