namespace Brindlecut.Workshop;

/// <summary>
/// Reading and replacing the store file. A file that holds creations this run cannot use (damaged, not a
/// content state, another catalogue version) is renamed aside before a fresh state is used, so the next save
/// cannot destroy what was there; a save goes to a new file that replaces the old one only when whole.
/// </summary>
public static class ContentStoreFile
{
    public const string TEMP_SUFFIX = WholeFile.TEMP_SUFFIX;

    /// <summary>
    /// The state in the file, put through the checks given; none when there is none to use (and the file, if it
    /// held anything, is set aside). Whatever the read, the parse or the checks raise makes the file unusable:
    /// the serialiser fails with null references and casts on some texts, not only with its own errors.
    /// </summary>
    public static UGCState? Read(string zPath, int zVersionNumber, Action<UGCState>? zCheck = null)
    {
        string text;
        FilesBesideTheFrames.Current.Settle();
        try
        {
            if (!File.Exists(zPath))
                return null;
            var info = new FileInfo(zPath);
            if (info.Length > ContentStoreFormat.MAX_BYTES)
                return SetAside(zPath, "the file holds " + info.Length + " bytes");
            text = ContentStoreFormat.Decode(File.ReadAllBytes(zPath));
        }
        catch (Exception ex)
        {
            return SetAside(zPath, ex.Message);
        }
        if (text.Length < 4)
            return null;
        try
        {
            var state = ContentStoreFormat.Parse(text);
            if (state.VersionNumber != zVersionNumber)
                return SetAside(zPath, "it was written for catalogue version " + state.VersionNumber + ", not " + zVersionNumber);
            zCheck?.Invoke(state);
            return state;
        }
        catch (Exception ex)
        {
            return SetAside(zPath, ex.GetType().Name + ": " + ex.Message);
        }
    }

    /// <summary>Replaces the file, waiting for the disk; after the pictures asked for before it, which it names.</summary>
    public static void Write(string zPath, byte[] zBytes) =>
        FilesBesideTheFrames.Current.Write(zPath, zBytes, zToDisk: true, static ex => GameEngine.Log.LogError("The content store could not be written: " + ex.Message));

    private static UGCState? SetAside(string zPath, string zReason)
    {
        GameEngine.Log.LogWarning("The content store cannot be used (" + zReason + "); a new one is started.");
        UnreadableFile.SetAside(zPath, "old content store");
        return null;
    }
}
