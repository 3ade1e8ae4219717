namespace Brindlecut.Engine.Platform;

/// <summary>What the app asked the operating system to do; recorded so tests and the host can see it.</summary>
public sealed class OsActions
{
    private readonly List<string> m_openedUrls = new();

    public bool QuitRequested { get; private set; }

    public int MovedToBackgroundCount { get; private set; }

    public IReadOnlyList<string> OpenedUrls => m_openedUrls;

    public event Action<string>? UrlOpened;

    public void RequestQuit() => QuitRequested = true;

    public void MoveToBackground() => MovedToBackgroundCount++;

    public void OpenUrl(string url)
    {
        m_openedUrls.Add(url);
        UrlOpened?.Invoke(url);
    }
}
