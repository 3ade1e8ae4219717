/*
 * Answers the discard popup's two buttons with requests sent in a fixed order, the popup's close
 * first. Each event reaches its overload through its own handshake method. Cancel leaves the
 * shelved creation alone, while confirm deletes it and may start a new one.
 */
namespace Brindlecut.Shell;

/// <summary>Turns the events of the creation popup into requests; each closes the popup.</summary>
public class BinaryObjectPopupOverlayInputHandler : InputHandler
{
    public void HandleEvent(BinaryObjectPopupCancelButtonClickedEventArgs zEvent)
    {
        SystemInterface.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.BINARY_OBJECT_POPUP));
        SystemInterface.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.OPTIONS_BUTTONS));
    }

    public void HandleEvent(BinaryObjectPopupConfirmButtonClickedEventArgs zEvent)
    {
        SystemInterface.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.BINARY_OBJECT_POPUP));
        SystemInterface.ProcessRequest(new UGCDeleteWiPRequest(zEvent.Type));
        // The delete request for the old work goes out before the new creation starts.
        // DiscardDrawingWipConfig and DiscardWritingWipConfig carry an empty id, so for them
        // nothing is started.
        if (!string.IsNullOrEmpty(zEvent.ChallengeId))
            UgcCreationStart.StartNew(SystemInterface, zEvent.Type, zEvent.ChallengeId);
        SystemInterface.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.OPTIONS_BUTTONS));
        SystemInterface.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.TRASH_UGC, 0f, SoundEvent.TRASH_DELAY));
    }
}
