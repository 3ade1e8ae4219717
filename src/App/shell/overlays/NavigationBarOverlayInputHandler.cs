/*
 * Acts on the navigation bar's confirm button by the screen it was pressed on. Text entry and
 * drawing both shelve the active creation and open the challenge screen, each with its own
 * challenge type. The drawing path first closes the size selector and stops there unless the
 * drawing was for a challenge.
 */
namespace Brindlecut.Shell;

/// <summary>The navigation bar's confirm: a challenge's question or drawing is shelved and the challenge screen opens.</summary>
public class NavigationBarOverlayInputHandler : InputHandler
{
    public void HandleEvent(NavigationBarOverlayConfirmButtonEvent zEvent)
    {
        var screen = AppState.GuiState.CurrentScreen;
        // With no current screen the value is null and lands in the default case, which only logs.
        switch (screen?.ScreenType)
        {
            case eGuiScreenType.TEXT_ENTRY:
                ConfirmTextEntry();
                break;
            case eGuiScreenType.DRAWING:
                ConfirmDrawing(screen);
                break;
            default:
                Dbg.LogWarning("shouldn't be a navigation bar confirm button on this screen?!");
                break;
        }
    }

    public void ConfirmTextEntry()
    {
        SystemInterface.ProcessRequest(new UgcShelveActiveCreationRequest());
        ShellRequests.ChangeScreen(SystemInterface, eGuiScreenType.UGC_CHALLENGE, new UGCChallengeScreenInitialConfiguration(eUgcChallengeType.WRITING));
        ShellRequests.PlaySound(SystemInterface, SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED);
    }

    public void ConfirmDrawing(GuiScreenState zScreen)
    {
        var drawing = zScreen as DrawingScreenState;
        Dbg.Assert(drawing != null);
        // The assert reports a state of the wrong type; this return keeps the lines below from
        // reading a null drawing.
        if (drawing == null)
            return;
        // Asked before the request below hides the selector, as the closing sound belongs only to
        // a popup that is open.
        if (drawing.IsSizeSelectionShowing)
            ShellRequests.PlaySound(SystemInterface, SoundEvent.eSoundEvent.DRAWING_TOOL_CLOSE_SIZE_POPUP);
        ShellRequests.PlaySound(SystemInterface, SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED);
        SystemInterface.ProcessRequest(new DrawingToolSizeSelectorRequest(DrawingToolSizeSelectorRequest.eType.ENSURE_HIDDEN));
        // For any other intent the press ends here: the creation is not shelved and the screen
        // stays.
        if (drawing.Intent != eDrawingScreenIntent.CHALLENGE_DRAWING)
            return;
        SystemInterface.ProcessRequest(new UgcShelveActiveCreationRequest());
        ShellRequests.ChangeScreen(SystemInterface, eGuiScreenType.UGC_CHALLENGE, new UGCChallengeScreenInitialConfiguration(eUgcChallengeType.DRAWING));
    }
}
