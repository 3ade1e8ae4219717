namespace Brindlecut.Debug;

/// <summary>
/// The process-wide list of labelled image sources that debug code publishes for inspection, and
/// a dump of JPEG bytes into the data folder.
/// </summary>
public class StaticImageObject : SceneComponent
{
    public const string OBJECT_NAME = "_TAMSK_IMAGES_OBJECT_";
    public const string DUMP_FOLDER = "/jpegsave/";

    /// <summary>One published image source: its label and the callback that gives its picture, or none at that moment.</summary>
    public sealed class ImageRegister(string zLabel, Func<string, Texture2D?> zGetImageFunc)
    {
        // the registry's own field names
        public readonly string label = zLabel;
        public readonly Func<string, Texture2D?> GetImageFunc = zGetImageFunc;
    }

    private sealed class Holder
    {
        public StaticImageObject? instance;
    }

    private static readonly PerAppRun<Holder> s_instance = new(() => new Holder());

    private readonly List<ImageRegister> registeredImages = [];

    public static StaticImageObject Instance => s_instance.Value.instance is { SceneObject.IsDestroyed: false } live ? live : Create();

    public static StaticImageObject Create()
    {
        var o = new SceneObject(OBJECT_NAME);
        var registry = o.AddComponent<StaticImageObject>();
        o.AddComponent<StaticImageObjectView>();
        SceneObject.KeepAcrossSceneLoads(o);
        s_instance.Value.instance = registry;
        return registry;
    }

    public static void RegisterImage(string zlabel, Func<string, Texture2D?> zFunc)
    {
        var images = Instance.registeredImages;
        if (images.Any(i => string.Equals(i.label, zlabel, StringComparison.Ordinal)))
        {
            LogError("REGISTER - Same image label - not allowed: " + zlabel);
            return;
        }
        images.Add(new ImageRegister(zlabel, zFunc));
    }

    public static void DeregisterImage(string zlabel)
    {
        var images = Instance.registeredImages;
        int index = images.FindIndex(i => string.Equals(i.label, zlabel, StringComparison.Ordinal));
        if (index < 0)
        {
            LogError("DEREGISTER - No image found for label: " + zlabel);
            return;
        }
        images.RemoveAt(index);
    }

    public static IReadOnlyList<ImageRegister> Images() => Instance.registeredImages;

    /// <summary>
    /// Writes the bytes to a file named by the clock's tick count in the dump folder, made when
    /// missing; a second dump within the same tick gets a numbered name instead of replacing the first.
    /// </summary>
    public static void SaveJPGFile(byte[] zData, string zFileNamePlus)
    {
        var folder = GameEngine.PersistentDataPath + DUMP_FOLDER;
        var stem = folder + GameEngine.Time.Clock.LocalNow.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var path = stem + ".jpg";
        for (int n = 1; File.Exists(path); n++)
            path = stem + "_" + n.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".jpg";
        GameEngine.Log.Log("Create file: " + path + " -> " + zData.Length);
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(path, zData);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            LogError("could not write " + path + ": " + ex.Message);
        }
    }

    public static void LogError(string output) => GameEngine.Log.LogError("StaticImageObject Error: " + output);
}
