namespace Brindlecut.Activities;

/// <summary>
/// The image store's files: one per image in the persistent data folder, named by the image id
/// with ".jpg", ".png" or ".raw" (thumbnails always ".jpg"). A name that is not an image id is
/// refused and logged before any path is formed, so no id can reach outside the folder.
/// </summary>
public static class DebugTextureOnDiskProvider
{
    public const string JPG = ".jpg";
    public const string PNG = ".png";
    public const string RAW = ".raw";

    /// <summary>Largest image file read back; a raw blob of the largest decodable side with mips fits.</summary>
    public const long MAX_FILE_BYTES = (long)ImageDecodeGuard.MAX_SIDE * ImageDecodeGuard.MAX_SIDE * 4 * 4 / 3 + 64;

    private static readonly string[] s_extensions = [JPG, PNG, RAW];

    public static Texture2D? LoadImage(string imageName) => ImageDecodeGuard.TryDecodeJpeg(ReadBytes(imageName, JPG), imageName + JPG);

    public static Texture2D? LoadPNG(string imageName) => ImageDecodeGuard.TryDecodePng(ReadBytes(imageName, PNG), imageName + PNG);

    public static Texture2D? LoadRaw(string imageName) => ImageDecodeGuard.TryDecodeRaw(ReadBytes(imageName, RAW), imageName + RAW);

    /// <summary>The whole file, or none when the name is refused, the file is missing, too long or unreadable.</summary>
    public static byte[]? ReadBytes(string imageName, string zExtension)
    {
        var path = PathOf(imageName, zExtension);
        if (path == null)
            return null;
        if (FilesBesideTheFrames.Current.IsWaiting(path))
            FilesBesideTheFrames.Current.Settle();
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists)
                return null;
            if (info.Length > MAX_FILE_BYTES)
            {
                Dbg.LogError("Refused to read the image file " + imageName + zExtension + " of " + info.Length + " bytes");
                return null;
            }
            return File.ReadAllBytes(path);
        }
        catch (IOException e)
        {
            Dbg.LogError("Could not read the image file " + imageName + zExtension + ": " + e.Message);
            return null;
        }
    }

    public static void SaveImageJPEG(Texture2D tex, string imageName) =>
        SaveImageJPEGDirect(ImageEncodingUtil.EncodeTextureToJpeg(tex, ImageEncodingUtil.DEFUALT_JPEG_QUALITY), imageName);

    public static void SaveImageJPEGDirect(byte[] zBytes, string imageName) => Write(imageName, JPG, Task.FromResult(zBytes));

    /// <summary>Bytes still being encoded are written by the file worker once made; the file counts as there meanwhile.</summary>
    public static void SaveImageJPEGDirect(Task<byte[]> zBytes, string imageName) => Write(imageName, JPG, zBytes);

    public static void SaveImagePNG(Texture2D tex, string imageName) => SaveImagePNGDirect(ImageEncodingUtil.EncodeTextureToPNG(tex), imageName);

    public static void SaveImagePNGDirect(byte[] zBytes, string imageName) => Write(imageName, PNG, Task.FromResult(zBytes));

    public static void SaveImageRaw(Texture2D tex, string imageName) => SaveImageRawDirect(ImageEncodingUtil.EncodeTextureToRaw(tex), imageName);

    public static void SaveImageRawDirect(byte[] zBytes, string imageName) => Write(imageName, RAW, Task.FromResult(zBytes));

    public static bool ImageExists(string imageName) => Exists(imageName, JPG);

    public static bool PNGExists(string imageName) => Exists(imageName, PNG);

    public static bool RawExists(string imageName) => Exists(imageName, RAW);

    public static bool ThumbnailExists(string imageName) => Exists(imageName + ImageIds.THUMBNAIL_SUFFIX, JPG);

    /// <summary>Deletes one file: the first of .jpg, .png, .raw that exists.</summary>
    public static void DeleteImage(string imageName)
    {
        if (!ImageIds.IsValid(imageName))
        {
            Dbg.LogError("Refused to delete an image whose id is not an image id: \"" + Printable(imageName) + "\"");
            return;
        }
        // a file still to be written would come back after the delete
        FilesBesideTheFrames.Current.Settle();
        foreach (var extension in s_extensions)
        {
            var path = PathOf(imageName, extension);
            if (path == null)
                return;
            if (File.Exists(path))
            {
                File.Delete(path);
                return;
            }
        }
    }

    public static void DeleteThumbnailImage(string imageName) => DeleteImage(imageName + ImageIds.THUMBNAIL_SUFFIX);

    /// <summary>The file's path, named by the id's lower-case form; none (logged) when the name is not an image id.</summary>
    public static string? PathOf(string? imageName, string zExtension)
    {
        var fileName = ImageIds.FileNameOf(imageName);
        if (fileName == null)
        {
            Dbg.LogError("Refused an image file name that is not an image id: \"" + Printable(imageName) + "\"");
            return null;
        }
        return GameEngine.PersistentDataPath + "/" + fileName + zExtension;
    }

    private static bool Exists(string imageName, string zExtension) =>
        PathOf(imageName, zExtension) is { } path && (FilesBesideTheFrames.Current.IsWaiting(path) || File.Exists(path));

    // beside the old file first, as state files are: a crash or a full disk mid-write leaves the last whole picture
    private static void Write(string imageName, string zExtension, Task<byte[]> zBytes)
    {
        var path = PathOf(imageName, zExtension);
        if (path == null)
            return;
        FilesBesideTheFrames.Current.Write(path, zBytes, zToDisk: false, e => Dbg.LogError("Could not write the image file " + imageName + zExtension + ": " + e.Message));
    }

    // ids come from the console and from files: keep the log line short and free of control characters
    private static string Printable(string? zText)
    {
        if (zText == null)
            return "null";
        var cut = zText.Length > 80 ? zText[..80] + "..." : zText;
        return string.Concat(cut.Select(c => char.IsControl(c) ? '?' : c));
    }
}
