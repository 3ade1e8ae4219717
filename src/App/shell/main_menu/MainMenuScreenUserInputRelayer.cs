/*
 * Connects the main menu's buttons to its events. Awake takes the shared set and then the set for
 * the device, and Wire gives each button present a listener that triggers userInputEvent with that
 * button's eType. What the event then does is decided in MainMenuScreenInputHandler.
 */
namespace Brindlecut.Shell;

/// <summary>The main menu's buttons shared by phone and tablet.</summary>
public class MainMenuScreenSharedUserInputs
{
    public GuiSimpleButtonView? partyGameButton;
    public GuiSimpleButtonView? debugGameButton;
    public GuiSimpleButtonView? cameraFXTestButton;
    public GuiSimpleButtonView? chooseVORNButton;
    public GuiSimpleButtonView? flickTestButton;
    public GuiSimpleButtonView? fontTestButton;
    public GuiSimpleButtonView? shareLockButton;
    /// <summary>
    /// The arrow buttons send the plain hub and pass-and-play events, while their ticket
    /// counterparts in the device set send the _TICKET ones.
    /// </summary>
    public GuiSimpleButtonView? drawingCreateHubArrowButton;
    public GuiSimpleButtonView? writingCreateHubArrowButton;
    public GuiSimpleButtonView? passPlayGameArrowButton;
    public GuiSimpleButtonView? quitGameButton;
}

/// <summary>The main menu's tickets and marketing button, one set per device type.</summary>
public class MainMenuScreenDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? drawingCreateHubButton;
    public GuiSimpleButtonView? writingCreateHubButton;
    public GuiSimpleButtonView? passPlayGameButton;
    public GuiSimpleButtonView? marketingButton;
}

/// <summary>Turns each main menu button's click into its menu event.</summary>
public class MainMenuScreenUserInputRelayer : GuiUserInputRelayer<MainMenuScreenDeviceSpecificUserInputs, MainMenuScreenSharedUserInputs>
{
    /// <summary>
    /// A new button needs a field, an eType value, a Wire line here and a case in the handler
    /// before its click has an effect.
    /// </summary>
    protected override void Awake()
    {
        base.Awake();
        var shared = SharedInputs;
        Wire(shared?.partyGameButton, MainMenuScreenInputEvent.eType.PLAY_CONSOLE_GAME);
        Wire(shared?.debugGameButton, MainMenuScreenInputEvent.eType.GO_TO_DEBUG_SERVER_SETUP);
        Wire(shared?.cameraFXTestButton, MainMenuScreenInputEvent.eType.GO_TO_CAMERA_FX_TEST);
        Wire(shared?.chooseVORNButton, MainMenuScreenInputEvent.eType.GO_TO_CHOOSE_VORN);
        Wire(shared?.flickTestButton, MainMenuScreenInputEvent.eType.GO_TO_FLICK_TEST);
        Wire(shared?.fontTestButton, MainMenuScreenInputEvent.eType.GO_TO_FONT_TEST);
        Wire(shared?.shareLockButton, MainMenuScreenInputEvent.eType.SHARE_LOCK_BUTTON);
        Wire(shared?.drawingCreateHubArrowButton, MainMenuScreenInputEvent.eType.GO_TO_LOCAL_DRAWING_UGC_HUB);
        Wire(shared?.writingCreateHubArrowButton, MainMenuScreenInputEvent.eType.GO_TO_LOCAL_WRITING_UGC_HUB);
        Wire(shared?.passPlayGameArrowButton, MainMenuScreenInputEvent.eType.GO_TO_PASS_PLAY_GAME);
        Wire(shared?.quitGameButton, MainMenuScreenInputEvent.eType.QUIT_GAME);
        // If there is no set for the device, its four buttons stay unwired while the shared ones
        // above still work.
        var specific = DeviceSpecificInputs;
        Wire(specific?.drawingCreateHubButton, MainMenuScreenInputEvent.eType.GO_TO_LOCAL_DRAWING_UGC_HUB_TICKET);
        Wire(specific?.writingCreateHubButton, MainMenuScreenInputEvent.eType.GO_TO_LOCAL_WRITING_UGC_HUB_TICKET);
        Wire(specific?.passPlayGameButton, MainMenuScreenInputEvent.eType.GO_TO_PASS_PLAY_GAME_TICKET);
        Wire(specific?.marketingButton, MainMenuScreenInputEvent.eType.GO_TO_MARKETING);
    }

    /// <summary>
    /// A missing button is skipped, so a layout may leave any of them out. The lambda holds its own
    /// zType, and each click builds a new event from it.
    /// </summary>
    private void Wire(GuiSimpleButtonView? zButton, MainMenuScreenInputEvent.eType zType) =>
        zButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new MainMenuScreenInputEvent(zType)));
}
