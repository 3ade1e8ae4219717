namespace Brindlecut.Gui;

/// <summary>A screen view typed by its state class.</summary>
public abstract class GuiGenericScreenView<T> : GuiScreenView where T : GuiScreenState
{
    public sealed override void RefreshScreen(GuiScreenState zState)
    {
        var state = zState as T;
        Dbg.AssertMessage(state != null, "Current Gui screen state doesn't match gui view");
        RefreshView(state!);
    }

    protected virtual void RefreshView(T zState) => RefreshAutoButtonInteractionViews();

    /// <summary>The current screen state as this view's type, or none when it is of another class.</summary>
    public static T? ObtainScreenState() => StateManager.Instance?.AppState.GuiState.CurrentScreen as T;
}
