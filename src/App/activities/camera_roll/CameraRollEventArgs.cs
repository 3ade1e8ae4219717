namespace Brindlecut.Activities;

/// <summary>Base of the events of the photo gallery; its concrete events reach <see cref="CameraRollInputHandler"/>.</summary>
public abstract class CameraRollEventArgs : InputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(InputHandlerSystem zInputHandlerSystem) => zInputHandlerSystem.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(CameraRollInputHandler zInputHandler);
}

/// <summary>A picture was picked and stored under <see cref="ImageId"/>.</summary>
public sealed class CameraRollImagePickedEventArgs(string zImageId) : CameraRollEventArgs
{
    public string ImageId { get; } = zImageId;

    public override void PerformInputHandlerHandshake(CameraRollInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The player cancelled the pick, or the phone could not give a picture.</summary>
public sealed class CameraRollImagePickAbortedEventArgs : CameraRollEventArgs
{
    public override void PerformInputHandlerHandshake(CameraRollInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
