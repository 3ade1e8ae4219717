/*
 * Gives each photo screen button its own event type without data, so the type alone tells which
 * button was clicked. PassPlayTakePhotoScreenUserInputRelayer creates a new event per click, and
 * the handshake leads it to the matching HandleEvent overload. A new button therefore needs an
 * event class, a Wire call and an overload.
 */
namespace Brindlecut.Workshop;

/// <summary>The capture button.</summary>
public sealed class PassPlayTakePhotoScreenCaptureButtonEvent : PassPlayTakePhotoScreenUserInputEventArgs
{
    /// <summary>
    /// Repeated in each class because overloads are chosen by the static type of "this", which in
    /// the base class would be the base type.
    /// </summary>
    public override void PerformInputHandlerHandshake(PassPlayTakePhotoScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The photo is used.</summary>
public sealed class PassPlayTakePhotoScreenConfirmButtonEvent : PassPlayTakePhotoScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(PassPlayTakePhotoScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The camera effects button.</summary>
public sealed class PassPlayTakePhotoScreenEffectsButtonEvent : PassPlayTakePhotoScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(PassPlayTakePhotoScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The photo is taken again.</summary>
public sealed class PassPlayTakePhotoScreenRetakePhotoButtonEvent : PassPlayTakePhotoScreenUserInputEventArgs
{
    /// <summary>
    /// The relayer raises this from cancelButton.
    /// </summary>
    public override void PerformInputHandlerHandshake(PassPlayTakePhotoScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The other camera.</summary>
public sealed class PassPlayTakePhotoScreenSwitchCameraButtonEvent : PassPlayTakePhotoScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(PassPlayTakePhotoScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
