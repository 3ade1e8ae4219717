namespace Brindlecut.Activities;

/// <summary>The take-photo screen's buttons.</summary>
public enum eTakePhotoScreenButtonType
{
    NONE = 0,
    CAPTURE = 1,
    EFFECTS_PANEL = 2,
    SWITCH_CAMERA = 3,
    USE_PIC = 4,
    USE_PIC_FLICK = 5,
    EDIT_PICTURE = 6,
    CANCEL_PHOTO = 7,
}

/// <summary>Base of the events of the take-photo screen.</summary>
public abstract class TakePhotoScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(TakePhotoScreenInputHandler zInputHandler);
}

/// <summary>A button of the take-photo screen, or the polaroid flicked away.</summary>
public sealed class TakePhotoScreenGenericButtonClickedEventArgs(eTakePhotoScreenButtonType zType) : TakePhotoScreenUserInputEventArgs
{
    public eTakePhotoScreenButtonType Type { get; } = zType;

    public override void PerformInputHandlerHandshake(TakePhotoScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The part of the photo the cropping view shows changed (fractions of the image).</summary>
public sealed class TakePhotoScreenCropRectChangeEventArgs(Rect zUVRect) : TakePhotoScreenUserInputEventArgs
{
    public Rect UVRect { get; } = zUVRect;

    public override void PerformInputHandlerHandshake(TakePhotoScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The gallery button was pressed; its rectangle in screen pixels.</summary>
public sealed class TakePhotoScreenCameraRollButtonClickedEventArgs(Rect zButtonScreenRect) : TakePhotoScreenUserInputEventArgs
{
    public Rect ButtonScreenRect { get; } = zButtonScreenRect;

    public override void PerformInputHandlerHandshake(TakePhotoScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
