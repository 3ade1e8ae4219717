/*
 * Checks that the current engine, its scene world and its EngineLocal values belong to one engine,
 * both for two engines alive at once on separate threads and for two booted one after the other.
 * The static EngineLocal fields are shared by the tests, yet each booted engine must get its own
 * value from them.
 */
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Scenes;

namespace Brindlecut.Engine.Tests.Runtime;

/// <summary>Engines side by side, as the parallel tests run them: each sees its own engine, world and per-engine values.</summary>
public sealed class EngineScopeTests
{
    private sealed class Box(string zName)
    {
        public readonly string Name = zName;
    }

    /// <summary>
    /// The factory reads the current engine's generation, so the name shows which engine the value
    /// was made for; it needs a booted engine.
    /// </summary>
    private static readonly EngineLocal<Box> s_first = new(() => new Box("first " + GameEngine.Current!.Generation));
    private static readonly EngineLocal<List<int>> s_second = new(() => new List<int>());
    private static readonly TimeSpan s_wait = TimeSpan.FromSeconds(10);

    [Fact]
    public void Engines_booted_on_two_threads_each_see_their_own_engine_world_and_values_of_every_kind()
    {
        // The first barrier holds the checks until both engines have their marker and list entry;
        // the second keeps either engine from being disposed while the other is still checking.
        using var bothBooted = new Barrier(2);
        using var bothChecked = new Barrier(2);
        var seen = new string[2];
        var threads = Enumerable.Range(0, 2).Select(i => new Thread(() =>
        {
            try
            {
                OnItsOwnThread(i);
            }
            catch (Exception ex)
            {
                // An exception escaping a thread would end the process, so its message is stored
                // and shows up in the final comparison.
                seen[i] = ex.Message;
            }
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());

        Assert.Equal(["own", "own"], seen);

        void OnItsOwnThread(int i)
        {
            using var engine = GameEngine.Boot();
            var marker = new SceneObject("marker " + i);
            s_second.Value.Add(i);
            bothBooted.SignalAndWait(s_wait);
            // a value of one kind never stands in another kind's place
            seen[i] = GameEngine.Current == engine && SceneWorld.Current == engine.WorldInstance
                && SceneWorld.Current.FindObject("marker " + (1 - i)) == null && s_first.Value.Name == "first " + engine.Generation
                && s_second.Value.SequenceEqual([i]) ? "own" : "shared";
            bothChecked.SignalAndWait(s_wait);
        }
    }

    [Fact]
    public void A_disposed_engine_is_no_longer_current_and_a_new_one_starts_with_fresh_values()
    {
        string firstName;
        using (var first = GameEngine.Boot())
        {
            firstName = s_first.Value.Name;
            s_second.Value.Add(7);
        }
        Assert.Null(GameEngine.Current);

        using var second = GameEngine.Boot();
        Assert.NotEqual(firstName, s_first.Value.Name);
        Assert.Empty(s_second.Value);
    }
}
