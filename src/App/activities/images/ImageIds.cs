namespace Brindlecut.Activities;

/// <summary>
/// An image id is GUID text (8-4-4-4-12 hexadecimal digits, either case), optionally followed by
/// "_THUMBNAIL"; anything else never becomes a file path. The id travels as it came; its file is
/// named by <see cref="FileNameOf"/>, so one image has one file whatever case the console used.
/// </summary>
public static class ImageIds
{
    public const string THUMBNAIL_SUFFIX = "_THUMBNAIL";

    private const int s_guidLength = 36;

    public static bool IsValid(string? zImageId) => FileNameOf(zImageId) != null;

    /// <summary>The id with its digits in lower case, the name its files go by; none for anything that is not an image id.</summary>
    public static string? FileNameOf(string? zImageId)
    {
        if (zImageId == null)
            return null;
        bool thumbnail = zImageId.EndsWith(THUMBNAIL_SUFFIX, StringComparison.Ordinal);
        var guid = thumbnail ? zImageId.AsSpan(0, zImageId.Length - THUMBNAIL_SUFFIX.Length) : zImageId.AsSpan();
        // Checked character by character: the GUID parser also takes signs, "0x" and braces.
        if (guid.Length != s_guidLength)
            return null;
        for (int i = 0; i < guid.Length; i++)
        {
            bool dash = i is 8 or 13 or 18 or 23;
            if (dash ? guid[i] != '-' : !char.IsAsciiHexDigit(guid[i]))
                return null;
        }
        return guid.ToString().ToLowerInvariant() + (thumbnail ? THUMBNAIL_SUFFIX : "");
    }
}
