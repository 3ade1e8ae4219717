namespace Brindlecut.Party;

/// <summary>The card entry screen's view, shared by phone and tablet.</summary>
public class CardEntryScreenSharedUserInputs
{
    public CardEntryScreenView? cardEntryScreenView;
}

/// <summary>The card entry screen's confirm button, one per device type.</summary>
public class CardEntryScreenDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? confirmationButton;
}

/// <summary>Passes card taps on and turns the confirm button into the confirm event.</summary>
public class CardEntryScreenUserInputRelayer : GuiUserInputRelayer<CardEntryScreenDeviceSpecificUserInputs, CardEntryScreenSharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        SharedInputs?.cardEntryScreenView?.CardButtonClickedEvent.RegisterListener(userInputEvent.Trigger);
        DeviceSpecificInputs?.confirmationButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new CardEntryScreenConfirmCardEventArgs()));
    }
}
