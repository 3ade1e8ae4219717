namespace Brindlecut.Platform;

/// <summary>Base of the events of device permissions; its concrete events reach <see cref="PermissionsInputHandler"/>.</summary>
public abstract class PermissionsEventArgs : InputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(InputHandlerSystem zInputHandlerSystem) => zInputHandlerSystem.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(PermissionsInputHandler zInputHandler);
}
