namespace Brindlecut.Activities;

// Fetching an image by URL into the store.
public partial class DebugTextureProvider
{
    /// <summary>
    /// Puts a placeholder copy under the id at once and asks for the image by URL; when it
    /// arrives the holder takes the downloaded picture, bytes and texture, and with zSave it is
    /// written as the id's ".jpg" file.
    /// </summary>
    public void DownloadImage(string zImageId, string zImageURL, bool zSave, bool zOverwrite)
    {
        if (zImageId == INVALID_IMAGE_ID || zImageURL == INVALID_IMAGE_URL || HasTexture(zImageId))
            return;
        if (zSave && ImageIds.IsValid(zImageId) && DebugTextureOnDiskProvider.ImageExists(zImageId))
            return;
        var tex = CopyOfPlaceholder(TextureFormat.RGBA32);
        var holder = new JPEGTextureHolder(tex, zImageId);
        dictionary.Add(zImageId, holder);
        DebugImageGet.GetImage(zImageURL, zImageId, bytes => ImageDownloaded(zImageId, holder, bytes, zSave));
    }

    private void ImageDownloaded(string zImageId, JPEGTextureHolder zHolder, byte[] zBytes, bool zSave)
    {
        var tex = ImageDecodeGuard.TryDecodeJpeg(zBytes, "the download of " + zImageId);
        if (tex == null)
            return;
        // the holder keeps the download itself, so a later decode shows the picture and not the placeholder
        bool sendable = zBytes.Length >= 2 && zBytes[0] == 0xFF && zBytes[1] == 0xD8 && zBytes.Length <= ImageEncodingUtil.MAX_JPEG_SIZE;
        if (sendable)
        {
            zHolder.SetJPEGData(zBytes);
            tex.Name = zImageId;
        }
        else
        {
            zHolder.SetTexture(tex);
        }
        if (zSave && dictionary.TryGetValue(zImageId, out var stored) && ReferenceEquals(stored, zHolder))
            DebugTextureOnDiskProvider.SaveImageJPEGDirect(zHolder.JPEGData!, zImageId);
        m_lastDownloaded = tex;
    }

    // keeps the downloaded texture alive until a view takes it, as the filled placeholder would be
    private Texture2D? m_lastDownloaded;
}
