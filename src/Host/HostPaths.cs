namespace Brindlecut.Host;

/// <summary>Checks a folder option before anything runs, so a bad path is one line and not a stack trace.</summary>
public static class HostPaths
{
    /// <summary>None when the folder can be used (it is made when only it is missing), else what is wrong with it.</summary>
    public static string? Problem(string zOption, string? zPath)
    {
        if (zPath == null)
            return null;
        string full;
        try
        {
            full = Path.GetFullPath(zPath);
        }
        catch (Exception ex) when (ex is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"{zOption} \"{zPath}\" is not a usable path: {ex.Message}";
        }
        if (File.Exists(full))
            return $"{zOption} \"{zPath}\" is a file, not a folder.";
        if (!Directory.Exists(full))
        {
            var parent = Path.GetDirectoryName(full.TrimEnd(Path.DirectorySeparatorChar));
            if (parent == null || !Directory.Exists(parent))
                return $"{zOption} \"{zPath}\" cannot be made: the folder {parent} does not exist.";
            try
            {
                Directory.CreateDirectory(full);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                return $"{zOption} \"{zPath}\" cannot be made: {ex.Message}";
            }
        }
        var probe = Path.Combine(full, ".brindlecut-write-check-" + Environment.ProcessId);
        try
        {
            File.WriteAllText(probe, "");
            File.Delete(probe);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return $"{zOption} \"{zPath}\" cannot be written to: {ex.Message}";
        }
        return null;
    }
}
