/*
 * Carries the panel's clicks to its input handler by double dispatch, so neither side needs type
 * checks.
 */
namespace Brindlecut.Activities;

/// <summary>Base of the events of the camera effects panel.</summary>
public abstract class CameraEffectsPanelOverlayUserInputEventArgs : GuiOverlayUserInputEventArgs
{
    /// <summary>
    /// Here "this" has the panel's base type, which selects the overlay handler's overload for this
    /// panel; sealing keeps subclasses to the typed handshake below.
    /// </summary>
    public sealed override void PerformInputHandlerHandshake(GuiOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(CameraEffectsPanelOverlayInputHandler zInputHandler);
}

/// <summary>An effect's button was pressed.</summary>
public sealed class CameraEffectButtonClickedEventArgs(eCameraEffect zCameraEffect) : CameraEffectsPanelOverlayUserInputEventArgs
{
    public eCameraEffect CameraEffect { get; } = zCameraEffect;

    public override void PerformInputHandlerHandshake(CameraEffectsPanelOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
