namespace Brindlecut.Shell;

/// <summary>The two-button popup of one device type: the message and the button pair of the popup's intent.</summary>
public class BinaryPopupView : SceneComponent
{
    /// <summary>The question and the buttons of one intent; several intents may share buttons.</summary>
    public class BinaryPopupConfig
    {
        public eBinaryPopupIntent intent;
        public string messageTextId = "";
        public BinaryPopupConfirmButton? confirmButton;
        public BinaryPopupCancelButton? cancelButton;
    }

    private readonly WrappedEvent<BinaryPopupConfirmButtonClickedEventArgs> onConfirm = new();
    private readonly WrappedEvent<BinaryPopupCancelButtonClickedEventArgs> onCancel = new();
    public List<BinaryPopupConfig> popupConfigs = new();
    public DynamicLocalisedLabel? messageLabel;
    public eBinaryPopupIntent currentCancelIntent;

    public IListenableEvent<BinaryPopupConfirmButtonClickedEventArgs> OnConfirm => onConfirm;

    public IListenableEvent<BinaryPopupCancelButtonClickedEventArgs> OnCancel => onCancel;

    protected override void Awake()
    {
        base.Awake();
        foreach (var confirm in popupConfigs.Select(c => c.confirmButton).OfType<BinaryPopupConfirmButton>().Distinct())
            confirm.ButtonClickedEvent.RegisterListener(() => onConfirm.Trigger(new BinaryPopupConfirmButtonClickedEventArgs(confirm.ugcId, confirm.intent)));
        foreach (var cancel in popupConfigs.Select(c => c.cancelButton).OfType<BinaryPopupCancelButton>().Distinct())
            cancel.ButtonClickedEvent.RegisterListener(() => onCancel.Trigger(new BinaryPopupCancelButtonClickedEventArgs(cancel.intent)));
    }

    /// <summary>Binds the buttons once, before the popup's first refresh; an intent without a configuration shows no buttons.</summary>
    public void Init(string zUgcId, eBinaryPopupIntent zIntent)
    {
        currentCancelIntent = zIntent;
        foreach (var config in popupConfigs)
        {
            config.confirmButton?.SceneObject.EnsureActive(false);
            config.cancelButton?.SceneObject.EnsureActive(false);
        }
        foreach (var config in popupConfigs.Where(c => c.intent == zIntent))
        {
            config.confirmButton?.Init(zUgcId, zIntent);
            config.cancelButton?.Init(zIntent);
            messageLabel?.SetText(config.messageTextId);
            config.confirmButton?.SceneObject.EnsureActive(true);
            config.cancelButton?.SceneObject.EnsureActive(true);
        }
    }

    public void HandleCancel() => onCancel.Trigger(new BinaryPopupCancelButtonClickedEventArgs(currentCancelIntent));
}

/// <summary>The two-button popup; blocks the screen below while it exists.</summary>
public class BinaryPopupOverlayView : GuiTransitioningOverlayView<BinaryPopupOverlayState>
{
    public BinaryPopupView? dialogueView;
    public BinaryPopupView? dialogueViewTablet;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.BINARY_POPUP;

    public override bool IsBlockingInteractionBelow => ObtainState() != null;

    public BinaryPopupView? DialogueView => DeviceInformation.DeviceType == eDeviceType.TABLET ? dialogueViewTablet ?? dialogueView : dialogueView;

    public override void BeforeFirstRefresh()
    {
        if (ObtainState() is { } state)
            DialogueView?.Init(state.UgcCreationId, state.Intent);
        base.BeforeFirstRefresh();
    }

    protected override void RefreshView(BinaryPopupOverlayState zState)
    {
        DialogueView?.SceneObject.EnsureActive(true);
        base.RefreshView(zState);
    }
}

/// <summary>The two-button popup's view, one per device type.</summary>
public class BinaryPopupOverlayDeviceSpecificUserInputs
{
    public BinaryPopupView? popupView;
}

/// <summary>The two-button popup has no inputs shared by phone and tablet.</summary>
public class BinaryPopupOverlaySharedUserInputs
{
}

/// <summary>Passes the popup's confirm and cancel on unchanged.</summary>
public class BinaryPopupOverlayUserInputRelayer : GuiUserInputRelayer<BinaryPopupOverlayDeviceSpecificUserInputs, BinaryPopupOverlaySharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        DeviceSpecificInputs?.popupView?.OnConfirm.RegisterListener(userInputEvent.Trigger);
        DeviceSpecificInputs?.popupView?.OnCancel.RegisterListener(userInputEvent.Trigger);
    }
}
