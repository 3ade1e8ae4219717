namespace Brindlecut.Shell;

/// <summary>Base of the events of tutorials; its concrete events reach <see cref="TutorialInputHandler"/>.</summary>
public abstract class TutorialInputEventArgs : InputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(InputHandlerSystem zInputHandlerSystem) => zInputHandlerSystem.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(TutorialInputHandler zInputHandler);
}
