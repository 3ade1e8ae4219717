using System.Text;

namespace Brindlecut.Core;

/// <summary>
/// How the app replaces a file of its own: the new bytes go to a file beside it and only then take the old
/// one's place, so the app stopped at any moment leaves the old file or the new one, each whole. Written
/// to the disk, the bytes reach it before the move, so a power cut cannot leave the new
/// name on bytes that never landed; that wait is kept for the file that holds the player's creations, off
/// the frames of a game.
/// </summary>
public static class WholeFile
{
    public const string TEMP_SUFFIX = ".tmp";

    private static readonly UTF8Encoding s_utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static void Write(string zPath, ReadOnlySpan<byte> zBytes, bool zToDisk = false)
    {
        var temp = zPath + TEMP_SUFFIX;
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(zBytes);
                stream.Flush(flushToDisk: zToDisk);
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
