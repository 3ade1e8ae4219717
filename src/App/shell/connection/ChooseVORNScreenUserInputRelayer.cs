namespace Brindlecut.Shell;

/// <summary>The chooser's button list, one per device type.</summary>
public class ChooseVORNScreenDeviecSpecificUserInputs
{
    public ChooseVORNScreenButtonContainerView? buttonContainer;
}

/// <summary>The chooser has no inputs shared by phone and tablet.</summary>
public class ChooseVORNScreenSharedUserInputs
{
}

/// <summary>Passes each console button's click on unchanged.</summary>
public class ChooseVORNScreenUserInputRelayer : GuiUserInputRelayer<ChooseVORNScreenDeviecSpecificUserInputs, ChooseVORNScreenSharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        DeviceSpecificInputs?.buttonContainer?.ConnectButtonClickedEvent.RegisterListener(userInputEvent.Trigger);
    }
}
