namespace Brindlecut.Shell;

/// <summary>One splash display and how long it stays.</summary>
public class LoadingScreenDisplayData
{
    public SceneObject? display;
    public float shownDuration;
}
