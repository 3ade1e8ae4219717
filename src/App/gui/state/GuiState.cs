using System.Collections.ObjectModel;
using Newtonsoft.Json;

namespace Brindlecut.Gui;

/// <summary>
/// What the app shows: the current screen, the open overlays, the back stack, the asynchronous
/// processes that block all input, and the history of screens shown. Only the GUI controllers
/// write it, through <see cref="IWritableGuiState"/>.
/// </summary>
public class GuiState : SaveableState, IWritableGuiState
{
    [JsonProperty]
    private GuiScreenState? currentScreen;

    [JsonProperty]
    private GuiOverlayStateContainer overlayStateContainer = new();

    [JsonProperty]
    private GuiScreenStateRecordingStack stack = new();

    private readonly List<string> blockingAsyncProcesses = new();
    private readonly List<eGuiScreenType> history = new();

    public GuiScreenState? CurrentScreen => currentScreen;

    public GuiOverlayStateContainer OverlayStateContainer => overlayStateContainer;

    public IWritableGuiOverlayStateContainer WritableOverlayStateContainer => overlayStateContainer;

    public bool HasBlockingAsyncProcesses => blockingAsyncProcesses.Count > 0;

    public ReadOnlyCollection<eGuiScreenType> History => history.AsReadOnly();

    GuiScreenState? IWritableGuiState.CurrentScreen
    {
        get => currentScreen;
        set
        {
            currentScreen = value ?? throw new ArgumentNullException(nameof(value), "The current screen needs a state.");
            history.Add(value.ScreenType);
        }
    }

    GUIScreenStateRecording IWritableGuiState.PopPreviousScreen() => stack.Pop();

    public virtual GUIScreenStateRecording PeekPreviousScreen() => stack.Peek();

    public virtual GUIScreenStateRecording PeekPreviousScreen(int zSteps) => stack.Peek(zSteps);

    public virtual GUIScreenStateRecording PeekCurrentScreen() => stack.Current();

    /// <summary>How many screens the back stack holds under the current one.</summary>
    public int BackStackCount => stack.Count;

    void IWritableGuiState.RecordScreen(eGuiScreenType zType, GuiScreenInitialConfiguration? zConfig) => stack.Add(zType, zConfig);

    void IWritableGuiState.RegisterBlockingAsyncProcess(string zIdentifier)
    {
        if (!blockingAsyncProcesses.Contains(zIdentifier, StringComparer.Ordinal))
            blockingAsyncProcesses.Add(zIdentifier);
    }

    void IWritableGuiState.ClearBlockingAsyncProcess(string zIdentifier)
    {
        int index = blockingAsyncProcesses.FindIndex(p => string.Equals(p, zIdentifier, StringComparison.Ordinal));
        if (index >= 0)
            blockingAsyncProcesses.RemoveAt(index);
    }

    /// <summary>The current screen state as one screen's writable interface; any other screen fails the assertion.</summary>
    public T GetWritableCurrentScreenState<T>() where T : class
    {
        var state = currentScreen as T;
        Dbg.AssertMessage(state != null, "Writable screen is being cast with the wrong type");
        return state!;
    }
}
