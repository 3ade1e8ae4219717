namespace Brindlecut.Shell;

/// <summary>The confirm button of the two-button popup: its click carries the popup's intent and creation id.</summary>
public class BinaryPopupConfirmButton : GuiSimpleButtonView
{
    public string ugcId = "";
    public eBinaryPopupIntent intent;

    public void Init(string zUgcId, eBinaryPopupIntent zIntent)
    {
        ugcId = zUgcId;
        intent = zIntent;
    }
}

/// <summary>The cancel button of the two-button popup; the phone's back key presses it.</summary>
public class BinaryPopupCancelButton : GuiSimpleButtonView
{
    public AndroidBackButtonView? androidBackButton;
    public eBinaryPopupIntent intent;

    public void Init(eBinaryPopupIntent zIntent) => intent = zIntent;
}

/// <summary>The two-button popup was confirmed.</summary>
public class BinaryPopupConfirmButtonClickedEventArgs(string zUgcId, eBinaryPopupIntent zIntent) : BinaryPopupOverlayUserInputEventArgs
{
    public string UgcId { get; } = zUgcId;

    public eBinaryPopupIntent Intent { get; } = zIntent;

    public override void PerformInputHandlerHandshake(BinaryPopupOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The two-button popup was cancelled.</summary>
public class BinaryPopupCancelButtonClickedEventArgs(eBinaryPopupIntent zIntent) : BinaryPopupOverlayUserInputEventArgs
{
    public eBinaryPopupIntent Intent { get; } = zIntent;

    public override void PerformInputHandlerHandshake(BinaryPopupOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
