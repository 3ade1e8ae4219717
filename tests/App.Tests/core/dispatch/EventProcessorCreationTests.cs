/*
 * Checks the references the event processor needs from its scene, once with one left out and once
 * in the main scene. The first test builds a scene by hand and reads the engine's log, the second
 * boots the app and reads the provider interface by reflection.
 */
namespace Brindlecut.Tests.Core;

public sealed class EventProcessorCreationTests
{
    [ExpectLogged("InvalidOperationException")]
    [Fact]
    public void A_missing_scene_reference_fails_the_creation_step_by_name()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        engine.WorldInstance.RegisterScene("Broken", _ =>
        {
            var events = new SceneObject("events").AddComponent<EventProcessorSystem>();
            events.guiView = new SceneObject("gui").AddComponent<GuiView>();
        });

        engine.LoadScene("Broken");

        // Loading does not throw to the test; the failure is found as a logged exception naming
        // the unset field.
        Assert.Contains(engine.LogInstance.Entries, e => e.Type == LogType.Exception && e.Message.Contains("'debugConsoleConnectivityWorker' is not set"));
    }

    [Fact]
    public void The_main_scene_gives_every_provider_getter_a_value()
    {
        using var app = AppHarness.Boot();
        IRequestProcessorControllerProvider provider = app.Events;

        var values = typeof(IRequestProcessorControllerProvider).GetProperties().Select(p => p.GetValue(provider)).ToArray();

        // A property added to or taken from the interface changes this count, so the number must
        // be changed with it.
        Assert.Equal(19, values.Length);
        Assert.All(values, Assert.NotNull);
        Assert.DoesNotContain(app.Engine.LogInstance.Entries, e => e.Type is LogType.Error or LogType.Exception);
    }
}
