namespace Brindlecut.Core;

/// <summary>
/// A file of the app's that could not be used is renamed aside, never left where the next save would
/// write over it; what became of it goes to the log.
/// </summary>
public static class UnreadableFile
{
    public static void SetAside(string zPath, string zWhat)
    {
        try
        {
            GameEngine.Log.Log("The " + zWhat + " is kept as " + StoredFile.KeepAside(zPath));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            GameEngine.Log.LogError("The " + zWhat + " " + zPath + " could not be set aside: " + ex.Message);
        }
    }
}
