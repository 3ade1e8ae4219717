namespace Brindlecut.Core;

/// <summary>Base of the events of the app life cycle; its concrete events reach <see cref="AppInputHandler"/>.</summary>
public abstract class AppEvent : InputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(InputHandlerSystem zInputHandlerSystem) => zInputHandlerSystem.HandleEvent(this);

    public abstract void PerformHandlerHandshake(AppInputHandler zInputHandler);
}
