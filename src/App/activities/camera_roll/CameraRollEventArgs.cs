namespace Brindlecut.Activities;

/// <summary>Base of the events of the photo gallery; its concrete events reach <see cref="CameraRollInputHandler"/>.</summary>
public abstract class CameraRollEventArgs : InputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(InputHandlerSystem zInputHandlerSystem) => zInputHandlerSystem.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(CameraRollInputHandler zInputHandler);
}
