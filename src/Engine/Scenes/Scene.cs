namespace Brindlecut.Engine.Scenes;

/// <summary>A loaded scene: its root objects in order. Its objects come to life when it is activated.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> m_roots = new();

    internal Scene(string name, bool activated)
    {
        Name = name;
        IsActivated = activated;
    }

    public string Name { get; }

    public bool IsActivated { get; internal set; }

    public bool IsUnloaded { get; internal set; }

    public IReadOnlyList<SceneObject> RootObjects => m_roots;

    internal void AddRoot(SceneObject sceneObject) => m_roots.Add(sceneObject);

    internal void RemoveRoot(SceneObject sceneObject) => m_roots.Remove(sceneObject);

    internal int RootIndexOf(SceneObject sceneObject) => m_roots.IndexOf(sceneObject);

    public override string ToString() => Name;
}
