namespace Brindlecut.Gui;

/// <summary>Base of the per-screen controllers, which write fields of the current screen state.</summary>
public abstract class GuiScreenController
{
    protected GuiScreenController()
    {
    }

    protected static GuiState GuiState => StateManager.Instance!.AppState.GuiState;

    protected static T WritableScreen<T>() where T : class => GuiState.GetWritableCurrentScreenState<T>();
}
