namespace Brindlecut.Activities;

/// <summary>
/// Fetches images by URL one at a time, in the order asked. Each request is a scene object named
/// "imageGetWorker_" + id with a getter; the first getter in the queue starts its request once,
/// and when it ends leaves the queue and, without error, hands the bytes to its callback.
/// </summary>
public static class DebugImageGet
{
    private static readonly PerAppRun<Queue> s_queue = new(() => new Queue());

    /// <summary>How a URL becomes bytes; tests set a fake. None: the request fails.</summary>
    public static Func<string, Task<byte[]?>>? Fetcher
    {
        get => s_queue.Value.Fetcher;
        set => s_queue.Value.Fetcher = value;
    }

    public static int Pending => s_queue.Value.Getters.Count;

    public static void GetImage(string zUrl, string zImageId, Action<byte[]> zOnDone)
    {
        var worker = new SceneObject("imageGetWorker_" + zImageId);
        var getter = worker.AddComponent<ImageGetter>();
        getter.url = zUrl;
        getter.onDone = zOnDone;
        s_queue.Value.Getters.Add(getter);
    }

    internal static bool IsFirst(ImageGetter zGetter) => s_queue.Value.Getters.Count > 0 && ReferenceEquals(s_queue.Value.Getters[0], zGetter);

    internal static void Leave(ImageGetter zGetter) => s_queue.Value.Getters.Remove(zGetter);

    internal static Task<byte[]?> Fetch(string zUrl) => Fetcher?.Invoke(zUrl) ?? Task.FromResult<byte[]?>(null);

    private sealed class Queue
    {
        public readonly List<ImageGetter> Getters = new();
        public Func<string, Task<byte[]?>>? Fetcher;
    }
}
