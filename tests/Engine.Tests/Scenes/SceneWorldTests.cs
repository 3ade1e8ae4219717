/*
 * Covers what a scene world does with its objects: messages by name, cloning, lookups by type,
 * interface or name, reparenting and scene changes. Receiver and Linked are the sample components;
 * the first is what lookups and messages look for, the second holds the references and values a
 * clone has to treat differently. Several lookups are repeated after a change, to catch an answer
 * remembered from before it.
 */
using Brindlecut.Engine.Diagnostics;
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Scenes;

namespace Brindlecut.Engine.Tests.Scenes;

public sealed class SceneWorldTests : IDisposable
{
    private readonly GameEngine m_engine = GameEngine.Boot(new EngineOptions());

    public void Dispose() => m_engine.Dispose();

    /// <summary>
    /// Has no members; it lets the lookups be asked for an interface instead of a component class.
    /// </summary>
    private interface IMarker
    {
    }

    private sealed class Receiver : SceneComponent, IMarker
    {
        public readonly List<string> Received = new();

        public void OnAnswer(string text) => Received.Add(text);

        /// <summary>
        /// Private and without parameters: a message by name must reach it all the same.
        /// </summary>
        private void OnPing() => Received.Add("ping");
    }

    private sealed class Linked : SceneComponent
    {
        public SceneObject? Target;
        public Receiver? Peer;
        public List<SceneComponent> Peers = new();

        /// <summary>
        /// A private field is copied to a clone when it carries this attribute. The field below
        /// lacks it, so a clone starts with that field's initial value of 1.
        /// </summary>
        [SceneData]
        private int m_setInScene;

        private int m_runtimeOnly = 1;

        /// <summary>
        /// Starts at -1, so an Awake that never ran differs from one that saw the default 0.
        /// </summary>
        public int AwakeSawSetInScene = -1;

        public int SetInScene { get => m_setInScene; set => m_setInScene = value; }

        public int RuntimeOnly { get => m_runtimeOnly; set => m_runtimeOnly = value; }

        protected override void Awake() => AwakeSawSetInScene = m_setInScene;
    }

    [Fact]
    public void Messages_by_name_reach_the_named_object_at_the_start_of_the_next_frame()
    {
        var receiver = new SceneObject("Plugin Receiver").AddComponent<Receiver>();
        // The four messages wait in a queue until the next step, and the two that find their
        // method arrive in the order sent.
        m_engine.SendMessage("Plugin Receiver", "OnAnswer", "SUCCESS");
        m_engine.SendMessage("Plugin Receiver", "OnPing");
        // An existing object without the method gives an error in the log, and the message after
        // it is still handled.
        m_engine.SendMessage("Plugin Receiver", "NoSuchMethod", "x");
        m_engine.SendMessage("Nobody", "OnAnswer", "lost");
        Assert.Empty(receiver.Received);

        m_engine.Step();
        Assert.Equal(new[] { "SUCCESS", "ping" }, receiver.Received);
        Assert.Contains(m_engine.LogInstance.Entries, e => e.Type == LogType.Error && e.Message == "SendMessage NoSuchMethod has no receiver!");
    }

    [Fact]
    public void A_clone_copies_scene_data_points_inner_references_at_the_copy_and_comes_to_life_complete()
    {
        var template = new SceneObject("card") { Layer = 5 };
        var inner = new SceneObject("face", template);
        var outsider = new SceneObject("elsewhere").AddComponent<Receiver>();
        var linked = template.AddComponent<Linked>();
        var innerReceiver = inner.AddComponent<Receiver>();
        linked.Target = inner;
        linked.Peer = innerReceiver;
        // One reference inside the template and one outside it: the clone must get its own list,
        // with the outsider kept as the same instance.
        linked.Peers = new List<SceneComponent> { innerReceiver, outsider };
        linked.SetInScene = 7;
        linked.RuntimeOnly = 99;
        // Set last, so the clone must also take over the inactive state of a child.
        inner.SetActive(false);

        var copy = SceneObject.Instantiate(template);
        var copied = copy.GetComponent<Linked>()!;

        Assert.Equal("card(Clone)", copy.Name);
        Assert.Equal(5, copy.Layer);
        Assert.NotSame(inner, copied.Target);
        Assert.Same(copy.Children[0], copied.Target);
        Assert.False(copied.Target!.ActiveSelf);
        Assert.Same(copy.Children[0].GetComponent<Receiver>(), copied.Peer);
        Assert.Same(outsider, copied.Peers[1]);
        Assert.NotSame(linked.Peers, copied.Peers);
        // The value 7 was set after the template came to life, so the clone's Awake can see it
        // only if scene data is copied before Awake runs.
        Assert.Equal(7, copied.AwakeSawSetInScene);
        Assert.Equal(1, copied.RuntimeOnly);
    }

    [Fact]
    public void Lookups_find_by_type_and_interface_depth_first_and_inactive_only_when_asked()
    {
        var root = new SceneObject("root");
        var hidden = new SceneObject("hidden", root);
        hidden.SetActive(false);
        var hiddenReceiver = hidden.AddComponent<Receiver>();
        var visible = new SceneObject("visible", root).AddComponent<Receiver>();
        // Created after visible but deeper in the earlier branch, so a depth-first result has it
        // before visible while creation order would not.
        var underHidden = new SceneObject("underHidden", hidden).AddComponent<Receiver>();

        Assert.Same(visible, root.GetComponentInChildren<IMarker>());
        Assert.Equal(new IMarker[] { visible }, root.GetComponentsInChildren<IMarker>());
        Assert.Equal(new IMarker[] { hiddenReceiver, underHidden }, hidden.GetComponentsInChildren<IMarker>(includeInactive: true));
        // The starting object is inactive itself, so nothing below it counts, even though
        // underHidden's own flag is still on.
        Assert.Empty(hidden.GetComponentsInChildren<IMarker>());
        Assert.Same(hiddenReceiver, root.GetComponentInChildren<IMarker>(includeInactive: true));
        Assert.Equal(new IMarker[] { hiddenReceiver, underHidden, visible }, root.GetComponentsInChildren<IMarker>(includeInactive: true));
        Assert.Same(visible, m_engine.WorldInstance.FindFirstActive<Receiver>());
        Assert.Null(m_engine.WorldInstance.FindObject("hidden"));
    }

    [Fact]
    public void The_first_active_component_of_a_type_follows_every_change_that_can_alter_it()
    {
        var world = m_engine.WorldInstance;
        Assert.Null(world.FindFirstActive<Receiver>());
        var root = new SceneObject("root");
        var early = new SceneObject("early", root);
        var earlyReceiver = early.AddComponent<Receiver>();
        var late = new SceneObject("late", root).AddComponent<Receiver>();
        Assert.Same(earlyReceiver, world.FindFirstActive<Receiver>());

        early.SetActive(false);
        Assert.Same(late, world.FindFirstActive<Receiver>());
        early.SetActive(true);
        Assert.Same(earlyReceiver, world.FindFirstActive<Receiver>());

        var off = new SceneObject("off");
        off.SetActive(false);
        // The object keeps its own flag but now hangs under an inactive parent, so moving it is
        // enough to change the answer.
        early.SetParent(off);
        Assert.Same(late, world.FindFirstActive<Receiver>());
        // earlyReceiver is first again although its parent off is the newest root: the older
        // component wins, wherever it sits in the tree.
        off.SetActive(true);
        Assert.Same(earlyReceiver, world.FindFirstActive<Receiver>());

        SceneObject.DestroyImmediate(early);
        Assert.Same(late, world.FindFirstActive<Receiver>());
        SceneObject.Destroy(late.SceneObject);
        // Destroy needs a frame to take effect, unlike DestroyImmediate above.
        m_engine.RunFrames(1);
        Assert.Null(world.FindFirstActive<Receiver>());

        var again = new SceneObject("again").AddComponent<Receiver>();
        Assert.Same(again, world.FindFirstActive<Receiver>());
        world.UnloadScene(again.SceneObject.Scene);
        Assert.Null(world.FindFirstActive<Receiver>());
    }

    [Fact]
    public void Lookups_by_type_or_interface_see_components_that_came_or_went_after_an_earlier_lookup()
    {
        var world = m_engine.WorldInstance;
        var first = new SceneObject("first").AddComponent<Receiver>();
        var linked = new SceneObject("linked").AddComponent<Linked>();
        // Asked before the other components exist, so that a remembered answer would show as stale
        // in the lookups that follow.
        Assert.Same(first, world.FindFirstActive<IMarker>());
        Assert.Equal([first], world.FindAll<Receiver>());

        var second = new SceneObject("second").AddComponent<Receiver>();
        first.SceneObject.SetActive(false);
        Assert.Same(second, world.FindFirstActive<IMarker>());
        Assert.Equal([first, second], world.FindAll<Receiver>(includeInactive: true));
        // With inactive ones left out, first is missing. The filter drops components of other
        // types, as SceneComponent is the base of them all.
        Assert.Equal([linked, second], world.FindAll<SceneComponent>().Where(c => c is Receiver or Linked));

        // a frame drops the destroyed from the world's list, which moves every later component up
        SceneObject.Destroy(first.SceneObject);
        SceneObject.Destroy(linked.SceneObject);
        m_engine.RunFrames(1);
        var third = new SceneObject("third").AddComponent<Receiver>();
        // Added after the list has closed up, so the two lookups below must still tell the active
        // second from the inactive third.
        third.SceneObject.SetActive(false);
        Assert.Equal([second], world.FindAll<Receiver>());
        Assert.Equal([second, third], world.FindAll<IMarker>(includeInactive: true));
        SceneObject.DestroyImmediate(second.SceneObject);
        Assert.Null(world.FindFirstActive<Receiver>());
        third.SceneObject.SetActive(true);
        Assert.Same(third, world.FindFirstActive<Receiver>());
        Assert.Same(third, world.FindFirstActive<IMarker>());
    }

    [Fact]
    public void Reparenting_keeps_the_world_placement()
    {
        var a = new SceneObject("a");
        a.Transform.LocalPosition = new System.Numerics.Vector3(10, 0, 0);
        a.Transform.LocalScale = new System.Numerics.Vector3(2, 2, 2);
        var b = new SceneObject("b");
        b.Transform.LocalPosition = new System.Numerics.Vector3(4, 6, 0);

        b.SetParent(a);

        // The local position is the world offset divided by the parent's scale: (4 - 10) / 2 = -3
        // and (6 - 0) / 2 = 3.
        Assert.Equal(new System.Numerics.Vector3(-3, 3, 0), b.Transform.LocalPosition);
        Assert.Equal(new System.Numerics.Vector3(4, 6, 0), b.Transform.Position);
        // b is already a child of a, so this would close a loop and is refused.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
    }

    [Fact]
    public void A_non_additive_load_replaces_the_scenes_but_keeps_objects_kept_across_loads()
    {
        m_engine.WorldInstance.RegisterScene("One", _ => new SceneObject("from-one"));
        m_engine.WorldInstance.RegisterScene("Two", _ => new SceneObject("from-two"));
        m_engine.LoadScene("One");
        var kept = new SceneObject("kept");
        // Made while One is loaded, the object would go with that scene; this call lets it outlive
        // the next load.
        SceneObject.KeepAcrossSceneLoads(kept);

        m_engine.LoadScene("Two");

        Assert.Null(m_engine.WorldInstance.FindObject("from-one"));
        Assert.NotNull(m_engine.WorldInstance.FindObject("from-two"));
        Assert.True(kept.IsAlive);
        // A name that was not registered is refused with an exception.
        Assert.Throws<ArgumentException>(() => m_engine.LoadScene("Three"));
    }
}
