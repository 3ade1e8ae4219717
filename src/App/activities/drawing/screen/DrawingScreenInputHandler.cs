/*
 * Each HandleEvent overload is reached through the handshake of its event class and answers with
 * sounds and requests, sent one by one to SystemInterface. The handlers keep no state of their
 * own: the tool, the colour and the size pop-up flag are read from AppState. Strokes, tool changes
 * and undo act on the drawing, while confirm, flick and show-tools move the screen through its
 * confirmation flow. Most of them also close the size pop-up on the way.
 */
using static Brindlecut.ChatSound.SoundEvent;

namespace Brindlecut.Activities;

/// <summary>
/// Turns the events of the drawing screen into requests, each processed before the next, so a
/// later step sees what an earlier one changed (the close-size step reads the flag before the hide).
/// </summary>
public class DrawingScreenInputHandler : InputHandler
{
    /// <summary>
    /// Looked up again on each read, so it can turn null within a handler once a request has
    /// changed the screen.
    /// </summary>
    private DrawingScreenState? ScreenState => AppState.GuiState.CurrentScreen as DrawingScreenState;

    private DrawingActivityState? Drawing => AppState.ActivityStateContainer.ActivityState as DrawingActivityState;

    public void HandleEvent(DrawingScreenDrawEventArgs zEvent)
    {
        // Runs for continued strokes too, but the sound is heard once per pop-up, because the hide
        // below clears the flag it depends on.
        CloseSizePopupSound();
        Issue(new DrawingActivityDrawRequest(zEvent.Type, zEvent.Pos));
        HideSizes();
        if (AppState.InPassPlayGame)
            Issue(new PassPlayDrawingRequest(PassPlayState.eDrawingState.DRAWING));
    }

    public void HandleEvent(DrawingScreenToolButtonClickedEventArgs zEvent)
    {
        // The same tool state object is consulted after the select sound, but before any tool
        // change is requested, so CurrentTool below is still the tool held before the tap.
        var drawing = Drawing;
        Dbg.Assert(drawing != null);
        var tool = zEvent.ToolType;
        switch (tool)
        {
            case eDrawingToolType.BRUSH: Play(eSoundEvent.DRAWING_TOOL_BRUSH_SELECT); break;
            case eDrawingToolType.ERASER: Play(eSoundEvent.DRAWING_TOOL_ERASER_SELECT); break;
            case eDrawingToolType.SPRAY: Play(eSoundEvent.DRAWING_TOOL_SPRAY_CAN_SELECT); break;
            case eDrawingToolType.PAN:
                // the hand has no sizes and no palette
                Play(eSoundEvent.DRAWING_TOOL_HAND_SELECT);
                // Returns before the toggle below, so tapping the hand twice never opens the
                // pop-up.
                Issue(new ChangeDrawingToolRequest(eDrawingToolType.PAN));
                CloseSizePopupSound();
                HideSizes();
                return;
        }
        // Tapping the tool already in hand toggles its sizes and requests no tool change. With
        // BRUSH in hand and the pop-up closed, a tap on BRUSH opens it and the next tap closes it.
        if (tool == drawing!.ToolState.CurrentTool)
        {
            // With no drawing screen current the comparison is false, so the tap counts as an
            // opening one.
            if (ScreenState?.IsSizeSelectionShowing == true)
            {
                Play(eSoundEvent.DRAWING_TOOL_CLOSE_SIZE_POPUP);
                HideSizes();
            }
            else
            {
                Play(eSoundEvent.DRAWING_TOOL_OPEN_SIZE_POPUP);
                ShowSizes();
            }
            return;
        }
        Play(eSoundEvent.DRAWING_TOOL_OPEN_SIZE_POPUP);
        // The tool is changed before the sizes are shown, so the pop-up opens for the new tool.
        // The palette follows the tapped tool, not the previous one.
        Issue(new ChangeDrawingToolRequest(tool));
        ShowSizes();
        Issue(new ChangeDrawingColourPaletteRequest(ChangeDrawingColourPaletteRequest.ConvertToPaletteTypeFromToolType(tool)));
    }

    public void HandleEvent(DrawingScreenColourButtonClickedEventArgs zEvent)
    {
        var drawing = Drawing;
        Dbg.Assert(drawing != null);
        var tools = drawing!.ToolState;
        // picking a colour while erasing goes back to the tool whose palette the buttons show
        if (tools.CurrentColour == null)
            Issue(new ChangeDrawingToolRequest(ChangeDrawingColourPaletteRequest.ConvertToDrawingToolFromPaletteType(tools.CurrentColourPaletteType)));
        // Sent after any tool change above, so the colour goes to the restored tool and not to the
        // eraser.
        Issue(new ChangeDrawingColourRequest(zEvent.Colour));
        CloseSizePopupSound();
        Play(eSoundEvent.DRAWING_TOOL_COLOUR_SELECT);
        HideSizes();
    }

    public void HandleEvent(DrawingScreenToolSizeButtonClickedEventArgs zEvent)
    {
        Play(eSoundEvent.DRAWING_TOOL_SIZE_SELECT);
        // The size is requested while the pop-up is still up; closing it comes last.
        Issue(new ChangeDrawingToolSizeRequest(zEvent.ToolSize));
        CloseSizePopupSound();
        HideSizes();
    }

    public void HandleEvent(DrawingScreenUndoInputEventArgs zEvent)
    {
        // Sent for a failed undo as well, with the flag telling the two apart. A failed one stops
        // there: no click sound, and the pop-up stays as it was.
        Issue(new DrawingActivityUndoRequest(zEvent.Success));
        if (!zEvent.Success)
            return;
        CloseSizePopupSound();
        HideSizes();
        Play(eSoundEvent.GENERIC_BUTTON_CLICKED);
    }

    public void HandleEvent(DrawingScreenUsePicButtonClickedEventArgs zEvent)
    {
        // Kept in a local because the requests below can change the current screen, while the
        // intent must be that of the screen that was confirmed.
        var screen = ScreenState;
        Dbg.Assert(screen != null);
        CloseSizePopupSound();
        Play(eSoundEvent.CONFIRM_BUTTON_CLICKED);
        HideSizes();
        // An intent without a case, such as NONE, gets the sound and the closed pop-up but no
        // further step.
        switch (screen!.Intent)
        {
            // The party game intents stay on this screen. The flick handler makes the screen
            // change later, or the show-tools handler goes back to drawing.
            case eDrawingScreenIntent.PARTY_GAME_TOP_DRAWER_DRAWING:
            case eDrawingScreenIntent.PARTY_GAME_CANVAS_DRAWING:
            case eDrawingScreenIntent.PARTY_GAME_QUICK_DRAW_DRAWING:
                // not sent yet: the tools slide away and the canvas card waits for its flick
                Issue(new DrawingScreenChangeConfirmationModeRequest(eDrawingScreenConfirmationAreaMode.SHOWING_CONFIRM_FLICK));
                Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.FLICK_CONFIRM_SEND));
                break;
            case eDrawingScreenIntent.CHALLENGE_DRAWING:
                Issue(new UgcShelveActiveCreationRequest());
                Issue(new GuiChangeScreenRequest(eGuiScreenType.UGC_CHALLENGE, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
                    new UGCChallengeScreenInitialConfiguration(eUgcChallengeType.DRAWING, false), GuiChangeScreenRequest.eChangePriority.NORMAL));
                break;
            case eDrawingScreenIntent.PASS_PLAY_DRAWING:
                // Both timer sounds are stopped before the drawing is ended and the screen
                // changes, so neither carries on into the pass screen.
                Issue(new SoundStopRequest(eSoundEvent.PASS_PLAY_DRAWING_TIMER_MAIN));
                Issue(new SoundStopRequest(eSoundEvent.PASS_PLAY_DRAWING_TIMER_TICK));
                Issue(new PassPlayStopDrawingRequest());
                Issue(new PassPlayDrawingRequest(PassPlayState.eDrawingState.NOT_DRAWING));
                Issue(new GuiChangeScreenRequest(eGuiScreenType.PASS_PLAY_PASS, eGuiScreenTransitionType.DRAWING_OUTRO_DELAY_TOP_SLIDE,
                    eGuiScreenTransitionType.PASS_PLAY_PASS_INTRO_SHOW_DRAWING, PassPlayPassScreenInitialConfiguration.TimedPass, GuiChangeScreenRequest.eChangePriority.NORMAL));
                Issue(new PassPlaySetDrawingTimerRequest(PassPlayState.eDrawingTimerState.FINISHED));
                // The tool area slides out for this mode just as it does for the flick mode, but
                // no flick tutorial is requested.
                Issue(new DrawingScreenChangeConfirmationModeRequest(eDrawingScreenConfirmationAreaMode.HIDE_TOOLS));
                break;
        }
    }

    /// <summary>Sends the drawing; a flick that lands after the screen has already changed is dropped.</summary>
    public void HandleEvent(DrawingScreenFlickConfirmEventArgs zEvent)
    {
        // A missing current screen also fails this test and returns.
        if (AppState.GuiState.CurrentScreen?.ScreenType != eGuiScreenType.DRAWING)
            return;
        Issue(new PartyGameDrawingScreenCompleteFlowRequest());
        // Read after the complete-flow request has been processed, so anything that request does
        // to the round type affects this choice. QUICK_DRAW leaves with the ticket and without the
        // small camera; other rounds do the reverse.
        bool quickDraw = AppState.PartyGameState.CurrentRoundType == RoundTypeEnumUtil.eRoundType.QUICK_DRAW;
        Issue(new GuiChangeScreenRequest(eGuiScreenType.LOOK_AT_TV_HOLDING,
            quickDraw ? eGuiScreenTransitionType.DRAWING_OUTRO_TOP_SLIDE_WITH_TICKET : eGuiScreenTransitionType.DRAWING_OUTRO_TOP_SLIDE,
            eGuiScreenTransitionType.STANDARD_VANILLA,
            quickDraw ? LookAtTvHoldingScreenInitialConfiguration.WithoutSmallCamera : LookAtTvHoldingScreenInitialConfiguration.WithSmallCamera,
            GuiChangeScreenRequest.eChangePriority.NORMAL));
    }

    public void HandleEvent(DrawingScreenShowToolsEvent zEvent)
    {
        // Undoes the party game confirm step: the tools return and the drawing tutorial replaces
        // the flick one.
        Issue(new DrawingScreenChangeConfirmationModeRequest(eDrawingScreenConfirmationAreaMode.SHOWING_TOOLS));
        Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.DRAWING));
    }

    /// <summary>
    /// Nothing happens when a pinch starts, but the event's handshake needs this overload to call.
    /// </summary>
    public void HandleEvent(DrawingScreenZoomStartEventArgs zEvent)
    {
    }

    public void HandleEvent(DrawingScreenZoomStopEventArgs zEvent) => Play(eSoundEvent.DRAWING_TOOL_MAGNIFY_MOVE_END);

    /// <summary>The close sound, only while the size pop-up is up.</summary>
    public void CloseSizePopupSound()
    {
        if (ScreenState is { IsSizeSelectionShowing: true })
            Play(eSoundEvent.DRAWING_TOOL_CLOSE_SIZE_POPUP);
    }

    /// <summary>
    /// Sent whether or not the pop-up is up, so callers need no check of their own.
    /// </summary>
    private void HideSizes() => Issue(new DrawingToolSizeSelectorRequest(DrawingToolSizeSelectorRequest.eType.ENSURE_HIDDEN));

    private void ShowSizes() => Issue(new DrawingToolSizeSelectorRequest(DrawingToolSizeSelectorRequest.eType.ENSURE_SHOWING));

    private void Play(eSoundEvent zSound) => Issue(new SoundPlayRequest(zSound));

    private void Issue(Request zRequest) => SystemInterface.ProcessRequest(zRequest);
}
