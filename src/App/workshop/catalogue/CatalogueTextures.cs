namespace Brindlecut.Workshop;

/// <summary>
/// The catalogues' pictures from the resources. A picture some widget still shows is handed out again rather
/// than decoded a second time, so two entries with one picture give one texture and a change between them
/// shows no change; a picture nothing holds any more is left to the collector.
/// </summary>
public static class CatalogueTextures
{
    private static readonly PerAppRun<Dictionary<string, WeakReference<Texture2D>>> s_live = new(() => new(StringComparer.Ordinal));

    /// <summary>The picture at a resource path; none for no path, a missing resource or one that is not a picture.</summary>
    public static Texture2D? Load(string? zPath)
    {
        if (string.IsNullOrEmpty(zPath) || GameEngine.Current == null)
            return null;
        var live = s_live.Value;
        if (live.TryGetValue(zPath, out var held) && held.TryGetTarget(out var texture) && !texture.IsDestroyed)
            return texture;
        texture = GameEngine.Resources.LoadTexture(zPath);
        if (texture == null)
            live.Remove(zPath);
        else
            live[zPath] = new WeakReference<Texture2D>(texture);
        return texture;
    }
}
