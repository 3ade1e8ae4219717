namespace Brindlecut.Activities;

// Thumbnails: a quarter of the image each way, under the image id + "_THUMBNAIL", always ".jpg" on disk.
public partial class DebugTextureProvider
{
    public TextureHolder? GetThumbnailTexture(string zId)
    {
        var thumbnailId = zId + ImageIds.THUMBNAIL_SUFFIX;
        if (dictionary.TryGetValue(thumbnailId, out var holder))
            return holder;
        if (ImageIds.IsValid(thumbnailId) && DebugTextureOnDiskProvider.ImageExists(thumbnailId) && LoadFromDisk(thumbnailId) is { } loaded)
            return loaded;
        SaveImageThumbnail(zId);
        return dictionary.GetValueOrDefault(thumbnailId);
    }

    /// <summary>Makes the thumbnail when it is not in memory (held at quality 90) and writes its file (quality 75) every time.</summary>
    public void SaveImageThumbnail(string zId)
    {
        var thumbnailId = zId + ImageIds.THUMBNAIL_SUFFIX;
        Texture2D thumbnail;
        if (dictionary.TryGetValue(thumbnailId, out var holder))
        {
            thumbnail = holder.Texture;
        }
        else
        {
            thumbnail = MakeThumbnail(GetTexture(zId)!.Texture, thumbnailId);
        }
        DebugTextureOnDiskProvider.SaveImageJPEGDirect(JpegFileBytesOf(thumbnail), thumbnailId);
    }
}
