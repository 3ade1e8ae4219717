using System.Text;

namespace Brindlecut.Engine.Storage;

/// <summary>
/// The small files the app keeps about itself (settings, state files): read whole with a size
/// cap, and set aside rather than lost when they cannot be read.
/// </summary>
public static class StoredFile
{
    /// <summary>Largest file read; these files hold a few kilobytes, so anything past this is damage, not data.</summary>
    public const int MaxBytes = 4 * 1024 * 1024;

    public const string UnreadableSuffix = ".unreadable";

    private static readonly UTF8Encoding s_strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// The whole file as UTF-8 text (a byte-order mark is dropped). Raises <see cref="InvalidDataException"/>
    /// for a file over <paramref name="maxBytes"/>, checked before it is read, or for bytes that are not UTF-8.
    /// </summary>
    public static string ReadText(string path, int maxBytes = MaxBytes)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > maxBytes)
            throw new InvalidDataException("the file holds " + stream.Length + " bytes, more than the " + maxBytes + " allowed");
        // Read at most one byte past the cap, in case the file grows while it is read.
        var bytes = new byte[(int)Math.Min(stream.Length, maxBytes) + 1];
        int total = 0;
        int read;
        while (total < bytes.Length && (read = stream.Read(bytes, total, bytes.Length - total)) > 0)
            total += read;
        if (total > maxBytes)
            throw new InvalidDataException("the file holds more than the " + maxBytes + " bytes allowed");
        int start = total >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF ? 3 : 0;
        try
        {
            return s_strictUtf8.GetString(bytes, start, total - start);
        }
        catch (DecoderFallbackException)
        {
            throw new InvalidDataException("the file is not UTF-8 text");
        }
    }

    /// <summary>
    /// Renames an unreadable file to the first free name of "<paramref name="path"/>.unreadable",
    /// ".unreadable-2" and so on, so that whatever is written next cannot destroy it. Returns the new path.
    /// </summary>
    public static string KeepAside(string path)
    {
        for (int n = 1; ; n++)
        {
            var aside = path + UnreadableSuffix + (n == 1 ? "" : "-" + n);
            if (File.Exists(aside))
                continue;
            File.Move(path, aside);
            return aside;
        }
    }
}
