namespace Brindlecut.Activities;

/// <summary>The effects panel's buttons, per device.</summary>
public class CameraEffectsPanelOverlayDeviceSpecificUserInputs
{
    // scene data names
    public CameraEffectsPanelOverlayButtonAreaView? effectButtons;
}

/// <summary>The effects panel shares no inputs between devices.</summary>
public class CameraEffectsPanelOverlaySharedUserInputs
{
}

/// <summary>Passes every effect button's click on as the overlay's event.</summary>
public class CameraEffectsPanelOverlayUserInputRelayer : GuiUserInputRelayer<CameraEffectsPanelOverlayDeviceSpecificUserInputs, CameraEffectsPanelOverlaySharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        DeviceSpecificInputs?.effectButtons?.ButtonClickedEvent.RegisterListener(userInputEvent.Trigger);
    }
}
