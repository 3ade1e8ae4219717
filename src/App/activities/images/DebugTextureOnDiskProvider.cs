namespace Brindlecut.Activities;

/// <summary>The image store's files in the persistent data folder, named by image id.</summary>
public static class DebugTextureOnDiskProvider
{
    private static readonly string[] s_extensions = [".jpg", ".png", ".raw"];

    /// <summary>Deletes the image's file (the first of .jpg, .png, .raw that exists); an id that is not an image id is refused and logged.</summary>
    public static void DeleteImage(string imageName)
    {
        var fileName = ImageIds.FileNameOf(imageName);
        if (fileName == null)
        {
            GameEngine.Log.LogError("Refused to delete an image whose id is not an image id: \"" + imageName + "\"");
            return;
        }
        foreach (var extension in s_extensions)
        {
            var path = GameEngine.PersistentDataPath + "/" + fileName + extension;
            if (File.Exists(path))
            {
                File.Delete(path);
                return;
            }
        }
    }
}
