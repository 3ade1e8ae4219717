namespace Brindlecut.Core;

/// <summary>Showing and hiding scene objects, and cloning templates under a parent.</summary>
public static class VoskSceneObjectExtensions
{
    /// <summary>Switches the object only when it differs, so no redundant switch notification is raised.</summary>
    public static void EnsureActive(this SceneObject zSceneObject, bool zShouldBeActive)
    {
        if (zSceneObject.ActiveSelf != zShouldBeActive)
            zSceneObject.SetActive(zShouldBeActive);
    }

    // a list is walked by its own enumerator, so a view calling this every frame allocates nothing
    public static void EnsureActive(this List<SceneObject> zSceneObjects, bool zShouldBeActive)
    {
        foreach (var sceneObject in zSceneObjects)
            sceneObject.EnsureActive(zShouldBeActive);
    }

    public static void EnsureActive(this IEnumerable<SceneObject> zSceneObjects, bool zShouldBeActive)
    {
        foreach (var sceneObject in zSceneObjects)
            sceneObject.EnsureActive(zShouldBeActive);
    }

    /// <summary>Copies the template under a new parent (taking the parent's layer) with a zeroed local placement.</summary>
    public static SceneObject InstantiateClone(this SceneObject zTemplate, SceneObject? zNewParent)
    {
        var clone = SceneObject.Instantiate(zTemplate, zNewParent);
        if (zNewParent != null)
            clone.Layer = zNewParent.Layer;
        clone.Transform.SetLocalPlacement(Vector3.Zero, Quaternion.Identity, Vector3.One);
        return clone;
    }

    public static T? InstantiateClone<T>(this SceneObject zTemplate, SceneObject? zNewParent) where T : class =>
        zTemplate.InstantiateClone(zNewParent).GetComponent<T>();

    public static SceneObject CreateNewChild(this SceneObject zSceneObject, string zName)
    {
        var child = new SceneObject(zName, zSceneObject) { Layer = zSceneObject.Layer };
        child.Transform.SetLocalPlacement(Vector3.Zero, Quaternion.Identity, Vector3.One);
        return child;
    }

    /// <summary>Re-orders the children that carry a T by the comparison; children without one come first.</summary>
    public static void SortChildren<T>(this SceneObject zParent, Comparison<T> zCompare) where T : SceneComponent
    {
        var sorted = new List<T>();
        foreach (var child in zParent.Children)
        {
            var component = child.GetComponent<T>();
            if (component != null)
                sorted.Add(component);
        }
        try
        {
            sorted.Sort(zCompare);
        }
        catch (InvalidOperationException ex)
        {
            GameEngine.Log.LogError("Sorting game object children failed - " + ex.InnerException?.Message, zParent);
        }
        foreach (var component in sorted)
            component.SceneObject.SetParent(null);
        foreach (var component in sorted)
            component.SceneObject.SetParent(zParent);
    }
}
