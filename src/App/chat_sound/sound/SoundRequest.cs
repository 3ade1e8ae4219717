namespace Brindlecut.ChatSound;

/// <summary>Base of the requests of sound; its concrete requests reach <see cref="SoundRequestProcessor"/>.</summary>
public abstract class SoundRequest : Request
{
    public sealed override void PerformProcessorHandshake(RequestProcessorSystem zRequestProcessorSystem) => zRequestProcessorSystem.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(SoundRequestProcessor zRequestProcessor);
}
