using Newtonsoft.Json;

namespace Brindlecut.Gui;

/// <summary>
/// The back stack: earlier screens bottom first, and the recording of the screen now shown. A
/// fresh INITIAL recording stands in wherever the stack has nothing to give.
/// </summary>
public class GuiScreenStateRecordingStack : SaveableState
{
    [JsonProperty]
    private List<GUIScreenStateRecording> stackList = new();

    [JsonProperty]
    private GUIScreenStateRecording currentRecording = Fresh();

    public int Count => stackList.Count;

    private static GUIScreenStateRecording Fresh() => new(eGuiScreenType.INITIAL, null);

    public void Add(eGuiScreenType zType, GuiScreenInitialConfiguration? zConfig)
    {
        // the screen already shown is not pushed again, and INITIAL again keeps the stack under it
        if (zType == currentRecording.Type)
            return;
        if (zType == eGuiScreenType.INITIAL)
            stackList.Clear();
        stackList.Add(currentRecording);
        currentRecording = new GUIScreenStateRecording(zType, zConfig);
    }

    public GUIScreenStateRecording Pop()
    {
        if (stackList.Count == 0)
            return Fresh();
        var top = stackList[^1];
        stackList.RemoveAt(stackList.Count - 1);
        currentRecording = top;
        return top;
    }

    public GUIScreenStateRecording Peek() => stackList.Count == 0 ? Fresh() : stackList[^1];

    /// <summary>The entry <paramref name="zSteps"/> below the top (0 is the top); a fresh INITIAL beyond the bottom.</summary>
    public GUIScreenStateRecording Peek(int zSteps) =>
        zSteps >= 0 && zSteps < stackList.Count ? stackList[stackList.Count - 1 - zSteps] : Fresh();

    public GUIScreenStateRecording Current() => currentRecording;
}
