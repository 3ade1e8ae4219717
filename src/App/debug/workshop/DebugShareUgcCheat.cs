namespace Brindlecut.Debug;

/// <summary>A developer entry that shares the first completed creation; the entry facade keeps no menu to reach it.</summary>
public class DebugShareUgcCheat : SceneComponent
{
    public EventProcessorSystem? eventProcessor;

    protected override void Start()
    {
        eventProcessor = GameEngine.World.FindFirstActive<EventProcessorSystem>();
        StaticCheatObject.RegisterForCheat("Test UGC Share", TriggerUgcShareCheat);
    }

    public void TriggerUgcShareCheat()
    {
        var creations = StateManager.Instance?.UGCState.CompleteCreations;
        if (eventProcessor == null || creations == null || creations.Count == 0)
            return;
        eventProcessor.ProcessRequest(new ShareCompleteUgcCreationRequest(creations[0].UGCId, new Rect(50f, 50f, 100f, 100f)));
    }
}
