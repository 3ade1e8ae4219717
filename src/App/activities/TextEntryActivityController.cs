namespace Brindlecut.Activities;

/// <summary>Gives the current text entry activity.</summary>
public class TextEntryActivityController
{
    public IWritableTextEntryActivityState? CurrentState =>
        StateManager.Instance!.AppState.WritableActivityStateContainer.WritableActivityState as IWritableTextEntryActivityState;
}
