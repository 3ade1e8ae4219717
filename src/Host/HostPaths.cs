using System.Text.RegularExpressions;

namespace Brindlecut.Host;

/// <summary>Checks a folder option before anything runs, so a bad path is one line and not a stack trace.</summary>
public static partial class HostPaths
{
    /// <summary>The file in a data folder that a run holds locked while it uses the folder.</summary>
    public const string IN_USE_FILE = ".brindlecut-in-use";

    /// <summary>
    /// None when the folder can be used, else what is wrong with it. A missing folder is made
    /// when its parent is there, or with its missing parents when asked.
    /// </summary>
    public static string? Problem(string zOption, string? zPath, bool zMakeParents = false)
    {
        if (zPath == null)
            return null;
        if (FullPath(zOption, zPath, out string full) is { } unusable)
            return unusable;
        if (File.Exists(full))
            return $"{zOption} \"{zPath}\" is a file, not a folder.";
        if (!Directory.Exists(full))
        {
            var parent = Path.GetDirectoryName(full.TrimEnd(Path.DirectorySeparatorChar));
            if (FileAmong(parent) is { } file)
                return $"{zOption} \"{zPath}\" cannot be made: {file} is a file, not a folder.";
            if (!zMakeParents && (parent == null || !Directory.Exists(parent)))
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

    /// <summary>
    /// None when a file the run writes at its end can be written there, else what is wrong: checked before
    /// the run, so that a long run does not end in a failed write. The file itself is not touched.
    /// </summary>
    public static string? FileProblem(string zOption, string zPath)
    {
        if (FullPath(zOption, zPath, out string full) is { } unusable)
            return unusable;
        if (Directory.Exists(full))
            return $"{zOption} \"{zPath}\" is a folder, not a file.";
        var folder = Path.GetDirectoryName(full);
        if (FileAmong(folder) is { } file)
            return $"{zOption} \"{zPath}\" cannot be written: {file} is a file, not a folder.";
        if (folder == null || !Directory.Exists(folder))
            return $"{zOption} \"{zPath}\" cannot be written: the folder {folder} does not exist.";
        try
        {
            if (File.Exists(full))
            {
                using (new FileStream(full, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
                {
                }
            }
            else
            {
                var probe = Path.Combine(folder, ".brindlecut-write-check-" + Environment.ProcessId);
                File.WriteAllText(probe, "");
                File.Delete(probe);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return $"{zOption} \"{zPath}\" cannot be written: {ex.Message}";
        }
        return null;
    }

    // the path made whole, or what is wrong with it
    private static string? FullPath(string zOption, string zPath, out string zFull)
    {
        try
        {
            zFull = Path.GetFullPath(zPath);
            return null;
        }
        catch (Exception ex) when (ex is ArgumentException or NotSupportedException or PathTooLongException)
        {
            zFull = "";
            return $"{zOption} \"{zPath}\" is not a usable path: {ex.Message}";
        }
    }

    // the nearest part of a path that stands as a file where a folder must be, or none
    private static string? FileAmong(string? zFolder)
    {
        for (var at = zFolder; !string.IsNullOrEmpty(at); at = Path.GetDirectoryName(at))
        {
            if (File.Exists(at))
                return at;
            if (Directory.Exists(at))
                return null;
        }
        return null;
    }

    /// <summary>
    /// Holds the folder for this run alone until disposed; <paramref name="zInUse"/> says so in one
    /// line when another run holds it. No folder, no claim.
    /// </summary>
    public static IDisposable? Claim(string zOption, string? zPath, out string? zInUse)
    {
        zInUse = null;
        if (zPath == null)
            return null;
        try
        {
            // the lock goes with the process, so a killed run leaves nothing that blocks the next
            return new FileStream(Path.Combine(Path.GetFullPath(zPath), IN_USE_FILE), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 1, FileOptions.DeleteOnClose);
        }
        catch (IOException)
        {
            zInUse = $"{zOption} \"{zPath}\" is in use by another run; wait for it to end or give another folder.";
            return null;
        }
    }

    /// <summary>Removes the numbered pictures an earlier run wrote into the folder, so it holds one run's; returns how many.</summary>
    public static int RemoveEarlierPictures(string zFolder)
    {
        int removed = 0;
        foreach (var file in Directory.EnumerateFiles(zFolder, "*.png"))
        {
            if (!ScreenshotName().IsMatch(Path.GetFileName(file)))
                continue;
            File.Delete(file);
            removed++;
        }
        return removed;
    }

    // the names the screenshot writer gives: a number, a dash and the screen, overlay or transition
    [GeneratedRegex(@"^[0-9]{2,}-[A-Za-z0-9_+\-]+\.png$")]
    private static partial Regex ScreenshotName();
}
