namespace Brindlecut.Engine.Scenes;

/// <summary>
/// A scene load running in the background. The scene is read on the frame after the request;
/// while <see cref="allowSceneActivation"/> is false it then waits at 0.9 and replaces the loaded
/// scenes only on the first frame that starts with activation allowed.
/// </summary>
public sealed class AsyncSceneLoad
{
    public const float LOADED_PROGRESS = 0.9f;

    internal AsyncSceneLoad(string sceneName, bool additive)
    {
        SceneName = sceneName;
        Additive = additive;
    }

    public string SceneName { get; }

    public bool Additive { get; }

    /// <summary>Set by the loader when the scene may replace the current one.</summary>
    public bool allowSceneActivation;

    public float progress { get; private set; }

    public bool isDone { get; private set; }

    internal bool IsRead => progress >= LOADED_PROGRESS;

    internal void MarkRead() => progress = LOADED_PROGRESS;

    internal void MarkDone()
    {
        progress = 1f;
        isDone = true;
    }
}
