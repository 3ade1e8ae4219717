namespace Brindlecut.Engine.Scenes;

/// <summary>
/// An object of a scene: a name, an own active flag, a layer, a parent and ordered children, a
/// transform and components. A destroyed object counts as none (<see cref="IsAlive"/>).
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> m_children = new();
    private readonly List<SceneComponent> m_components = new();
    private bool m_activeSelf = true;

    /// <summary>Makes an object at the root of the active scene of the running engine.</summary>
    public SceneObject(string name = "New Object")
        : this(SceneWorld.Current, name, null)
    {
    }

    /// <summary>Makes an object under <paramref name="parent"/>, in the parent's scene.</summary>
    public SceneObject(string name, SceneObject? parent)
        : this(parent?.World ?? SceneWorld.Current, name, parent)
    {
    }

    private SceneObject(SceneWorld world, string name, SceneObject? parent)
    {
        World = world;
        Name = name;
        Transform = new Transform(this);
        if (parent != null)
        {
            Layer = parent.Layer;
            Scene = parent.Scene;
            Parent = parent;
            parent.m_children.Add(this);
        }
        else
        {
            Scene = world.ActiveScene;
            Scene.AddRoot(this);
        }
    }

    public SceneWorld World { get; }

    public string Name { get; set; }

    public int Layer { get; set; }

    public string Tag { get; set; } = "Untagged";

    public Scene Scene { get; internal set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => m_children;

    public int ChildCount => m_children.Count;

    public IReadOnlyList<SceneComponent> Components => m_components;

    internal List<SceneObject> ChildList => m_children;

    internal List<SceneComponent> ComponentList => m_components;

    public bool IsDestroyed { get; internal set; }

    public bool IsAlive => !IsDestroyed;

    public bool ActiveSelf => m_activeSelf;

    public bool ActiveInHierarchy => m_activeSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);

    /// <summary>Active in the hierarchy of a scene whose objects have been brought to life.</summary>
    internal bool IsLive => ActiveInHierarchy && Scene.IsActivated;

    public SceneObject GetChild(int index) => m_children[index];

    /// <summary>True for the object itself and for anything under it.</summary>
    public bool IsChildOf(SceneObject zAncestor)
    {
        for (var o = this; o != null; o = o.Parent)
        {
            if (o == zAncestor)
                return true;
        }
        return false;
    }

    public int GetSiblingIndex() => Parent?.m_children.IndexOf(this) ?? Scene.RootIndexOf(this);

    public void SetActive(bool value)
    {
        if (m_activeSelf == value || IsDestroyed)
            return;
        m_activeSelf = value;
        World.ShapeChanged();
        World.RefreshSubtree(this);
    }

    /// <summary>Moves the object under a new parent (none: the scene root), keeping its world placement unless told otherwise.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPlacement = true)
    {
        if (newParent == Parent)
        {
            if (newParent != null)
                SetAsLastSibling();
            return;
        }
        for (var p = newParent; p != null; p = p.Parent)
        {
            if (p == this)
                throw new InvalidOperationException($"Cannot parent {Name} under its own descendant.");
        }

        var world = Transform.LocalToWorldMatrix;
        if (Parent != null)
            Parent.m_children.Remove(this);
        else
            Scene.RemoveRoot(this);

        Parent = newParent;
        if (newParent != null)
        {
            newParent.m_children.Add(this);
            MoveToScene(newParent.Scene);
        }
        else
        {
            Scene.AddRoot(this);
        }

        if (keepWorldPlacement)
            Transform.SetWorldMatrix(world);
        World.ShapeChanged();
        World.RefreshSubtree(this);
    }

    public void SetAsLastSibling()
    {
        var list = Parent?.m_children;
        if (list == null)
        {
            Scene.RemoveRoot(this);
            Scene.AddRoot(this);
            return;
        }
        list.Remove(this);
        list.Add(this);
    }

    public void SetSiblingIndex(int index)
    {
        var list = Parent?.m_children;
        if (list == null)
            return;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    internal void MoveToScene(Scene scene)
    {
        Scene = scene;
        World.ShapeChanged();
        foreach (var child in m_children)
            child.MoveToScene(scene);
    }

    public T AddComponent<T>() where T : SceneComponent, new() => (T)AddComponent(new T());

    public SceneComponent AddComponent([System.Diagnostics.CodeAnalysis.DynamicallyAccessedMembers(ComponentTypes.KEPT)] Type type)
    {
        if (!typeof(SceneComponent).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.FullName} is not a concrete component type.", nameof(type));
        return AddComponent((SceneComponent)Activator.CreateInstance(type)!);
    }

    internal SceneComponent AddComponent(SceneComponent component)
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"Cannot add a component to destroyed object {Name}.");
        component.Attach(this);
        m_components.Add(component);
        World.Register(component);
        World.RefreshComponent(component);
        return component;
    }

    internal void RemoveComponent(SceneComponent component) => m_components.Remove(component);

    /// <summary>The first component that is a <typeparamref name="T"/> (a class or an interface), or none.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in m_components)
        {
            if (!component.IsDestroyed && component is T found)
                return found;
        }
        return null;
    }

    public SceneComponent? GetComponent(Type type)
    {
        foreach (var component in m_components)
        {
            if (!component.IsDestroyed && type.IsInstanceOfType(component))
                return component;
        }
        return null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var result = new List<T>();
        AddComponentsTo(result);
        return result.ToArray();
    }

    private void AddComponentsTo<T>(List<T> zResult) where T : class
    {
        foreach (var component in m_components)
        {
            if (!component.IsDestroyed && component is T found)
                zResult.Add(found);
        }
    }

    /// <summary>The first <typeparamref name="T"/> on this object or its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return null;
        var own = GetComponent<T>();
        if (own != null)
            return own;
        foreach (var child in m_children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null)
                return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        if (includeInactive || ActiveInHierarchy)
            CollectBelow(result, includeInactive);
        return result.ToArray();
    }

    // This object counts (active in the hierarchy, or inactive ones asked for): a child then counts
    // by its own flags, without walking up to the root again.
    private void CollectBelow<T>(List<T> zResult, bool zIncludeInactive) where T : class
    {
        AddComponentsTo(zResult);
        foreach (var child in m_children)
        {
            if (zIncludeInactive || child.m_activeSelf && !child.IsDestroyed)
                child.CollectBelow(zResult, zIncludeInactive);
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o.Parent)
        {
            var found = o.GetComponent<T>();
            if (found != null)
                return found;
        }
        return null;
    }

    /// <summary>The first object with this name that is active in the hierarchy, or none.</summary>
    public static SceneObject? Find(string name) => SceneWorld.Current.FindObject(name);

    /// <summary>Destroys the object at the end of the frame.</summary>
    public static void Destroy(SceneObject sceneObject) => sceneObject.World.DestroyLater(sceneObject);

    public static void DestroyImmediate(SceneObject sceneObject) => sceneObject.World.DestroyNow(sceneObject);

    /// <summary>Copies a template with its children and components; see <see cref="SceneCloner"/>.</summary>
    public static SceneObject Instantiate(SceneObject template, SceneObject? parent = null) =>
        SceneCloner.Clone(template, parent);

    /// <summary>Keeps the object (a root) when scenes are unloaded.</summary>
    public static void KeepAcrossSceneLoads(SceneObject sceneObject)
    {
        if (sceneObject.Parent != null)
            sceneObject.SetParent(null);
        sceneObject.World.MoveToPersistentScene(sceneObject);
    }

    internal void DetachFromParentForDestroy()
    {
        if (Parent != null)
            Parent.m_children.Remove(this);
        else
            Scene.RemoveRoot(this);
    }

    public override string ToString() => Name;
}
