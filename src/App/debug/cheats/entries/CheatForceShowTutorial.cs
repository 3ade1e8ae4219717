/*
 * Registers a toggle whose value is kept here and passed on as a request, and an action that
 * clears the tutorial statistics straight at the telemetry worker's controller.
 */
namespace Brindlecut.Debug;

/// <summary>Lets the tutorials open by themselves again, or forgets which were seen.</summary>
public class CheatForceShowTutorial : SingletonSceneBehaviour<CheatForceShowTutorial>
{
    // the toggle's value
    public bool forceShow;

    protected override void Start()
    {
        StaticCheatObject.RegisterBooleanToggleCheat("Debug/Tutorials/ForceShow", SetForceShow, () => forceShow);
        StaticCheatObject.RegisterForCheat("Debug/Tutorials/Clear", ClearTutorials);
    }

    public void SetForceShow(bool zForceShow)
    {
        // Stored before the processor is looked up, so the toggle reads back the new value even
        // when no request can be sent.
        forceShow = zForceShow;
        if (GameEngine.World.FindFirstActive<EventProcessorSystem>() is { } events)
            events.ProcessRequest(new CheatSetTutorialForceShowRequest(zForceShow));
    }

    public void ClearTutorials()
    {
        if (GameEngine.World.FindFirstActive<EventProcessorSystem>() is { } events)
            events.TelemetryWorker.Controller.ClearTutorialStats();
    }
}
