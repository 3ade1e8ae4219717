namespace Brindlecut.Gui;

/// <summary>The side of <see cref="GuiState"/> that the GUI controllers write through.</summary>
public interface IWritableGuiState
{
    GuiScreenState? CurrentScreen { get; set; }

    GUIScreenStateRecording PopPreviousScreen();

    GUIScreenStateRecording PeekPreviousScreen();

    GUIScreenStateRecording PeekPreviousScreen(int zSteps);

    GUIScreenStateRecording PeekCurrentScreen();

    void RecordScreen(eGuiScreenType zType, GuiScreenInitialConfiguration? zConfig);

    void RegisterBlockingAsyncProcess(string zIdentifier);

    void ClearBlockingAsyncProcess(string zIdentifier);
}
