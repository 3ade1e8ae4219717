/*
 * Brings the drawing controls in line with the current state each time RefreshView is called.
 * BeforeFirstRefresh has to run first, to prepare the toggles and hide the size pop-up. A refresh
 * then handles the pop-up, the tool buttons, undo, the colours and finally the slide of the whole
 * drawer. The pop-up's closing delay and the slide both advance by the frame's delta time, so they
 * progress only while refreshes keep coming.
 */
namespace Brindlecut.Activities;

/// <summary>
/// The drawer of controls: the tool, colour and size buttons, the undo button with its count and
/// the undo-fail button. It only reads state; it slides away while the card is offered for its flick.
/// </summary>
public class DrawingScreenToolAreaView : SceneComponent
{
    public const string NO_ACTIVITY_WARNING = "You are in the drawing screen with no drawing activity state";

    public Sequence? toolAreaIn;
    public Sequence? toolAreaOut;
    public DrawingScreenSizeSelectionView? sizeSelection;
    public List<DrawingToolTypeButton> drawingToolButtons = new();
    public List<DrawingColourButton> drawingColourButtons = new();
    public DrawingScreenUndoButtonView? undoButton;
    public GuiSimpleButtonView? undoFailButton;

    /// <summary>
    /// The mode of the last slide refresh, compared with the new one to spot a change. It starts as
    /// NONE, so a first refresh with SHOWING_TOOLS begins the slide in.
    /// </summary>
    private eDrawingScreenConfirmationAreaMode confirmationMode;

    protected override void Awake()
    {
        base.Awake();
        // A pop-up that is already assigned is kept; the search only fills a gap.
        sizeSelection ??= SceneObject.GetComponentInChildren<DrawingScreenSizeSelectionView>(true);
        foreach (var button in SceneObject.GetComponentsInChildren<DrawingToolTypeButton>(true))
        {
            if (!drawingToolButtons.Contains(button))
                drawingToolButtons.Add(button);
        }
        foreach (var button in SceneObject.GetComponentsInChildren<DrawingColourButton>(true))
        {
            if (!drawingColourButtons.Contains(button))
                drawingColourButtons.Add(button);
        }
    }

    private static DrawingActivityState? Drawing => StateManager.Instance?.AppState.ActivityStateContainer.ActivityState as DrawingActivityState;

    public void BeforeFirstRefresh()
    {
        sizeSelection?.SceneObject.EnsureActive(false);
        sizeSelection?.BeforeFirstRefresh();
        foreach (var button in drawingToolButtons)
            button.PrepareToggle();
        foreach (var button in drawingColourButtons)
            button.PrepareToggle();
    }

    /// <summary>
    /// During a transition the pop-up is forced shut and the slide is left alone, while the buttons
    /// still follow the state.
    /// </summary>
    public void RefreshView(bool zIsSizeSelectionShowing, eDrawingScreenConfirmationAreaMode zMode, bool zIsMidTransition)
    {
        var drawing = Drawing;
        RefreshSizeSelection(drawing, zIsSizeSelectionShowing, zIsMidTransition);
        if (drawing != null)
        {
            foreach (var button in drawingToolButtons)
                button.RefreshView(button.toolType == drawing.ToolState.CurrentTool);
        }
        else if (!zIsMidTransition)
        {
            // A missing drawing is tolerated during a transition, and reported only outside one.
            Dbg.LogWarning(NO_ACTIVITY_WARNING);
        }
        // With no colour setter the count is 0, which is treated as nothing to undo.
        int undoLevels = DrawQuadColourSetter.Instance?.UndoLevelsAvailable ?? 0;
        undoButton?.RefreshView(undoLevels);
        // The exact opposite of the undo button's own test for at least 1, so one of the two
        // answers a tap. With 3 levels the undo button is live and this one hidden; with 0 it is
        // the other way round.
        undoFailButton?.SceneObject.EnsureActive(undoLevels <= 0);
        if (drawing != null)
        {
            var tools = drawing.ToolState;
            foreach (var button in drawingColourButtons)
                button.RefreshView(tools.CurrentColour == button.colour, tools.CurrentColourPaletteType);
        }
        // The mode is not recorded during a transition either, so a change made meanwhile still
        // starts its slide on the first refresh afterwards.
        if (!zIsMidTransition)
            RefreshSlide(zMode);
    }

    private void RefreshSizeSelection(DrawingActivityState? zDrawing, bool zShowing, bool zIsMidTransition)
    {
        if (sizeSelection == null)
            return;
        if (zDrawing == null)
        {
            ForceHide();
            return;
        }
        // A tool without a size has nothing to offer, so its pop-up goes at once, even if the
        // state says to show it. Only an ordinary close gets the delay.
        if (zDrawing.ToolState.CurrentToolSize == null || zIsMidTransition)
            ForceHide();
        else if (!zShowing)
            HideWithDelay();
        else
            sizeSelection.SceneObject.EnsureActive(true);
        // A pop-up waiting to close is still active and gets past this, so it keeps showing the
        // current choice until it disappears.
        if (!sizeSelection.SceneObject.ActiveSelf)
            return;
        foreach (var button in drawingToolButtons)
        {
            if (button.toolType == zDrawing.ToolState.CurrentTool)
            {
                // Copies a local position, which lines up only while the pop-up and the button
                // share the same parent space.
                sizeSelection.Transform.LocalPosition = button.Transform.LocalPosition;
                break;
            }
        }
        sizeSelection.RefreshView();
    }

    private void ForceHide()
    {
        // Clears the countdown too; a leftover one would cut short the delay of the next close.
        sizeSelection!.StopWaitingToClose();
        sizeSelection.ResetSizeSelectSizes();
        sizeSelection.SceneObject.EnsureActive(false);
    }

    private void HideWithDelay()
    {
        var popup = sizeSelection!;
        // Without this check a hidden pop-up would start a new countdown on every refresh after it
        // had closed.
        if (!popup.SceneObject.ActiveSelf)
            return;
        // The first call only starts the wait and later calls reduce it, so the frame that asks
        // for the close does not count towards the delay.
        if (popup.IsWaitingToClose)
            popup.ContinueWaitingToClose(GameEngine.Time.DeltaTime);
        else
            popup.StartWaitingToClose();
        // Checked in the same call, so a closeDelay of 0 hides the pop-up immediately.
        if (popup.HasCloseWaitFinished)
            ForceHide();
    }

    private void RefreshSlide(eDrawingScreenConfirmationAreaMode zMode)
    {
        switch (zMode)
        {
            case eDrawingScreenConfirmationAreaMode.SHOWING_CONFIRM_FLICK:
            case eDrawingScreenConfirmationAreaMode.HIDE_TOOLS:
                Slide(toolAreaOut, zMode);
                break;
            case eDrawingScreenConfirmationAreaMode.SHOWING_TOOLS:
                Slide(toolAreaIn, zMode);
                break;
        }
        // Must come after Slide, which needs the previous mode to notice the change. A mode
        // without a case, such as NONE, is recorded without moving the drawer.
        confirmationMode = zMode;
    }

    // each mode change starts its slide once; afterwards the running slide is advanced
    private void Slide(Sequence? zSequence, eDrawingScreenConfirmationAreaMode zMode)
    {
        // Without a sequence the drawer does not move, but the caller still records the mode.
        if (zSequence == null)
            return;
        if (!zSequence.IsRunning && zMode != confirmationMode)
            zSequence.Begin();
        else
            zSequence.Advance(GameEngine.Time.DeltaTime);
    }
}
