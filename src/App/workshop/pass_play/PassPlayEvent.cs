namespace Brindlecut.Workshop;

/// <summary>Base of the events of the pass-and-play game; its concrete events reach <see cref="PassPlayInputHandler"/>.</summary>
public abstract class PassPlayEvent : InputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(InputHandlerSystem zInputHandlerSystem) => zInputHandlerSystem.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(PassPlayInputHandler zInputHandler);
}
