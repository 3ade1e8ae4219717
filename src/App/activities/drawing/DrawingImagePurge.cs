namespace Brindlecut.Activities;

/// <summary>Removes a drawing's background or foreground picture from the image store, files included.</summary>
public static class DrawingImagePurge
{
    /// <summary>
    /// A console picture used as background goes too: when a later question needs it again, its
    /// requirement list finds it missing and the phone asks the console for it.
    /// </summary>
    public static void Remove(string? zImageId)
    {
        if (!string.IsNullOrEmpty(zImageId))
            DebugTextureProvider.Instance?.RemoveTexture(zImageId, true);
    }
}
