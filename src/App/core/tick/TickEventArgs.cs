namespace Brindlecut.Core;

/// <summary>Base of the events of the frame tick; its concrete events reach <see cref="TickInputHandler"/>.</summary>
public abstract class TickEventArgs : InputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(InputHandlerSystem zInputHandlerSystem) => zInputHandlerSystem.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(TickInputHandler zInputHandler);
}
