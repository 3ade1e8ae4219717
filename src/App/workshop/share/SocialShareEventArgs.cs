namespace Brindlecut.Workshop;

/// <summary>Base of the events of the share sheet; its concrete events reach <see cref="SocialShareInputHandler"/>.</summary>
public abstract class SocialShareEventArgs : InputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(InputHandlerSystem zInputHandlerSystem) => zInputHandlerSystem.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(SocialShareInputHandler zInputHandler);
}
