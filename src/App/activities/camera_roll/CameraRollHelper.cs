namespace Brindlecut.Activities;

/// <summary>Saves a stored image to the phone's gallery.</summary>
public static class CameraRollHelper
{
    public static void SaveImageToCameraRoll(string zImageId)
    {
        if (DebugTextureProvider.Instance?.GetTexture(zImageId) is { } holder)
            CameraRollPlugin.SaveImage(holder.Texture2D);
    }
}
