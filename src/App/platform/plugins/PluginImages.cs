namespace Brindlecut.Platform;

/// <summary>Images that plug-ins hand over as encoded bytes.</summary>
internal static class PluginImages
{
    /// <summary>
    /// A mipmapped ARGB32 texture of the image's size, or none when the bytes are no image or over
    /// the image caps (logged). The placeholder size is only what the texture is made with before
    /// the image replaces it.
    /// </summary>
    public static Texture2D? Decode(byte[]? zBytes, int zPlaceholderSize)
    {
        if (zBytes == null || !ImageDecodeGuard.IsAcceptable(zBytes, "an image from the phone", ImageDecodeGuard.MAX_SIDE))
            return null;
        var texture = new Texture2D(zPlaceholderSize, zPlaceholderSize, TextureFormat.ARGB32, mipChain: true);
        return texture.LoadImage(zBytes) ? texture : null;
    }
}
