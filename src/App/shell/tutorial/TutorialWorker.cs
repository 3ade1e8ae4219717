namespace Brindlecut.Shell;

/// <summary>The scene worker of tutorials; it raises its events on <see cref="TutorialInputEvent"/>.</summary>
public class TutorialWorker : SceneComponent
{
    private readonly WrappedEvent<TutorialInputEventArgs> tutorialInputEvent = new();

    public IListenableEvent<TutorialInputEventArgs> TutorialInputEvent => tutorialInputEvent;
}
