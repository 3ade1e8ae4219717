namespace Brindlecut.Debug;

/// <summary>
/// Base of the cheat entries: each offers its debug entries when it starts, and its actions reach
/// the app as a player's input would, through the event processor's requests and events.
/// </summary>
public abstract class CheatEntry : SceneComponent
{
    protected static EventProcessorSystem? Events => GameEngine.World.FindFirstActive<EventProcessorSystem>();

    protected static void Issue(Request zRequest)
    {
        if (Events is { } events)
            events.ProcessRequest(zRequest);
        else
            Dbg.LogError("No event processor for the cheat's " + zRequest.GetType().Name);
    }

    protected static void Raise(InputEventArgs zEvent)
    {
        if (Events is { } events)
            events.HandleReceivedEvent(zEvent);
        else
            Dbg.LogError("No event processor for the cheat's " + zEvent.GetType().Name);
    }

    protected static GuiState? Gui => StateManager.Instance?.AppState.GuiState;
}
