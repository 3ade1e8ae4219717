namespace Brindlecut.Platform;

/// <summary>The Android side of the photo gallery.</summary>
public static class CameraRollPluginAndroid
{
    public const string JAVA_INTERFACE_CLASS = "com.fennwick.vosktevparty.camerarollplugin.EngineInterface";
    public const string SAVE_METHOD_NAME = "SaveToGallery";
    public const string PICK_METHOD_NAME = "InvokeImageGallery";
    public const string GET_PICKED_METHOD_NAME = "GetPickedImage";
    public const int SAVE_JPEG_QUALITY = 95;
    private const int PICKED_PLACEHOLDER_SIZE = 4;

    private static readonly PerAppRun<AndroidPluginInterface> s_plugin = new(() => new AndroidPluginInterface(JAVA_INTERFACE_CLASS));

    public static void SaveImage(Texture2D zImage, string zSuccessText, string zFailureText, string zFolderPath)
    {
        if (!GameEngine.Device.IsAndroid)
            return;
        var plugin = s_plugin.Value;
        plugin.CallStatic(SAVE_METHOD_NAME, plugin.MainActivity, zImage.EncodeToJPG(SAVE_JPEG_QUALITY), zFolderPath, zSuccessText, zFailureText);
    }

    /// <summary>Opens the system picker; its answer comes later to the receiver. Off Android the pick is aborted at once.</summary>
    public static void ShowCameraRollPicker(string zInstructions, string zFailureText)
    {
        if (!GameEngine.Device.IsAndroid)
        {
            CameraRollPlugin.HandleImagePickCancelled();
            return;
        }
        var plugin = s_plugin.Value;
        plugin.CallStatic(PICK_METHOD_NAME, plugin.MainActivity, zInstructions, zFailureText);
    }

    /// <summary>The picker answered that an image was picked: fetch and decode it.</summary>
    public static void HandleImagePickCompleted()
    {
        var bytes = s_plugin.Value.CallStatic<byte[]>(GET_PICKED_METHOD_NAME);
        // a gallery picture can be of any size: its declared size is checked before it is decoded
        var texture = ImageDecodeGuard.IsAcceptable(bytes, "a picked gallery picture") ? PluginImages.Decode(bytes, PICKED_PLACEHOLDER_SIZE) : null;
        // Bytes that do not decode are no picked image: the pick counts as aborted.
        if (texture == null)
        {
            GameEngine.Log.LogError("Picked image could not be decoded (" + (bytes?.Length ?? 0) + " bytes)");
            CameraRollPlugin.HandleImagePickCancelled();
            return;
        }
        CameraRollPlugin.HandlePickedImageLoadSucceeded(texture);
    }
}
