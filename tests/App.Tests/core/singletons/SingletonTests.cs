/*
 * Exercises the lifetime rules of scene singletons on a booted engine: when a lookup finds an
 * instance, when it creates one, what happens to a duplicate, and what quitting changes. xUnit
 * builds a new instance of the class for each test and disposes it afterwards, so the engine in
 * the field is booted and shut down around every case. The two nested types give each singleton
 * base class a private subclass to be looked up by, and the last test covers the surrogate host
 * and the coupled update in the same engine.
 */
namespace Brindlecut.Tests.Core;

public sealed class SingletonTests : IDisposable
{
    private readonly GameEngine m_engine = GameEngine.Boot(new EngineOptions());

    public void Dispose() => m_engine.Dispose();

    private sealed class Placed : SingletonSceneBehaviour<Placed>
    {
    }

    private sealed class SelfMade : SelfCreatingSingletonSceneBehaviour<SelfMade>
    {
        /// <summary>
        /// Keeps the callbacks in arrival order, which tells an instance made by the lookup (awake,
        /// create) from one placed by hand (awake only).
        /// </summary>
        public readonly List<string> Steps = new();

        public override void OnAwake() => Steps.Add("awake");

        public override void OnCreate() => Steps.Add("create");
    }

    [Fact]
    public void A_scene_singleton_is_none_until_the_scene_has_an_active_one_and_is_looked_up_again_once_destroyed()
    {
        Assert.Null(Placed.Instance);
        var hidden = new SceneObject("hidden");
        hidden.SetActive(false);
        hidden.AddComponent<Placed>();
        // The component exists by now, but its object is inactive, so the lookup must still come
        // back empty.
        Assert.Null(Placed.Instance);

        var first = new SceneObject("first").AddComponent<Placed>();
        Assert.Same(first, Placed.Instance);

        var second = new SceneObject("second").AddComponent<Placed>();
        // Destruction is immediate, so the next lookup must drop the destroyed instance and find
        // the second without a frame in between.
        SceneObject.DestroyImmediate(first.SceneObject);
        Assert.Same(second, Placed.Instance);
    }

    [Fact]
    public void A_self_creating_singleton_makes_its_own_root_object_and_hears_awake_then_create()
    {
        var made = SelfMade.Instance!;

        Assert.Equal("SINGLETON_" + typeof(SelfMade).FullName, made.SceneObject.Name);
        Assert.Null(made.SceneObject.Parent);
        Assert.Equal(new[] { "awake", "create" }, made.Steps);
        Assert.Same(made, SelfMade.Instance);
    }

    [ExpectLogged("Object destroyed on awake due to trying to replace singleton thing, consider removing from scene")]
    [Fact]
    public void A_second_one_placed_in_the_scene_destroys_its_own_object_and_the_first_stays()
    {
        var placed = new SceneObject("placed").AddComponent<SelfMade>();
        Assert.Equal(new[] { "awake" }, placed.Steps);

        var duplicate = new SceneObject("duplicate").AddComponent<SelfMade>();
        m_engine.Step();

        Assert.False(duplicate.SceneObject.IsAlive);
        Assert.Same(placed, SelfMade.Instance);
        Assert.Contains(m_engine.LogInstance.Entries, e => e.Type == LogType.Error &&
            e.Message == "Object destroyed on awake due to trying to replace singleton thing, consider removing from scene: duplicate");
    }

    [Fact]
    public void While_the_app_quits_none_is_created()
    {
        m_engine.Quit();

        Assert.Null(SelfMade.Instance);
        // Inactive objects are searched too, so an instance created but left hidden would also
        // fail the test.
        Assert.Empty(m_engine.WorldInstance.FindAll<SelfMade>(includeInactive: true));
    }

    [Fact]
    public void The_surrogate_host_exists_once_is_made_again_once_destroyed_and_a_coupled_update_runs_only_while_activated()
    {
        var host = SurrogateSceneBehaviour.Instance;
        Assert.Same(host, SurrogateSceneBehaviour.Instance);
        Assert.Equal(nameof(SurrogateSceneBehaviour), host.SceneObject.Name);
        // a host destroyed with its scene is made again, so waiting routines still have somewhere to run
        SceneObject.DestroyImmediate(host.SceneObject);
        Assert.False(SurrogateSceneBehaviour.Instance.IsDestroyed);
        Assert.NotSame(host, SurrogateSceneBehaviour.Instance);

        int calls = 0;
        var coupled = new SceneObject("coupled").AddComponent<UpdateCoupledSceneBehaviour>();
        coupled.Couple(() => calls++);
        // This frame comes before activation and adds nothing; the two activated frames add one
        // call each and the frame after deactivation none, which gives 2.
        m_engine.Step();
        coupled.Activate();
        m_engine.RunFrames(2);
        coupled.Deactivate();
        m_engine.Step();

        Assert.Equal(2, calls);
    }
}
