using Brindlecut.Engine.Diagnostics;
using Brindlecut.Engine.Graphics;

namespace Brindlecut.Engine.Storage;

/// <summary>
/// Resources by path, without extension, from a folder (the app's Resources). A missing
/// resource is none, never an empty text.
/// </summary>
public sealed class ResourceStore
{
    private readonly string? m_root;
    private readonly EngineLogger? m_log;

    // The root with one separator after it: a path is inside when it is the root or starts with this.
    private readonly string? m_rootFolder;

    public ResourceStore(string? root, EngineLogger? log = null)
    {
        m_log = log;
        m_root = root != null && Directory.Exists(root) ? Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) : null;
        m_rootFolder = m_root == null ? null : Path.EndsInDirectorySeparator(m_root) ? m_root : m_root + Path.DirectorySeparatorChar;
    }

    public string? Root => m_root;

    public string? LoadText(string path)
    {
        var file = Resolve(path);
        return file == null ? null : File.ReadAllText(file);
    }

    /// <summary>
    /// As <see cref="LoadText(string)"/>, for a reader that takes only so much: a file over
    /// <paramref name="maxBytes"/> raises <see cref="InvalidDataException"/> before it is read.
    /// </summary>
    public string? LoadText(string path, long maxBytes)
    {
        var file = Resolve(path);
        if (file == null)
            return null;
        long length = new FileInfo(file).Length;
        if (length > maxBytes)
            throw new InvalidDataException("the resource " + path + " holds " + length + " bytes, more than the " + maxBytes + " allowed");
        return File.ReadAllText(file);
    }

    public byte[]? LoadBytes(string path)
    {
        var file = Resolve(path);
        return file == null ? null : File.ReadAllBytes(file);
    }

    public bool Exists(string path) => Resolve(path) != null;

    /// <summary>
    /// A picture resource as a texture named after its file; none when missing or not an image. A PNG is
    /// decoded when first shown, so one whose pixels turn out not to decode shows blank and is logged then.
    /// </summary>
    public Texture2D? LoadTexture(string path)
    {
        var bytes = LoadBytes(path);
        if (bytes == null)
            return null;
        var texture = Texture2D.PngWhenRead(bytes, _ => m_log?.LogError("The picture resource " + path + " does not decode; it shows blank"));
        if (texture == null)
        {
            texture = new Texture2D(2, 2);
            if (!texture.LoadImage(bytes))
                return null;
        }
        texture.Name = Path.GetFileName(path);
        LoadedTextures++;
        return texture;
    }

    /// <summary>How many textures this store has loaded; a caller that loads once per pass can be checked by it.</summary>
    public int LoadedTextures { get; private set; }

    /// <summary>Frees a loaded asset's pixels now; views still holding it show a single black pixel.</summary>
    public static void UnloadAsset(Texture2D asset) => asset.Destroy();

    public int UnusedAssetUnloads { get; private set; }

    /// <summary>Releases what nothing references any more: a full collection, finalisers, and another.</summary>
    public void UnloadUnusedAssets()
    {
        UnusedAssetUnloads++;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    /// <summary>Every resource directly under a folder and below it, by resource path, in ordinal order.</summary>
    public IReadOnlyList<string> ListAll(string folder)
    {
        var dir = SafeCombine(folder);
        if (dir == null || !Directory.Exists(dir))
            return Array.Empty<string>();
        return Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(m_root!, f).Replace('\\', '/'))
            .Select(f => f[..^Path.GetExtension(f).Length])
            .Distinct(StringComparer.Ordinal)
            .OrderBy(f => f, StringComparer.Ordinal)
            .ToArray();
    }

    /// <summary>Finds the file of a resource path: the path with any extension, first by ordinal order.</summary>
    public string? Resolve(string path)
    {
        var full = SafeCombine(path);
        if (full == null)
            return null;
        var dir = Path.GetDirectoryName(full);
        var name = Path.GetFileName(full);
        if (dir == null || !Directory.Exists(dir) || name.Length == 0)
            return null;
        return Directory.EnumerateFiles(dir, name + ".*")
            .Where(f => Path.GetFileNameWithoutExtension(f) == name)
            .OrderBy(f => f, StringComparer.Ordinal)
            .FirstOrDefault() ?? (File.Exists(full) ? full : null);
    }

    // Resource paths are ours, but keep them inside the root all the same, comparing whole folder
    // names so that a sibling whose name starts like the root's ("ResourcesEvil") stays outside.
    private string? SafeCombine(string path)
    {
        if (path != null && path.Contains('\0', StringComparison.Ordinal))
            throw new ArgumentException("A resource path cannot hold a NUL character.", nameof(path));
        if (m_root == null || string.IsNullOrEmpty(path))
            return null;
        var full = Path.GetFullPath(Path.Combine(m_root, path.TrimStart('/')));
        return full == m_root || full.StartsWith(m_rootFolder!, StringComparison.Ordinal) ? full : null;
    }
}
