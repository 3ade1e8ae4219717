namespace Brindlecut.Party;

/// <summary>The picker's two areas, shared by phone and tablet.</summary>
public class PartyUgcPickerScreenSharedUserInputs
{
    public PartyUgcPickerScreenCreationAreaView[] creationAreas = [];
}

/// <summary>The picker's confirm button, one per device type.</summary>
public class PartyUgcPickerScreenDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? confirmButton;
}

/// <summary>Passes the tiles' taps on and turns the confirm button into its event.</summary>
public class PartyUgcPickerScreenUserInputRelayer : GuiUserInputRelayer<PartyUgcPickerScreenDeviceSpecificUserInputs, PartyUgcPickerScreenSharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        foreach (var area in SharedInputs?.creationAreas ?? [])
            area.OnCreationClicked?.RegisterListener(userInputEvent.Trigger);
        DeviceSpecificInputs?.confirmButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new PartyUgcPickerScreenConfirmClickedEventArgs()));
    }
}
