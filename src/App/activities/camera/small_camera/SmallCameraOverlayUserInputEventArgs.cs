namespace Brindlecut.Activities;

/// <summary>The small camera overlay's buttons.</summary>
public enum eSmallCameraOverlayButtonType
{
    NONE = 0,
    CAPTURE_BUTTON = 1,
    EFFECTS_BUTTON = 2,
    OPEN_PANEL_BUTTON = 3,
    CLOSE_PANEL_BUTTON = 4,
}

/// <summary>Base of the events of the small camera overlay.</summary>
public abstract class SmallCameraOverlayUserInputEventArgs : GuiOverlayUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(SmallCameraOverlayInputHandler zInputHandler);
}

/// <summary>One of the small camera's buttons was pressed.</summary>
public sealed class SmallCameraOverlayGenericButtonClickedEventArgs(eSmallCameraOverlayButtonType zType) : SmallCameraOverlayUserInputEventArgs
{
    public eSmallCameraOverlayButtonType Type { get; } = zType;

    public override void PerformInputHandlerHandshake(SmallCameraOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
