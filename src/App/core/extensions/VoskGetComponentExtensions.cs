/*
 * The lookups come in two kinds. The Get methods return what they find, and the interface versions
 * first check T at run time, because the class constraint also admits ordinary classes; a wrong T
 * is logged and gives null or an empty array instead of an exception. The Ensure methods fill a
 * caller's field by reference and search only when its present value will not do, so they can be
 * called repeatedly.
 */
namespace Brindlecut.Core;

/// <summary>Finding components by interface and up and down the hierarchy, with a warning when a scene reference is missing.</summary>
public static class VoskGetComponentExtensions
{
    public static T? GetComponentInChildren<T>(this SceneComponent zComponent, bool zIncludeInactive) where T : class =>
        zComponent.SceneObject.GetComponentInChildren<T>(zIncludeInactive);

    public static T? GetComponentInterface<T>(this SceneComponent zComponent) where T : class =>
        zComponent.SceneObject.GetComponentInterface<T>();

    /// <summary>
    /// Null can mean either a T that is not an interface or a component that is not there; only the
    /// first is logged.
    /// </summary>
    public static T? GetComponentInterface<T>(this SceneObject zSceneObject) where T : class
    {
        if (!typeof(T).IsInterface)
        {
            GameEngine.Log.LogError("GetComponentInterface called with non-interface type " + typeof(T).FullName);
            return null;
        }
        return zSceneObject.GetComponent<T>();
    }

    public static T[] GetComponentInterfaces<T>(this SceneObject zSceneObject) where T : class
    {
        if (!typeof(T).IsInterface)
        {
            GameEngine.Log.LogError("GetComponentInterfaces called with non-interface type " + typeof(T).FullName);
            return Array.Empty<T>();
        }
        return zSceneObject.GetComponents<T>();
    }

    /// <summary>
    /// Looks exactly one level down: components on the object itself and on grandchildren are left
    /// out.
    /// </summary>
    public static T[] GetComponentsInImmediateChildren<T>(this SceneObject zSceneObject, bool zIncludeInactive) where T : class
    {
        var result = new List<T>();
        foreach (var child in zSceneObject.Children)
        {
            // ActiveInHierarchy also depends on the ancestors, so under an inactive parent a child
            // that is itself switched on is still skipped.
            if (zIncludeInactive || child.ActiveInHierarchy)
                result.AddRange(child.GetComponents<T>());
        }
        return result.ToArray();
    }

    public static T[] GetComponentsInImmediateChildren<T>(this SceneComponent zComponent, bool zIncludeInactive) where T : class =>
        zComponent.SceneObject.GetComponentsInImmediateChildren<T>(zIncludeInactive);

    public static T[] GetComponentInterfacesInImmediateChildren<T>(this SceneComponent zComponent, bool zIncludeInactive) where T : class
    {
        // The check is repeated here because GetComponentsInImmediateChildren accepts any class.
        if (!typeof(T).IsInterface)
        {
            GameEngine.Log.LogError("GetComponentInterfacesInImmediateChildren called with non-interface type " + typeof(T).FullName);
            return Array.Empty<T>();
        }
        return zComponent.SceneObject.GetComponentsInImmediateChildren<T>(zIncludeInactive);
    }

    /// <summary>The first T on an ancestor, walking up from the parent; the component's own object is never tried.</summary>
    public static T? GetComponentOnParent<T>(this SceneComponent zComponent, bool zImmediateParentOnly) where T : class
    {
        for (var ancestor = zComponent.SceneObject.Parent; ancestor != null; ancestor = ancestor.Parent)
        {
            var found = ancestor.GetComponent<T>();
            // With zImmediateParentOnly the first pass always returns, with null if the parent has
            // no T.
            if (found != null || zImmediateParentOnly)
                return found;
        }
        return null;
    }

    /// <summary>Fills a reference the scene left empty with the first T on the object or below it, inactive ones included.</summary>
    public static void EnsureChildFound<T>(this SceneComponent zComponent, ref T? zReference) where T : class
    {
        if (zReference != null)
            return;
        // While nothing is found the reference stays null, so each further call searches and warns
        // again.
        zReference = zComponent.SceneObject.GetComponentInChildren<T>(includeInactive: true);
        if (zReference == null)
            GameEngine.Log.LogWarning("EnsureChildFound failed to find a " + typeof(T).FullName + " below " + zComponent.SceneObject.Name);
    }

    public static void EnsureChildrenFound<T>(this SceneComponent zComponent, ref T[]? zReference, int zNumToFind) where T : class
    {
        // A count of -1 accepts any existing array, even an empty one. Otherwise the length must
        // match: an array of 3 is kept when 3 are asked for and replaced by a new search when 4
        // are.
        if (zReference != null && (zNumToFind == -1 || zNumToFind == zReference.Length))
            return;
        zReference = zComponent.SceneObject.GetComponentsInChildren<T>(includeInactive: true);
        if (zReference.Length == 0)
            GameEngine.Log.LogWarning("EnsureChildrenFound failed to find a " + typeof(T).FullName + " below " + zComponent.SceneObject.Name);
    }
}
