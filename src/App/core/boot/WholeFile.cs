using System.Text;

namespace Brindlecut.Core;

/// <summary>
/// How the app replaces a file of its own: the new bytes go to a file beside it and onto the disk, and only
/// then take the old one's place, so a crash at any moment leaves the old file or the new one, each whole.
/// </summary>
public static class WholeFile
{
    public const string TEMP_SUFFIX = ".tmp";

    private static readonly UTF8Encoding s_utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static void Write(string zPath, ReadOnlySpan<byte> zBytes)
    {
        var temp = zPath + TEMP_SUFFIX;
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(zBytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, zPath, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>The text as UTF-8 without a byte-order mark.</summary>
    public static void WriteText(string zPath, string zText) => Write(zPath, s_utf8.GetBytes(zText));

    private static void TryDelete(string zTemp)
    {
        try
        {
            if (File.Exists(zTemp))
                File.Delete(zTemp);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // what stands there is overwritten by the next write
        }
    }
}
