namespace Brindlecut.Party;

/// <summary>The name field, shared by phone and tablet.</summary>
public class NameEntryScreenSharedUserInputs
{
    public GuiInputFieldView? nameInputField;
}

/// <summary>The confirm button, one per device type.</summary>
public class NameEntryScreenDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? confirmationButton;
}

/// <summary>Turns the name field's moments and the confirm button into the name entry events.</summary>
public class NameEntryScreenUserInputRelayer : GuiUserInputRelayer<NameEntryScreenDeviceSpecificUserInputs, NameEntryScreenSharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        if (SharedInputs?.nameInputField is { } field)
        {
            field.FieldSelectedEvent.RegisterListener(_ => Raise(NameEntryScreenUserInputEventArgs.eType.KEYBOARD_OPEN, ""));
            field.FieldChangedEvent.RegisterListener(e => Raise(NameEntryScreenUserInputEventArgs.eType.NAME_CHANGED, e.EnteredText ?? ""));
            field.FieldSubmittedEvent.RegisterListener(e => Raise(NameEntryScreenUserInputEventArgs.eType.KEYBOARD_CLOSED_CONFIRM, e.EnteredText ?? ""));
            field.FieldCancelledEvent.RegisterListener(_ => Raise(NameEntryScreenUserInputEventArgs.eType.KEYBOARD_CLOSED_CANCEL, ""));
        }
        DeviceSpecificInputs?.confirmationButton?.ButtonClickedEvent.RegisterListener(HandleConfirmClicked);
    }

    // only a stored name counts: text typed but not yet submitted does not
    private void HandleConfirmClicked()
    {
        string stored = StateManager.Instance!.AppState.PartyGameState.LocalPlayerName ?? "";
        if (NameEntryScreenView.IsValidName(stored))
            Raise(NameEntryScreenUserInputEventArgs.eType.CONFIRM_NAME, stored);
    }

    private void Raise(NameEntryScreenUserInputEventArgs.eType zType, string zName) => userInputEvent.Trigger(new NameEntryScreenUserInputEventArgs(zType, zName));
}
