using System.Collections;

namespace Brindlecut.Platform;

/// <summary>The iOS side of the photo gallery: saving and picking do nothing; a picked file can be loaded into a texture.</summary>
public static class CameraRollPluginIphone
{
    public const string NOT_LOADED_MESSAGE = "Texture was not loaded from ";
    private const int LOADED_PLACEHOLDER_SIZE = 2;

    public static void SaveImage(Texture2D zImage, string zSuccessText, string zFailureText, string zFolderPath)
    {
    }

    public static void ShowCameraRollPicker(string zInstructions, string zFailureText)
    {
    }

    public static void SetPopoverRect(Rect zRect)
    {
    }

    public static void HandleImagePickCompleted(string zImagePath)
    {
    }

    public static void HandlePickedImageLoadFailed(string zError)
    {
    }

    /// <summary>
    /// A routine that reads the file and decodes it, then gives either the texture or one error;
    /// a read still running when the routine is stopped is cancelled.
    /// </summary>
    public static IEnumerator LoadTextureFromFileAsync(string filePath, Action<Texture2D> del, Action<string> errorDel)
    {
        var loader = new CancellationTokenSource();
        try
        {
            // opening the file fails before the read starts, so the whole read runs as the task
            var read = Task.Run(() => File.ReadAllBytesAsync(filePath, loader.Token));
            while (!read.IsCompleted)
                yield return null;
            if (!read.IsCompletedSuccessfully)
            {
                errorDel(read.Exception?.GetBaseException().Message ?? "Reading " + filePath + " was cancelled");
                yield break;
            }
            var texture = PluginImages.Decode(read.Result, LOADED_PLACEHOLDER_SIZE);
            if (texture != null)
                del(texture);
            else
                errorDel(NOT_LOADED_MESSAGE + filePath);
        }
        finally
        {
            loader.Cancel();
            loader.Dispose();
        }
    }
}
