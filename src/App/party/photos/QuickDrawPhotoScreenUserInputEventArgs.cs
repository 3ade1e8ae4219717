namespace Brindlecut.Party;

/// <summary>The quick-draw photo screen's buttons.</summary>
public enum eQuickDrawPhotoScreenButtonType
{
    NONE = 0,
    CAPTURE = 1,
    EFFECTS_PANEL = 2,
}

/// <summary>Base of the events of the quick-draw photo screen.</summary>
public abstract class QuickDrawPhotoScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(QuickDrawPhotoScreenInputHandler zInputHandler);
}

/// <summary>A button of the quick-draw photo screen.</summary>
public sealed class QuickDrawPhotoScreenGenericButtonClickedEventArgs(eQuickDrawPhotoScreenButtonType zType) : QuickDrawPhotoScreenUserInputEventArgs
{
    public eQuickDrawPhotoScreenButtonType Type { get; } = zType;

    public override void PerformInputHandlerHandshake(QuickDrawPhotoScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The quick-draw polaroid was flicked away.</summary>
public sealed class QuickDrawPhotoScreenConfirmButtonClickedEventArgs : QuickDrawPhotoScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(QuickDrawPhotoScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
