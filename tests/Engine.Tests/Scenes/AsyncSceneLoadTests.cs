/*
 * Checks the steps of a background scene load: reading, holding, then replacing the old scene.
 * Scenes are registered by name with a builder, and each test counts the frames between
 * LoadSceneAsync and the moment isDone turns true.
 */
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Scenes;

namespace Brindlecut.Engine.Tests.Scenes;

public sealed class AsyncSceneLoadTests : IDisposable
{
    private readonly GameEngine m_engine = GameEngine.Boot(new EngineOptions { Clock = new VirtualClock() });

    public void Dispose() => m_engine.Dispose();

    [Fact]
    public void AHeldLoadWaitsAtNinetyPercentAndReplacesTheScenesOnlyAfterActivationIsAllowed()
    {
        m_engine.WorldInstance.RegisterScene("First", _ => new SceneObject("first object"));
        m_engine.WorldInstance.RegisterScene("Second", _ => new SceneObject("second object"));
        m_engine.LoadScene("First");

        // allowSceneActivation is left untouched, which holds the load: even after five frames the
        // old scene stays and the new object does not exist.
        var load = m_engine.WorldInstance.LoadSceneAsync("Second");
        m_engine.RunFrames(5);
        Assert.Equal(AsyncSceneLoad.LOADED_PROGRESS, load.progress);
        Assert.False(load.isDone);
        Assert.NotNull(m_engine.WorldInstance.FindObject("first object"));
        Assert.Null(m_engine.WorldInstance.FindObject("second object"));

        load.allowSceneActivation = true;
        // The reading was finished during the held frames, so a single step is enough to activate.
        m_engine.Step();
        Assert.True(load.isDone);
        Assert.Null(m_engine.WorldInstance.FindObject("first object"));
        Assert.NotNull(m_engine.WorldInstance.FindObject("second object"));
    }

    [Fact]
    public void ALoadAllowedFromTheStartActivatesOnTheFrameAfterItWasRead()
    {
        m_engine.WorldInstance.RegisterScene("Next", _ => new SceneObject("next object"));
        var load = m_engine.WorldInstance.LoadSceneAsync("Next");
        // Without a hold the load still takes two steps: the first reads, the second activates.
        load.allowSceneActivation = true;
        m_engine.Step();
        Assert.False(load.isDone);
        m_engine.Step();
        Assert.True(load.isDone);
        Assert.NotNull(m_engine.WorldInstance.FindObject("next object"));
    }

    [Fact]
    public void AnUnregisteredSceneCannotBeLoaded() =>
        Assert.Throws<ArgumentException>(() => m_engine.WorldInstance.LoadSceneAsync("Nowhere"));
}
