namespace Brindlecut.Shell;

/// <summary>The creation popup's confirm button: its click carries the popup's creation kind and the challenge to start.</summary>
public class BinaryObjectPopupConfirmButton : GuiSimpleButtonView
{
    public eUgcChallengeType Type;
    public string ChallengeId = "";

    public void Init(eUgcChallengeType zType, string zChallengeId)
    {
        Type = zType;
        ChallengeId = zChallengeId;
    }
}

/// <summary>Throw away the shelved creation (and start the chosen challenge).</summary>
public class BinaryObjectPopupConfirmButtonClickedEventArgs(eUgcChallengeType zType, string zChallengeId) : BinaryObjectPopupOverlayUserInputEventArgs
{
    public eUgcChallengeType Type { get; } = zType;

    public string ChallengeId { get; } = zChallengeId;

    public override void PerformInputHandlerHandshake(BinaryObjectPopupOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>Keep the shelved creation.</summary>
public class BinaryObjectPopupCancelButtonClickedEventArgs : BinaryObjectPopupOverlayUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(BinaryObjectPopupOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The creation popup of one device type: shows the shelved drawing or writing of the popup's kind.</summary>
public class BinaryObjectPopupView : SceneComponent
{
    public SceneObject? drawingWipView;
    public SceneObject? writingWipView;
    public BinaryObjectPopupConfirmButton? confirmButton;

    public void RefreshView(eUgcChallengeType zType, string zChallengeId)
    {
        switch (zType)
        {
            case eUgcChallengeType.DRAWING:
                drawingWipView?.EnsureActive(true);
                writingWipView?.EnsureActive(false);
                break;
            case eUgcChallengeType.WRITING:
                writingWipView?.EnsureActive(true);
                drawingWipView?.EnsureActive(false);
                break;
            default:
                zType.LogUnhandledError();
                break;
        }
        confirmButton?.Init(zType, zChallengeId);
    }
}

/// <summary>The creation popup; blocks the screen below while it exists.</summary>
public class BinaryObjectPopupOverlayView : GuiTransitioningOverlayView<BinaryObjectPopupOverlayState>
{
    public BinaryObjectPopupView? popupView;
    public BinaryObjectPopupView? popupViewTablet;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.BINARY_OBJECT_POPUP;

    public override bool IsBlockingInteractionBelow => ObtainState() != null;

    protected override void RefreshView(BinaryObjectPopupOverlayState zState)
    {
        base.RefreshView(zState);
        (DeviceInformation.DeviceType == eDeviceType.TABLET ? popupViewTablet ?? popupView : popupView)?.RefreshView(zState.ChallengeType, zState.ChallengeId);
    }
}

/// <summary>The creation popup's buttons, one set per device type.</summary>
public class BinaryObjectPopupOverlayDeviceSpecificUserInputs
{
    public BinaryObjectPopupConfirmButton? confirmButton;
    public GuiSimpleButtonView? cancelButton;
}

/// <summary>The creation popup has no inputs shared by phone and tablet.</summary>
public class BinaryObjectPopupOverlaySharedUserInputs
{
}

/// <summary>The confirm carries the popup's values; the cancel is a plain event.</summary>
public class BinaryObjectPopupOverlayUserInputRelayer : GuiUserInputRelayer<BinaryObjectPopupOverlayDeviceSpecificUserInputs, BinaryObjectPopupOverlaySharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        var inputs = DeviceSpecificInputs;
        if (inputs?.confirmButton is { } confirm)
            confirm.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new BinaryObjectPopupConfirmButtonClickedEventArgs(confirm.Type, confirm.ChallengeId)));
        inputs?.cancelButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new BinaryObjectPopupCancelButtonClickedEventArgs()));
    }
}
