namespace Brindlecut.Workshop;

/// <summary>The challenge screen's buttons, one set per device type.</summary>
public class UGCChallengeScreenDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? confirmButton;
    public UgcCreationShareButtonView? shareButton;
}

/// <summary>The challenge screen has no inputs shared by phone and tablet.</summary>
public class UGCChallengeScreenSharedUserInput
{
}

/// <summary>Confirm and share become the challenge screen's events.</summary>
public class UGCChallengeScreenInputRelayer : GuiUserInputRelayer<UGCChallengeScreenDeviceSpecificUserInputs, UGCChallengeScreenSharedUserInput>
{
    protected override void Awake()
    {
        base.Awake();
        var inputs = DeviceSpecificInputs;
        inputs?.confirmButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new UGCChallengeScreenConfirmEventArgs()));
        inputs?.shareButton?.ButtonClickedEvent.RegisterListener(e => userInputEvent.Trigger(new UgcChallengeScreenShareButtonClickedEventArgs(e.ButtonScreenRect)));
    }
}
