namespace Brindlecut.Core;

/// <summary>Root of the persisted state tree.</summary>
public class AppState : SaveableState
{
    private GuiState guiState = new();
    private ActivityStateContainer activityStateContainer = new();

    public GuiState GuiState => guiState;

    public ActivityStateContainer ActivityStateContainer => activityStateContainer;
}
