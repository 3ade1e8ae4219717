namespace Brindlecut.Activities;

/// <summary>The app-wide image store, holding every image under its image id.</summary>
public class DebugTextureProvider : SingletonSceneBehaviour<DebugTextureProvider>
{
    private readonly Dictionary<string, object> images = new(StringComparer.Ordinal);

    public int Count => images.Count;

    public bool Contains(string zImageId) => images.ContainsKey(zImageId);

    /// <summary>The stored image under the id, or none.</summary>
    public object? GetTexture(string zImageId) => images.GetValueOrDefault(zImageId);

    internal void Store(string zImageId, object zImage) => images[zImageId] = zImage;

    /// <summary>Removes, in one batch, every image whose id is not in the exclusion list; no list keeps none.</summary>
    public void Clear(List<string>? zExcludeList)
    {
        foreach (var id in images.Keys.ToArray())
        {
            if (zExcludeList == null || !zExcludeList.Contains(id))
                images.Remove(id);
        }
    }
}
