namespace Brindlecut.Workshop;

/// <summary>The scene worker of the share sheet; it raises its events on <see cref="SocialShareEvent"/>.</summary>
public class SocialShareWorker : SceneComponent
{
    private readonly WrappedEvent<SocialShareEventArgs> socialShareEvent = new();

    public IListenableEvent<SocialShareEventArgs> SocialShareEvent => socialShareEvent;
}
