/*
 * Links the options overlay's buttons to its events. At Start the relayer takes the button set of
 * the current device and registers a listener on each assigned button. A click then triggers
 * userInputEvent with a new event holding that button's type, on which the input handler acts.
 */
namespace Brindlecut.Shell;

/// <summary>The cog and the menu's buttons, one set per device type.</summary>
public class OptionsOverlayDeviceSpecificUserInputs
{
    /// <summary>
    /// Each field may stay unassigned: Wire skips a null button, so a device's layout can leave one
    /// out.
    /// </summary>
    public GuiSimpleButtonView? cogButton;
    public GuiSimpleButtonView? disconnectButton;
    public GuiSimpleButtonView? manualIpButton;
    public GuiSimpleButtonView? connectionHelpButton;
    public GuiSimpleButtonView? introSlidesButton;
    public GuiSimpleButtonView? soundMuteButton;
    public GuiSimpleButtonView? legalInfoButton;
    public GuiSimpleButtonView? privacySettingsButton;
}

/// <summary>The options overlay has no inputs shared by phone and tablet.</summary>
public class OptionsOverlaySharedUserInputs
{
}

/// <summary>Each button raises its own event.</summary>
public class OptionsOverlayUserInputRelayer : GuiUserInputRelayer<OptionsOverlayDeviceSpecificUserInputs, OptionsOverlaySharedUserInputs>
{
    protected override void Start()
    {
        base.Start();
        var inputs = DeviceSpecificInputs;
        // With no set for this device there is nothing to listen to, and no listener is
        // registered.
        if (inputs == null)
            return;
        Wire(inputs.cogButton, OptionsOverlayButtonClickedEventArgs.eType.OPEN_CLOSE);
        Wire(inputs.disconnectButton, OptionsOverlayButtonClickedEventArgs.eType.DISCONNECT);
        Wire(inputs.manualIpButton, OptionsOverlayButtonClickedEventArgs.eType.OPEN_MANUAL_IP);
        Wire(inputs.connectionHelpButton, OptionsOverlayButtonClickedEventArgs.eType.OPEN_CONNECTION_HELP);
        Wire(inputs.introSlidesButton, OptionsOverlayButtonClickedEventArgs.eType.OPEN_INTRO_SLIDES);
        Wire(inputs.soundMuteButton, OptionsOverlayButtonClickedEventArgs.eType.MUTE_AUDIO);
        Wire(inputs.legalInfoButton, OptionsOverlayButtonClickedEventArgs.eType.OPEN_LEGAL_INFO);
        Wire(inputs.privacySettingsButton, OptionsOverlayButtonClickedEventArgs.eType.OPEN_PRIVACY_SETTINGS);
    }

    /// <summary>
    /// Each call captures its own zType, so a listener keeps the type it was wired with, and each
    /// click builds a fresh event.
    /// </summary>
    private void Wire(GuiSimpleButtonView? zButton, OptionsOverlayButtonClickedEventArgs.eType zType) =>
        zButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new OptionsOverlayButtonClickedEventArgs(zType)));
}
