namespace Brindlecut.Shell;

/// <summary>The address field and the connect button, one set per device type.</summary>
public class ManualIpEntryScreenDeviceSpecificUserInputs
{
    public GuiInputFieldView? ipInputField;
    public GuiSimpleButtonView? connectButton;
}

/// <summary>The manual address screen has no inputs shared by phone and tablet.</summary>
public class ManualIpEntryScreenSharedUserInputs
{
}

/// <summary>Every change and every submit of the field carries its text; the connect button its click.</summary>
public class ManualIpEntryScreenUserInputRelayer : GuiUserInputRelayer<ManualIpEntryScreenDeviceSpecificUserInputs, ManualIpEntryScreenSharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        var inputs = DeviceSpecificInputs;
        inputs?.ipInputField?.FieldChangedEvent.RegisterListener(e => userInputEvent.Trigger(new ManualIpEntryScreenSubmitIPEventArgs(e.EnteredText)));
        inputs?.ipInputField?.FieldSubmittedEvent.RegisterListener(e => userInputEvent.Trigger(new ManualIpEntryScreenSubmitIPEventArgs(e.EnteredText)));
        inputs?.connectButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new ManualIpEntryScreenConnectButtonClickedEventArgs()));
    }
}
