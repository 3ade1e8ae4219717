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
        long claimed = stream.CanSeek ? stream.Length : 0;
        if (claimed > maxBytes)
            throw new InvalidDataException("the file holds " + claimed + " bytes, more than the " + maxBytes + " allowed");
        // Read at most one byte past the cap, whatever length the file claimed, in case it grows meanwhile.
        using var bytes = new MemoryStream((int)claimed);
        var chunk = new byte[81920];
        int read;
        while (bytes.Length <= maxBytes && (read = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, maxBytes + 1L - bytes.Length))) > 0)
            bytes.Write(chunk, 0, read);
        if (bytes.Length > maxBytes)
            throw new InvalidDataException("the file holds more than the " + maxBytes + " bytes allowed");
        var data = bytes.GetBuffer();
        int total = (int)bytes.Length;
        int start = total >= 3 && data[0] == 0xEF && data[1] == 0xBB && data[2] == 0xBF ? 3 : 0;
        try
        {
            return s_strictUtf8.GetString(data, start, total - start);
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
