namespace Brindlecut.Gui;

/// <summary>Base of the per-screen controllers, which write fields of the current screen state.</summary>
public abstract class GuiScreenController
{
    protected GuiScreenController()
    {
    }

    protected static GuiState GuiState => StateManager.Instance!.AppState.GuiState;

    protected static T WritableScreen<T>() where T : class => GuiState.GetWritableCurrentScreenState<T>();

    /// <summary>The current screen state as T, cast directly; any other screen fails the assertion with the message.</summary>
    protected static T CurrentScreenAs<T>(string zMessage) where T : class
    {
        var state = GuiState.CurrentScreen as T;
        Dbg.AssertMessage(state != null, zMessage);
        return state!;
    }
}
