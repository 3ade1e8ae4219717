/*
 * Exercises the extension methods for scene objects, components and renderers on small trees built
 * by hand: activation, cloning, lookups up and down the tree, filling missing references, and
 * sorting children. Each test has its own booted engine, which is disposed afterwards. Results are
 * read from the tree itself, from the Counter component, or from the engine's log through
 * LastMessage.
 */
namespace Brindlecut.Tests.Core;

public sealed class SceneExtensionTests : IDisposable
{
    private readonly GameEngine m_engine = GameEngine.Boot(new EngineOptions());

    public void Dispose() => m_engine.Dispose();

    private interface IWidgetPart
    {
    }

    /// <summary>
    /// Serves as the component to look for, both by class and through IWidgetPart. Enables counts
    /// the enable notifications, and Order is the key for the sorting test.
    /// </summary>
    private sealed class Counter : SceneComponent, IWidgetPart
    {
        public int Enables;
        public int Order;

        protected override void OnEnable() => Enables++;
    }

    /// <summary>
    /// Takes the newest entry of that type and throws when there is none, so a message that was not
    /// logged fails the test too.
    /// </summary>
    private string LastMessage(LogType zType) => m_engine.LogInstance.Entries.Last(e => e.Type == zType).Message;

    [Fact]
    public void EnsureActive_raises_no_notification_for_an_object_already_in_that_state()
    {
        var counter = new SceneObject("o").AddComponent<Counter>();
        counter.SceneObject.EnsureActive(true);
        counter.SceneObject.EnsureActive(false);
        // Adding the component to an active object counts 1, the call with true on the active
        // object adds nothing, and this switch back on after false makes it 2. It goes through the
        // overload for a collection.
        new[] { counter.SceneObject }.EnsureActive(true);

        Assert.Equal(2, counter.Enables);
    }

    [Fact]
    public void A_clone_gets_a_zeroed_placement_and_the_layer_of_its_new_parent()
    {
        var template = new SceneObject("template") { Layer = 3 };
        template.Transform.LocalPosition = new Vector3(5, 5, 5);
        template.Transform.LocalScale = new Vector3(2, 2, 2);
        template.AddComponent<Counter>();
        var parent = new SceneObject("parent") { Layer = 8 };
        parent.Transform.LocalPosition = new Vector3(100, 0, 0);

        // Without a parent the copy keeps the template's layer 3, while position (5, 5, 5) and
        // scale 2 are reset to zero and one.
        var rootCopy = template.InstantiateClone(null);
        var childCopy = template.InstantiateClone<Counter>(parent)!;

        Assert.Null(rootCopy.Parent);
        Assert.Equal(3, rootCopy.Layer);
        Assert.Equal((Vector3.Zero, Vector3.One), (rootCopy.Transform.LocalPosition, rootCopy.Transform.LocalScale));
        Assert.Same(parent, childCopy.SceneObject.Parent);
        Assert.Equal(8, childCopy.SceneObject.Layer);
        // The world position equals the parent's because the local one is zero; a kept template
        // offset would give (105, 5, 5) here.
        Assert.Equal(new Vector3(100, 0, 0), childCopy.Transform.Position);
    }

    [ExpectLogged("GetComponentInterface called with non-interface type Brindlecut.Tests.Core.SceneExtensionTests+Counter", "GetComponentInterfaces called with non-interface type Brindlecut.Tests.Core.SceneExtensionTests+Counter", "GetComponentInterfacesInImmediateChildren called with non-interface type Brindlecut.Tests.Core.SceneExtensionTests+Counter")]
    [Fact]
    public void Interface_lookups_refuse_a_type_that_is_not_an_interface()
    {
        var o = new SceneObject("o");
        var counter = o.AddComponent<Counter>();

        // The same component is found through its interface but refused through its class, so the
        // null below comes from the type check and not from a missing component.
        Assert.Same(counter, o.GetComponentInterface<IWidgetPart>());
        Assert.Null(o.GetComponentInterface<Counter>());
        Assert.Equal("GetComponentInterface called with non-interface type " + typeof(Counter).FullName, LastMessage(LogType.Error));
        Assert.Empty(o.GetComponentInterfaces<Counter>());
        Assert.Empty(counter.GetComponentInterfacesInImmediateChildren<Counter>(true));
    }

    [Fact]
    public void Immediate_children_and_parents_are_searched_as_far_as_asked()
    {
        // The tree is root over middle and off, with leaf below middle and grandchild below off.
        // All but middle carry a Counter, and off is inactive.
        var root = new SceneObject("root");
        var rootCounter = root.AddComponent<Counter>();
        var middle = new SceneObject("middle", root);
        var leaf = new SceneObject("leaf", middle).AddComponent<Counter>();
        var off = new SceneObject("off", root);
        off.AddComponent<Counter>();
        off.SetActive(false);
        new SceneObject("grandchild", off).AddComponent<Counter>();

        Assert.Null(rootCounter.GetComponentOnParent<Counter>(false));
        // With true only the direct parent is searched, and middle has no Counter; with false the
        // search climbs on to root. The root's own component is not its parent's, hence the null
        // above.
        Assert.Null(leaf.GetComponentOnParent<Counter>(true));
        Assert.Same(rootCounter, leaf.GetComponentOnParent<Counter>(false));
        Assert.Empty(root.GetComponentsInImmediateChildren<Counter>(false));
        // Only off matches: middle has no Counter, and grandchild lies one level too deep. With
        // false, off is left out as inactive.
        Assert.Single(root.GetComponentsInImmediateChildren<Counter>(true));
        Assert.Single(rootCounter.GetComponentInterfacesInImmediateChildren<IWidgetPart>(true));
    }

    [Fact]
    public void Missing_references_are_filled_from_below_inactive_included_or_warned_about()
    {
        var root = new SceneObject("root");
        var host = root.AddComponent<Counter>();
        var hidden = new SceneObject("hidden", root);
        hidden.SetActive(false);
        var found = hidden.AddComponent<Renderer>();

        Renderer? single = null;
        host.EnsureChildFound(ref single);
        Assert.Same(found, single);

        // An empty array is not a missing one and stays as it is, although a Renderer exists
        // below. The null array further down is replaced by an empty one, with a warning, since
        // nothing is found.
        Renderer[]? none = Array.Empty<Renderer>();
        host.EnsureChildrenFound(ref none, -1);
        Assert.Empty(none!);

        Material[]? missing = null;
        var bare = new SceneObject("bare").AddComponent<Counter>();
        bare.EnsureChildrenFound(ref missing, -1);
        Assert.Empty(missing!);
        Assert.Equal("EnsureChildrenFound failed to find a " + typeof(Material).FullName + " below bare", LastMessage(LogType.Warning));
    }

    [Fact]
    public void A_shared_material_beyond_the_list_grows_it_with_empty_entries()
    {
        var renderer = new SceneObject("r").AddComponent<Renderer>();
        var first = new Material("unlit");
        var added = new Material("sprite");
        renderer.SharedMaterials = [first];

        // Index 3 in a list of one needs four entries, so 1 and 2 are filled with null and the
        // first material keeps its place.
        renderer.SetSharedMaterial(3, added);

        Assert.Equal(new[] { first, null, null, added }, renderer.SharedMaterials);
    }

    [Fact]
    public void Sorting_children_puts_the_sorted_ones_after_the_others()
    {
        var parent = new SceneObject("parent");
        foreach (var (name, order) in new[] { ("c", 3), ("plain", 0), ("a", 1), ("b", 2) })
        {
            var child = new SceneObject(name, parent);
            // Order 0 means no Counter at all, which makes "plain" the child that the sort has no
            // key for. It moves from second place to first, ahead of a, b and c.
            if (order > 0)
                child.AddComponent<Counter>().Order = order;
        }

        parent.SortChildren<Counter>((x, y) => x.Order.CompareTo(y.Order));

        Assert.Equal(new[] { "plain", "a", "b", "c" }, parent.Children.Select(c => c.Name));
    }
}
