namespace Brindlecut.Shell;

/// <summary>Asks for the tutorial that fits the moment; the chat-bar tutorial keeps its place in front.</summary>
public sealed class ChangeActiveTutorialTypeRequest(eTutorialType zTutorialType) : TutorialRequest
{
    public eTutorialType TutorialType { get; } = zTutorialType;

    public override void PerformProcessorHandshake(TutorialRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
