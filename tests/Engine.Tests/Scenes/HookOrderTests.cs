/*
 * Pins down the order in which component hooks run through creation, frames, pausing, disabling
 * and destruction. Small private components write to one static journal, and the tests compare it
 * with an exact sequence, often clearing it first so that setup entries do not count. Later tests
 * change components or whole subtrees from inside a running hook, where the walk over the
 * components is most easily upset.
 */
using Brindlecut.Engine.Diagnostics;
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Scenes;

namespace Brindlecut.Engine.Tests.Scenes;

public sealed class HookOrderTests : IDisposable
{
    private readonly GameEngine m_engine = GameEngine.Boot(new EngineOptions());
    /// <summary>
    /// Static because the nested components hold no reference to the test instance. xUnit runs the
    /// tests of one class one after another, so they do not mix their entries.
    /// </summary>
    private static readonly List<string> s_journal = new();

    /// <summary>
    /// A new instance is built for each test, and this empties what the previous test left in the
    /// shared journal.
    /// </summary>
    public HookOrderTests() => s_journal.Clear();

    public void Dispose() => m_engine.Dispose();

    /// <summary>
    /// Journals each hook as Tag plus the hook's name. Update and LateUpdate entries are told apart
    /// by the dot: "a.LateUpdate" does not end with ".Update", which the filters below depend on.
    /// </summary>
    private sealed class Recorder : SceneComponent
    {
        public string Tag = "";

        protected override void Awake() => s_journal.Add(Tag + ".Awake");
        protected override void OnEnable() => s_journal.Add(Tag + ".OnEnable");
        protected override void Start() => s_journal.Add(Tag + ".Start");
        protected override void Update() => s_journal.Add(Tag + ".Update");
        protected override void LateUpdate() => s_journal.Add(Tag + ".LateUpdate");
        protected override void OnBeforeRender() => s_journal.Add(Tag + ".BeforeRender");
        protected override void OnDisable() => s_journal.Add(Tag + ".OnDisable");
        protected override void OnDestroy() => s_journal.Add(Tag + ".OnDestroy");
        protected override void OnApplicationPause(bool paused) => s_journal.Add(Tag + ".Pause(" + paused + ")");
        protected override void OnApplicationQuit() => s_journal.Add(Tag + ".Quit");
    }

    /// <summary>
    /// The tag is set after AddComponent returns, so a hook that runs inside AddComponent is
    /// journaled with an empty tag. Tests that check creation hooks by tag therefore add to an
    /// inactive object or inside a scene builder.
    /// </summary>
    private static Recorder Add(SceneObject o, string tag)
    {
        var r = o.AddComponent<Recorder>();
        r.Tag = tag;
        return r;
    }

    [Fact]
    public void A_loaded_scene_runs_every_creation_hook_before_any_start_then_updates_in_phase_order()
    {
        m_engine.WorldInstance.RegisterScene("S", _ =>
        {
            Add(new SceneObject("a"), "a");
            var b = new SceneObject("b");
            Add(new SceneObject("c", b), "c");
            // Marks the end of the builder: its coming first in the journal shows that Awake and
            // OnEnable are held back until the whole scene exists.
            s_journal.Add("built");
        });

        m_engine.LoadScene("S");
        // Each component gets Awake and OnEnable as a pair before the next one gets its Awake. No
        // Start has run yet; that waits for the first frame.
        Assert.Equal(new[] { "built", "a.Awake", "a.OnEnable", "c.Awake", "c.OnEnable" }, s_journal);

        s_journal.Clear();
        m_engine.Step();
        // A phase goes through both components before the next phase begins, so c.Start comes
        // before a.Update.
        Assert.Equal(new[]
        {
            "a.Start", "c.Start", "a.Update", "c.Update", "a.LateUpdate", "c.LateUpdate", "a.BeforeRender", "c.BeforeRender",
        }, s_journal);
    }

    [Fact]
    public void Deactivating_a_parent_disables_its_subtree_and_a_disabled_component_misses_updates()
    {
        var parent = new SceneObject("p");
        Add(parent, "p");
        var child = Add(new SceneObject("c", parent), "c");
        m_engine.Step();
        s_journal.Clear();

        // The disable hooks run inside this call, parent first, with no frame needed. The child
        // keeps its own flag and is inactive through its parent alone.
        parent.SetActive(false);
        Assert.Equal(new[] { "p.OnDisable", "c.OnDisable" }, s_journal);
        Assert.False(child.SceneObject.ActiveInHierarchy);
        Assert.True(child.SceneObject.ActiveSelf);

        s_journal.Clear();
        m_engine.Step();
        Assert.Empty(s_journal);

        parent.SetActive(true);
        // The parent is back on but the child component is now off itself. The parent's entries
        // begin with Update, as Start is not run again after a reactivation.
        child.Enabled = false;
        s_journal.Clear();
        m_engine.Step();
        Assert.Equal(new[] { "p.Update", "p.LateUpdate", "p.BeforeRender" }, s_journal);
    }

    [Fact]
    public void An_object_inactive_from_the_start_is_created_when_it_first_becomes_active()
    {
        var o = new SceneObject("late");
        o.SetActive(false);
        // On an inactive object AddComponent runs no hook, so the tag is in place before Awake is
        // finally called.
        Add(o, "late");
        Assert.Empty(s_journal);

        m_engine.Step();
        // Awake and OnEnable run inside this call, while Start is left to the next step and
        // becomes the third entry.
        o.SetActive(true);
        Assert.Equal(new[] { "late.Awake", "late.OnEnable" }, s_journal);
        m_engine.Step();
        Assert.Equal("late.Start", s_journal[2]);
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_and_a_destroyed_object_counts_as_none()
    {
        var keep = Add(new SceneObject("keep"), "keep");
        var gone = Add(new SceneObject("gone"), "gone");
        m_engine.Step();

        // Destroy only marks the object here. It still gets its Update in the coming frame and is
        // torn down when that frame ends, so IsAlive is true until then.
        SceneObject.Destroy(gone.SceneObject);
        Assert.True(gone.IsAlive);
        s_journal.Clear();
        m_engine.Step();
        Assert.Contains("gone.Update", s_journal);
        // Dropping the entries with Update or Render leaves the teardown pair, with OnDisable
        // before OnDestroy.
        Assert.Equal(new[] { "gone.OnDisable", "gone.OnDestroy" }, s_journal.Where(s => s.StartsWith("gone.", StringComparison.Ordinal) && !s.Contains("Update") && !s.Contains("Render")));
        Assert.False(gone.IsAlive);
        Assert.False(gone.SceneObject.IsAlive);
        Assert.Same(keep, m_engine.WorldInstance.FindFirstActive<Recorder>());
        // Even a search that includes inactive components must not return the destroyed one.
        Assert.Single(m_engine.WorldInstance.FindAll<Recorder>(includeInactive: true));

        // Unlike Destroy, this takes effect before the call returns, so the lookups below need no
        // step.
        SceneObject.DestroyImmediate(keep.SceneObject);
        Assert.False(keep.IsAlive);
        Assert.Null(m_engine.WorldInstance.FindFirstActive<Recorder>());
        Assert.Null(m_engine.WorldInstance.FindObject("keep"));
    }

    [Fact]
    public void Pause_and_quit_reach_every_component_and_no_frame_runs_while_paused_or_after_quit()
    {
        Add(new SceneObject("a"), "a");
        m_engine.Step();
        s_journal.Clear();

        m_engine.SetPaused(true);
        float time = m_engine.TimeInstance.Time;
        // These three frames must do nothing: no Update is journaled and the game time stays at
        // the value read before.
        m_engine.RunFrames(3);
        Assert.Equal(new[] { "a.Pause(True)" }, s_journal);
        Assert.Equal(time, m_engine.TimeInstance.Time);

        m_engine.SetPaused(false);
        m_engine.Quit();
        // A step after Quit is allowed but runs no hooks, so a.Quit stays the last entry.
        m_engine.Step();
        Assert.Equal(new[] { "a.Pause(True)", "a.Pause(False)", "a.Quit" }, s_journal);
        Assert.True(m_engine.OsInstance.QuitRequested);
    }

    private sealed class Thrower : SceneComponent
    {
        public int Updates;

        protected override void Update()
        {
            // Counted before the throw, so the number also goes up in a failing update and gives
            // each message its own text.
            Updates++;
            throw new InvalidOperationException("boom " + Updates);
        }
    }

    [Fact]
    public void One_throwing_component_is_logged_and_the_frame_goes_on()
    {
        // Created before the recorder, so its exception comes earlier in the update walk and would
        // cut off "after" if it were not caught per component.
        var thrower = new SceneObject("thrower").AddComponent<Thrower>();
        Add(new SceneObject("after"), "after");

        m_engine.RunFrames(2);

        Assert.Equal(2, thrower.Updates);
        Assert.Equal(2, s_journal.Count(s => s == "after.Update"));
        Assert.Contains("after.LateUpdate", s_journal);
        var logged = m_engine.LogInstance.Entries.Where(e => e.Type == LogType.Exception).ToArray();
        // Two entries for two frames: a component that throws is not switched off but is updated
        // again in the next frame.
        Assert.Equal(new[] { "InvalidOperationException: boom 1", "InvalidOperationException: boom 2" }, logged.Select(e => e.Message));
        Assert.Same(thrower.SceneObject, logged[0].Context);
    }

    // toggles other recorders from inside its own update
    private sealed class Toggler : SceneComponent
    {
        public Action? OnUpdate;

        protected override void Update()
        {
            // Journaled before the action runs, so t.Update stands ahead of whatever the action
            // causes.
            s_journal.Add("t.Update");
            OnUpdate?.Invoke();
        }
    }

    /// <summary>
    /// The creation order is a, t, c, so when the toggler acts, a has had its turn and c has not.
    /// Enabling a is thus too late for this frame, while switching c off or on still counts.
    /// </summary>
    [Theory]
    [InlineData("disable later", new[] { "a.Update", "t.Update" })]
    [InlineData("enable earlier", new[] { "t.Update", "c.Update" })]
    [InlineData("enable later", new[] { "a.Update", "t.Update", "c.Update" })]
    [InlineData("disable and enable later", new[] { "a.Update", "t.Update", "c.Update" })]
    public void A_component_changed_during_the_update_walk_runs_only_when_its_turn_is_still_ahead(string zChange, string[] zUpdates)
    {
        var a = Add(new SceneObject("a"), "a");
        var toggler = new SceneObject("t").AddComponent<Toggler>();
        var c = Add(new SceneObject("c"), "c");
        m_engine.Step();
        switch (zChange)
        {
            case "disable later":
                toggler.OnUpdate = () => c.Enabled = false;
                break;
            case "enable earlier":
                a.Enabled = false;
                // A whole frame passes with the component off, so it is enabled again from a
                // settled state. The default case instead switches it off and on within one
                // update.
                m_engine.Step();
                toggler.OnUpdate = () => a.Enabled = true;
                break;
            case "enable later":
                c.Enabled = false;
                m_engine.Step();
                toggler.OnUpdate = () => c.Enabled = true;
                break;
            default:
                // Off and on again before c's turn: it must run exactly once, neither lost nor
                // listed twice.
                toggler.OnUpdate = () =>
                {
                    c.Enabled = false;
                    c.Enabled = true;
                };
                break;
        }
        s_journal.Clear();
        m_engine.Step();
        Assert.Equal(zUpdates, s_journal.Where(e => e.EndsWith(".Update", StringComparison.Ordinal)));
    }

    [Fact]
    public void Components_put_to_rest_and_woken_again_keep_their_creation_order()
    {
        var recorders = Enumerable.Range(0, 5).Select(i => Add(new SceneObject("r" + i), "r" + i)).ToArray();
        m_engine.Step();
        // Switched off in the order 3, 0, 4 with a frame after each, then on again in the order 4,
        // 0, 3. The updates must still run from r0 to r4, so the place in the walk comes from
        // creation and not from the last enabling.
        foreach (int i in new[] { 3, 0, 4 })
        {
            recorders[i].Enabled = false;
            m_engine.Step();
        }
        foreach (int i in new[] { 4, 0, 3 })
            recorders[i].Enabled = true;
        // The same check for a component switched through its object, with no frame in between.
        recorders[2].SceneObject.SetActive(false);
        recorders[2].SceneObject.SetActive(true);
        s_journal.Clear();
        m_engine.Step();
        Assert.Equal(new[] { "r0.Update", "r1.Update", "r2.Update", "r3.Update", "r4.Update" }, s_journal.Where(e => e.EndsWith(".Update", StringComparison.Ordinal)));
    }

    private class OnlyLate : SceneComponent
    {
        protected override void LateUpdate() => s_journal.Add("late");
    }

    /// <summary>
    /// Overrides nothing itself, so it is listed for LateUpdate through its base class.
    /// </summary>
    private sealed class InheritsLate : OnlyLate
    {
    }

    /// <summary>
    /// Start is not among the frame hooks counted below, so this type adds to none of the counts.
    /// </summary>
    private sealed class NoHooks : SceneComponent
    {
        protected override void Start() => s_journal.Add("start");
    }

    [Fact]
    public void A_frame_hook_lists_only_live_components_whose_type_or_base_overrides_it()
    {
        Add(new SceneObject("r"), "r");
        new SceneObject("late").AddComponent<OnlyLate>();
        new SceneObject("inherits").AddComponent<InheritsLate>();
        new SceneObject("none").AddComponent<NoHooks>();
        var resting = Add(new SceneObject("resting"), "resting");
        m_engine.Step();
        resting.SceneObject.SetActive(false);
        m_engine.Step();

        var world = m_engine.WorldInstance;
        // Update and BeforeRender have the recorder r alone; LateUpdate has r, OnlyLate and
        // InheritsLate, which makes 3. The resting recorder is in no list, as its object is
        // inactive.
        Assert.Equal((1, 3, 1), (world.LiveHookCount(FrameHooks.UPDATE), world.LiveHookCount(FrameHooks.LATE_UPDATE), world.LiveHookCount(FrameHooks.BEFORE_RENDER)));
        // Two components over two frames give 4; the recorders write a tagged entry instead, so
        // they are not counted.
        Assert.Equal(4, s_journal.Count(e => e == "late"));
    }

    /// <summary>
    /// Overrides two hooks but is declared with one. The type is private and used by a single test,
    /// so the static declaration does not reach the others.
    /// </summary>
    private sealed class DeclaredLateOnly : SceneComponent
    {
        protected override void Update() => s_journal.Add("update");
        protected override void LateUpdate() => s_journal.Add("late");
    }

    [Fact]
    public void A_type_whose_hooks_are_declared_is_listed_as_declared_without_a_look_at_its_methods()
    {
        // declared short of what it overrides, to show the declaration is what counts
        FrameHooks.Declare([(typeof(DeclaredLateOnly), FrameHooks.LATE_UPDATE)]);
        new SceneObject("declared").AddComponent<DeclaredLateOnly>();
        m_engine.Step();
        m_engine.Step();

        // Two frames give two late entries and no update, though Update is overridden. Reflected
        // looks at the methods themselves and still finds both hooks.
        Assert.Equal(["late", "late"], s_journal);
        Assert.Equal(FrameHooks.UPDATE | FrameHooks.LATE_UPDATE, FrameHooks.Reflected(typeof(DeclaredLateOnly)));
    }

    // Wakes another subtree from inside a walk over its own: each walk must keep to the children it began with.
    private sealed class WakesOther : SceneComponent
    {
        public SceneObject? Other;
        public SceneObject? NewSibling;

        protected override void OnEnable()
        {
            s_journal.Add(SceneObject.Name + ".OnEnable");
            Other?.SetActive(true);
            // NewSibling serves as a switch and a source for the name. The new component has both
            // fields null, so it wakes and adds nothing further and the chain ends here.
            if (NewSibling != null)
                new SceneObject(NewSibling.Name + "+", SceneObject.Parent).AddComponent<WakesOther>();
        }
    }

    [Fact]
    public void A_subtree_woken_inside_another_walk_comes_to_life_whole_and_each_walk_keeps_its_own_children()
    {
        var outer = new SceneObject("outer");
        outer.SetActive(false);
        var first = new SceneObject("first", outer);
        var wakes = first.AddComponent<WakesOther>();
        Add(new SceneObject("second", outer), "second");
        Add(new SceneObject("third", outer), "third");
        var other = new SceneObject("other");
        other.SetActive(false);
        // Four children against the three of outer: if the two walks shared one child list, names
        // would go missing or repeat.
        for (int i = 0; i < 4; i++)
            Add(new SceneObject("o" + i, other), "o" + i);
        wakes.Other = other;
        wakes.NewSibling = first;
        s_journal.Clear();

        // Traced: first is enabled and wakes o0 to o3, then adds first+, and the outer walk goes
        // on with second and third. first+ is the last child but is enabled before second.
        outer.SetActive(true);

        var enables = s_journal.Where(e => e.EndsWith(".OnEnable", StringComparison.Ordinal)).ToArray();
        // the sibling added during the walk comes to life as it is added, not a second time from the walk
        Assert.Equal(new[] { "first.OnEnable", "o0.OnEnable", "o1.OnEnable", "o2.OnEnable", "o3.OnEnable", "first+.OnEnable", "second.OnEnable", "third.OnEnable" }, enables);
        Assert.Equal(4, outer.ChildCount);
    }

    // Destroys its next sibling when it is torn down, while the parent's teardown walks them.
    private sealed class TakesSibling : SceneComponent
    {
        public SceneObject? Sibling;

        protected override void OnDestroy()
        {
            // Journaled before the sibling is destroyed, so a.OnDestroy comes ahead of what it
            // causes.
            s_journal.Add(SceneObject.Name + ".OnDestroy");
            if (Sibling != null)
                SceneObject.DestroyImmediate(Sibling);
        }
    }

    [Fact]
    public void A_subtree_destroyed_whole_tears_every_child_down_once_even_when_one_destroys_another()
    {
        var parent = new SceneObject("parent");
        var a = new SceneObject("a", parent);
        var b = new SceneObject("b", parent);
        var nested = new SceneObject("nested", b);
        Add(nested, "nested");
        Add(b, "b");
        a.AddComponent<TakesSibling>().Sibling = b;
        Add(new SceneObject("c", parent), "c");
        s_journal.Clear();

        // The teardown of a destroys b, and nested within it, while the parent's walk is under
        // way. The walk then has to pass over b and go on to c. Children are torn down before
        // their parent, hence nested before b.
        SceneObject.DestroyImmediate(parent);

        var destroys = s_journal.Where(e => e.EndsWith(".OnDestroy", StringComparison.Ordinal)).ToArray();
        Assert.Equal(new[] { "a.OnDestroy", "nested.OnDestroy", "b.OnDestroy", "c.OnDestroy" }, destroys);
        Assert.True(b.IsDestroyed && nested.IsDestroyed && parent.IsDestroyed);
    }
}
