/*
 * Highlights the button of the current tool size and keeps the countdown that delays closing. The
 * countdown does not run by itself: the tool area view starts it, feeds it frame times, and hides
 * the object once it has finished.
 */
namespace Brindlecut.Activities;

/// <summary>The size pop-up next to the tool in hand; asked to close, it stays for <see cref="closeDelay"/> seconds first.</summary>
public class DrawingScreenSizeSelectionView : SceneComponent
{
    public float closeDelay = 0.2f;
    public List<DrawingToolSizeButton> sizeButtons = new();

    /// <summary>
    /// Null means no close is pending; zero or below means the wait is over.
    /// </summary>
    private float? closeWaitTimer;
    private eDrawingToolType currentToolType;

    public bool IsWaitingToClose => closeWaitTimer.HasValue;

    /// <summary>
    /// A null timer does not match this pattern, so a pop-up that was never asked to close does not
    /// count as finished.
    /// </summary>
    public bool HasCloseWaitFinished => closeWaitTimer is <= 0f;

    protected override void Awake()
    {
        base.Awake();
        foreach (var button in SceneObject.GetComponentsInChildren<DrawingToolSizeButton>(true))
        {
            // Buttons already in the list are skipped, so none is refreshed twice.
            if (!sizeButtons.Contains(button))
                sizeButtons.Add(button);
        }
    }

    public void BeforeFirstRefresh()
    {
        foreach (var button in sizeButtons)
            button.PrepareToggle();
    }

    public void RefreshView()
    {
        var drawing = StateManager.Instance?.AppState.ActivityStateContainer.ActivityState as DrawingActivityState;
        Dbg.Assert(drawing != null);
        var tools = drawing!.ToolState;
        // The buttons are reset only when the tool differs from the one last refreshed, before the
        // new tool's size is highlighted.
        if (tools.CurrentTool != currentToolType)
        {
            currentToolType = tools.CurrentTool;
            ResetSizeSelectSizes();
        }
        var size = tools.CurrentToolSize;
        foreach (var button in sizeButtons)
            button.RefreshView(size == button.toolSize);
    }

    public void ResetSizeSelectSizes()
    {
        foreach (var button in sizeButtons)
            button.ResetButton();
    }

    public void StartWaitingToClose() => closeWaitTimer = closeDelay;

    /// <summary>
    /// Does nothing unless a wait is running. From 0.2, a frame of 0.15 leaves 0.05, and a second
    /// one takes it below zero, which ends the wait.
    /// </summary>
    public void ContinueWaitingToClose(float zDeltaTime)
    {
        if (closeWaitTimer is { } left)
            closeWaitTimer = left - zDeltaTime;
    }

    public void StopWaitingToClose() => closeWaitTimer = null;
}
