/*
 * Cloning runs in two passes under the world's hold-back. The first builds the whole tree of new
 * objects and freshly constructed components, recording each source and its copy in two
 * dictionaries. The second fills in component fields, sending each value through a recursive
 * remapping step that consults those dictionaries. Which fields a type contributes is found by
 * reflection and cached per type, shared by all clones.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Brindlecut.Engine.Serialization;

namespace Brindlecut.Engine.Scenes;

/// <summary>
/// Copies a template object with its children and components. Public fields and fields marked
/// <see cref="SceneDataAttribute"/> are copied; references into the template's own subtree are
/// pointed at the matching parts of the copy. The copy comes to life only once it is complete.
/// </summary>
internal static class SceneCloner
{
    public static SceneObject Clone(SceneObject template, SceneObject? parent)
    {
        var world = template.World;
        var objects = new Dictionary<SceneObject, SceneObject>();
        var components = new Dictionary<SceneComponent, SceneComponent>();
        SceneObject root;
        // Fields wait until the whole tree exists, since a component may refer to an object or
        // component that is built later than itself.
        using (world.HoldBack())
        {
            root = CopyTree(template, parent, objects, components, isRoot: true);
            foreach (var (source, copy) in components)
                CopyFields(source, copy, objects, components);
        }
        // Runs after the hold-back is disposed, so hooks that run from here see remapped fields.
        world.RefreshSubtree(root);
        return root;
    }

    private static SceneObject CopyTree(SceneObject source, SceneObject? parent, Dictionary<SceneObject, SceneObject> objects,
        Dictionary<SceneComponent, SceneComponent> components, bool isRoot)
    {
        // Only the topmost copy gets the suffix. Without a parent it becomes a root of the active
        // scene, which need not be the template's scene.
        var copy = parent != null ? new SceneObject(isRoot ? source.Name + "(Clone)" : source.Name, parent) : new SceneObject(source.Name + "(Clone)");
        copy.Layer = source.Layer;
        copy.Tag = source.Tag;
        copy.Transform.SetLocalPlacement(source.Transform.LocalPosition, source.Transform.LocalRotation, source.Transform.LocalScale);
        if (!source.ActiveSelf)
            copy.SetActive(false);
        objects[source] = copy;
        foreach (var component in source.Components)
        {
            // A destroyed component gets no entry in the map, so a field that refers to it keeps
            // pointing at the source's instance.
            if (component.IsDestroyed)
                continue;
            var clone = (SceneComponent)Activator.CreateInstance(component.GetType())!;
            // Set before attaching, while the setter has no world to notify. The flag sits in a
            // private field of SceneComponent, which the field pass doesn't reach.
            clone.Enabled = component.Enabled;
            copy.AddComponent(clone);
            components[component] = clone;
        }
        foreach (var child in source.Children)
            CopyTree(child, copy, objects, components, isRoot: false);
        return copy;
    }

    private static void CopyFields(SceneComponent source, SceneComponent copy, Dictionary<SceneObject, SceneObject> objects,
        Dictionary<SceneComponent, SceneComponent> components)
    {
        foreach (var field in CopiedFields(source.GetType()))
            field.SetValue(copy, Remap(field.GetValue(source), objects, components));
    }

    // what a type's fields are never changes, and a hub clones thousands of tiles of a few types
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_copiedFields = new();

    private static FieldInfo[] CopiedFields([DynamicallyAccessedMembers(ComponentTypes.KEPT)] Type zType) =>
        s_copiedFields.TryGetValue(zType, out var known) ? known : s_copiedFields.GetOrAdd(zType, FieldsToCopy(zType));

    private static FieldInfo[] FieldsToCopy([DynamicallyAccessedMembers(ComponentTypes.KEPT)] Type zType)
    {
        var fields = new List<FieldInfo>();
        // Reflection doesn't return a base type's private fields from a derived type, so each
        // level is asked for its own. The walk ends below SceneComponent, so life-cycle state such
        // as awoken and started is not copied.
        for (var t = zType; t != null; t = ComponentTypes.BaseComponentType(t))
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Readonly fields keep what the clone's own constructor gave them.
                if (field.IsInitOnly || field.IsLiteral)
                    continue;
                if (!field.IsPublic && field.GetCustomAttribute<SceneDataAttribute>() == null)
                    continue;
                fields.Add(field);
            }
        }
        return fields.ToArray();
    }

    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = KeptWhole.OWN_TYPES)]
    private static object? Remap(object? value, Dictionary<SceneObject, SceneObject> objects, Dictionary<SceneComponent, SceneComponent> components)
    {
        switch (value)
        {
            case null:
                return null;
            case SceneObject o:
                // Objects outside the template are not in the map and stay shared: an array of a
                // template child and an outside object becomes the child's copy and that same
                // outside object.
                return objects.TryGetValue(o, out var mappedObject) ? mappedObject : o;
            case SceneComponent c:
                return components.TryGetValue(c, out var mappedComponent) ? mappedComponent : c;
            case Transform t:
                return objects.TryGetValue(t.SceneObject, out var owner) ? owner.Transform : t;
            case Ui.UIAnchorPoint anchor:
                // each copy gets its own anchor, tied to the copy of its target
                var copy = new Ui.UIAnchorPoint(anchor.relative) { absolute = anchor.absolute };
                copy.target = (Transform?)Remap(anchor.target, objects, components);
                return copy;
            case Array array:
                var newArray = Array.CreateInstanceFromArrayType(array.GetType(), array.Length);
                for (int i = 0; i < array.Length; i++)
                    newArray.SetValue(Remap(array.GetValue(i), objects, components), i);
                return newArray;
            // Matches List<> exactly; a class derived from it falls through to the default case.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var newList = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list)
                    newList.Add(Remap(item, objects, components));
                return newList;
            default:
                // Values and strings end here, as do other reference types, such as dictionaries,
                // whose instance is then shared by template and copy. References held inside a
                // struct are not remapped.
                return value;
        }
    }
}
