namespace Brindlecut.Shell;

/// <summary>Base of the requests of tutorials; its concrete requests reach <see cref="TutorialRequestProcessor"/>.</summary>
public abstract class TutorialRequest : Request
{
    public sealed override void PerformProcessorHandshake(RequestProcessorSystem zRequestProcessorSystem) => zRequestProcessorSystem.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(TutorialRequestProcessor zRequestProcessor);
}
