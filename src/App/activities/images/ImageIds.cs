namespace Brindlecut.Activities;

/// <summary>An image id is GUID text, optionally followed by "_THUMBNAIL"; anything else never becomes a file path.</summary>
public static class ImageIds
{
    public const string THUMBNAIL_SUFFIX = "_THUMBNAIL";

    public static bool IsValid(string? zImageId)
    {
        if (string.IsNullOrEmpty(zImageId))
            return false;
        var guid = zImageId.EndsWith(THUMBNAIL_SUFFIX, StringComparison.Ordinal) ? zImageId[..^THUMBNAIL_SUFFIX.Length] : zImageId;
        return guid.Length == 36 && Guid.TryParseExact(guid, "D", out _);
    }
}
